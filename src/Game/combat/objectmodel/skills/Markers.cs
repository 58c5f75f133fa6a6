namespace GameEngine.View;

/// <summary>Shows on a character for a while, then returns to the pool of skill effects.</summary>
public class DeathEffect : Component
{
    public virtual void Open(string eftId, SceneObject charTr, float shotTime)
    {
        Owner.SetParent(charTr);
        Owner.ResetLocalPose();
        Owner.LocalScale = Vector3.One;
        RunAfter(
            shotTime,
            () =>
            {
                Owner.SetParent(null);
                SkillEffectMgr.Instance.RecycleObject(eftId, Owner);
            }
        );
    }
}

/// <summary>The same, showing one of its children drawn at random.</summary>
public sealed class OnHitEffect : DeathEffect
{
    public override void Open(string eftId, SceneObject charTr, float shotTime)
    {
        base.Open(eftId, charTr, shotTime);
        IReadOnlyList<SceneObject> subEfts = Owner.Children;
        int shown = JwRandomUtil.Instance.Range(0, subEfts.Count);
        for (int i = 0; i < subEfts.Count; i++)
            subEfts[i].Active = i == shown;
    }
}
