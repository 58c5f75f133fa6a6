/// <summary>Opens what a build's settings point to: pages of the web, and pages that ship with the game.</summary>
public static class Pages
{
    /// <summary>What the address of one of the game's own pages begins with, as in "page:Privacy".</summary>
    public const string OwnScheme = "page:";
    public const string Folder = Consts.P_UIPrefab + "Page";

    /// <summary>Whether <see cref="Open"/> would do anything. A button for any other address is not shown.</summary>
    public static bool CanOpen(string address) => OwnTemplate(address) is not null || WebPage(address) is not null;

    public static void Open(string address)
    {
        if (OwnTemplate(address) is { } template)
            World.Instantiate(template);
        else if (WebPage(address) is { } page)
            World.Host.OpenInBrowser(page);
    }

    private static string? OwnTemplate(string address) =>
        address.StartsWith(OwnScheme, StringComparison.Ordinal)
        && address[OwnScheme.Length..] is [_, ..] name
        && name.All(char.IsAsciiLetter)
            ? Folder + name
            : null;

    private static Uri? WebPage(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? page) && page.Scheme is "http" or "https" ? page : null;
}
