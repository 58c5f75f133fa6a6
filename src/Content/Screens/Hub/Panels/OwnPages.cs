using SmallHours.Content.Kit.Interface;

namespace SmallHours.Content.Screens.Hub;

/// <summary>The pages that ship with the game, read in a window of its own so that they need no browser.</summary>
internal static class OwnPages
{
    private const int AboveTheHub = 500;

    public static void Register(ResourceLibrary library)
    {
        Add(library, "Privacy", Icons.Lock, Icons.Home, Icons.Signal, Icons.Television, Icons.Close);
        Add(library, "Terms", Icons.Tasks, Icons.Play, Icons.Coin, Icons.Skull, Icons.Wrench);
        Add(library, "Handbook", Icons.Book, Icons.Walk, Icons.Target, Icons.Food, Icons.Moon);
    }

    /// <summary>Adds a button for a page to a grid, unless the address is none that would be opened.</summary>
    public static void AddLink(this SceneObject grid, string textKey, string address)
    {
        if (Pages.CanOpen(address))
            grid.AddButton($"{textKey}Link", Place.Fill(), textKey).OnClicked(() => Pages.Open(address));
    }

    /// <summary>A row for each icon, with the texts "<paramref name="stem"/>1" and so on.</summary>
    public static void AddParagraphs(this SceneObject grid, string stem, params Icon[] icons)
    {
        foreach (var (i, icon) in icons.Index())
        {
            SceneObject row = grid.AddCard("Paragraph", Place.Fill());
            row.AddIcon(icon, Place.Left(20, 0, 34, 34), Ink.Accent);
            row.AddCaption(
                $"{stem}{i + 1}",
                Place.Fill(74, 6, 18, 6),
                TextStyle.Prose with
                {
                    VerticalAlign = Align.Middle,
                }
            );
        }
    }

    private static void Add(ResourceLibrary library, string name, Icon emblem, params Icon[] paragraphs) =>
        library.AddTemplate(
            Pages.Folder + name,
            root =>
            {
                root.Add(new Overlay { Order = AboveTheHub });
                var (_, window) = root.AddDialog($"{name}Page", new(860, 540), $"Hub{name}Title", root.Destroy, emblem);
                window.PopsIn(byItself: true);
                window
                    .AddGrid("Paragraphs", Place.TopRow(Panels.TitleHeight + 14, 0, inset: 24), 103)
                    .AddParagraphs($"Hub{name}", paragraphs);
            }
        );
}
