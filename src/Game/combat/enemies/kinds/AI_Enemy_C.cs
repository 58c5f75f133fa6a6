namespace GameEngine.ObjectSystem;

/// <summary>The kind that lobs a shot onto the spot where its target stands. The shot is its skill 0.</summary>
public sealed class AI_Enemy_C : AI_EnemyAbs
{
    private const float ShotEndHeight = -1;

    /// <summary>Shown when it decides to attack.</summary>
    public SceneObject? readyEffect;

    /// <summary>The shots, used in turn. Each is a child of the carrier with the same index.</summary>
    public required SceneObject[] effectA;
    public required SceneObject[] effectAPos;

    /// <summary>The impact of each shot.</summary>
    public required SceneObject[] effectB;

    /// <summary>Where the shots set out from.</summary>
    public required SceneObject startPos;

    /// <summary>Seconds of flight.</summary>
    public required float timeOrSpeed;

    /// <summary>Without it the attack does nothing.</summary>
    public bool isCurve = true;

    private int effectIndex;

    protected override string DyingEvent => Define.net_enemyC_Deading;

    public override void InitController(MonsterArgs ea)
    {
        base.InitController(ea);
        myAnim.Enabled = false;
        readyEffect?.Active = false;
        loose.PutAway(effectAPos);
        loose.PutAway(effectB);
        effectIndex = 0;
    }

    /// <summary>Key frame: the throw.</summary>
    public override void Attack(int i)
    {
        if (!isCurve || !roleTarget.Exists())
            return;
        Run(
            Throw(new(loose, effectAPos[effectIndex], effectA[effectIndex], effectB[effectIndex]), roleTarget.Position)
        );
        effectIndex = (effectIndex + 1) % effectA.Length;
    }

    public void SkillSpere(SceneObject pos)
    {
        if (roleTarget.Exists())
            Blast(enemyskills[0], pos);
    }

    protected override void EnterAttack(int drawn)
    {
        LooseEffects.Replay(readyEffect);
        base.EnterAttack(drawn);
    }

    private IEnumerable<Wait> Throw(Lob lob, Vector3 landing)
    {
        foreach (Wait wait in lob.Fly(startPos, landing, timeOrSpeed, ShotEndHeight))
            yield return wait;
        SkillSpere(lob.Impact);
    }
}
