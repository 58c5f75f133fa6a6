namespace SmallHours.Engine.Rendering;

/// <summary>Looks along its object's forward direction.</summary>
public sealed class Camera : Component
{
    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>When above 0, the view is parallel and covers this many units from bottom to top.</summary>
    public float ParallelHeight { get; set; }

    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 160;
    public LayerSet Layers { get; set; } = LayerSet.All;

    /// <summary>What shows where nothing is drawn; null for the fog's colour.</summary>
    public Color? Background { get; set; }

    /// <summary>Where it draws; null for the screen.</summary>
    public CameraPicture? Target { get; init; }

    public bool Bloom { get; set; }
    public bool Vignette { get; set; }

    private Vector2 Size => Target is null ? World.Host.ScreenSize : new(Target.Width, Target.Height);

    /// <summary>From the world to clip space as this frame is drawn, with depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection => ViewProjectionFor(Size);

    /// <summary><see cref="ViewProjection"/> for a picture of some other shape.</summary>
    public Matrix4x4 ViewProjectionFor(Vector2 size)
    {
        float aspect = size.X / size.Y;
        float angle = FieldOfView * Rotations.DegreesToRadians;
        Matrix4x4.Invert(Owner.SmoothMatrix, out Matrix4x4 view);
        return ParallelHeight > 0
            ? view * Matrix4x4.CreateOrthographicLeftHanded(ParallelHeight * aspect, ParallelHeight, Near, Far)
            : view * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(angle, aspect, Near, Far);
    }

    /// <summary>Pixels from the bottom left corner, and in Z the depth in front of the camera (negative behind it).</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection);
        return new((new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Size, clip.W);
    }

    /// <summary>The point at some height that shows at a screen point; the far plane's where the ray never gets there.</summary>
    public Vector3 ScreenToGround(Vector2 screenPoint, float height = 0)
    {
        var (near, far) = LineOfSight(screenPoint);
        float along = (height - near.Y) / (far.Y - near.Y);
        return Vector3.Lerp(near, far, along is >= 0 and <= 1 ? along : 1) with { Y = height };
    }

    /// <summary>The ray along which all that shows at a screen point lies, from the near plane on.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenToRay(Vector2 screenPoint)
    {
        var (near, far) = LineOfSight(screenPoint);
        return (near, (far - near).Normalised());
    }

    protected override void OnEnabled() => World.View.Cameras.Add(this);

    protected override void OnDisabled() => World.View.Cameras.Remove(this);

    private (Vector3 Near, Vector3 Far) LineOfSight(Vector2 screenPoint)
    {
        Matrix4x4.Invert(ViewProjection, out Matrix4x4 toWorld);
        Vector2 clip = screenPoint / Size * 2 - Vector2.One;
        return (Unproject(0), Unproject(1));

        Vector3 Unproject(float depth)
        {
            var point = Vector4.Transform(new Vector3(clip, depth), toWorld);
            return point.AsVector3() / point.W;
        }
    }
}

/// <summary>What a camera draws when it does not draw to the screen.</summary>
public sealed class CameraPicture(int width, int height) : IPicture
{
    public int Width => width;
    public int Height => height;
}
