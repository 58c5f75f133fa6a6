namespace SmallHours.Desktop.Drawing;

/// <summary>
/// Places the sun's shadow map over what a camera sees. It stays put for as long as it can, and then moves by whole
/// texels, so that shadows hold still while the camera follows the player.
/// </summary>
public sealed class SunFit(int texelsAcross)
{
    private const float Margin = 2.5f;
    private const float SizeStep = 4;
    private const float TallestReceiver = 9;
    private const float FurthestShadow = 64;
    private const float FurthestCaster = 50;

    // A quarter of a degree, which moves the tip of a house's shadow by about a texel.
    private const float SmallestTurn = 0.0044f;

    private Vector3 toSun;
    private Vector3 centre;
    private Vector3 size;
    private Matrix4x4 toLight = Matrix4x4.Identity;

    /// <summary>From the world to the map, with depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>The part of the map whose casters can throw a shadow into this frame.</summary>
    public Frustum InUse { get; private set; }

    /// <summary>In world units.</summary>
    public float TexelSize => Math.Max(size.X, size.Y) / texelsAcross;

    /// <param name="contents">A box round all there is to see, where that may be less than the camera's view.</param>
    /// <returns>Whether the map has moved, so that what was drawn into it is of no more use.</returns>
    public bool Follow(in Matrix4x4 cameraViewProjection, Vector3 towardSun, Bounds? contents = null)
    {
        bool turned = Vector3.Distance(towardSun, toSun) > SmallestTurn;
        if (turned)
        {
            toSun = towardSun;
            toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Look(-toSun)));
        }

        // Measured from the map's own centre, so that a turn of the sun hardly shifts the texels near the player.
        Matrix4x4 toMap = Matrix4x4.CreateTranslation(-centre) * toLight;
        Bounds seen = Measure(cameraViewProjection, toMap);
        if (contents?.Transformed(toMap) is { } all)
            seen = new(Vector3.Clamp(seen.Min, all.Min, all.Max), Vector3.Clamp(seen.Max, all.Min, all.Max));
        InUse = new Frustum(toMap * Project(new(seen.Min - Vector3.One, seen.Max + Vector3.One)));

        bool fits = Vector3.LessThanOrEqualAll(Vector3.Max(-seen.Min, seen.Max), size / 2);
        if (fits && !turned && !IsWasteful(seen))
            return false;

        MoveOver(seen);
        return true;
    }

    private static Matrix4x4 Project(Bounds box)
    {
        var (min, max) = (box.Min - Vector3.UnitZ * FurthestCaster, box.Max);
        return Matrix4x4.CreateOrthographicOffCenterLeftHanded(min.X, max.X, min.Y, max.Y, min.Z, max.Z);
    }

    /// <summary>A box round the four edges of the camera's view, between the rooftops and the ground.</summary>
    private static Bounds Measure(in Matrix4x4 cameraViewProjection, in Matrix4x4 toMap)
    {
        Matrix4x4.Invert(cameraViewProjection, out Matrix4x4 toWorld);
        Bounds seen = Bounds.Empty;
        for (int corner = 0; corner < 4; corner++)
        {
            var onScreen = new Vector2(corner % 2 * 2 - 1, corner / 2 * 2 - 1);
            var (near, far) = (Unproject(onScreen, 0), Unproject(onScreen, 1));
            float end = Math.Min(FurthestShadow / Vector3.Distance(near, far), 1);
            float start = 0;
            if (far.Y < near.Y && near.Y > 0)
            {
                end = Math.Min(end, near.Y / (near.Y - far.Y));
                start = Math.Clamp((near.Y - TallestReceiver) / (near.Y - far.Y), 0, end);
            }
            seen = seen.Including(Vector3.Transform(Vector3.Lerp(near, far, start), toMap))
                .Including(Vector3.Transform(Vector3.Lerp(near, far, end), toMap));
        }
        return seen;

        Vector3 Unproject(Vector2 onScreen, float depth)
        {
            var point = Vector4.Transform(new Vector3(onScreen, depth), toWorld);
            return point.AsVector3() / point.W;
        }
    }

    private static Vector3 SizeFor(Bounds seen) =>
        Vector3.Round((seen.Size + new Vector3(2 * Margin)) / SizeStep, MidpointRounding.ToPositiveInfinity) * SizeStep;

    private bool IsWasteful(Bounds seen) => Vector3.GreaterThanAny(size, SizeFor(seen) * 1.3f + new Vector3(SizeStep));

    private void MoveOver(Bounds seen)
    {
        if (IsWasteful(seen) || Vector3.GreaterThanAny(seen.Size + new Vector3(Margin), size))
            size = SizeFor(seen);

        Vector3 texel = size / texelsAcross;
        centre += Vector3.Transform(Vector3.Round(seen.Centre / texel) * texel, Matrix4x4.Transpose(toLight));
        ViewProjection = Matrix4x4.CreateTranslation(-centre) * toLight * Project(new(-size / 2, size / 2));
    }
}
