/*
 * Keeps one Look per kind of supply, with its mesh, badge material, colour and picture, and builds
 * the pickups from them. Build and PictureOf find the Look by using the enum value as an index, so
 * the table must follow the enum's order. As the Looks are static, all pickups of a kind share the
 * same mesh and badge texture.
 */
using SmallHours.Content.Kit.Interface;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Props;

/// <summary>The seven supplies as they lie in a level, each in the colour of its slot on the HUD, and their pictures.</summary>
public static class Supplies
{
    private const int PictureSize = 256;

    // In the order of propType.
    private static readonly Look[] Looks =
    [
        new("Food", SupplyModels.Drumstick, Icons.Food, Ink.Food),
        new("Battery", SupplyModels.Battery, Icons.Battery, Color.Hex(0xFFF07A)),
        new("Drink", SupplyModels.Bottle, Icons.Drink, Ink.Drink),
        new("Grenade", SupplyModels.Grenade, Icons.Grenade, Ink.Grenade),
        new("Medicine", SupplyModels.Medkit, Icons.Medkit, Ink.Health),
        new("Ammunition", SupplyModels.AmmoBox, Icons.Ammo, Color.Hex(0xFF9450)),
        new("Gem", SupplyModels.Gem, Icons.Gem, Ink.Gem),
    ];

    /// <summary>
    /// A value without an entry in the table throws here.
    /// </summary>
    public static IPicture PictureOf(propType type) => Looks[(int)type].Picture;

    internal static void Build(SceneObject root, propType type)
    {
        Look look = Looks[(int)type];
        SceneObject body = root.AddChild(
            new SceneObject("Body") { LocalPosition = Vector3.UnitY, LocalScale = new(1.25f) }
        );
        body.Add(new Model(look.Mesh, Materials.Solid));
        // Replaces the body's local position on each drawn frame, so the height that counts on
        // screen is 1.2. The scale of 1.25 is left alone.
        body.Add(new Hovering(height: 1.2f));
        // The light and the circle hang on the root and not on the body, so they lie still while
        // the item bobs.
        root.AddPoolOfLight(look.Color, radius: 1.7f);
        root.AddGroundCircle(look.Color, radius: 1.1f);
        root.Add(
            new SphereShape
            {
                Centre = Vector3.UnitY,
                Radius = 1.2f,
                IsTrigger = true,
            }
        );

        // Gems get no badge on the map, so their minMap is null.
        SceneObject? marker =
            type == propType.Gemp ? null : root.AddMapBadge(Layers.MapProps, look.Face, look.Color, size: 10);
        root.Add(new PropBase { type = type, minMap = marker });
    }

    private sealed class Look
    {
        /// <summary>Enough light of its own to be told apart at night.</summary>
        private const float Glow = 0.3f;

        public Look(string name, Action<MeshBuilder> model, Icon icon, Color color)
        {
            Mesh = MeshBuilder.Loose(
                name,
                m =>
                {
                    using (m.Glowing(Glow))
                        model(m);
                }
            );
            (Face, Color) = (Markers.FaceOf(icon), color);
            // Stage reads Mesh, which is why the mesh is assigned first.
            Picture = new StagedPicture(name, PictureSize, PictureSize, Stage) { IsCutOut = true };
        }

        public Mesh Mesh { get; }
        public Material Face { get; }
        public Color Color { get; }
        public IPicture Picture { get; }

        private void Stage(SceneObject stage)
        {
            stage.AddChild("Item").Add(new Model(Mesh, Materials.Solid));
            // The camera stands on the -Z side, where the models have their faces. From 3.26 units
            // away, 30 degrees take in about 1.75 units, which leaves a margin round an item a
            // little over one unit tall.
            stage.AddChild("Camera", new(1.1f, 1, -2.9f)).Add(new Camera { FieldOfView = 30 }).Owner.LookAt(default);
            SceneObject sun = stage.AddChild("Sun");
            sun.Euler = new(35, 25, 0);
            sun.Add(new Light(LightKind.Sun) { Color = Color.FromLinear(1, 0.9f, 0.78f), Intensity = 1.3f });
        }
    }
}
