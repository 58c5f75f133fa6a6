using SmallHours.Content.Kit.Interface;
using SmallHours.Content.Screens.Level.Hud.Gestures;
using SmallHours.Content.Screens.Level.Hud.Readouts;

namespace SmallHours.Content.Screens.Level.Hud;

/// <summary>All that is always on the screen in a fight, with the keys and mouse that work it.</summary>
public sealed partial class BattleHud
{
    private const float Margin = 16;
    private const float SlideDistance = 140;

    private readonly SceneObject root;
    private readonly List<PreparedTween> slides = [];

    private BattleHud(SceneObject root)
    {
        this.root = root;

        // From back to front.
        root.AddGroup("EnemyBars").Add(new EnemyHpManager());
        root.AddChild("Crits").Add(new CritManager());
        Blinding = ScreenEffects.AddBlinding(root);
        DamageRed = ScreenEffects.AddLowHealth(root);
        HitFlash = ScreenEffects.AddHitFlash(root);
        PickupMessages = root.AddGroup("PickupMessages").Add(new PickInfoManager());
        StatusMessages = root.AddGroup("StatusMessages").Add(new PlayerInfoManager());
        Supply = AddAirdropNotice();

        SceneObject status = AddSliding("Status", from: -Vector2.UnitX);
        Meters = status.AddPanel("Meters", Place.TopLeft(Margin, Margin, MetersWidth, 104), blocks: false);
        Health = AddMeter("Health", 0, Icons.Heart, Ink.Health, static role => role.currectHP);
        Hunger = AddMeter("Hunger", 1, Icons.Food, Ink.Food, static role => (int)role.hungerNum);
        Vitality = AddMeter("Vitality", 2, Icons.Bolt, Ink.Vitality, static role => role.currectVit);
        HungerWarning = AddHungerWarning();
        Gold = AddPurse(status);
        Buffs = AddAilments(status);

        SceneObject corner = AddSliding("Corner", from: Vector2.UnitX);
        OptionsButton = AddOptionsButton(corner);
        Map = MapViews.AddTo(corner, root, Place.TopRight(Margin, Margin, MapSide, MapSide));

        // It slides away with the rest whenever a panel hides the HUD.
        MoveStick = AddMoveStick(AddSliding("Move", from: -Vector2.UnitY));
        SceneObject attacks = AddSliding("Tween_Shot_Run_Grenade", from: -Vector2.UnitY);
        Run = AddRunButton(attacks);
        Shot = AddShotControl(attacks);
        (Grenade, NoGrenade cancelArea) = AddGrenadeControl(attacks);

        SceneObject gear = AddSliding("Gear", from: -Vector2.UnitY);
        (Drink, Food, Drug) = AddSupplies(gear);
        Flashlight = AddFlashlight(gear);
        Weapons = AddWeaponPanel(gear);

        var input = new BattleInput
        {
            Move = MoveStick,
            Shot = new(Shot),
            Grenade = new(Grenade, cancelArea),
            Supplies = [(DrinkKey, Drink), (FoodKey, Food), (DrugKey, Drug)],
        };
        SceneObject pointer = root.AddGroup("Pointer");
        pointer.Add(new Reticle(pointer, pointer.Add(input), Shot));
    }

    /// <summary>Played forward they bring the HUD in; until then it is out of sight and out of reach.</summary>
    public IReadOnlyList<PreparedTween> Slides => slides;

    public SceneObject Meters { get; }
    public ImageBox Health { get; }
    public ImageBox Hunger { get; }
    public ImageBox Vitality { get; }
    public SceneObject HungerWarning { get; }
    public SceneObject DamageRed { get; }
    public AnimationMachine HitFlash { get; }
    public GrowBlind Blinding { get; }
    public Widget Buffs { get; }
    public GoldManager Gold { get; }
    public SupplyUI Supply { get; }
    public PlayerInfoManager StatusMessages { get; }
    public PickInfoManager PickupMessages { get; }
    public MinMap Map { get; }

    /// <summary>Escape works it when no panel takes that key. What it does is for the level to bind.</summary>
    public PushButton OptionsButton { get; }

    public Stick MoveStick { get; }
    public RunWalkUI Run { get; }
    public ShotUI Shot { get; }
    public GrenadeUI Grenade { get; }
    public ChangeWeaponUI Weapons { get; }
    public DrinkUI Drink { get; }
    public DrugAndFoodUI Food { get; }
    public DrugAndFoodUI Drug { get; }
    public Flashligh Flashlight { get; }

    /// <param name="root">The level interface itself: the rules find the sticks by their paths from there.</param>
    public static BattleHud AddTo(SceneObject root) => new(root);

    private SceneObject AddSliding(string name, Vector2 from)
    {
        SceneObject group = root.AddGroup(name);
        slides.Add(group.SlidesIn(from * SlideDistance));
        return group;
    }
}
