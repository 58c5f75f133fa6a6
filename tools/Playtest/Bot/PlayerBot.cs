using SmallHours.Playtest.Bot.Goals;

namespace SmallHours.Playtest.Bot;

/// <summary>
/// Plays the level that is under way as a practised player would: it reads the game, and changes it only through
/// <see cref="Hands"/>. It never takes the revive.
/// </summary>
public sealed class PlayerBot
{
    /// <summary>The seconds between two looks at the screen.</summary>
    private const double ReactionSeconds = 0.1;

    /// <summary>Best first, by the names of their cards.</summary>
    private static readonly string[] Perks =
    [
        "PerkTower",
        "PerkBlast",
        "PerkCrowbar",
        "PerkRepair",
        "PerkDepot",
        "PerkHardy",
        "PerkMachine",
        "PerkRadio",
        "PerkBattery",
    ];

    private readonly UILevel level;
    private readonly Hands hands = new();
    private readonly Sight sight;
    private readonly Upkeep upkeep;
    private readonly Wayfinder wayfinder;
    private readonly Footwork footwork;
    private readonly Gunner gunner;
    private double nextLook;
    private bool isResting;

    public PlayerBot(UILevel level, int seed)
    {
        this.level = level;
        sight = new(level.role);
        upkeep = new(level, sight);
        wayfinder = new(sight);
        footwork = new(level.role, sight, hands);
        gunner = new(level, sight, hands, new Dice(seed));
        Goal = Goal.Of(new(level, sight, upkeep));
    }

    public Goal Goal { get; }

    /// <summary>It only answers the panels that would stop the game.</summary>
    public bool IsIdle { get; init; }

    /// <summary>Has it leave through the options.</summary>
    public bool IsLeaving { get; set; }

    /// <summary>What it is after, for whoever watches.</summary>
    public string Doing => isResting ? "resting" : wayfinder.Errand?.Subject.Name ?? "holding";

    /// <summary>To be called before every frame.</summary>
    public void Act()
    {
        if (World.Clock.RealTime < nextLook || !World.Input.IsIdle)
            return;
        nextLook = World.Clock.RealTime + ReactionSeconds - Clock.StepLength / 2;

        if (!IsIdle && !IsLeaving && HasControl())
            Fight();
        else
            AnswerPanels();
    }

    private bool HasControl() =>
        World.Clock.Scale > 0 && level.movejoker.Require<Stick>().IsInReach && !level.shop.Owner.Active;

    private void Fight()
    {
        sight.Look();
        upkeep.Act(Goal.SavesMedicine);
        isResting = upkeep.ShouldRest(isResting);
        wayfinder.Choose(Goal.Errands().Where(errand => !isResting || errand.IsUrgent));
        gunner.Act();
        footwork.Step(wayfinder, gunner.IsShooting);
        Goal.Act(wayfinder);
    }

    private void AnswerPanels()
    {
        hands.ReleaseAll();
        if (level.levelUp.Owner.Active)
            PickPerk();
        else if (level.revi.Owner.Active)
            Hands.Click("Revive/Body/GiveUp");
        else if (level.shop.Owner.Active && (World.Clock.Scale == 0 || NetState.instan.isNet))
            Shopper.Act(level.shop, level.role);
        else if (IsLeaving && !level.HasEnded && !Hands.Click("LevelOptions/Window/Leave") && HasControl())
            Hands.Tap(Key.Escape);
    }

    private void PickPerk()
    {
        IEnumerable<LevelupBtn> cards = level.levelUp.Owner.GetAllBelow<LevelupBtn>();
        if (cards.MinBy(card => Array.IndexOf(Perks, card.Owner.Name)) is { } best)
            Hands.Click(best.btn);
    }
}
