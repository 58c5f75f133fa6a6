using SmallHours.Content.Kit.Rigs;

namespace SmallHours.Content.Characters.Roles;

/// <summary>One way of holding a weapon, and what the upper body does with it.</summary>
/// <param name="Grip">Where the right fist is in the role's space. The weapon points straight ahead from it.</param>
/// <param name="Support">From there to the left fist.</param>
public sealed record Hold(string Name, Vector3 Grip, Vector3 Support)
{
    private static readonly Vector3 Pouch = new(-0.42f, 1.05f, 0.12f);

    /// <summary>Degrees that the shoulders are turned to the right.</summary>
    public float Twist { get; init; } = 32;

    /// <summary>Degrees that a shot throws the muzzle up.</summary>
    public float Kick { get; init; } = 5;
    public float ReloadSeconds { get; init; } = 1.5f;

    public Pose Aim(Physique body) => Holding(body, Grip, default);

    internal Clip Idle(Physique body) =>
        Clip.Cycle(2.8f, Aim(body), Holding(body, Grip - new Vector3(0, 0.025f, 0), default, lean: 7));

    internal Clip Shoot(Physique body)
    {
        var thrown = new Vector3(0, Kick * 0.006f, -0.1f - Kick * 0.008f);
        Pose recoil = Holding(body, Grip + thrown, new(-Kick, 0, 0), lean: 4 - Kick * 0.5f);
        return new(new(0, Aim(body)), new(0.04f, recoil, Approach.Slowing), new(0.14f + Kick * 0.012f, Aim(body)));
    }

    /// <summary>The left hand pulls the clip, fetches another from the belt, slaps it home and works the action.</summary>
    internal Clip Reload(Physique body)
    {
        var (drawnIn, tilt) = (new Vector3(0.24f, 1.32f, 0.5f), new Vector3(-28, -30, -20));
        Vector3 well = drawnIn + new Vector3(-0.16f, -0.08f, 0.16f);
        Pose open = Holding(body, drawnIn, tilt, lean: 9).Head(20, -Twist * 0.6f);
        Pose jolted = Holding(body, drawnIn + Vector3.UnitY * 0.1f, tilt with { X = -42 }).Head(14, -Twist * 0.6f);
        return new Clip(
            new(0, Aim(body)),
            new(0.14f, open.Reach(body, Side.Left, well)),
            new(0.36f, open.Reach(body, Side.Left, Pouch)),
            new(0.55f, open.Reach(body, Side.Left, well - Vector3.UnitY * 0.25f)),
            new(0.63f, jolted.Reach(body, Side.Left, well + Vector3.UnitY * 0.1f), Approach.Quickening),
            new(0.76f, open),
            new(0.85f, open.Reach(body, Side.Left, drawnIn + new Vector3(-0.1f, 0.25f, 0)), Approach.Slowing),
            new(1, Aim(body))
        ).Lasting(ReloadSeconds);
    }

    /// <summary>The weapon comes over the shoulder.</summary>
    internal Clip Draw(Physique body) =>
        new(
            new(0, Aim(body).Reach(body, Side.Right, new(0.6f, 2, 0), new(-80, 0, 0)).LeftArm(20, 14, 50)),
            new(0.4f, Aim(body))
        );

    private Pose Holding(Physique body, Vector3 grip, Vector3 aim, float lean = 5) =>
        Pose
            .Rest.Torso(lean, Twist)
            .Head(-lean, -Twist)
            .Reach(body, Side.Right, grip, aim)
            .Reach(body, Side.Left, grip + Rotations.Euler(aim).Turn(Support));
}
