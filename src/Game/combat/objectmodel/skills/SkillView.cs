/*
 * Takes a cast through its stages, one step at a time. CastSkill picks a skill, starts its
 * cooldown and fixes the aim; OnStep then triggers the animation, shows the preparation, launches
 * the effect and, once the cast time has passed, reports through the callback. The preparation
 * effect has its own timer and can outlast the cast. Init must come first, as it fills the skills
 * and sets the owner.
 */
namespace GameEngine.View;

public enum SkillEftCastProc
{
    None = 0,
    Casting = 1,
    Over = 2,
}

/// <summary>Runs one character's casts: the animation, the preparation, the launch and the report.</summary>
public sealed class SkillView : Component
{
    /// <summary>
    /// World time of the last cast by skill id, compared with the cooldown.
    /// </summary>
    private readonly Dictionary<string, double> skillLastCastTime = [];
    private Dictionary<string, SkillCfg> skillDic = [];
    private List<string> skillList = [];
    private JwCharacter owner = null!;
    private Action<bool>? onSkillOver;

    private SkillCfg curSkillCfg = null!;
    private EftParams eftParams = null!;
    private SkillEftCastProc skillEftCastProc;
    private bool inCasting;
    private bool animCasted;
    private float totalDelta;
    private float curCastedTime;

    private EffectCfg? prepareEftCfg;
    private SceneObject? prepareEftGo;
    private float prepareEftShowTime;

    public void Init(List<string> sList, JwCharacter owner)
    {
        (skillList, this.owner) = (sList, owner);
        // Empty and repeated ids are left out because each key must be unique and have a
        // configuration. The list itself keeps them, so a repeated id is drawn more often.
        skillDic = sList
            .Where(id => id.Length > 0)
            .Distinct()
            .ToDictionary(id => id, id => DataCenter.Instance.SkillCfgDic[id]);
        // Makes each skill ready from the start: with a cooldown of 5 the last cast counts as -5,
        // and at time 0 five seconds have passed.
        foreach (var (id, skill) in skillDic)
            skillLastCastTime[id] = -skill.Cd;
    }

    public void SetCallback(Action<bool>? callback) => onSkillOver = callback;

    /// <summary>
    /// The id must be one given to Init. CastSkill does not consult this itself.
    /// </summary>
    public bool CanCastSkill(string id) => skillDic[id].Cd <= World.Clock.Time - skillLastCastTime[id];

    public bool Break() => false;

    /// <param name="id">Null for any of the owner's skills. With none to cast, it reports failure at once.</param>
    public void CastSkill(string? id)
    {
        // Must precede the change of prepareEftCfg, whose id is needed to return the old
        // preparation.
        ReleasePreparation();
        id ??= skillList.Count > 0 ? skillList[JwRandomUtil.Instance.Range(0, skillList.Count)] : "";
        // An empty id, passed in or drawn from the list, counts as nothing to cast.
        inCasting = id.Length > 0;
        if (!inCasting)
        {
            onSkillOver?.Invoke(false);
            return;
        }

        curSkillCfg = skillDic[id];
        prepareEftCfg =
            curSkillCfg.PrepEftId.Length > 0 ? DataCenter.Instance.GetEffectCfg(curSkillCfg.PrepEftId) : null;
        (totalDelta, animCasted, skillEftCastProc) = (0, false, SkillEftCastProc.None);
        skillLastCastTime[id] = World.Clock.Time;
        // Aim and fire point are those of the cast's start; a target that moves before the launch
        // does not change them.
        eftParams = Aim(curSkillCfg);
    }

    protected override void OnStep()
    {
        if (inCasting)
            AdvanceCast();
        // Runs outside the cast, so a preparation is still returned after the cast is over.
        if (prepareEftGo is not null && (prepareEftShowTime += Clock.StepLength) >= prepareEftCfg!.RecycleTime)
            ReleasePreparation();
    }

    protected override void OnDestroyed() => ReleasePreparation();

    /// <summary>
    /// Without a target the effect flies where the owner faces, and carries -1 as target.
    /// </summary>
    private EftParams Aim(SkillCfg skill) =>
        new(
            skill.Id,
            skill.EftId,
            skill.DamageType,
            flyDir: owner.AtkTarget is { } target
                ? (target.GetPosition() - owner.GetPosition()).Normalised()
                : owner.Owner.Forward,
            owner.GetFirePoint(),
            skill.EftFlySpeed,
            skill.EftFlyTime,
            power: owner.Attack + skill.Power,
            owner.Guid,
            owner.AtkTarget?.Guid ?? -1,
            skill.EftParam1,
            skill.EftParam2,
            skill.EftParam3,
            owner.CritRate
        );

    private void AdvanceCast()
    {
        totalDelta += Clock.StepLength;
        if (!animCasted && curSkillCfg.AnimTrigger.Length > 0)
            owner.MyAnim.Trigger(curSkillCfg.AnimTrigger);
        // Set even when there is no trigger, so the animation is considered only in the first
        // step.
        animCasted = true;

        if (prepareEftGo is null && prepareEftCfg is not null && totalDelta >= curSkillCfg.PrepEftStartTime)
            ShowPreparation(prepareEftCfg);
        if (totalDelta < curSkillCfg.EftStartTime)
            return;

        // Moves on by one stage a step. With a cast time of 0.5 and steps of 0.25, the launch is
        // followed by two steps of casting, and the third reports.
        switch (skillEftCastProc)
        {
            case SkillEftCastProc.None:
                (skillEftCastProc, curCastedTime) = (SkillEftCastProc.Casting, 0);
                // An id without a record launches nothing, but the cast still runs on and reports
                // success.
                SkillEffectMgr.Instance.GetObject(curSkillCfg.EftId)?.Require<ISkillEft>().Open(eftParams);
                break;
            case SkillEftCastProc.Casting when (curCastedTime += Clock.StepLength) >= curSkillCfg.CastTime:
                skillEftCastProc = SkillEftCastProc.Over;
                break;
            case SkillEftCastProc.Over:
                // Cleared before the report, so that a callback which starts the next cast does
                // not have it cancelled.
                inCasting = false;
                onSkillOver?.Invoke(true);
                break;
        }
    }

    private void ShowPreparation(EffectCfg effect)
    {
        (prepareEftGo, prepareEftShowTime) = (SkillEffectMgr.Instance.GetObject(effect.Id), 0);
        prepareEftGo?.Position = owner.GetPosition();
        prepareEftGo?.Rotation = owner.Owner.Rotation;
    }

    private void ReleasePreparation()
    {
        if (prepareEftGo is not null)
            SkillEffectMgr.Instance.RecycleObject(prepareEftCfg!.Id, prepareEftGo);
        prepareEftGo = null;
    }
}
