namespace GameEngine.Base;

/// <summary>
/// A pooled object that carries out one shot. It starts at the shooter's feet and returns to its pool on a timer.
/// </summary>
public abstract partial class EffectBase : Component, IReusable
{
    public EffectArgs effectArgs = null!;
    public string weaponName = "";

    /// <summary>The pool it returns to.</summary>
    protected string m_Name = "";

    /// <summary>Whether it sets out the way the shot is aimed, or the way the shooter faces.</summary>
    public bool isAngle { get; init; }

    // The camera's shake at the launch, and at each hit.
    public float selfShakeTime { get; init; }
    public float selfShakeValue { get; init; }
    public float hitShakeTime { get; init; }
    public float hitShakeValue { get; init; }

    public static bool Rate(int num) => Tools.Rate(num);

    public static float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);

    public virtual void OnSpawn(object? args)
    {
        effectArgs = args as EffectArgs ?? throw new ArgumentException("A shot needs its launch record.", nameof(args));
        Owner.Position = effectArgs.playerTransform.Position;
        if (isAngle)
            Owner.LocalEuler = effectArgs.effectAngle;
        else
            Owner.Rotation = effectArgs.playerTransform.Rotation;

        if (weaponName != effectArgs.effectName)
            (weaponName, m_Name) = (effectArgs.effectName, effectArgs.effectName + "Effect");
        RunAfter(effectArgs.recycleTime, ReturnToPool);
    }

    public virtual void OnUnSpawn() { }

    public virtual void DamageSphere(string hitEffectPool, float angle, float radius) { }

    protected void ReturnToPool() => PoolBase.Instance.SubUnSpawn(m_Name, Owner);
}
