/*
 * Follows the game between logo, loading screen, hub and levels, and checks what each change
 * announces and clears away. The levels are empty scenes, and Receiver stands for both interfaces.
 * It writes to the same journal as the two scene events, so one list gives the order of all of
 * them. Events name a stage by StageIds, while AwaitScene and the fixtures use scene numbers.
 */
using SmallHours.Game.Tests.Framework;

namespace SmallHours.Game.Tests.App;

/// <summary>The stages, with an empty level and interfaces that only note that they were handed their scene.</summary>
public sealed class StageTests : GameTest
{
    private readonly List<string> journal = [];

    public StageTests()
    {
        Open(RunSetup.ReturningPlayer.WithFixtures(RegisterFixtures)).Boot();
        Events.AddListener("OnFightingSceneLoadOver", () => journal.Add("fight"));
        Events.AddListener("OnLeaveFightingScene", () => journal.Add("leave"));
    }

    [Fact]
    public void The_game_walks_from_the_logo_to_the_hub_into_a_level_and_back_and_tidies_up()
    {
        // AwaitScene returns the seconds it took: 3 on the logo, then 2 on the loading screen.
        Assert.Equal(3, Game.AwaitScene(SceneIds.Loading), tolerance: 0.05);
        Assert.Equal(2, Game.AwaitScene(SceneIds.MainCity), tolerance: 0.1);
        int objectsInHub = World.Objects.Roots.Count;

        // Leaves a pool, a spawned object, a started fight and a stopped clock behind, all of
        // which the return to the hub must undo. With the scale at 0, the journey cannot depend on
        // scaled time.
        Game.GoToLevel("1001", scene: 6);
        PoolBase.Instance.RegisterNewPool(Spark.Path, 3);
        PoolBase.Instance.GetPool("Spark")!.Spawn(null, null);
        Data.m_GameArgs.isStart = true;
        World.Clock.Scale = 0;
        Game.GoToHub();

        Assert.Equal(["hub", "1001 as Survival", "fight", "leave", "hub"], journal);
        Assert.False(Data.m_GameArgs.isStart);
        // The same number of root objects as on the first visit means that nothing from the level
        // was left over.
        Assert.Equal(objectsInHub, World.Objects.Roots.Count);
        Assert.Null(PoolBase.Instance.GetPool("Spark"));
        Assert.Single(Game.TakeFaults());

        // A loading screen that still listened would start a load.
        Events.SendEvent("LoadSceneSync_0i", 6);
        // Longer than the 2 seconds that a load took above, so a load started by mistake would
        // show.
        Game.Advance(3);
        Assert.Equal(SceneIds.MainCity, World.Scenes.ActiveIndex);
    }

    [Fact]
    public void One_level_can_follow_another_and_each_gets_its_mode()
    {
        foreach (string level in new[] { "2002", "F10011", "1000", "Net2004" })
            Game.GoToLevel(level, scene: 6);

        Assert.Equal(
            ["2002 as Defense", "F10011 as Film", "1000 as Wifi", "Net2004 as Wifi_Defense"],
            journal.Where(entry => entry.Contains(" as "))
        );
        // Four levels are entered but the last is not left.
        Assert.Equal(3, journal.Count(entry => entry == "leave"));
    }

    [Fact]
    public void A_level_is_left_properly_when_the_hub_is_asked_for_twice()
    {
        Game.GoToLevel("1001", scene: 6);
        // The second request arrives while the first is under way; "leave" and "hub" must still
        // come once each.
        Events.SendEvent("ChangeScene_0i", StageIds.MainCity);
        Game.GoToHub();

        Assert.Equal(["1001 as Survival", "fight", "leave", "hub"], journal);
    }

    [Fact]
    public void In_network_play_only_the_lobby_announces_a_scene()
    {
        NetState.instan.isNet = true;
        // Arriving alone stays silent in network play; the hub is set up by the event below.
        Game.GoToHub();
        Assert.Empty(journal);

        Events.SendEvent("Net_OnSceneLoadOver_0i", StageIds.MainCity);
        Assert.Equal(["hub"], journal);
    }

