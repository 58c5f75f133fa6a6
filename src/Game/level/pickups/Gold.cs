/// <summary>A pile of gold or gems that an enemy has left. It lies for a minute.</summary>
public sealed class Gold : Component, IReusable, IContactListener
{
    private const float LyingSeconds = 60;

    private static readonly string[] FallSounds =
    [
        "SFX_Loot_CoinFall_pfb",
        "SFX_Loot_GoldFall_pfb",
        "SFX_Loot_GemFall_pfb",
    ];

    private int goldNumber;
    /// <summary>
    /// Stays null when soundIndex matches no entry in FallSounds, and the pile then falls without a
    /// sound.
    /// </summary>
    private SoundEmitter? audioFail;

    /// <summary>The amount, the type, where it lay and its sound index. Raised at most once for each drop.</summary>
    public event Action<int, GoldType, SceneObject, int>? Pickup;

    public required GoldType type { get; init; }

    /// <summary>What it sounds like as it falls: 0 coins, 1 bars, 2 gems.</summary>
    public required int soundIndex { get; init; }

    /// <summary>
    /// XS gives "Gold_XS". RegisterPools and UnSpaen both take the name from here, so a pile goes
    /// back under the name its pool was registered with.
    /// </summary>
    public static string PoolOf(GoldType type) =>
        type switch
        {
            GoldType.GemS => "Gem_S",
            GoldType.GemL => "Gem_L",
            GoldType.GemXL => "Gem_XL",
            _ => "Gold_" + type,
        };

    public static void RegisterPools()
    {
        foreach (GoldType type in Enum.GetValues<GoldType>())
            PoolBase.Instance.RegisterNewPool(PropBase.Folder + PoolOf(type), 1);
    }

    /// <summary>
    /// Each drop draws a new amount, since the same object is used again and would otherwise keep
    /// its last one.
    /// </summary>
    public void OnSpawn(object? args)
    {
        var (least, most) = WorthOf(type);
        goldNumber = World.Dice.Range(least, most + 1);
        if (DataCenter.Instance.m_UserArgs.OptionSound == 1)
            audioFail?.Play();
        RunAfter(LyingSeconds, UnSpaen);
    }

    /// <summary>
    /// Lets go of the listeners, or the next drop from this object would also report to those of
    /// the last one.
    /// </summary>
    public void OnUnSpawn() => Pickup = null;

    public void UnSpaen() => PoolBase.Instance.SubUnSpawn(PoolOf(type), Owner);

    public void OnContactBegan(Shape other)
    {
        if (other.Owner.Tag != Consts.T_Player)
            return;
        // Raised before the pile goes back to the pool, while its listeners are still attached and
        // it still lies where it was found.
        Pickup?.Invoke(goldNumber, type, Owner, soundIndex);
        UnSpaen();
    }

    /// <summary>
    /// The sound is made once for each object and kept as its child, so later drops only play it
    /// again. ElementAtOrDefault gives null for an index out of range where plain indexing would
    /// throw.
    /// </summary>
    protected override void OnCreated()
    {
        if (FallSounds.ElementAtOrDefault(soundIndex) is { } sound)
            audioFail = World.Instantiate(Consts.P_EaxAudio + sound, Owner).Require<SoundEmitter>();
    }

    /// <summary>
    /// The least and the most a pile is worth. GemXL has no line of its own and takes the last one,
    /// 30 to 99.
    /// </summary>
    private static (int Least, int Most) WorthOf(GoldType type) =>
        type switch
        {
            GoldType.XS => (1, 4),
            GoldType.S => (5, 19),
            GoldType.M => (21, 99),
            GoldType.L => (100, 199),
            GoldType.XL => (200, 499),
            GoldType.XXL => (500, 999),
            GoldType.GemS => (1, 9),
            GoldType.GemL => (10, 29),
            _ => (30, 99),
        };
}
