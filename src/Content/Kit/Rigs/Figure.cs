/*
 * Builds a figure's meshes once and hangs them on as many skeletons as asked. The constructor has
 * the outfit draw each plain body part and the pieces draw over it, and keeps the results with
 * their bones' paths. AddTo then adds a skeleton below a root and a model for each part, and
 * returns the Skin made of them. AddGlowingEyes comes after AddTo on the same root, as it looks up
 * the head bone.
 */
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Kit.Rigs;

/// <summary>A dressed humanoid of some ten rigid parts. Make each once: its copies share its meshes and are drawn together.</summary>
public sealed class Figure
{
    public const string EyesPath = Bones.Head + "/" + EyesName;

    private const string EyesName = "Eyes";
    private const float ShadowHeight = 0.04f;

    private static readonly Mesh ContactShadow = MeshBuilder.Plain(
        "Contact shadow",
        m => m.Disc(default, 1, Color.Black.WithAlpha(0.55f), Color.Clear, sides: 10)
    );

    /// <summary>
    /// White and tinted, so one mesh serves any colour. It is drawn for a head of size 1 and scaled
    /// when added.
    /// </summary>
    private static readonly Mesh Eyes = MeshBuilder.Plain(
        "Glowing eyes",
        m =>
        {
            using (m.With(Finish.Tinted, glow: 1.5f))
                m.BothSides(() => m.Block(new(0.23f, 0.6f, 0.52f), new(0.2f, 0.17f, 0.08f), Color.White));
        }
    );

    private readonly List<(string Bone, Mesh Mesh)> parts = [];

    public Figure(string name, Physique physique, Outfit outfit, params Piece[] pieces)
    {
        Physique = physique;
        parts.Add((Bones.Chest, Shape(BodyPart.Torso, Side.Right)));
        parts.Add((Bones.Head, Shape(BodyPart.Head, Side.Right)));
        // Without a piece for the hips there are ten parts, and with one eleven.
        if (pieces.Any(piece => piece.Part == BodyPart.Hips))
            parts.Add((Bones.Pelvis, Shape(BodyPart.Hips, Side.Right)));
        AddPair(BodyPart.UpperArm, Bones.UpperArm);
        AddPair(BodyPart.Forearm, Bones.Forearm);
        AddPair(BodyPart.Thigh, Bones.Thigh);
        AddPair(BodyPart.Calf, Bones.Calf);

        void AddPair(BodyPart part, Func<Side, string> bone)
        {
            Mesh right = Shape(part, Side.Right);
            parts.Add((bone(Side.Right), right));
            // Bare limbs share the right mesh. A piece on the limb calls for a left one, since it
            // may be worn on one side only or need mirroring.
            parts.Add((bone(Side.Left), pieces.Any(piece => piece.Part == part) ? Shape(part, Side.Left) : right));
        }

        Mesh Shape(BodyPart part, Side side) =>
            MeshBuilder.Loose(
                $"{name} {side} {part}",
                m =>
                {
                    // A piece with no Only goes on either side. Parts in the middle are built as
                    // Side.Right, so one with Only set to Left is not drawn there.
                    Piece[] worn = [.. pieces.Where(piece => piece.Part == part && (piece.Only ?? side) == side)];
                    // Head pieces are drawn for a head of size 1 and scaled here. The side's
                    // value, -1 on the left, mirrors x.
                    float scale = part == BodyPart.Head ? physique.Head : 1;
                    using MeshBuilder.Scope frame = m.Stretched((int)side * scale, scale, scale);
                    // One replacing piece is enough to leave out the plain part; the worn pieces
                    // are still drawn, in the order given.
                    if (!worn.Any(piece => piece.Replaces))
                        outfit.Draw(part, m, physique);
                    foreach (Piece piece in worn)
                        piece.Draw(m, physique);
                }
            );
    }

    public Physique Physique { get; }

    /// <summary>Adds the skeleton, the parts and a contact shadow below <paramref name="root"/>, and a skin on it.</summary>
    /// <param name="tint">For whatever is <see cref="Finish.Tinted"/>.</param>
    public Skin AddTo(SceneObject root, Color? tint = null)
    {
        Physique.AddSkeleton(root);
        Material material = Skin.MaterialOf(Shaders.RimLight);
        Model[] models =
        [
            .. parts.Select(part =>
                root.Child(part.Bone).Add(new Model(part.Mesh, material) { Tint = tint ?? Color.White })
            ),
        ];

        SceneObject ground = root.AddChild("Shadow", new(0, ShadowHeight, 0));
        // The disc has a radius of 1, so this is the shadow's radius: a torso 0.5 wide at size 1
        // gives 0.8.
        ground.LocalScale = new((0.5f + Physique.Torso.X * 0.6f) * Physique.Size);
        Model shadow = ground.Add(new Model(ContactShadow, Materials.Unlit) { CastsShadow = false });
        return root.Add(new Skin(models) { Extras = [shadow] });
    }

    /// <summary>Adds a pair of glowing eyes to a copy of this figure, on an object of their own that can be switched off.</summary>
    public SceneObject AddGlowingEyes(SceneObject root, Color color)
    {
        SceneObject eyes = root.Child(Bones.Head).AddChild(EyesName);
        eyes.LocalScale = new(Physique.Head);
        eyes.Add(new Model(Eyes, Materials.Solid) { Tint = color, CastsShadow = false });
        return eyes;
    }
}
