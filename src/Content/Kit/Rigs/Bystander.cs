/*
 * Assembles one figure, its rifle, its aiming pose and its animation as static fields, which the
 * copies share. AddBystander puts them on an object: the figure brings the skeleton, the rifle
 * goes into its hand, and the machine it returns plays the graph. The fields are set from top to
 * bottom, so Hair must precede Figure, and Aiming and Stalk must precede Graph.
 */
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Kit.Rigs;

/// <summary>A living figure for scenes that need somebody in them but no role.</summary>
public static class Bystander
{
    private const float WalkingSpeed = 3;

    private static readonly Color Hair = Color.Hex(0x5A3622);

    public static readonly Figure Figure = new(
        "Bystander",
        Physique.Average,
        new Outfit(Color.Hex(0xF0B48A), Palette.Mustard * 1.08f, Color.Hex(0x2F3F5C))
        {
            Shoes = Palette.Wood * 0.7f,
            Gloves = Palette.Dark * 1.5f,
        },
        Heads.LivingFace(Hair),
        Heads.Hair(Hair),
        Heads.Cap(Palette.Red * 1.1f, Palette.Cream),
        Clothes.Scarf(Palette.Cream),
        Clothes.Straps(Palette.Dark * 1.4f),
        Clothes.Backpack(Palette.Olive, bedroll: Palette.Teal * 1.2f)
    );

    /// <summary>
    /// Modelled about the fist, with the barrel along +Z, to suit Bones.WeaponHand.
    /// </summary>
    private static readonly Mesh Rifle = MeshBuilder.Loose(
        "Bystander's rifle",
        m =>
        {
            m.Block(new(0, 0.16f, 0.2f), new(0.14f, 0.2f, 0.75f), Palette.Dark * 1.3f);
            m.Block(new(0, 0.12f, -0.32f), new(0.12f, 0.24f, 0.36f), Palette.Wood);
            m.Block(new(0, 0.15f, 0.72f), new(0.16f, 0.17f, 0.36f), Palette.Wood);
            m.Block(new(0, -0.06f, 0.3f), new(0.1f, 0.32f, 0.16f), Palette.Dark);
            m.Rod(new(0, 0.18f, 0.9f), new(0, 0.18f, 1.35f), 0.045f, Palette.Steel);
        }
    );

    /// <summary>
    /// The head turns back by the 30 that the torso twists, so the face stays ahead while both
    /// hands reach for the rifle.
    /// </summary>
    public static readonly Pose Aiming = Pose
        .Rest.Torso(6, twist: 30)
        .Head(-4, turn: -30)
        .Legs(4, 8, 5)
        .Reach(Physique.Average, Side.Right, new(0.26f, 1.42f, 0.45f))
        .Reach(Physique.Average, Side.Left, new(0.18f, 1.46f, 0.95f));

    /// <summary>
    /// With no arm swing the hands stay on the rifle while the legs walk.
    /// </summary>
    private static readonly Gait Stalk = new() { ArmSwing = 0, Twist = 2 };

    private static readonly AnimationGraph Graph = new(
        "Bystander",
        new GraphLayer(
            [new("Idle", Moves.Breathe(Aiming)), new("Move", Stalk.At(WalkingSpeed, Physique.Average, Aiming))],
            Transition.To("Move").If("Move"),
            Transition.To("Idle").Unless("Move")
        )
    );

    /// <summary>Makes <paramref name="root"/> a survivor aiming a rifle, who walks on the spot while the flag "Move" is set.</summary>
    public static AnimationMachine AddBystander(this SceneObject root)
    {
        // Must come first: the hand looked up next is a bone of the skeleton that this adds.
        Figure.AddTo(root);
        SceneObject hand = root.Child(Bones.WeaponHand);
        hand.AddChild("Rifle").Add(new Model(Rifle, Materials.Solid));
        // The far end of the barrel's rod in the Rifle mesh; move the two together.
        hand.AddChild("Muzzle", new(0, 0.18f, 1.35f));
        return root.Add(new AnimationMachine(Graph));
    }
}
