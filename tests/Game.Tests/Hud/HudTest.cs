/*
 * Puts a role and the HUD into an arena and lets derived tests drive them through keys, the
 * pointer and simulated time. Start must run before anything else, because the arena, the HUD and
 * the mask it stores are what the other members read. Press and Release queue one key change and
 * then advance the game so that it is acted on, while Interrupt takes control away without
 * touching the keys.
 */
using SmallHours.Content.Kit.Interface;
using SmallHours.Content.Screens.Level.Hud;

namespace SmallHours.Game.Tests.Hud;

/// <summary>The real HUD round a role in an arena, worked through the input queue.</summary>
public abstract class HudTest : GameTest
{
    private SceneObject mask = null!;

    protected BattleHud Hud { get; private set; } = null!;
    protected Arena Arena { get; private set; } = null!;
    protected RoleBase Role => Arena.Role;
    protected WeaponBase Weapon => Role.currectWeapon;
    /// <summary>
    /// Rounds missing from the clip of the weapon now in hand, so a reload lowers the count and a
    /// switch makes it speak of the other weapon.
    /// </summary>
    protected int Fired => Weapon.MaxClip - Weapon.CurClip;
    protected static InputQueue Input => World.Input;

    /// <summary>
    /// Compares by the shortest turn, so 359 and 1 count as two degrees apart.
    /// </summary>
    protected static void AssertHeading(float expected, float actual) =>
        Assert.InRange(Rotations.ShortestTurn(expected, actual), -3, 3);

    protected static void PointAt(float x, float z, float height = 1.4f) => HudArena.PointAt(new(x, height, z));

    protected void Start(string weapon = "MARK7", string role = RoleIds.First)
    {
        var stage = new HudArena(Game, role, weapon, AddCamera);
        (Arena, Hud) = (stage.Arena, stage.Hud);
        mask = stage.Interface.AddScrim("Mask").Hidden();
        PointAt(0, 8);
        Game.Advance(0.5);
    }

    protected void Press(Key key, double seconds)
    {
        Input.Press(key);
        Game.Advance(seconds);
    }

    protected void Release(Key key, double seconds = 0.1)
    {
        Input.Release(key);
        Game.Advance(seconds);
    }

    /// <summary>Takes control from the player for a moment, with no key being let go.</summary>
    protected void Interrupt(Interruption how)
    {
        if (how == Interruption.FocusLoss)
            Input.LoseFocus();
        // Either panel raises the mask, but only the pausing one stops the clock; a loss of focus
        // does neither.
        mask.Active = how is Interruption.Panel or Interruption.PausingPanel;
        World.Clock.Scale = how == Interruption.PausingPanel ? 0 : 1;
        Game.Advance(0.2);
        (mask.Active, World.Clock.Scale) = (false, 1);
    }

    /// <returns>A teammate's role.</returns>
    protected SceneObject JoinMatch(NetworkId teammate)
    {
        // The role itself takes id 1, so the teammate needs another id or it would replace the
        // role's own entry.
        FightingNetworking match = FightingNetworking.Instance;
        Events.SendEvent(Define.Set_IsVoln, true);
        (NetState.instan.isNet, match.MainRole, Role._netId) = (true, Role.Owner, new(1));
        match.allRoleDic[Role._netId] = Role.Owner;
        return match.allRoleDic[teammate] = World.Instantiate(Consts.P_RolePrefab + RoleIds.First);
    }

    private void AddCamera()
    {
        SceneObject camera = Game.Build(root => root.Add(new Camera()));
        camera.Position = FollowPlayer.offers;
        camera.LookAt(Vector3.Zero);
    }
}

public enum Interruption
{
    FocusLoss,
    Panel,
    PausingPanel,
}
