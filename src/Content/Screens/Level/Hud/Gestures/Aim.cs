namespace SmallHours.Content.Screens.Level.Hud.Gestures;

/// <summary>Where the mouse points from the local role, right and up the map.</summary>
internal static class Aim
{
    /// <summary>About where shots fly, so that they pass through the pointer and not above it.</summary>
    private const float ShotHeight = 1.4f;

    public static RoleBase Role => FightingObjectsManager.Instance.TheMainRole!;

    /// <summary>The way to shoot, 1 long.</summary>
    public static Vector2 Direction() => Along(OffsetAt(ShotHeight));

    /// <summary>To the pointer's place on the ground.</summary>
    public static Vector2 Offset() => OffsetAt(0);

    /// <summary>1 long; straight ahead for an offset that has no direction.</summary>
    public static Vector2 Along(Vector2 offset) =>
        Vector2.Normalize(offset.LengthSquared() > 1e-4f ? offset : Role.Owner.Forward.OnMap());

    private static Vector2 OffsetAt(float height)
    {
        Vector3 feet = Role.Owner.SmoothMatrix.Translation;
        bool mouseHasMoved = World.Input.PointerPosition != -Vector2.One;
        return mouseHasMoved && World.View.MainCamera is { } camera
            ? (camera.ScreenToGround(World.Input.PointerPosition, feet.Y + height) - feet).OnMap()
            : Role.Owner.Forward.OnMap() * GrenadeUI.Reach / 2;
    }
}
