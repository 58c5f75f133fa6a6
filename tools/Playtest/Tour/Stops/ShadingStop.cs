namespace SmallHours.Playtest.Tour.Stops;

/// <summary>A chart of every shader and finish, under each kind of light.</summary>
public static class ShadingStop
{
    public static void Visit(Visit visit)
    {
        visit.Build(root =>
        {
            var camera = root.AddChild("Camera", new(0, 17, -12));
            camera.LookAt(Vector3.Zero);
            camera.Add(new Camera());
            var sun = root.AddChild("Sun");
            sun.Euler = new(38, 70, 0);
            sun.Add(new Light(LightKind.Sun) { Color = Color.FromLinear(1, 0.76f, 0.5f), Intensity = 2 });
            Vertex At(float x, float z) =>
                new(new(x, 0, z), Vector3.UnitY, Color.Hex(0x4D525B).Pack(), default, 0, Finish.Matte);
            root.Add(
                new Model(
                    new Mesh("Floor", () => new([At(-9, -9), At(9, -9), At(9, 9), At(-9, 9)], [0, 1, 2, 0, 2, 3])),
                    new Material(Shaders.Ground)
                )
            );
        });
        visit.Shot("day");
    }
}
