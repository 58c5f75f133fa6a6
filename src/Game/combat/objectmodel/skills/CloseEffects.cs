namespace GameEngine.View;

/// <summary>Goes off where it was cast. Its parameters are its range, and its fuse in milliseconds.</summary>
public sealed class SelfBombEffect : SkillBaseEffect
{
    private float bombRange;
    private float bombDelta;

    /// <summary>Those its last blast reached.</summary>
    public List<JwCharacter> Caught { get; private set; } = [];

    public override void Open(EftParams p)
    {
        openBase(p);
        (bombRange, bombDelta) = (p.param1, p.param2 / 1000f);
    }

    protected override void Fly()
    {
        if (flyDeltaTime < bombDelta)
            return;
        Caught = Registry.GetCharactersInRange(Owner.Position, bombRange);
        isOpend = false;
        RunAfter(myCfg.RecycleTime, close);
    }
}

/// <summary>A slash that moves with the attacker. Its parameters are its range, and its moment in milliseconds.</summary>
public sealed class SwordLightEffect : SkillBaseEffect
{
    private float dmgRange;
    private float doDmgDelta;

    /// <summary>Whether its last strike found the target alive and in range.</summary>
    public bool Struck { get; private set; }

    public override void Open(EftParams p)
    {
        openBase(p);
        if (Registry.GetCharacterByGuid(p.atkGuid) is { } attacker)
        {
            Owner.SetParent(attacker.ViewTransform);
            Owner.ResetLocalPose();
        }
        (dmgRange, doDmgDelta, Struck) = (p.param1, p.param2 / 1000f, false);
    }

    protected override void Fly()
    {
        if (flyDeltaTime >= doDmgDelta)
        {
            doDmgDelta = float.PositiveInfinity;
            Struck =
                Registry.GetCharacterByGuid(myParams.atkGuid) is { IsAlive: true } attacker
                && Registry.GetCharacterByGuid(myParams.targetGuid) is { IsAlive: true } target
                && Vector3.Distance(attacker.GetPosition(), target.GetPosition()) <= dmgRange;
        }
        if (flyDeltaTime >= myCfg.RecycleTime)
            close();
    }
}
