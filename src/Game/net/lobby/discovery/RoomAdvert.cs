using System.Globalization;

/// <summary>What a host tells the network of its room. As text, each field ends with a semicolon.</summary>
public sealed record RoomAdvert(string Scene, string Name, int Players, int MaxPlayers)
{
    public const char Separator = ';';

    /// <summary>The text has no escape, so a name cannot hold the separator.</summary>
    public static string Clean(string name) =>
        string.Concat(name.Where(character => character != Separator && !char.IsControl(character))).Trim();

    /// <summary>Null for anything else that turns up on the port.</summary>
    public static RoomAdvert? Parse(string text) =>
        text.Split(Separator) is [var scene, var name, var players, var most, ""]
        && int.TryParse(players, NumberStyles.None, CultureInfo.InvariantCulture, out int playerCount)
        && int.TryParse(most, NumberStyles.None, CultureInfo.InvariantCulture, out int maxPlayers)
            ? new(scene, Clean(name), playerCount, maxPlayers)
            : null;

    public override string ToString() => FormattableString.Invariant($"{Scene};{Name};{Players};{MaxPlayers};");
}
