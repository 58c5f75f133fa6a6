using System.Runtime.CompilerServices;

namespace SmallHours.Engine.Rendering;

/// <summary>The space that a view-projection matrix shows. Its tests may take a near miss for a hit, never the reverse.</summary>
public readonly struct Frustum
{
    private readonly SixPlanes planes;

    /// <param name="viewProjection">With depth from 0 to 1.</param>
    public Frustum(in Matrix4x4 viewProjection)
    {
        var clip = Matrix4x4.Transpose(viewProjection);
        planes[0] = Plane.Normalize(new(clip.W + clip.X));
        planes[1] = Plane.Normalize(new(clip.W - clip.X));
        planes[2] = Plane.Normalize(new(clip.W + clip.Y));
        planes[3] = Plane.Normalize(new(clip.W - clip.Y));
        planes[4] = Plane.Normalize(new(clip.Z));
        planes[5] = Plane.Normalize(new(clip.W - clip.Z));
    }

    // Hot.
    public bool Touches(Vector3 centre, float radius)
    {
        foreach (Plane plane in planes)
        {
            if (Plane.DotCoordinate(plane, centre) < -radius)
                return false;
        }
        return true;
    }

    // Hot.
    public bool Touches(in Bounds box)
    {
        var (centre, half) = (box.Centre, box.Size / 2);
        foreach (Plane plane in planes)
        {
            if (Plane.DotCoordinate(plane, centre) < -Vector3.Dot(Vector3.Abs(plane.Normal), half))
                return false;
        }
        return true;
    }

    [InlineArray(6)]
    private struct SixPlanes
    {
        private Plane first;
    }
}
