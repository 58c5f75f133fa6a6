namespace GameEngine.ObjectSystem;

// A boss cannot be outrun: it teleports ("Chuansong") to where its target last stood.
public sealed partial class AI_Enemy_A
{
    private const float OutrunDistance = 100;

    // It never comes out on top of the target.
    private const float ArrivalDistance = 10;

    /// <summary>The portal that opens at the far end, and the one at the boss.</summary>
    public SceneObject[] chuansongEffectA = [];

    /// <summary>The flashes of the two portals.</summary>
    public SceneObject[] chuansongEffectB = [];

    /// <summary>Seconds that the target must have been out of reach.</summary>
    public float chuansongTime = 1;

    /// <summary>Whose position <see cref="chuansongPos"/> is; null when it must be taken anew.</summary>
    private SceneObject? chuansongTarget;
    private Vector3 chuansongPos;
    private float u_chuansongTime;
    private bool isChuansongIng;
    private TimedSequence? teleport;

    public void ChuansongUpdate_50010()
    {
        if (!roleTarget.Exists())
            return;
        if (isChuansongIng)
        {
            MoveStop();
            return;
        }

        Vector3 target = roleTarget.Position;
        if (chuansongTarget != roleTarget)
            (chuansongTarget, chuansongPos, u_chuansongTime) = (roleTarget, target, 0);
        if (Vector3.Distance(Owner.Position, target) > OutrunDistance)
            u_chuansongTime += Clock.StepLength;
        if (u_chuansongTime >= chuansongTime && Vector3.Distance(target, chuansongPos) > ArrivalDistance)
            teleport = Run(Chuansong_50010(target));
    }

    private IEnumerable<Wait> Chuansong_50010(Vector3 target)
    {
        (chuansongTarget, u_chuansongTime, isChuansongIng) = (null, 0, true);
        loose.ShowAt(chuansongEffectA[0], chuansongPos);
        chuansongEffectA[0].LookAt(target);
        chuansongEffectA[1].Active = true;
        ShowFlashes(true);
        yield return Wait.Seconds(0.5f);

        ShowFlashes(false);
        yield return Wait.Seconds(0.5f);

        Owner.Position = chuansongPos;
        yield return Wait.Seconds(0.15f);

        isChuansongIng = false;
        ShowFlashes(true);
        yield return Wait.Seconds(0.5f);

        ClosePortals();
    }

    private void CancelTeleport()
    {
        teleport?.Stop();
        (chuansongTarget, isChuansongIng) = (null, false);
        ClosePortals();
    }

    private void ClosePortals()
    {
        loose.PutAway(chuansongEffectA);
        ShowFlashes(false);
    }

    private void ShowFlashes(bool isShown)
    {
        foreach (SceneObject flash in chuansongEffectB)
            flash.Active = isShown;
    }
}
