/*
 * Carries an effect from launch to reuse. A derived Open calls openBase, after which OnStep calls
 * Fly at each step while isOpend holds. A contact is sorted by tag to one of the Hit methods,
 * which by default stop the flight, show a look for a while and then close. Closing hands the copy
 * back to SkillEffectMgr under its effect id, so all state of a flight must be set anew at the
 * next opening.
 */
namespace GameEngine.View;

/// <summary>
/// What a skill launches. Its first four children are its looks: in flight, and on hitting a character, a wall and the
/// floor. It finds and touches characters, but takes no health from them.
/// </summary>
public abstract class SkillBaseEffect : Component, ISkillEft, IContactListener
{
    protected EftParams myParams = null!;
    protected EffectCfg myCfg = null!;
    protected float flyDeltaTime;

    private Shape sphere = null!;

    public bool isOpend { get; protected set; }

    protected static FightingObjectsManager Registry => FightingObjectsManager.Instance;

    private SceneObject flyEft => Owner.Children[0];
    private SceneObject hitTargetEft => Owner.Children[1];
    private SceneObject hitWallEft => Owner.Children[2];
    private SceneObject hitFloorEft => Owner.Children[3];

    public abstract void Open(EftParams p);

    public void OnContactBegan(Shape other)
    {
        switch (other.Owner.Tag)
        {
            // A character that may not be hit matches no case, so the effect passes on through it.
            case Consts.T_Player
            or Consts.T_Enemy when other.Owner.Get<JwCharacter>() is { } character && MayHit(character):
                HitCharacter();
                break;
            case Consts.T_Collider or Define.T_SecneWall:
                HitWall(other.Owner);
                break;
            case Define.T_Floor:
                HitFloor();
                break;
        }
    }

    protected virtual void HitCharacter() => Run(Burst(hitTargetEft, myCfg.RecycleTime2));

    protected virtual void HitWall(SceneObject wall) => Run(Burst(hitWallEft, myCfg.RecycleTime3));

    protected virtual void HitFloor() => Run(Burst(hitFloorEft, myCfg.RecycleTime4));

    /// <summary>One step of its flight.</summary>
    protected abstract void Fly();

    /// <summary>
    /// A sphere is preferred to a box, and a box to another shape, when the object has several.
    /// </summary>
    protected override void OnCreated() =>
        sphere = Owner.Get<SphereShape>() ?? Owner.Get<BoxShape>() ?? Owner.Require<Shape>();

    protected override void OnStep()
    {
        if (!isOpend)
            return;
        flyDeltaTime += Clock.StepLength;
        Fly();
    }

    /// <summary>
    /// Derived classes call this before anything else in Open, since close and the sounds rely on
    /// the record and configuration set here.
    /// </summary>
    protected void openBase(EftParams p)
    {
        (myParams, myCfg) = (p, DataCenter.Instance.GetEffectCfg(p.eftId)!);
        // The position comes before the sound, which is played where the effect is.
        Owner.Position = p.startPos;
        Owner.Active = true;
        Play(myCfg.GetStartAudio());
        hitTargetEft.Active = hitWallEft.Active = hitFloorEft.Active = false;
        flyDeltaTime = 0;
        isOpend = flyEft.Active = sphere.Enabled = true;
    }

    protected void close()
    {
        isOpend = flyEft.Active = sphere.Enabled = false;
        Play(myCfg.GetDisappearAudio());
        // An effect attached to a character is detached first, so that it does not stay under that
        // character while waiting for reuse.
        Owner.SetParent(null);
        SkillEffectMgr.Instance.RecycleObject(myParams.eftId, Owner);
    }

    protected void PlayHitSound() => Play(myCfg.GetHitAudio());

    /// <summary>
    /// Without an entry for the attacker the camp compares as null, so living characters of all
    /// camps can be hit.
    /// </summary>
    private bool MayHit(JwCharacter character) =>
        character.IsAlive
        && (
            myParams.atkType == SkillEftAtkType.All
            || character.Camp != Registry.GetCharacterByGuid(myParams.atkGuid)?.Camp
        );

    private void Play(string sound)
    {
        if (sound.Length > 0)
            AudioMgr.Instance.PlayAudio(sound, Owner.Position);
    }

    private IEnumerable<Wait> Burst(SceneObject look, float seconds)
    {
        PlayHitSound();
        // Flight and volume stop before the wait, so that the effect neither moves on nor touches
        // anything else while its look shows.
        isOpend = flyEft.Active = sphere.Enabled = false;
        look.Active = true;
        yield return Wait.Seconds(seconds);
        look.Active = false;
        close();
    }
}
