/*
 * Builds the hub's options window and registers the door that opens it. The constructor does the
 * building in order: the window first, then three tabs with a page each, then the controls, and
 * last the Options component, which receives the controls that code elsewhere reads or sets.
 * Handlers on tabs, quality buttons and language rows are attached before that component is
 * assigned, so their lambdas refer to it when an event fires and must not run during construction.
 * The close and delete buttons read frame.Hub when clicked, not when they are built.
 */
using SmallHours.Content.Kit.Interface;
using SmallHours.Content.Screens.Shell;
using SmallHours.Content.Tables;

namespace SmallHours.Content.Screens.Hub;

internal sealed class OptionsScreen
{
    private const float RowHeight = 58;

    private readonly HubFrame frame;
    /// <summary>
    /// Assigned by the deconstruction in the constructor, and it has to be set before the tabs
    /// become pages, because AddPage puts each page on it.
    /// </summary>
    private readonly SceneObject window;

    public OptionsScreen(HubFrame frame)
    {
        this.frame = frame;
        frame.AddDoor(HubDoor.Options, hub => hub.OptionsOnClick());
        (UIAnimator panel, window, PushButton close) = frame.AddWindow(
            "Options",
            new(720, 460),
            "UiOptions",
            Icons.Gear
        );
        close.OnClicked(() => frame.Hub.ExitOptionOnClick());

        IReadOnlyList<CheckButton> tabs = window.AddTabs(
            "Tabs",
            Place.TopRow(Panels.TitleHeight + 12, 50, inset: 24),
            "HubGeneralTab",
            "HubLanguageTab",
            "HubRecordsTab"
        );
        FirstTab = tabs[0];
        // The spread runs the lazy Select at once, so each page exists from here on and shares its
        // tab's index: 0 is general, 1 languages, 2 records.
        SceneObject[] pages = [.. tabs.Select(AddPage)];
        SceneObject rows = pages[0].AddGrid("Rows", Place.TopRow(0, 0), RowHeight + 8);
        SceneObject quality = AddRow(rows, "Quality", Icons.Monitor);
        quality.AddCaption("HubQuality", Place.Fill(58, 4, 380, 4), TextStyle.Body);
        // The levels take 12 + 354 = 366 from the row's right edge, and the caption stops 380 from
        // it, which leaves 14 between them. Widening one means changing the other.
        SceneObject levels = quality.AddGrid("Levels", Place.Right(12, 0, 354, 44), 44, columns: 3, gap: 6);
        PushButton[] qualities = [.. new[] { "UiLow", "UiMedium", "UiHigh" }.Select(key => AddQuality(levels, key))];

        // Initialisers run from top to bottom, so the sound, music and frame lock rows are added
        // to the grid in that order, below quality. The flags come from the same array as the
        // buttons, so flag 1 belongs to button 1; they are found by the name "Chosen", which
        // AddQuality has to keep.
        Options = panel.Owner.Add(
            new Options
            {
                prent = panel.Owner,
                selectCountry = AddLanguages(pages[1]),
                qualityBtns = qualities,
                selFlags = [.. qualities.Select(button => button.Owner.Child("Chosen"))],
                soundToggle = AddSwitch(rows, "Sound", Icons.Sound, "UiSound"),
                musicToggle = AddSwitch(rows, "Music", Icons.Music, "UiMusic"),
                fpsOptions = AddSwitch(rows, "FrameLock", Icons.Battery, "HubFrameLock"),
            }
        );

        // The hint ends at 6 + 84 = 90, just above the links, which start at 92.
        RecordsHint = pages[2].AddLabel("Hint", Place.TopRow(6, 84, inset: 6), TextStyle.Prose);
        AddLinks(pages[2].AddGrid("Links", Place.TopRow(92, 0), 42, columns: 3));
        AddDeletion(pages[2], panel.Owner);
    }

    public Options Options { get; }
    public CheckButton FirstTab { get; }
    public Label RecordsHint { get; }

    private static SceneObject AddRow(SceneObject rows, string name, Icon icon)
    {
        SceneObject row = rows.AddCard($"{name}Row", Place.Fill());
        row.AddIcon(icon, Place.Left(16, 0, 28, 28), Ink.Muted);
        return row;
    }

    private static CheckButton AddSwitch(SceneObject rows, string name, Icon icon, string textKey) =>
        AddRow(rows, name, icon).AddToggle($"{name}Toggle", Place.Fill(58, 4, 16, 4), textKey);