    [Fact]
    public void The_loading_picture_suits_the_journey_and_tips_come_in_turn()
    {
        Assert.Equal("defence", PictureOnTheWayTo(4));
        Assert.Equal("main city", PictureOnTheWayTo(5));

        // An index far beyond the number of tips must start again at tip 0. Ten journeys give room
        // for both the level picture and the first two tips.
        Records.SetInt(Consts.S_LoadingIndexImage, 99);
        string[] shown = [.. Enumerable.Range(0, 10).Select(_ => PictureOnTheWayTo(7))];

        Assert.Contains("level 1", shown);
        Assert.Equal(["tip 0", "tip 1"], shown.Where(picture => picture != "level 1").Take(2));
    }

    [Theory]
    [InlineData(0, QualityLevel.Low)]
    [InlineData(1, QualityLevel.Medium)]
    [InlineData(2, QualityLevel.High)]
    public void The_quality_record_is_applied_to_a_level(int record, QualityLevel level)
    {
        // Starts with a shader that neither outcome uses, so the last check proves that it was
        // replaced.
        var material = new Material(Shaders.Unlit);
        Camera camera = Game.Build(root => root.Add<Camera>()).Require<Camera>();
        Quality quality = Game.Build(root =>
                root.Add(
                    new Quality
                    {
                        high = root.AddChild("High"),
                        low = root.AddChild("Low"),
                        sceneMat = [material],
                    }
                )
            )
            .Require<Quality>();
        Records.SetInt(Consts.S_SetQuality, record);

        quality.UpdateLevelQuality();

        // Any record above 0 shows the high objects, but bloom, vignette and the standard shader
        // need 2.
        Assert.Equal((level, record > 0, record == 0), (World.View.Quality, quality.high.Active, quality.low.Active));
        Assert.Equal((record == 2, record == 2), (camera.Bloom, camera.Vignette));
        Assert.Equal(record == 2 ? Shaders.Standard : Shaders.Diffuse, material.Shader);
    }

    /// <summary>
    /// Starts from the hub each time and reads the picture while the loading screen is up. Single
    /// also fails if no picture, or more than one, is active. Waiting for the scene at the end lets
    /// the next journey start cleanly.
    /// </summary>
    private string PictureOnTheWayTo(int scene)
    {
        Game.GoToHub();
        Data.m_UserArgs.selcetLevelSceneID = scene;
        Events.SendEvent("ChangeScene_0i", StageIds.Level);
        Game.AwaitScene(SceneIds.Loading);

        UILoading1 screen = World.Objects.FindAll<UILoading1>().Single();
        (SceneObject Picture, string Name)[] all =
        [
            (screen.defImage, "defence"),
            .. screen.mainCityImages.Select(picture => (picture, "main city")),
            .. screen.levelImages.Select((picture, i) => (picture, $"level {i}")),
            .. screen.teachImage.Select((picture, i) => (picture, $"tip {i}")),
        ];
        string name = all.Single(each => each.Picture.Active).Name;
        Game.AwaitScene(scene);
        return name;
    }

    private void RegisterFixtures(ResourceLibrary library)
    {
        Spark.Register(library);
        for (int scene = SceneIds.MainCity; scene <= 7; scene++)
            library.AddScene(scene, $"Fixture {scene}", _ => { });
        library.AddTemplate(
            Consts.P_UIPrefab + "UIMainCityX",
            root => root.Add(new Receiver(journal)).Owner.Tag = Consts.T_UIMainCity
        );
        library.AddTemplate(
            Consts.P_UIPrefab + "UILevel_IphoneX",
            root => root.Add(new Receiver(journal)).Owner.Tag = Consts.T_UILevel
        );
    }

    private sealed class Receiver(List<string> journal) : Component, IHubInterface, ILevelInterface
    {
        public void Init() => journal.Add("hub");

        /// <summary>
        /// The mode is read during the call, so the journal shows that it was set before the
        /// interface was handed its level.
        /// </summary>
        public void InitLevel(string levelId) => journal.Add($"{levelId} as {Data.m_GameArgs.Mode}");
    }
}
