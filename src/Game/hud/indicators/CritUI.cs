/// <summary>The badge of one critical hit.</summary>
public sealed class CritUI : Component
{
    public const float Seconds = 1;

    public void Init(SceneObject p, Vector3 pos, float scale)
    {
        Owner.SetParent(p, keepWorldPose: false);
        (Owner.LocalPosition, Owner.LocalScale) = (pos, new(scale));
        Owner.Active = true;

        // A tween, as a timed sequence would end when the enemy goes back to its pool.
        World.Tweens.Number(Owner, 0, 1, Seconds, static _ => { }).Then(ComeBack);
    }

    private void ComeBack()
    {
        Owner.Active = false;
        Owner.SetParent(null);
        Owner.LocalScale = Vector3.One;
    }
}
