/// <summary>The pooled show at the place where a shot lands, in one of three looks.</summary>
public sealed class HitEffect : Component, IReusable
{
    // The impact sounds, as the audio service numbers them.
    public const int OnFlesh = 0;
    public const int OnWall = 1;
    public const int OnMetal = 2;
    public const int Silent = 3;

    /// <summary>The name of its pool.</summary>
    public required string Name { get; init; }

    // One look for each colour of blood.
    public required SceneObject hitEffectA { get; init; }
    public required SceneObject hitEffectB { get; init; }
    public required SceneObject hitEffectC { get; init; }

    /// <summary>Takes the place of the first look on walls and metal, for a weapon whose first look is blood.</summary>
    public SceneObject? sceneryEffect { get; init; }
    public required float recycleTime { get; init; }
    public ILevelInterface? uilevel { get; private set; }

    /// <summary>Takes a copy from its pool and opens it at the position of <paramref name="where"/>.</summary>
    public static void Show(string pool, SceneObject where, Quaternion rotation, int sound, int look)
    {
        if (PoolBase.Instance.GetPool(pool)?.Spawn(null, where) is not { } hit)
            return;
        hit.Rotation = rotation;
        hit.Require<HitEffect>().OpenEffect(sound, look);
    }

    /// <param name="a">The look: 0, 1, or any other number for the third.</param>
    public void OpenEffect(int soundID, int a)
    {
        SceneObject look = a switch
        {
            0 when soundID is OnWall or OnMetal => sceneryEffect ?? hitEffectA,
            0 => hitEffectA,
            1 => hitEffectB,
            _ => hitEffectC,
        };
        look.Active = true;
        AudioMgr.Instance.PlayHitSound(soundID, hitEffectA.Position);
        RunAfter(recycleTime, ReturnToPool);
    }

    public void InitPool(object? args) => uilevel = World.Objects.FindTagged(Consts.T_UILevel)?.Get<ILevelInterface>();

    public void OnSpawn(object? args) { }

    public void OnUnSpawn()
    {
        hitEffectA.Active = hitEffectB.Active = hitEffectC.Active = false;
        sceneryEffect?.Active = false;
    }

    private void ReturnToPool() => PoolBase.Instance.SubUnSpawn(Name, Owner);
}
