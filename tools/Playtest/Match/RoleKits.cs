using SmallHours.Content.Characters.Roles;

namespace SmallHours.Playtest.Match;

/// <summary>What each role named for a match carries: the weapon it carries best, and one that it fires otherwise.</summary>
internal static class RoleKits
{
    public static IEnumerable<string> Known => Survivors.All.Select(survivor => survivor.Id);

    /// <returns>The first of the roles, given with commas between, that the game does not have; else null.</returns>
    public static string? FindUnknown(string roles) => roles.Split(',').Except(Known).FirstOrDefault();

    /// <summary>A kit for each role. The game's tables must have been read.</summary>
    public static (string Role, string[] Weapons)[] Of(string[] roles)
    {
        DataCenter data = DataCenter.Instance;
        List<string> weapons = data.GetWeaponNames();
        return [.. roles.Select(role => (role, Weapons(data.GetRoleGoodWeapon(role))))];

        // The next in the table that is fired the other way (held against tapped), so both kinds of shot are played.
        string[] Weapons(string best)
        {
            string kind = data.GetWeaponStaticInfo(best).type;
            int at = weapons.IndexOf(best);
            string other = Enumerable
                .Range(1, weapons.Count)
                .Select(step => weapons[(at + step) % weapons.Count])
                .First(weapon => data.GetWeaponStaticInfo(weapon).type != kind);
            return [best, other];
        }
    }
}
