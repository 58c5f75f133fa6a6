/*
 * Photographs the monsters that have a portrait, first lined up on a stretch of road by day and by
 * night, then as a wall of pictures. Ids feeds both the line-up and the gallery, so a monster has
 * the same row and column number in each. BuildStage also serves MonsterAttacksStop, which passes
 * its own eye, and the ground is painted once and added to each stage.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Playtest.Tour.Stops;

/// <summary>The whole bestiary: lined up by day and by night, and as portraits.</summary>
public static class MonstersStop
{
    private const int ToARow = 7;

    // A stretch of worn road, turned off the camera's axes as the maps' streets are, with a pavement behind.
    private static readonly GroundPainter Ground = PaintGround();

    /// <summary>
    /// The id is the last part of a portrait's path, so "Enemy/UI/30001" gives "30001". The paths
    /// are searched again on each use, and their order decides the places.
    /// </summary>
    private static IEnumerable<string> Ids =>
        World
            .Resources.Paths.Where(path => path.StartsWith("Enemy/UI/", StringComparison.Ordinal))
            .Select(path => path.Split('/')[^1]);

    public static void Visit(Visit visit)
    {
        SceneObject stage = visit.Build(root => BuildStage(root, new(0, 21, -19)));
        foreach (var (place, id) in Ids.Index())
        {
            var (row, column) = Math.DivRem(place, ToARow);
            // Column 3 stands in the middle, and rows farther from the camera are spread wider so
            // that those in front do not hide them. Row 0 has a spacing of 3.6 and stands at depth
            // -8, row 1 has 4.05 at -3.5, and row 2 has 5.4 at 2.8.
            var spot = new Vector3((column - 3) * (3.6f + row * row * 0.45f), 0, row * (3.6f + row * 0.9f) - 8);
            SceneObject monster = World.Instantiate(Consts.p_EnemyPrefab + id, spot, Rotations.Yaw(200));
            monster.Require<AnimationMachine>().SetFlag(EnemyAnimation.Move, true);
        }
        visit.Advance(1);
        visit.Shot("day");

        // Only the light and the air change before the next shot; the monsters stay where they
        // are.
        FallNight(stage);
        visit.Shot("night");

        visit.Build(BuildGallery);
        visit.Advance(0.1);
        visit.Shot("portraits");
    }

    /// <summary>
    /// The camera looks at the middle of the stage from wherever the eye is, so a caller chooses
    /// only the distance and the angle.
    /// </summary>
    internal static void BuildStage(SceneObject root, Vector3 eye)
    {
        World.View.Quality = QualityLevel.High;
        Ground.AddTo(root);
        root.AddChild("Camera", eye)
            .Add(
                new Camera
                {
                    Layers = Layers.Scene,
                    Bloom = true,
                    FieldOfView = 50,
                }
            )
            .Owner.LookAt(Vector3.Zero);
        SceneObject sun = root.AddChild("Sun");
        sun.Euler = new(38, 60, 0);
        sun.Add(new Light(LightKind.Sun) { Color = Color.FromLinear(1, 0.76f, 0.5f), Intensity = 2 });
    }

    private static GroundPainter PaintGround()
    {
        const float Turn = 24;
        var ground = new GroundPainter(Surfaces.Asphalt, reach: 96, yaw: Turn);
        // The rectangle is laid out straight and its corners are then turned by the ground's own
        // angle, so that the pavement runs along the road.
        Vector2[] pavement =
        [
            .. Outlines
                .Rectangle(new(0, 40), new(240, 22))
                .Select(p => Rotations.Yaw(Turn).Turn(p.AtHeight(0)).OnMap()),
        ];
        ground.Paint(new(Surfaces.Paving, pavement, default, Turn));
        return ground;
    }

    /// <summary>
    /// Makes the stage's sun into the moon, so it needs a root that BuildStage has filled: the
    /// light is found by the child's name. The sky and the fog belong to the world and not to the
    /// stage.
    /// </summary>
    internal static void FallNight(SceneObject stage)
    {
        Light moon = stage.Child("Sun").Require<Light>();
        (moon.Color, moon.Intensity) = (Color.FromLinear(0.065f, 0.125f, 0.24f), 1);
        World.View.Atmosphere.SkyColor = Color.FromLinear(0.04f, 0.08f, 0.16f);
        World.View.Atmosphere.FogColor = Color.FromLinear(0.015f, 0.03f, 0.06f);
    }

    private static void BuildGallery(SceneObject root)
    {
        root.Add(new Overlay());
        root.AddChild("Backdrop").Add(new ImageBox { Place = Place.Fill(), Color = Palette.Dark });
        foreach (var (place, id) in Ids.Index())
        {
            // Pictures of 180 set 186 apart leave gaps of 6, and the seventh column runs from 1136
            // to 1316.
            var (row, column) = Math.DivRem(place, ToARow);
            root.AddChild(id)
                .Add(
                    new ImageBox
                    {
                        Place = Place.TopLeft(20 + column * 186, 6 + row * 186, 180, 180),
                        Picture = World.Resources.Load<IPicture>("Enemy/UI/" + id),
                    }
                );
        }
    }
}
