namespace SmallHours.Engine.Scenes;

// World poses are worked out on demand, never cached: what the rules move and read has no parent, so both cost nothing.
public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    public Vector3 LocalPosition
    {
        get
        {
            Driver?.BringPoseUpToDate();
            return localPosition;
        }
        set
        {
            RememberPosition(value);
            localPosition = value;
            NotifyWatchers();
        }
    }

    public Quaternion LocalRotation
    {
        get
        {
            Driver?.BringPoseUpToDate();
            return localRotation;
        }
        set
        {
            RememberRotation();
            localRotation = value;
            NotifyWatchers();
        }
    }

    public Vector3 LocalScale
    {
        get
        {
            Driver?.BringPoseUpToDate();
            return localScale;
        }
        set
        {
            localScale = value;
            NotifyWatchers();
        }
    }

    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales down to this object; exact unless a stretched parent has a turned child.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    /// <summary>The world rotation in degrees; see <see cref="Rotations"/>.</summary>
    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);
    public Vector3 Right => Rotation.Turn(Vector3.UnitX);
    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    /// <summary>From this object's space to the world's.</summary>
    public Matrix4x4 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    internal Matrix4x4 LocalMatrix => Compose(LocalPosition, LocalRotation, localScale);

    /// <summary>Poses this object when its pose is asked for, as an animation does with a bone.</summary>
    internal IPoseDriver? Driver { get; set; }

    public Vector3 ToWorld(Vector3 localPoint)
    {
        Vector3 inParent = LocalRotation.Turn(localPoint * LocalScale) + localPosition;
        return Parent?.ToWorld(inParent) ?? inParent;
    }

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        Vector3 inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Unscale(Quaternion.Conjugate(LocalRotation).Turn(inParent - localPosition), localScale);
    }

    /// <summary>Faces a point. Its own position leaves the rotation as it is.</summary>
    public void LookAt(Vector3 point)
    {
        Vector3 direction = point - Position;
        if (direction != Vector3.Zero)
            Rotation = Rotations.Look(direction);
    }

    /// <summary>Turns by Euler degrees about its own axes.</summary>
    public void Turn(float pitch, float yaw, float roll) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(pitch, yaw, roll));

    /// <summary>Puts the object at its parent's position, with its parent's rotation.</summary>
    public void ResetLocalPose()
    {
        LocalPosition = Vector3.Zero;
        LocalRotation = Quaternion.Identity;
    }

    /// <summary>For the <see cref="Driver"/>: sets the pose without interpolating it or telling the watchers.</summary>
    internal void SetDrivenPose(Vector3 position, Quaternion rotation, Vector3 scale) =>
        (localPosition, localRotation, localScale) = (position, rotation, scale);

    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), value, value / scale);

    private static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        if (scale != Vector3.One)
            matrix = Matrix4x4.CreateScale(scale) * matrix;
        matrix.Translation = position;
        return matrix;
    }
}

/// <summary>Poses scene objects lazily. Called at every read of a driven pose, so it must return at once when current.</summary>
internal interface IPoseDriver
{
    void BringPoseUpToDate();
}
