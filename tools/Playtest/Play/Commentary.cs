/*
 * Describes a playthrough as a series of short phrases, read from the level, the bot and the
 * game's records. The phrases are made lazily, so they show the state at the time of enumeration,
 * and the playthrough must have entered its level by then.
 */
using SmallHours.Playtest.Bot;

namespace SmallHours.Playtest.Play;

/// <summary>How a playthrough stands, for whoever tunes the tables.</summary>
public static class Commentary
{
    public static IEnumerable<string> On(Playthrough playthrough)
    {
        (UILevel level, PlayerBot bot) = (playthrough.Level, playthrough.Bot);
        RoleBase role = level.role;
        RecorderCenter records = RecorderCenter.Instance;
        List<AI_EnemyAbs> enemies = [.. World.Objects.FindAll<AI_EnemyAbs>()];

        if (bot.Goal.Wave > 0)
            yield return $"wave {bot.Goal.Wave}";
        yield return $"health {role.currectHP}";
        yield return $"ammunition {role.AmmoShare():P0}";
        yield return $"food {role.FoodNum}";
        yield return $"medicine {role.DrugNum}";
        yield return $"gold {records.GetGold()}";
        yield return $"gems {records.GetGem()}";
        yield return $"kills {bot.Goal.Kills}";
        yield return $"chased by {enemies.Count(enemy => enemy.roleTarget is not null)} of {enemies.Count}";
        yield return $"{bot.Doing} at {role.Owner.Position.OnMap():F0}";
        // The remaining phrase tells of a death, so a living player's commentary ends here.
        if (!level.revi.isDead)
            yield break;

        // Takes the first monster whose record, its id followed by "Kill", is above zero; null if
        // there is none.
        string? killer = DataCenter.Instance.MonsterArgsDic.Keys.FirstOrDefault(id => records.GetInt(id + "Kill") > 0);
        yield return $"{level.revi.deadTypeText.Text} {killer}";
    }
}
