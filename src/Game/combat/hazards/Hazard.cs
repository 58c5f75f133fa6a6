namespace GameEngine.Base;

/// <summary>
/// Something laid in the level that goes off once, hurts everyone near it, and asks to be taken away when its show is
/// over. In a match the host sets it off and takes it away, and the other devices replay that.
/// </summary>
public abstract class Hazard : Component, IReusable
{
    private const int Wallop = 3;
    private const float SecondsShown = 3;

    // A guest's copy goes when the host's does, on its word: a timer of its own would start late by the lag of the word
    // that set it off, and a level frozen for a panel, or for its end, would hold the two apart for good. It goes by
    // itself only if that word has not come long after.
    private const float SecondsToWaitForHost = 10;

    private readonly List<Shape> caught = [];
    private bool hasGoneOff;

    /// <summary>It is done, and may go back to its pool.</summary>
    public event Action<SceneObject>? Recly;
    public event Action<SceneObject>? playSound;

    /// <summary>How it looks while it waits.</summary>
    public required SceneObject A { get; init; }

    /// <summary>The show when it goes off.</summary>
    public required SceneObject B { get; init; }

    public virtual void OnSpawn(object? args)
    {
        hasGoneOff = false;
        A.Active = true;
        B.Active = false;
    }

    public void OnUnSpawn() { }

    public void InitPool(object? args) { }

    public void DoDamageBoom()
    {
        if (!FightingNetworking.Instance.HasAuthority || hasGoneOff)
            return;
        if (FightingNetworking.Instance.isServer)
            Announce();
        NetDoDamageBoom();
    }

    public void NetDoDamageBoom()
    {
        if (hasGoneOff)
            return;
        hasGoneOff = true;
        B.Active = true;
        playSound?.Invoke(Owner);
        GoOff();
        Run(ClearAway());
    }

    /// <summary>Takes it away now, as the host of a match has taken its own.</summary>
    public void NetClearAway()
    {
        Recly?.Invoke(Owner);
        Recly = playSound = null;
    }

    /// <summary>Tells the other devices of a match.</summary>
    protected abstract void Announce();

    /// <summary>Tells the other devices of a match that it has been taken away.</summary>
    protected abstract void AnnounceGone();

    protected abstract void GoOff();

    protected abstract void Hurt(RoleBase role);

    protected void HurtAllWithin(float radius, int enemyDamage, int enemyAttackKind)
    {
        World.Physics.OverlapSphere(Owner.Position, radius, LayerSet.All, caught);
        foreach (Shape shape in caught)
        {
            if (shape.Owner.Tag == Consts.T_Player)
                Hurt(shape.Owner.Require<RoleBase>());
            else if (
                shape.Owner.Tag == Consts.T_Enemy
                && shape.Owner.Require<EnemyBase>() is var enemy
                && !enemy.GetisInvincible()
            )
                enemy.DoDamage(enemyDamage, Wallop, Owner, 0, 0, false, enemyAttackKind);
        }
    }

    private IEnumerable<Wait> ClearAway()
    {
        yield return Wait.Seconds(0.4f);
        A.Active = false;
        bool isCopy = !FightingNetworking.Instance.HasAuthority;
        yield return Wait.Seconds(isCopy ? SecondsShown + SecondsToWaitForHost : SecondsShown);
        if (FightingNetworking.Instance.isServer)
            AnnounceGone();
        NetClearAway();
    }
}
