/// <summary>
/// A burst of one or more pellets, each along its own angle: every gun's shot, and the flamethrower's.
/// </summary>
public sealed class ManyRemoteEffect : EffectBase
{
    /// <summary>The pellets, which are its children.</summary>
    public required NoPenetrateRemoteEffect[] effects { get; init; }

    /// <summary>The local Euler angles of each pellet.</summary>
    public required Vector3[] startAngle { get; init; }
    public required float flyTime { get; init; }
    public required float speed { get; init; }

    public int penetrateNum => effectArgs.penetrateNum;
    public bool isPenetrate => penetrateNum > 1;

    public override void OnSpawn(object? args)
    {
        base.OnSpawn(args);
        for (int i = 0; i < effects.Length; i++)
        {
            effects[i].Init(Owner.Position, startAngle[i], effectArgs, this, weaponName);
            effects[i].Owner.Active = true;
            effects[i].OpenEffect();
        }
    }

    public override void OnUnSpawn()
    {
        foreach (NoPenetrateRemoteEffect pellet in effects)
        {
            pellet.CloseEffect();
            pellet.Owner.Active = false;
            pellet.Owner.LocalPosition = Vector3.Zero;
        }
    }
}
