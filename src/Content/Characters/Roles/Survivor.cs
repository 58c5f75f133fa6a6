/*
 * Turns one role's description into scene objects for three uses: a fighter, a showroom model and
 * a portrait. All three dress their object through the same figure, so the role looks alike in
 * each. The fighter and the showroom model then get an animation graph and a RoleBase, while the
 * portrait gets a fixed pose, a camera and a sun. The figure must be added first, since later
 * steps look up its bones.
 */
using SmallHours.Content.Kit.Rigs;
using SmallHours.Content.Kit.Shapes;
using SmallHours.Content.Weapons;

namespace SmallHours.Content.Characters.Roles;

/// <summary>How one role looks. Its numbers are in the tables.</summary>
public sealed class Survivor(string id, Physique body, Greeting greeting, Outfit outfit, params Piece[] pieces)
{
    private static readonly Color NightRim = Color.Hex(0x8A6236);

    /// <summary>
    /// The face is drawn from the outfit's skin colour and goes ahead of the role's own pieces.
    /// </summary>
    private readonly Figure figure = new(id, body, outfit, [Faces.Features(outfit.Skin), .. pieces]);

    public string Id => id;

    /// <summary>The colour that its lenses shine with at night; null for eyes that do not.</summary>
    public Color? NightEyes { get; init; }

    /// <summary>
    /// RoleBase comes last because it is handed the skin, the halo and the eyes made before it.
    /// </summary>
    public void BuildForFight(SceneObject root)
    {
        (root.Tag, root.Layer) = (Consts.T_Player, Layers.Player);
        root.Add(new CharacterMover { Radius = 0.6f, Height = 2.6f });
        Skin skin = figure.AddTo(root);
        AddGrenade(root);
        root.AddRing();
        root.AddFillLight();
        root.AddFlashlight();

        // Without NightEyes this stays null, and the two assignments below do nothing.
        SceneObject? eyes = NightEyes is { } color ? figure.AddGlowingEyes(root, color) : null;
        eyes?.Active = false;
        eyes?.LocalPosition = new(0, -0.03f, 0.08f);
        root.Add(new AnimationMachine(RoleGraph.For(body)));
        root.Add(
            new RoleBase
            {
                smr = skin,
                red = NightRim,
                effect = root.AddHalo(),
                eyeEffect = eyes,
            }
        );
    }

    public void BuildForShowroom(SceneObject root)
    {
        root.Add(new MainCityRoleChangedBlack { changedBlack = [figure.AddTo(root)] });
        root.Add(new AnimationMachine(ShowroomGraph.For(body, greeting)));
        root.Add(new RoleBase());
        // Needs the RoleBase on the same object, and reads the weapon's name from it on starting.
        root.Add(new SignatureWeapon());
    }

    public void SitForPortrait(SceneObject stage)
    {
        SceneObject sitter = stage.AddChild("Sitter");
        figure.AddTo(sitter);
        Pose.Rest.Arms(0, 8).Head(-3, -6, 3).ApplyTo(sitter);

        // Read after the pose is applied, as the pose moves the head. The aim is 0.62 of the
        // head's size above its bone.
        Vector3 face = sitter.Child(Bones.Head).Position + Vector3.UnitY * body.Head * 0.62f;
        SceneObject camera = stage.AddChild("Camera", face + new Vector3(-1.05f, 0.3f, 3.1f));
        camera.Add(new Camera { FieldOfView = 30 });
        camera.LookAt(face);

        SceneObject sun = stage.AddChild("Sun");
        // The sitter faces z, so a yaw of 185 shines back onto the face, 5 degrees off straight.
        sun.Euler = new(14, 185, 0);
        sun.Add(new Light(LightKind.Sun) { Color = Color.FromLinear(1, 0.88f, 0.74f), Intensity = 1.25f });
    }

    private static void AddGrenade(SceneObject root)
    {
        // The child takes the last part of GrenadePath, so that the throwing poses find it by that
        // path when they scale it.
        SceneObject grenade = root.Child(Bones.Hand(Side.Left))
            .AddChild(Path.GetFileName(RoleGraph.GrenadePath), new(0, -0.1f, 0));
        // Scaled to 0.0075, too small to notice in the fist. The aiming pose's growth of 100
        // brings it to 0.75.
        grenade.LocalScale = new(0.75f / RoleGraph.GrenadeGrowth);
        grenade.Add(new Model(HandGrenade.Shell, Materials.Solid));
    }
}
