// How hard a grenade hits: by the level, the grenade perk, and whether the role is the grenadier.
public sealed partial class GrenadeUI
{
    /// <summary>
    /// Each table is indexed by perk level from 0, and each pair is the usual power, then the
    /// grenadier's. Tables may differ in length: this one has a single entry, so the perk changes
    /// nothing in its level.
    /// </summary>
    private static readonly Power[] Tutorial = [new(150, 225)];
    private static readonly Power[] Town = [new(150, 225), new(250, 350), new(400, 550), new(800, 1050)];
    private static readonly Power[] Farmland = [new(300, 400), new(400, 550), new(600, 750), new(1200, 1500)];
    private static readonly Power[] Harbour = [new(400, 600), new(600, 800), new(800, 1000), new(1600, 2000)];
    private static readonly Power[] Hardest = [new(500, 700), new(800, 1000), new(1000, 1200), new(2000, 2500)];
    private static readonly Power[] Defence = [new(300, 500), new(500, 700), new(700, 900), new(2000, 2500)];
    private static readonly Power[] Special = [new(800, 1000)];

    private const int UntabledPower = 200;

    /// <summary>
    /// The power the next throw carries. It is settled when a perk level or story level is applied,
    /// not at the throw, so a later change of role leaves it alone until the next Use.
    /// </summary>
    public int prower { get; private set; } = UntabledPower;

    /// <summary>How far the team has taken the grenade perk, from 0.</summary>
    public int PerkLevel { get; private set; }

    public void LV1() => UsePowerOfLevel(perkLevel: 1);

    public void LV2() => UsePowerOfLevel(perkLevel: 2);

    public void LV3() => UsePowerOfLevel(perkLevel: 3);

    /// <param name="c">The story level's number.</param>
    public void LVFilm(int c) =>
        Use(
            c switch
            {
                < 1 or > 30 => new(2000, 2300),
                <= 5 => new(300, 450),
                <= 10 => new(400, 600),
                <= 15 => new(500, 750),
                <= 20 => new(800, 1100),
                _ => new(1000, 1500),
            }
        );

    /// <summary>The hardest that a grenade of that role can hit in that level, with the perk taken so far.</summary>
    public static int StrongestFor(string levelName, string roleId, int perkLevel)
    {
        Power[] byPerkLevel = PowersOf(levelName);
        if (byPerkLevel.Length == 0)
            return UntabledPower;
        // The clamp makes a perk past the table's end count as its last entry: in "1001", perk 5
        // reads index 3, which gives 1050 for a grenadier and 800 otherwise.
        Power power = byPerkLevel[Math.Clamp(perkLevel, 0, byPerkLevel.Length - 1)];
        // The floor covers the power that prower starts with. In "1000" the usual 150 is therefore
        // reported as 200.
        return Math.Max(UntabledPower, roleId == RoleIds.Grenadier ? power.Grenadier : power.Usual);
    }

    private static Power[] PowersOf(string levelName) =>
        levelName switch
        {
            "1000" => Tutorial,
            "1001" => Town,
            "1002" => Farmland,
            "1003" => Harbour,
            "1004" or "Net1004" or "1005" => Hardest,
            "2001" or "2002" or "2003" or "Net2004" => Defence,
            "5001" => Special,
            _ => [],
        };

    private void UsePowerOfLevel(int perkLevel)
    {
        PerkLevel = perkLevel;
        Power[] byPerkLevel = PowersOf(Player.levelXmlName);
        // A level with no entry for this perk keeps the power already in use, although PerkLevel
        // has moved on. In "5001" LV1 finds one entry, at index 0, and so leaves the power as it
        // was.
        if (perkLevel < byPerkLevel.Length)
            Use(byPerkLevel[perkLevel]);
    }

    private void Use(Power power) => prower = Player.currectRole == RoleIds.Grenadier ? power.Grenadier : power.Usual;

    private readonly record struct Power(int Usual, int Grenadier);
}
