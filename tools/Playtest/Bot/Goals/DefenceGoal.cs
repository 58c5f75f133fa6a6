/*
 * Turns the state of a defence level into errands with a worth, from which the wayfinder chooses
 * before Act is called with it. Chores are things to mend, fetch or buy; posts are loose zones
 * round the working towers, joined by a hunt that gains worth once three enemies or fewer are
 * left. Act goes through the chores again to tell whether the next wave may be called.
 */
namespace SmallHours.Playtest.Bot.Goals;

/// <summary>Hold out: fight beside the towers, keep them standing, stock up between waves, and call the next.</summary>
public sealed class DefenceGoal : Goal
{
    public DefenceGoal(Situation situation)
        : base(situation) => JwEventCenter.Instance.AddListener(Define.EvtId_KillOneDefEnemy, () => Kills++);

    public override int Wave => Defence.GetWave();
    public override bool IsWon => Wave == WaveSchedule.LastWave;

    private UIDefModelType Defence => Level.uiDef;
    private DefModelType Grounds => Defence.defType;

    public override IEnumerable<Errand> Errands() => Chores().Concat(Posts());

    public override void Act(Wayfinder wayfinder)
    {
        base.Act(wayfinder);
        // A chore is listed even when its worth is 0, as ready ammunition is at a share of 0.7 or
        // more, so only those above 0 hold the key back.
        if (Defence.ReturnTimeBtn.Owner.Active && Role.HPScale >= 0.9f && !Chores().Any(chore => chore.Worth > 0))
            Hands.Tap(Key.N);
    }

    private IEnumerable<Errand> Chores()
    {
        // With a crowd at its heels the bot could not stay anywhere for long enough.
        float calm = Sight.Foes.Count <= 3 ? 1 : 0.1f;
        foreach (DefTower tower in Grounds.towers.Where(tower => !tower.isOK))
            yield return Errand.Into(tower.m_Collider, 8 * calm);
        if (Grounds.ammo.IsReady)
            yield return Errand.Into(Grounds.ammo.m_Collider, Want(propType.Ammo));
        // When Want gives 80 for food this comes to 2 + 80 / 2 = 42, and to 4.2 with four foes in
        // sight.
        if (Grounds.supply.IsReady && (Role.FoodNum < 3 || Role.DrugNum < 3 || Role.GrenadeNum < 3))
            yield return Errand.Into(Grounds.supply.m_Collider, (2 + Want(propType.Food) / 2) * calm);
        foreach (Errand errand in Gathering().Concat(Shopping(browsing: 0)))
            yield return errand;
    }

    private IEnumerable<Errand> Posts() =>
        Grounds
            .towers.Where(tower => tower.isOK)
            .Select(tower => Errand.To(tower.Owner, worth: 1) with { Zone = DefTower.Range, IsLoose = true })
            .Concat(Hunting(worth: Defence.currectEnemy <= 3 ? 3 : 0));
}
