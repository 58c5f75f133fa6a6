// Where the next shot goes.
public sealed partial class ShotUI
{
    private const int AutoAimReach = 30;

    /// <summary>The tutorial's dummies, which the registry of enemies does not know and auto-aim should.</summary>
    public readonly List<EnemyBase> noviceEnemys = [];

    private void AimAlongStick()
    {
        Vector2 axes = shotJoystick.Axes;
        // A centred stick has no direction to look along, so the role's facing is used. That is
        // how auto-aim reaches the shot: Fire turns the role to its target first, then calls this.
        role.effectAngle = Rotations.Look(axes == Vector2.Zero ? role.Owner.Forward : axes.AtHeight(0)).ToEuler();
    }

    /// <returns>Whether there is one.</returns>
    private bool TurnToNearestTarget()
    {
        // A dummy is looked for only when the registry offers no enemy, even if the dummy is
        // nearer.
        if (!role.IsAlive() || (EnemyMgr.Instance.GetNearestEnemy(AutoAimReach) ?? NearestDummy()) is not { } target)
            return false;
        // The target's height is replaced by the role's own, so the role turns without tilting.
        role.Owner.LookAt(target.Owner.Position with { Y = role.Owner.Position.Y });
        return true;
    }

    private EnemyBase? NearestDummy()
    {
        noviceEnemys.RemoveAll(static dummy => !dummy.Exists());
        EnemyBase? nearest = null;
        // Starting at the reach makes one variable serve as limit and best so far.
        float least = AutoAimReach;
        foreach (EnemyBase dummy in noviceEnemys)
        {
            float distance = Vector3.Distance(dummy.Owner.Position, role.Owner.Position);
            if (dummy.Owner.IsActiveInScene && dummy.IsLife() && distance <= least)
                (nearest, least) = (dummy, distance);
        }
        return nearest;
    }
}
