/*
 * Checks the limit on voices for a sound and the cues that follow the events of a match. The
 * constructor adds a table row that allows the hit sound two voices. Tests tell emitters apart by
 * position or parent, since voices are used again.
 */
namespace SmallHours.Game.Tests.Framework;

public sealed class AudioServiceTests : GameTest
{
    private const string Hit = "SFX_Impact_Flesh01_pfb";

    public AudioServiceTests() =>
        Open(RunSetup.ReturningPlayer.WithTable("Audios", "Id,Path,MaxNum", $"{Hit},{Consts.P_EaxAudio},2"))
            .BootToEmptyScene();

    private static AudioMgr Audio => AudioMgr.Instance;

    [Fact]
    public void A_sound_keeps_to_its_number_of_voices_and_uses_them_again()
    {
        // With sound off, no emitter may even be created.
        Data.m_UserArgs.OptionSound = 0;
        Audio.PlayAudio(Hit, default);
        Assert.Empty(Sources(Hit));

        Data.m_UserArgs.OptionSound = 1;
        // Both voices are busy by the third request, so the sound at 3 is dropped and cuts neither
        // off.
        for (int x = 1; x <= 3; x++)
            Audio.PlayAudio(Hit, new(x, 0, 0));
        Assert.Equal([1, 2], Sources(Hit).Select(source => source.Owner.Position.X));

        Game.AdvanceUntil(() => !Sources(Hit)[0].IsPlaying);
        // The voice that fell silent is moved to 4 while the other stays at 2, so no third emitter
        // appears.
        Audio.PlayAudio(Hit, new(4, 0, 0));
        Assert.Equal([4, 2], Sources(Hit).Select(source => source.Owner.Position.X));

        Audio.PlayAudio("Nothing", default);
        // Taking the faults also removes this expected one from the game's list.
        Assert.Equal("Audio not config Nothing", Assert.Single(Game.TakeFaults()).Message);
    }

    [Fact]
    public void A_match_that_is_left_before_its_role_arrives_does_not_set_the_next_up_twice()
    {
        Events.SendEvent("Set_IsVoln", true);
        Events.SendEvent("OnFightingSceneLoadOver");
        Game.Advance(1);
        Events.SendEvent("OnLeaveFightingScene");

        // The role turns up only after the match was left, so the wait begun there must have ended
        // and no sound may follow.
        SceneObject role = FightingNetworking.Instance.MainRole = Game.Build(_ => { });
        Game.Advance(1);
        Assert.Empty(Sources("SFX_Item_FoodUse_pfb"));

        Events.SendEvent("OnFightingSceneLoadOver");
        Game.Advance(1);
        // A single emitter shows that only the second match set the role up.
        Assert.Same(role, Assert.Single(Sources("SFX_Item_FoodUse_pfb")).Owner.Parent);

        SoundEmitter countdown = Assert.Single(Sources("UI_Death_Last_pfb"));
        Audio.PlayUISound(UISound.ReviveCountdown);
        // A stop reaches only the sound of its own key: this one leaves the match's countdown
        // running, and StopUISound(1) ends it.
        Audio.StopUISound(UISound.ReviveCountdown);
        Assert.True(countdown.IsPlaying);
        Audio.StopUISound(1);
        Assert.False(countdown.IsPlaying);
    }

    private static List<SoundEmitter> Sources(string name) =>
        [.. World.Objects.FindAll<SoundEmitter>().Where(source => source.Owner.Name == name)];
}
