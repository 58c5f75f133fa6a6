namespace GameEngine.View;

/// <summary>A monster's melee volume, which shuts itself at the first player it touches.</summary>
public sealed class MonsterColliderAttack : Component, IContactListener
{
    private Shape sc = null!;

    public JwMonster? monster { get; private set; }

    public void Init(JwMonster owner)
    {
        (sc, monster) = (Owner.Require<Shape>(), owner);
        CloseCollider();
    }

    public void OpenCollider() => sc.Enabled = true;

    public void CloseCollider() => sc.Enabled = false;

    public void OnContactBegan(Shape other)
    {
        if (other.Owner.Tag == Consts.T_Player)
            CloseCollider();
    }
}

/// <summary>Lets a child's volume feed its effect.</summary>
public sealed class SkillEftTriggerHelper : Component, IContactListener
{
    public IContactListener? LogicHandler { get; init; }

    public void OnContactBegan(Shape other) => LogicHandler?.OnContactBegan(other);
}
