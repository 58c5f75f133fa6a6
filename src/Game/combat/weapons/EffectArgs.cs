namespace GameEngine.Base;

/// <summary>What a shooter hands to the pooled effect that carries out one shot.</summary>
public sealed class EffectArgs
{
    /// <summary>The shooter.</summary>
    public required SceneObject playerTransform { get; init; }

    /// <summary>Where the shot is aimed, in Euler degrees.</summary>
    public Vector3 effectAngle { get; init; }
    public int power { get; init; }

    /// <summary>In percent.</summary>
    public int critRate { get; init; }

    /// <summary>Seconds until the effect returns to its pool.</summary>
    public float recycleTime { get; init; }

    /// <summary>The weapon's name, from which its pools are named.</summary>
    public required string effectName { get; init; }

    /// <summary>The strength of the knock-back.</summary>
    public int wallop { get; init; }

    /// <summary>How many enemies one shot may hit.</summary>
    public int penetrateNum { get; init; }
}
