using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SmallHours.Desktop.Graphics;

namespace SmallHours.Desktop.Drawing;

/// <summary>What models must share to be drawn in one call.</summary>
/// <param name="Material">Null in a shadow pass, where only the shape matters.</param>
internal readonly record struct BatchKey(
    Mesh Mesh,
    Material? Material,
    Technique Technique,
    bool IsMirrored,
    LightChoice Lights
);

internal sealed class Batch
{
    public BatchKey Key { get; set; }
    public List<Instance> Instances { get; } = [];
    public int FirstInstance { get; set; }

    /// <summary>The lights that reach any of its instances.</summary>
    public LightChoice Lights { get; set; }

    /// <summary>The lowest rank of its instances; within a technique, lower is drawn sooner.</summary>
    public float Rank { get; set; }
}

/// <summary>Gathers the models of one pass into instanced draws. Hot, and reused from frame to frame.</summary>
internal sealed class BatchList(GpuCache<Mesh, GpuMesh> meshes) : IDisposable
{
    private readonly Dictionary<BatchKey, Batch> byKey = [];
    private readonly List<Batch> batches = [];
    private readonly Stack<Batch> spare = [];
    private readonly List<Instance> packed = [];
    private readonly GpuBuffer buffer = new(BufferTargetARB.ArrayBuffer, BufferUsageARB.StreamDraw);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        foreach (Batch batch in batches)
        {
            batch.Instances.Clear();
            batch.Key = default;
            spare.Push(batch);
        }
        batches.Clear();
        byKey.Clear();
    }

    public void Add(
        in Sighting sighting,
        Material? material,
        Technique technique,
        float rank,
        LightChoice lights = default
    )
    {
        // In software a light that does not reach costs more than a draw, but not on the few pixels of a limb.
        // See-through models must keep their order.
        bool partsByLights = Gpu.IsSoftware && technique != Technique.Character && !technique.IsSeeThrough;
        Model model = sighting.Model;
        var key = new BatchKey(
            model.Mesh,
            material,
            technique,
            IsMirrored: sighting.Pose.GetDeterminant() < 0,
            partsByLights ? lights : default
        );
        ref Batch? batch = ref CollectionsMarshal.GetValueRefOrAddDefault(byKey, key, out _);
        if (batch is null)
        {
            batch = spare.Count > 0 ? spare.Pop() : new Batch();
            (batch.Key, batch.Rank, batch.Lights) = (key, rank, lights);
            batches.Add(batch);
        }
        batch.Lights |= lights;
        batch.Rank = Math.Min(batch.Rank, rank);
        batch.Instances.Add(new Instance(sighting.Pose, model.Tint, model.RimColor));
    }

    /// <summary>Puts the batches in drawing order and hands their instances to the graphics card.</summary>
    public void Upload()
    {
        batches.Sort(CompareOrder);
        packed.Clear();
        foreach (Batch batch in batches)
        {
            batch.FirstInstance = packed.Count;
            packed.AddRange(batch.Instances);
        }
        buffer.Upload<Instance>(CollectionsMarshal.AsSpan(packed));
    }

    /// <param name="isTopDown">Whether the picture is turned over, which turns its triangles over too.</param>
    public void Draw(Batch batch, bool isTopDown = false)
    {
        Gpu.Gl.FrontFace(batch.Key.IsMirrored == isTopDown ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        meshes[batch.Key.Mesh].Draw(buffer, batch.FirstInstance, batch.Instances.Count);
    }

    /// <summary>Lets go of the batches and the room that a busier scene left for reuse.</summary>
    public void LetGoOfSpares()
    {
        Clear();
        spare.Clear();
        batches.TrimExcess();
        byKey.TrimExcess();
        packed.Clear();
        packed.TrimExcess();
    }

    public void Dispose() => buffer.Dispose();

    private static int CompareOrder(Batch a, Batch b)
    {
        int order = OrderOf(a).CompareTo(OrderOf(b));
        // Two stains that overlap must not swap places from one frame to the next.
        return order != 0 ? order : string.CompareOrdinal(a.Key.Mesh.Name, b.Key.Mesh.Name);

        static (int, int, float) OrderOf(Batch batch) =>
            (
                batch.Key.Technique.IsSeeThrough ? batch.Key.Material!.Order : int.MinValue,
                (int)batch.Key.Technique,
                batch.Rank
            );
    }
}
