namespace SmallHours.Playtest.Bot.Goals;

/// <summary>Stay alive: go from airdrop to airdrop, and take what lies on the way.</summary>
public sealed class SurvivalGoal : Goal
{
    private readonly List<Supply> crates;

    public SurvivalGoal(Situation situation)
        : base(situation)
    {
        crates = [.. World.Objects.Roots.SelectMany(root => root.GetAllBelow<Supply>(includeInactive: true))];
        JwEventCenter.Instance.AddListener<int, int>(Define.EvtId_AddKillNumber_0i_1i, (_, _) => Kills++);
    }

    public override IEnumerable<Errand> Errands()
    {
        // A crate always holds ammunition, and food for whoever is short of it.
        float need = Want(propType.Food) + Want(propType.Ammo);
        return Opening(crates, worth: 4 + need / 2)
            .Select(errand => errand with { IsUrgent = need > 50 })
            .Concat(Gathering())
            .Concat(Shopping(browsing: 1));
    }
}
