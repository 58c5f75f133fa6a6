using System.CommandLine;

namespace SmallHours.Playtest;

/// <summary>An option that takes a whole number within bounds, and is null when it is not given.</summary>
public sealed class WholeNumberOption : Option<int?>
{
    public WholeNumberOption(string name, string description, int least = int.MinValue, int most = int.MaxValue)
        : base(name)
    {
        Description = description;
        Validators.Add(given =>
        {
            if (given.Tokens is not [var token] || !int.TryParse(token.Value, provider: Invariant, out int number))
                return;
            if (number < least)
                given.AddError($"{name} is at least {least}.");
            if (number > most)
                given.AddError($"{name} is at most {most}.");
        });
    }

    private static IFormatProvider Invariant => System.Globalization.CultureInfo.InvariantCulture;
}