    private static void AddLinks(SceneObject grid)
    {
        BuildSettings settings = TableContent.Settings;
        grid.AddLink("HubPrivacyTitle", settings.PrivacyPolicyAddress);
        grid.AddLink("HubTermsTitle", settings.TermsOfServiceAddress);
        grid.AddLink("HubSocialPage", settings.SocialPageAddress);
        grid.AddLink("HubFirstOtherGame", settings.FirstOtherGameAddress);
        grid.AddLink("HubSecondOtherGame", settings.SecondOtherGameAddress);
    }

    /// <summary>
    /// The page takes its first state from the tab, since Changed reports later changes and not the
    /// state the tab starts in. The handler asks for the sound whether the tab goes on or off.
    /// </summary>
    private SceneObject AddPage(CheckButton tab)
    {
        SceneObject page = window.AddGroup($"{tab.Owner.Name}Page", Place.Fill(24, 144, 24, 24));
        page.Active = tab.IsOn;
        tab.Changed += isOn =>
        {
            page.Active = isOn;
            Options.OncePlaySound(page);
        };
        return page;
    }

    private PushButton AddQuality(SceneObject levels, string textKey)
    {
        // The count is read before the button is added, so in a grid that starts empty the names
        // run Quality0, Quality1, Quality2.
        PushButton button = levels.AddButton($"Quality{levels.ChildCount}", Place.Fill(), textKey);
        // This shape covers the whole button, text included, so it carries a second caption in
        // dark ink that can be read on the accent colour.
        SceneObject chosen = button.Owner.AddShape("Chosen", Place.Fill(), Ink.Accent, Panels.Radius - 1).Lit().Owner;
        chosen.AddCaption(textKey, Place.Fill(12, 4, 12, 4), new TextStyle(20, Ink.Night).Centred);
        return button.OnClicked(() => Options.OncePlaySound(button.Owner));
    }

    /// <summary>
    /// Makes one row for each language column; each column needs an entry in LanguagePicker.Names.
    /// </summary>
    private OptionsCountry AddLanguages(SceneObject page)
    {
        SceneObject grid = page.AddGrid("Languages", Place.TopRow(0, 0), 52, gap: 7);
        // One list shared by all the rows. Nothing in this method adds to it: the copy made at the
        // end relies on each CheckButton having joined the group it was given.
        List<CheckButton> group = [];
        foreach (string column in Language.Columns)
        {
            SceneObject row = grid.AddCard(column, Place.Fill());
            row.AddLabel("Name", Place.Fill(22, 4, 60, 4), TextStyle.Body.Sized(21), LanguagePicker.Names[column]);
            SceneObject chosen = row.AddOutline("Chosen", Place.Fill(), Ink.Accent, 2, Panels.Radius - 2).Owner;
            chosen.AddIcon(Icons.Tick, Place.Right(18, 0, 24, 24), Ink.Accent);
            row.Add(new CheckButton { Group = group, ShownWhenOn = chosen }).Changed += _ =>
                Options.OncePlaySound(chosen);
        }
        return page.Add(new OptionsCountry { countrys = [.. group] });
    }

    /// <summary>
    /// The question hangs on the whole screen and starts hidden. The delete button on the page
    /// merely shows it, cancel or Escape hides it again, and the confirm button alone reaches
    /// DeleteAndExitGame.
    /// </summary>
    private void AddDeletion(SceneObject page, SceneObject screen)
    {
        var (question, dialog) = screen.AddDialog("DeleteQuestion", new(560, 280), "HubDelete", icon: Icons.Warning);
        question.Hidden();
        dialog.PopsIn(byItself: true);
        dialog.AddCaption("HubDeleteWarning", Place.Fill(32, 76, 32, 104), TextStyle.Body.Centred.Wrapping);
        dialog
            .AddButton("KeepRecords", Place.Bottom(-124, 32, 228, 52), "UiCancel")
            .OnClicked(() => question.Active = false)
            .WithKey(Key.Escape);
        dialog
            .AddButton("ConfirmDelete", Place.Bottom(124, 32, 228, 52), "HubDeleteAndQuit", ButtonStyle.Danger)
            .OnClicked(() => frame.Hub.DeleteAndExitGame());
        page.AddButton("DeleteRecords", Place.Bottom(0, 8, 320, 52), "HubDelete", ButtonStyle.Danger)
            .OnClicked(() => question.Active = true);
    }
}
