using System.Globalization;

namespace SmallHours.Engine.Multiplayer;

/// <summary>Names one networked object on every device of a match. The default value names none.</summary>
public readonly record struct NetworkId(uint Value)
{
    public override string ToString() => Value.ToString(CultureInfo.InvariantCulture);
}
