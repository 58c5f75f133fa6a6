/*
 * Decides what a projectile does when its trigger shape touches a role or a wall. Strike ends the
 * harm of common shots and missiles, and of penetrating ones at a wall, by way of Spend, which
 * switches the shape off and starts the recall. Pierce leaves the shape on, so the flight goes on
 * to further roles.
 */
namespace GameEngine.ObjectSystem;

public sealed partial class EnemyEffect : IContactListener
{
    private const float PiercingHeight = 0.5f;
    private const float MissileShakeSeconds = 0.1f;

    public void OnContactBegan(Shape other)
    {
        RoleBase? role = other.Tag == Consts.T_Player ? other.Owner.Require<RoleBase>() : null;
        if (role is null && other.Tag is not (Consts.T_Collider or Consts.T_ColliderMetal))
            return;

        switch (enemyBulletType)
        {
            case EnemyBulletType.common:
                Strike(effectB, role?.Owner.Position ?? sphere.PositionAtContact);
                if (role is not null)
                    Hurt(role);
                break;
            case EnemyBulletType.penetrate when role is not null:
                Pierce(role);
                break;
            // Only walls get this far, as the case above takes the roles.
            case EnemyBulletType.penetrate:
                StrikeHere(effectB2 ?? effectB);
                break;
            case EnemyBulletType.DaoDan:
                Explode();
                break;
        }
    }

    private void Strike(SceneObject impact, Vector3 position)
    {
        // With effectHid set, Stop is skipped and the flight continues, but Spend still switches
        // the shape off.
        if (!effectHid)
        {
            Stop();
            loose.ShowAt(impact, position);
        }
        Spend(impact);
    }

    // By the time it is told, a fast projectile may be through the wall.
    private void StrikeHere(SceneObject impact) =>
        Strike(impact, impact.Position + sphere.PositionAtContact - Owner.Position);

    private void Explode()
    {
        // Goes before the search, which measures the blast from where effectB now lies. A role hit
        // directly is hurt through that search too.
        StrikeHere(effectB);
        foreach (RoleBase role in Victims.Within(effectB.Position, dic))
            Hurt(role);
        JwEventCenter.Instance.SendEvent(Define.EvtId_ShakeCamera_0f_1f, MissileShakeSeconds, 1f, Owner.Position);
    }

    private void Pierce(RoleBase role)
    {
        if (roleBaseList.Contains(role.Owner))
            return;
        roleBaseList.Add(role.Owner);
        // The list starts with effectB, so the first role uses that and the second adds a copy.
        // Copies stay for later flights; without a template effectB is listed again.
        if (effectBList.Count < roleBaseList.Count)
            effectBList.Add(effectBTemplate?.Instantiate(Owner) ?? effectB);

        SceneObject impact = effectBList[roleBaseList.Count - 1];
        if (!effectHid)
            loose.ShowAt(impact, role.Owner.Position + Vector3.UnitY * PiercingHeight);
        enemey.OpenBoomAudio(impact);
        Hurt(role);
    }
}
