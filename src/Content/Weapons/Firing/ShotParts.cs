using SmallHours.Content.Kit.Effects;

namespace SmallHours.Content.Weapons;

/// <summary>What the templates of all shots have in common. A shot's origin is at the shooter's feet.</summary>
internal static class ShotParts
{
    // Over kerbs and litter, and yet low enough for whatever crawls.
    private const float Lowest = 0.5f;
    private const float Highest = 2.1f;
    private const float Chest = 0.2f;

    /// <summary>The body of a shot. It reaches back to the shooter, so nobody is safe inside the muzzle.</summary>
    public static void AddTrigger(this SceneObject shot, float tip, float width = 0.5f, float from = Chest) =>
        shot.Add(
            new BoxShape
            {
                IsTrigger = true,
                Centre = new(0, (Lowest + Highest) / 2, (from + tip) / 2),
                Size = new(width, Highest - Lowest, tip - from),
            }
        );

    /// <summary>A child that the rules will switch on.</summary>
    public static SceneObject AddHidden(this SceneObject parent, string name, Vector3 at = default) =>
        parent.AddChild(new SceneObject(name) { LocalPosition = at, Active = false });

    /// <summary>A coloured streak with a white-hot core.</summary>
    public static SceneObject WithStreak(this SceneObject tip, Color color, float width, float seconds)
    {
        tip.Add(
            new Trail
            {
                Color = color,
                Width = width * 2,
                Seconds = seconds,
                Glow = 0.55f,
            }
        );
        tip.Add(
            new Trail
            {
                Color = Color.Hex(0xFFFDF0),
                EndColor = color,
                Width = width * 0.8f,
                Seconds = seconds * 0.7f,
                Glow = 0.4f,
            }
        );
        return tip;
    }

    public static SceneObject AddHiddenExplosion(this SceneObject shot, float radius, float ahead = 0)
    {
        SceneObject explosion = shot.AddHidden("Burst", new(0, 0, ahead));
        explosion.AddExplosion(radius);
        return explosion;
    }
}
