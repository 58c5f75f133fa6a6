/*
 * Makes a book of two copies of one mesh, hinged at the spine. AddTo fixes one copy as the back
 * and hangs the other, turned over, on a child that the graph's poses swing by name. Mesh and
 * graph are static, so books share them.
 */
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Screens.Hub.Yard;

/// <summary>The bestiary: a great book whose spine runs along Z. Its monsters stand on the open pages.</summary>
internal static class Book
{
    private const float Width = 0.68f;
    private const float Length = 0.95f;
    private const float Thickness = 0.1f;
    private const string Cover = "Cover";

    private static readonly Mesh Half = MeshBuilder.Loose("BookHalf", AddHalf);
    /// <summary>
    /// The name must match the child made in AddTo. This field stays above Graph, which reads it
    /// while the static fields are filled in order.
    /// </summary>
    private static readonly Pose Opened = Pose.Rest.Turn(Cover, 0, 0, 179);
    private static readonly AnimationGraph Graph = AnimationGraph.Triggered(
        "Book",
        new("Shut", Clip.Empty),
        new("Open", new Clip(new(0, Pose.Rest), new(0.7f, Opened))),
        new("Close", new Clip(new(0, Opened), new(0.35f, Pose.Rest, Approach.Quickening)))
    );

    public static void AddTo(SceneObject book)
    {
        var hinge = new Vector3(0, Thickness, 0);
        book.AddChild("Back", hinge).Add(new Model(Half, Materials.Solid));
        SceneObject front = book.AddChild(Cover, hinge).AddChild("Front");
        front.LocalEuler = new(180, 0, 0);
        front.Add(new Model(Half, Materials.Solid));
        book.Add(new AnimationMachine(Graph));
    }

    // It lies below y = 0 with its pages up, to the right of the spine.
    private static void AddHalf(MeshBuilder m)
    {
        m.Box(new(Width / 2, -Thickness, 0), new(Width, 0.03f, Length), Palette.Blood * 1.3f, bevel: 0.01f);
        // The pages start on the cover board at -0.07 and end at -0.004. The printed lines lie at
        // -0.002, still below the hinge plane, so the shut halves do not cut into each other.
        m.Box(
            new(Width / 2 - 0.015f, 0.03f - Thickness, 0),
            new(Width - 0.05f, Thickness - 0.034f, Length - 0.07f),
            Palette.Cream,
            cell: 0.2f
        );
        m.Box(new(0, -Thickness, 0), new(0.03f, Thickness - 0.01f, Length), Palette.Blood);
        for (float z = -0.36f; z < 0.38f; z += 0.06f)
            m.Tile(new(Width / 2, -0.002f, z), m.Dice.Range(0.36f, 0.5f), 0.014f, Palette.Bark);
        using (m.At(Width / 2, -Thickness - 0.003f, 0, pitch: -90, scale: 0.7f))
            m.Mugshot();
    }
}
