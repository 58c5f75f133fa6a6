/*
 * Stages a weapon's display model under a sun and frames it with a parallel camera. The model is
 * built and tilted first, then measured, so that the camera fits what is really seen. Long and
 * short weapons thus fill the picture without sizes of their own.
 */
namespace SmallHours.Content.Weapons;

/// <summary>A weapon's picture: side on and a little from above, lit to stand out on a dark panel.</summary>
internal static class WeaponIcon
{
    private const int Width = 384;
    private const int Height = 192;

    public static StagedPicture Of(WeaponDesign weapon) =>
        new(weapon.Id, Width, Height, stage => Stage(stage, weapon))
        {
            IsCutOut = true,
            Atmosphere = new() { SkyColor = Color.FromLinear(0.6f, 0.64f, 0.76f) },
        };

    private static void Stage(SceneObject stage, WeaponDesign weapon)
    {
        SceneObject shown = stage.AddChild("Weapon");
        weapon.BuildOnDisplay(shown);
        shown.LocalEuler = new(-14, 12, 6);

        SceneObject sun = stage.AddChild("Sun");
        sun.LocalEuler = new(38, 25, 0);
        sun.Add(
            new Light(LightKind.Sun)
            {
                Color = Color.Hex(0xFFF2DC),
                Intensity = 1.7f,
                ShadowStrength = 0.4f,
            }
        );

        // Taken in world space after the tilt, so a change to the pose must come before this. A
        // weapon without vertices would make Aggregate throw.
        Vector3[] corners =
        [
            .. shown
                .GetAllBelow<Model>()
                .SelectMany(model => model.Mesh.Data.Vertices.Select(corner => model.Owner.ToWorld(corner.Position))),
        ];
        var (least, most) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        Vector3 size = most - least;
        // The height must also cover the width at 2 to 1: a weapon 3 wide and 1 high needs 1.5, or
        // 1.59 with the margin. Multiplying by size.X first keeps the division from being a
        // whole-number one, which would give 0.
        stage
            .AddChild("Camera", (least + most) / 2 - Vector3.UnitZ * 8)
            .Add(new Camera { ParallelHeight = 1.06f * MathF.Max(size.Y, size.X * Height / Width) });
    }
}
