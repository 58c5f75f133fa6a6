using SmallHours.Content.Screens.Level.Hud;

namespace SmallHours.Playtest.Harness;

/// <summary>An <see cref="Harness.Arena"/> under the real HUD, to be played with keys and mouse. It has no level.</summary>
public sealed class HudArena
{
    public const float HourLength = 15;

    /// <param name="buildScene">Supplies what the role stands in, and at least a camera.</param>
    public HudArena(GameRun game, string role, string weapon, Action buildScene)
    {
        Arena = new(game, role, weapon, prepare: Prepare);
        SceneObject player = Arena.Role.Owner;
        player.Add<MainPlayerInput>().InitRoleInfo(role);
        Hud.Grenade.InitUI();
        Hud.Grenade.Init();
        Hud.Flashlight.Init(HourLength);
        Hud.Gold.Init(RecorderCenter.Instance.GetGold(), RecorderCenter.Instance.GetGem());
        Hud.Map.Init(player, "1001");
        foreach (PreparedTween slide in Hud.Slides)
            slide.PlayForward();

        void Prepare()
        {
            buildScene();
            game.Build(BuildInterface);
        }
    }

    public Arena Arena { get; }
    public SceneObject Interface { get; private set; } = null!;
    public BattleHud Hud { get; private set; } = null!;

    /// <summary>Moves the mouse onto a point of the world.</summary>
    public static void PointAt(Vector3 point) =>
        World.Input.MovePointer(World.View.MainCamera!.WorldToScreen(point).AsVector2());

    private void BuildInterface(SceneObject root)
    {
        root.Tag = Consts.T_UILevel;
        root.Add(new Overlay());
        (Interface, Hud) = (root, BattleHud.AddTo(root));
    }
}
