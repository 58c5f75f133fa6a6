/*
 * Takes a snapshot of the running match as text and positions, and compares two such snapshots.
 * Take reads the global game state into Facts and Places, keyed by subject, so both sides must
 * build a subject's name in the same way for it to be matched. AtRestSince narrows Places by means
 * of an earlier snapshot, and DifferencesOf is then asked of the host's picture with a guest's as
 * its argument.
 */
namespace SmallHours.Playtest.Match;

/// <summary>All of a match that its devices must agree on, as one of them sees it.</summary>
/// <param name="Facts">What must be equal, by subject.</param>
/// <param name="Places">Where things stand, which must be near once they have come to rest.</param>
public sealed record WorldPicture(Dictionary<string, string> Facts, Dictionary<string, Vector3> Places)
{
    /// <summary>
    /// Allowed between two devices' views of one thing, whereas Stillness is the movement between
    /// two pictures below which a thing counts as resting.
    /// </summary>
    private const float RestingTolerance = 0.25f;
    private const float Stillness = 0.001f;

    public static WorldPicture Take()
    {
        var picture = new WorldPicture([], []);
        picture.AddPlayers();
        picture.AddEnemies();
        picture.AddThings();
        picture.AddObstacles();
        picture.AddProgress(UILevel.s_Singleton);
        return picture;
    }

    /// <summary>Leaves out the places of all that has moved since the earlier picture.</summary>
    public WorldPicture AtRestSince(WorldPicture earlier) =>
        this with
        {
            Places = Places
                .Where(now =>
                    earlier.Places.TryGetValue(now.Key, out Vector3 then)
                    && Vector3.Distance(then, now.Value) < Stillness
                )
                .ToDictionary(),
        };

    /// <summary>
    /// Call it on the host's picture, since the wording puts this one's values after "on the host".
    /// It runs lazily, as the result is enumerated.
    /// </summary>
    public IEnumerable<(string Subject, string Detail)> DifferencesOf(WorldPicture guest)
    {
        // The union catches a subject that only one side has: the other side then reads "nothing".
        foreach (string subject in Facts.Keys.Union(guest.Facts.Keys))
        {
            string here = Facts.GetValueOrDefault(subject, "nothing");
            string there = guest.Facts.GetValueOrDefault(subject, "nothing");
            if (here != there)
                yield return (subject, $"{there}, but on the host {here}");
        }
        // A place that the guest's picture lacks is passed over, because the thing may merely have
        // been moving there. If the thing itself is missing, the facts above have told of it.
        foreach ((string subject, Vector3 here) in Places)
        {
            if (
                guest.Places.TryGetValue(subject, out Vector3 there)
                && Vector3.Distance(here, there) > RestingTolerance
            )
                yield return ($"place of {subject}", $"{there:F2}, but on the host {here:F2}");
        }
    }

    /// <summary>
    /// Files fact and place under one subject, so a thing that is missing elsewhere shows up among
    /// the facts. A repeated subject overwrites the earlier entry.
    /// </summary>
    private void Add(string subject, SceneObject thing, string facts) =>
        (Facts[subject], Places[subject]) = (facts, thing.Position);

    private void AddPlayers()
    {
        foreach (NetGamePlayer player in LobbyManager.instan.netGamePlayerDic.Values)
        {
            // Each player listed must already have a role when the picture is taken.
            RoleBase role = player.Role!;
            Add(
                player.playerP,
                role.Owner,
                $"{player.roleName} with {role.currectWeaponName}, {role.currectHP} health{(role.netDie ? ", down" : "")}"
            );
            // Kept apart from the player's own fact, so that a difference in supplies is reported
            // by itself.
            Facts[$"stock of {player.playerP}"] =
                $"{role.GrenadeNum} grenades, {role.DrinkNum} drinks, {role.FoodNum} food, {role.DrugNum} medicine, "
                + $"{role.BatteryNum} batteries";
        }
    }

    private void AddEnemies()
    {
        foreach ((int id, SceneObject body) in NetEnemyManager.instance.enemyDic)
        {
            EnemyBase enemy = body.Require<EnemyBase>();
            // Health below zero is shown as 0, so devices that disagree only on how far a dead
            // enemy was overshot, say -5 and 0, still match.
            Add($"enemy {id}", body, $"{enemy.monsterArgs.Name} with {Math.Max(enemy.currectHp, 0)} health");
        }
    }

    // By what stands in the level and not by the tables of ids, so that a thing that a table has lost is noticed too.
    private void AddThings()
    {
        foreach (PropBase prop in World.Objects.FindAll<PropBase>().Where(prop => PropBase.IsShared(prop.type)))
            Add($"prop {prop.netPropID}", prop.Owner, $"{prop.type}");
        foreach (OilBase barrel in World.Objects.FindAll<OilBase>())
            Add($"barrel {barrel.netOilID}", barrel.Owner, "standing");
        foreach (TrapBase trap in World.Objects.FindAll<TrapBase>())
            Add($"trap {trap.netTrapID}", trap.Owner, "laid");
        // Crates are keyed by map position in whole units and have no entry in Places. One that
        // stands elsewhere on a guest therefore shows as two differences, each with "nothing" on
        // one side.
        foreach (Supply crate in World.Objects.FindAll<Supply>())
            Facts[$"crate at {crate.Owner.Position.OnMap():F0}"] = crate.IsSealed ? "sealed" : "not sealed";
    }

    /// <summary>What the level laid at its start, in the order it was laid.</summary>
    public static string[] Obstacles() =>
        World.Objects.Find("Environment/Obstacle") is { } holder
            ? [.. holder.Children.Select(each => $"{each.Name} at {each.Position.OnMap():F1} turned {each.Euler.Y:F0}")]
            : [];

    /// <summary>
    /// One fact holds the whole list in order, so the same obstacles laid in another order count as
    /// different.
    /// </summary>
    private void AddObstacles() => Facts["obstacles"] = string.Join("; ", Obstacles());

    private void AddProgress(UILevel level)
    {
        Facts["hour"] = $"{level.timeSystemUI.GetSumHours()}";
        Facts["perks"] = string.Join(' ', level.levelUp.btns1.Concat(level.levelUp.btns2).Select(perk => perk.GetLv()));
        if (NetState.instan.netFightingMode == NetFightingMode.DedfMode)
            (Facts["wave"], Facts["pay"]) = (
                $"{level.uiDef.wave}",
                $"{level.uiDef.goldNumber} gold, {level.uiDef.gemNumber} gems"
            );
        else
            Facts["score"] = $"{level.killStatic.GetKillScore()}";
        // The subject is absent until the results can be left, so a device that gets there before
        // another differs from it by "nothing".
        if (level.HasEnded && level.accounts.GoManCityBtn.Enabled)
            Facts["paid"] = $"{level.accounts.rewardMoneyText.Text} gold, {level.accounts.rewardGemText.Text} gems";
    }
}
