/*
 * Builds the pause dialog and binds it to a LevelOptions component, which is returned on the
 * hidden scrim. Three quality buttons share a row, three switches stand below, and the ways out
 * are at the foot. All handlers only call LevelOptions, which holds the behaviour.
 */
using SmallHours.Content.Kit.Interface;

namespace SmallHours.Content.Screens.Level;

/// <summary>The pause panel.</summary>
public static class OptionsPanel
{
    private const float Inset = 30;

    private static readonly string[] QualityNames = ["UiLow", "UiMedium", "UiHigh"];

    public static LevelOptions AddTo(SceneObject root)
    {
        // The handlers below capture this variable before it is assigned, so they must stay
        // lambdas that read it when clicked.
        LevelOptions options = null!;
        var (scrim, window) = root.AddDialog(
            "LevelOptions",
            new(560, 470),
            "UiOptions",
            () => options.Close(),
            Icons.Gear
        );
        window.PopsIn(byItself: true);

        window.AddIcon(Icons.Monitor, Place.TopLeft(Inset, 86, 24, 24), Ink.Muted);
        window.AddCaption("PauseGraphics", Place.TopLeft(Inset + 38, 82, 400, 32), TextStyle.Body);
        // The well is 52 high, and 4 of padding above and below leaves just the 44 of a row.
        SceneObject row = window
            .AddWell("Quality", Place.TopRow(120, 52, Inset))
            .AddGrid("Row", Place.Fill(4), 44, 3, gap: 4);
        // Each key serves as the button's name as well as its text, and AddChosenFace relies on
        // that name.
        PushButton[] qualities = Array.ConvertAll(
            QualityNames,
            key => row.AddButton(key, Place.Fill(), key, new(Ink.Card, Ink.Muted))
        );

        window.AddShape("Rule", Place.BottomRow(108, 1, inset: 20), Ink.Edge);
        window
            .AddButton("Leave", Place.BottomLeft(Inset, 28, 240, 56), "PauseLeave", ButtonStyle.Danger, Icons.Exit)
            .OnClicked(() => options.GotoMainCity());
        window
            .AddButton("Resume", Place.BottomRight(Inset, 28, 240, 56), "PauseResume", ButtonStyle.Primary, Icons.Play)
            .OnClicked(() => options.Close());

        // ConvertAll keeps the order, so qualityBtns[i] and selFlags[i] belong to the same
        // quality.
        options = new LevelOptions
        {
            dta = scrim.FadesIn(),
            qualityBtns = qualities,
            selFlags = Array.ConvertAll(qualities, AddChosenFace),
            soundToggle = AddSwitch(window, 0, "UiSound", Icons.Sound, () => options.OnSoundClick()),
            musicToggle = AddSwitch(window, 1, "UiMusic", Icons.Music, () => options.OnMusicClick()),
            fpsOptions = AddSwitch(window, 2, "PauseFrameLock", Icons.Battery, () => options.OnFpsSet()),
        };
        // Hidden before the component is added, so the panel starts closed.
        return scrim.Hidden().Add(options);
    }

    private static SceneObject AddChosenFace(PushButton button)
    {
        // Covers the button's own face, with a radius one smaller so that it fits within the
        // corners.
        SceneObject face = button.Owner.AddShape("Chosen", Place.Fill(), Ink.Accent, Panels.Radius - 1).Lit().Owner;
        // Repeats the caption in dark ink, since the face hides the one beneath; the button's name
        // is its text key.
        face.AddCaption(button.Owner.Name, Place.Fill(4), TextStyle.Body.Sized(20).Centred.In(Ink.Night));
        return face;
    }

    private static CheckButton AddSwitch(SceneObject window, int row, string textKey, Icon icon, Action changed)
    {
        // Rows start at 194, 246 and 298, each 44 high with a gap of 8, so a fourth would run into
        // the rule above the buttons.
        SceneObject line = window.AddGroup(textKey + "Row", Place.TopRow(194 + 52 * row, 44, Inset));
        line.AddIcon(icon, Place.Left(0, 0, 24, 24), Ink.Muted);
        CheckButton toggle = line.AddToggle("Switch", Place.Fill(38, 0, 0, 0), textKey);
        // The new state is dropped: the handler is told only that something changed.
        toggle.Changed += _ => changed();
        return toggle;
    }
}
