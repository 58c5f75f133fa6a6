using System.Text.RegularExpressions;

namespace Quorvel.Http;

/// <summary>Keeps the values of "sign" and "session" out of logs, be they in JSON or in a query.</summary>
internal static partial class Credentials
{
    [GeneratedRegex(
        """(?<name>"(sign|session)\\*"\s*:\s*)(\\*"(\\.|[^"\\])*"?|[^,}\s]+)|(?<name>\b(sign|session)=)[^&\s]*""",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant
    )]
    private static partial Regex NameAndValue { get; }

    public static string Mask(string text) => NameAndValue.Replace(text, "${name}***");
}
