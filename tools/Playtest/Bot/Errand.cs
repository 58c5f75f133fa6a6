namespace SmallHours.Playtest.Bot;

/// <summary>Somewhere that the bot might go.</summary>
/// <param name="Subject">What it would go for; the same subject is the same errand.</param>
/// <param name="Worth">How much it is wanted. At 1 it is worth a short detour, at 100 a walk across the map.</param>
public sealed record Errand(SceneObject Subject, Vector2 Place, float Worth)
{
    /// <summary>Above 0, the bot has to stay within so much of the place.</summary>
    public float Zone { get; init; }

    /// <summary>The zone is only a good place to be: nothing is lost by stepping out of it.</summary>
    public bool IsLoose { get; init; }

    /// <summary>Worth running for.</summary>
    public bool IsUrgent { get; init; }

    public static Errand To(SceneObject subject, float worth) => new(subject, subject.Position.OnMap(), worth);

    /// <summary>To stand in a round trigger.</summary>
    public static Errand Into(Shape trigger, float worth) =>
        new(trigger.Owner, Vector3.Transform(trigger.Centre, trigger.Owner.WorldMatrix).OnMap(), worth)
        {
            Zone = trigger is SphereShape sphere ? sphere.Radius : 1,
        };
}
