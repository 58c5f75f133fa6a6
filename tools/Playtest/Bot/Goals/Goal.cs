namespace SmallHours.Playtest.Bot.Goals;

/// <summary>What a goal goes by.</summary>
public sealed record Situation(UILevel Level, Sight Sight, Upkeep Upkeep);

/// <summary>What the bot is after in one mode, and how far it has come. All modes share gathering and shopping.</summary>
public abstract class Goal(Situation situation)
{
    public virtual int Kills { get; protected set; }
    public virtual int Wave => 0;
    public virtual int Stars => 0;
    public virtual bool IsWon => false;

    /// <summary>Medicine is for the very last moment.</summary>
    public virtual bool SavesMedicine => false;

    protected UILevel Level => situation.Level;
    protected RoleBase Role => Level.role;
    protected Sight Sight => situation.Sight;

    public static Goal Of(Situation situation) =>
        DataCenter.Instance.m_GameArgs.Mode switch
        {
            GameMode.Defense or GameMode.Wifi_Defense => new DefenceGoal(situation),
            GameMode.Film => new StoryGoal(situation),
            _ => new SurvivalGoal(situation),
        };

    /// <summary>All that might be done now.</summary>
    public abstract IEnumerable<Errand> Errands();

    /// <summary>Presses the keys that the errand or the mode calls for.</summary>
    public virtual void Act(Wayfinder wayfinder)
    {
        if (wayfinder.Errand?.Subject.Get<AutoMat>() is not null && Level.ambb.rect.Owner.Active)
            Hands.Tap(Key.E);
    }

    protected float Want(propType type) => situation.Upkeep.Want(type);

    protected IEnumerable<Errand> Gathering() =>
        Sight
            .Supplies.Select(seen => new Errand(seen.Prop.Owner, seen.Place, Want(seen.Prop.type))
            {
                IsUrgent = Want(seen.Prop.type) > 50,
            })
            .Concat(Sight.Treasure.Select(pile => Errand.To(pile, worth: Sight.NearestFoeDistance > 10 ? 1 : 0)));

    /// <param name="browsing">The worth of a visit that no lack of ammunition calls for.</param>
    protected IEnumerable<Errand> Shopping(float browsing)
    {
        bool needsRefill = Level.shop.maxAmmoNumber > 0 && Role.AmmoShare() < 0.25f;
        float worth = needsRefill ? 0.6f * Want(propType.Ammo) : browsing;
        return Level.ambb.isCD
            ? []
            : Level
                .autoMatManager.GetAutoMats()
                .Select(machine => Errand.Into(machine.Owner.Require<Shape>(), worth) with { IsUrgent = needsRefill });
    }

    /// <summary>To go and meet the nearest enemy, while there is none to shoot at.</summary>
    protected IEnumerable<Errand> Hunting(float worth) =>
        !Sight.Foes.Exists(foe => foe.Distance <= Role.currectWeapon.Range && Sight.HasLineTo(foe.Place))
        && EnemyMgr.Instance.GetNearestEnemy(float.MaxValue) is { } quarry
            ? [Errand.To(quarry.Owner, worth)]
            : [];

    protected static IEnumerable<Errand> Opening(IEnumerable<Supply> crates, float worth) =>
        crates
            .Where(crate => crate.Owner.Active)
            .Select(crate => crate.Owner.Require<Shape>())
            .Where(trigger => trigger.Enabled)
            .Select(trigger => Errand.Into(trigger, worth));
}
