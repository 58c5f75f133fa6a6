using SmallHours.Content.Characters.Roles;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Weapons;

/// <summary>Fills one of a weapon's effect templates.</summary>
public delegate void EffectBuilder(SceneObject root, WeaponDesign weapon);

/// <summary>All that makes one weapon look as it does. Its numbers are in the tables.</summary>
/// <param name="butt">How far it reaches behind the grip, as a z.</param>
/// <param name="muzzle">The z of its mouth.</param>
public sealed class WeaponDesign(string id, Hold hold, float butt, float muzzle, Action<MeshBuilder> body)
{
    private const string Rotor = "Rotor";

    private static readonly AnimationGraph Spinning = new(
        "Rotor",
        new GraphLayer([new("Spin", Clip.Cycle(0.3f, Rolled(0), Rolled(90), Rolled(180), Rolled(270)))])
    );

    private readonly Mesh mesh = MeshBuilder.Loose(id, body);

    public string Id => id;
    public Hold Hold => hold;

    /// <summary>The height of its mouth above the grip.</summary>
    public float Bore { get; init; } = GunParts.Bore;

    /// <summary>Aimed and released: its shot goes where the stick pointed, even before the role has turned.</summary>
    public bool IsAimed { get; init; }

    /// <summary>What is seen of the load, until the clip is empty.</summary>
    public Mesh? Load { get; init; }

    /// <summary>What spins about the bore while the trigger is held.</summary>
    public Mesh? Barrels { get; init; }

    public required EffectBuilder Shot { get; init; }
    public required EffectBuilder Flash { get; init; }
    public EffectBuilder Hit { get; init; } = Hits.Bullet(1);
    public EffectBuilder? ChargeUp { get; init; }

    /// <summary>Where the grip is in the space of a role that takes aim.</summary>
    public Vector3 Grip => hold.Grip;

    /// <summary>Where the mouth is in the space of a role that takes aim.</summary>
    public Vector3 Muzzle => Grip + new Vector3(0, Bore, muzzle);

    private float Length => muzzle - butt;

    public void BuildInHand(SceneObject root) => Build(root, model: root);

    /// <summary>Centred and side on. Small weapons are shown larger and long ones smaller, but not all alike.</summary>
    public void BuildOnDisplay(SceneObject root)
    {
        float scale = (1.2f + 0.42f * Length) / Length;
        SceneObject model = root.AddChild("Model", new Vector3(-(butt + muzzle) / 2, -Bore / 2, 0) * scale);
        model.LocalEuler = new(0, 90, 0);
        model.LocalScale = new(scale);
        Build(root, model);
    }

    private static Pose Rolled(float degrees) => Pose.Rest.Turn(Rotor, 0, 0, degrees);

    private void Build(SceneObject root, SceneObject model)
    {
        model.Add(new Model(mesh, Materials.Solid));
        model.AddChild(AutoRPG.Muzzle, new(0, Bore, muzzle));
        SceneObject? load = Load is null ? null : model.AddChild("Load").Add(new Model(Load, Materials.Solid)).Owner;
        AnimationMachine? spin = null;
        if (Barrels is not null)
        {
            model.AddChild(Rotor, new(0, Bore, 0)).Add(new Model(Barrels, Materials.Solid));
            spin = model.Add(new AnimationMachine(Spinning) { Enabled = false });
        }
        root.Add(new WeaponBase { weaponHide = load, weaponAni = spin });
    }
}
