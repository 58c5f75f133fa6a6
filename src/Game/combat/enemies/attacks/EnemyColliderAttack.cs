namespace GameEngine.ObjectSystem;

/// <summary>A trigger that an attack animation opens, and that tells its enemy of the first role it touches.</summary>
public sealed class EnemyColliderAttack : Component, IContactListener
{
    public required Shape sc;
    public required AI_EnemyAbs eai;

    public void Init(AI_EnemyAbs enemy)
    {
        (sc, eai) = (Owner.Require<Shape>(), enemy);
        CloseCollider();
    }

    public void OpenCollider() => sc.Enabled = true;

    public void CloseCollider() => sc.Enabled = false;

    public void OnContactBegan(Shape other)
    {
        if (other.Tag != Consts.T_Player)
            return;
        eai.DoAttack(other.Owner);
        CloseCollider();
    }
}
