/*
 * Steers towards its current target at each step. A hit does not end it as in the base class, but
 * picks a random next target within reach, until the hits are used up or nobody else is near.
 */
namespace GameEngine.View;

/// <summary>Homes on its target and jumps on between characters of any camp; its first parameter is the number of hits.</summary>
public sealed class ChainEffect : SkillBaseEffect
{
    private const float JumpReach = 30;

    private int hitTimes;
    private int maxHitTimes;
    private JwCharacter? curTarget;

    public override void Open(EftParams p)
    {
        openBase(p);
        (hitTimes, maxHitTimes, curTarget) = (0, p.param1, Registry.GetCharacterByGuid(p.targetGuid));
    }

    protected override void Fly()
    {
        // Without a target the goal stays five units ahead, so it flies straight on.
        Vector3 goal = curTarget?.GetPosition() ?? Owner.Position + myParams.flyDir * 5;
        Owner.Position = Owner.Position.Toward(goal, myParams.flySpeed * Clock.StepLength);
    }

    protected override void HitCharacter()
    {
        PlayHitSound();
        // With three hits allowed, the first and second look for another target and the third
        // closes it.
        List<JwCharacter> enemys =
            ++hitTimes < maxHitTimes ? Registry.GetCharactersInRange(Owner.Position, JumpReach) : [];
        enemys.RemoveAll(candidate => candidate == curTarget);
        if (enemys.Count == 0)
            close();
        else
            curTarget = enemys[JwRandomUtil.Instance.Range(0, enemys.Count)];
    }
}
