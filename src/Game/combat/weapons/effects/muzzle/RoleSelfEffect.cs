/// <summary>The flash and the report of a shot, which stay with the shooter.</summary>
public sealed class RoleSelfEffect : EffectBase
{
    /// <summary>Seconds until it returns to its pool.</summary>
    public required float currectRecycleTime { get; init; }

    /// <summary>The sound ids, of which each shot plays one.</summary>
    public required string[] audioPath { get; init; }

    public override void OnSpawn(object? args)
    {
        effectArgs =
            args as EffectArgs ?? throw new ArgumentException("A flash needs its launch record.", nameof(args));
        if (weaponName != effectArgs.effectName)
            (weaponName, m_Name) = (effectArgs.effectName, effectArgs.effectName + "SelfEffect");
        Owner.Name = m_Name;

        if (Owner.Parent != effectArgs.playerTransform)
        {
            Owner.SetParent(effectArgs.playerTransform);
            Owner.ResetLocalPose();
        }
        if (isAngle)
            Owner.LocalEuler = -effectArgs.effectAngle;

        RunAfter(currectRecycleTime, ReturnToPool);
        AudioMgr.Instance.PlayAudioByRandom(audioPath, Owner.Position);
    }
}
