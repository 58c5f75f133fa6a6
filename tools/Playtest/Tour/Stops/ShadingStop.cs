/*
 * Lays out a small scene of balls and sheets made in code, and photographs it at each quality
 * level and then at night. Build makes the scene and AddPictures adds sheets that show other
 * cameras' pictures; both place shapes through Put. The meshes come from Weave, which bends a
 * square grid into whatever its corner function says. BringNight finds the sun and the flashlight
 * by name, so it works on a stage that has children called as Build and AddView call them.
 */
using SmallHours.Content.Kit.Effects;

namespace SmallHours.Playtest.Tour.Stops;

/// <summary>A chart of the renderer on bare shapes: every shader and finish, under each kind of light.</summary>
public static class ShadingStop
{
    private const int MapLayer = Layers.MapPlan;

    /// <summary>
    /// Gives way to the view's focus, which Visit sets to the figure.
    /// </summary>
    private static readonly Material Scenery = new(Shaders.Standard) { YieldsToFocus = true };
    private static readonly Material Figure = new(Shaders.RimLight);
    private static readonly Mesh Sheet = new("sheet", MakeSheet);
    /// <summary>
    /// One ball for each finish, in enum order. Code below picks a ball by casting a finish to an
    /// index, so the enum's values must run from 0 without gaps.
    /// </summary>
    private static readonly Mesh[] Balls =
    [
        .. Enum.GetValues<Finish>().Select(finish => new Mesh($"{finish} ball", () => MakeBall(finish))),
    ];

    public static void Visit(Visit visit)
    {
        SceneObject stage = visit.Build(Build);
        World.View.Focus = stage.Child("Figure");
        visit.Advance(1);
        foreach (QualityLevel quality in Enum.GetValues<QualityLevel>())
        {
            World.View.Quality = quality;
            // Bloom and vignette are on at High and off at the other levels.
            World.View.MainCamera!.Bloom = World.View.MainCamera.Vignette = quality == QualityLevel.High;
            visit.Shot(quality.ToString().ToLowerInvariant());
        }

        // Nothing resets the quality, so the night is shot at the level the loop ended on.
        BringNight(stage);
        visit.Shot("night");
    }

    /// <summary>
    /// Changes the light, the atmosphere and the flashlight in place and keeps no old values, so
    /// daytime shots have to be taken before it.
    /// </summary>
    public static void BringNight(SceneObject stage)
    {
        Light sun = stage.Child("Sun").Require<Light>();
        (sun.Color, sun.Intensity) = (Color.FromLinear(0.065f, 0.125f, 0.24f), 1);
        World.View.Atmosphere.SkyColor = Color.FromLinear(0.04f, 0.08f, 0.16f);
        World.View.Atmosphere.FogColor = Color.FromLinear(0.015f, 0.03f, 0.06f);
        World.View.Atmosphere.Wetness = 1;
        stage.Child("Figure/Flashlight").Active = true;
    }

    public static void Build(SceneObject root)
    {
        AddView(root, new(0, 17, -12), new Camera { Layers = Layers.Scene });
        SceneObject scenery = root.AddChild(new SceneObject("Scenery") { IsStatic = true });
        Put(scenery, Sheet, new(Shaders.Ground) { Color = Color.Hex(0x4D525B) }, Vector3.Zero, 60);
        for (int i = 0; i < Balls.Length; i++)
            Put(scenery, Balls[i], Scenery, new(i * 4 - 10, 1.5f, 6), 1.5f).Tint = Color.Hex(0x3D8A88);
        // Hangs in the camera's way on purpose: the line of sight to the origin is near z -4.2 at
        // height 6, about 1.5 from the centre of this ball of radius 2. It shows how scenery
        // yields to the focus.
        Put(scenery, Balls[0], Scenery, new(1.5f, 6, -4.5f), 2);
        // A scale of -1 on all axes mirrors the ball and reverses the winding of its triangles, a
        // case that face culling has to cope with.
        Put(scenery, Balls[0], Scenery, new(-8, 1, 0.5f), -1).Owner.Name = "Mirrored";
        scenery
            .AddChild("Lamp", new(9, 5, 1))
            .Add(
                new Light(LightKind.Point)
                {
                    Color = Color.FromLinear(1, 0.62f, 0.2f),
                    Intensity = 16,
                    OnlyInTheDark = true,
                }
            );
        root.AddFire(new(-14, 0, 8), 1);

        string[] seeThrough = [Shaders.Decal, Shaders.Unlit, Shaders.Additive];
        for (int i = 0; i < seeThrough.Length; i++)
            Put(root, Sheet, new(seeThrough[i]), new(i * 3 + 6, 0, -2), 1.2f).Tint = Color
                .Hex(0xB84434)
                .WithAlpha(0.7f);

        SceneObject figure = root.AddChild("Figure");
        Put(figure, Balls[0], Figure, Vector3.UnitY, 1).RimColor = Color.Hex(0x40A0FF);
        // Starts switched off and points nearly level along the ground; BringNight finds it by its
        // path and turns it on.
        SceneObject flashlight = figure.AddChild("Flashlight", new(0, 1.8f, 0));
        (flashlight.Euler, flashlight.Active) = (new(8, -85, 0), false);
        flashlight.Add(
            new Light(LightKind.Spot)
            {
                Color = Color.FromLinear(1, 0.88f, 0.62f),
                Intensity = 5.5f,
                Range = 25,
            }
        );
        AddPictures(root);
    }

    private static void AddPictures(SceneObject root)
    {
        // Filled by the camera added below, and shown on the first of the three sheets.
        var map = new CameraPicture(128, 128);
        SceneObject above = root.AddChild("Map camera", new(0, 30, 0));
        above.Euler = new(90, 0, 0);
        above.Add(
            new Camera
            {
                Target = map,
                ParallelHeight = 8,
                Layers = LayerSet.Of(MapLayer),
            }
        );
        // Has to be on the map's layer, as the camera above draws no other.
        Put(root, Balls[0], Scenery, new(2, 0, 2), 1).Owner.Layer = MapLayer;

        IPicture[] pictures =
        [
            map,
            new StagedPicture("framed", 128, 128, Pose),
            new StagedPicture("cut out", 128, 128, Pose) { IsCutOut = true },
        ];
        for (int i = 0; i < pictures.Length; i++)
            Put(root, Sheet, new(Shaders.Unlit) { Picture = pictures[i] }, new(i * 3.5f - 13, 0, -6), 1.6f);

        // Both staged pictures use this same pose, so that they differ just in being cut out or
        // not.
        static void Pose(SceneObject stage)
        {
            AddView(stage, new(0, 1, -4), new Camera());
            Put(stage, Balls[0], Figure, new(0, -0.5f, 0), 1);
            Put(stage, Balls[(int)Finish.Glossy], Figure, new(-0.9f, 0.8f, 0), 0.5f);
        }
    }

    private static void AddView(SceneObject root, Vector3 eye, Camera camera)
    {
        root.AddChild("Camera", eye).Add(camera).Owner.LookAt(Vector3.Zero);
        SceneObject sun = root.AddChild("Sun");
        sun.Euler = new(38, 70, 0);
        sun.Add(new Light(LightKind.Sun) { Color = Color.FromLinear(1, 0.76f, 0.5f), Intensity = 2 });
    }

    /// <summary>
    /// Returns the model so that a caller can go on to set its tint, rim colour, name or layer.
    /// </summary>
    private static Model Put(SceneObject parent, Mesh mesh, Material material, Vector3 place, float scale) =>
        parent
            .AddChild(new SceneObject(mesh.Name) { LocalPosition = place, LocalScale = new(scale) })
            .Add(new Model(mesh, material));

    /// <summary>
    /// A single cell, lying flat and facing up, 2 wide about its middle: uv (0, 0) lands at x -1, z
    /// 1 and uv (1, 1) at x 1, z -1.
    /// </summary>
    private static MeshData MakeSheet() =>
        Weave(1, uv => new(new(uv.X * 2 - 1, 0, 1 - uv.Y * 2), Vector3.UnitY, Color.White.Pack(), uv, 0, Finish.Matte));

    private static MeshData MakeBall(Finish finish) =>
        Weave(
            16,
            uv =>
            {
                // uv.Y sweeps the pitch from -90 to 90 and uv.X makes one full turn. The result
                // has length 1, so it serves as both the position and the normal. The first and
                // last columns meet at the seam but keep separate corners, as their uv differ.
                Vector3 point = Rotations.Euler(uv.Y * 180 - 90, -uv.X * 360, 0).Turn(Vector3.UnitZ);
                // Relies on the enum's order: Window and the finishes after it glow.
                byte glow = (byte)(finish >= Finish.Window ? 2 * Vertex.GlowUnit : 0);
                return new(point, point, Color.Hex(0xE5A733).Pack(), uv, glow, finish);
            }
        );

    private static MeshData Weave(int cells, Func<Vector2, Vertex> corner)
    {
        int row = cells + 1;
        int[] quad = [0, row, row + 1, 0, row + 1, 1];
        // Cells have one corner fewer to a row than the grid, so i / cells skips the spare corner
        // at each row's end. With 16 cells, cell 16 opens the second row at corner 17 and uses 17,
        // 34, 35 and 17, 35, 18.
        return new(
            [.. Enumerable.Range(0, row * row).Select(i => corner(new Vector2(i % row, i / row) / cells))],
            [.. Enumerable.Range(0, cells * cells).SelectMany(i => quad.Select(offset => i + i / cells + offset))]
        );
    }
}
