/*
 * Builds a toggle, a row of tabs, a drop-down and a text field out of shapes, captions and icons,
 * then adds the component that holds the value. The visible children come first, because that
 * component is handed references to them: the two looks of a switch, the hidden menu, the hint.
 * From then on the component owns the state, and the caller works with what is returned. The
 * drop-down also hands over AddMenuRow, so that its rows can be made when the choice box asks for
 * them.
 */
namespace SmallHours.Content.Kit.Interface;

/// <summary>Controls that hold a value.</summary>
public static class Fields
{
    private const float Padding = 14;
    private const float MenuRowHeight = 40;

    /// <summary>A sliding switch at the right of its place; with a text key, a caption fills the rest.</summary>
    public static CheckButton AddToggle(this SceneObject parent, string name, Place place, string? textKey = null)
    {
        SceneObject row = parent.AddGroup(name, place);
        // The caption stops 68 short of the right edge: 56 for the track and 12 of air.
        if (textKey is not null)
            row.AddCaption(textKey, Place.Fill(0, 0, 68, 0), TextStyle.Body);
        Place track = Place.Right(0, 0, 56, 30);
        // Both looks lie on the same track and differ in colour and in the knob's end. Its margin
        // of 4 is also what a knob of 22 leaves above and below in a track of 30.
        SceneObject off = row.AddShape("Off", track, Ink.Raised, ImageBox.Round).Edged().Owner;
        off.AddShape("Knob", Place.Left(4, 0, 22, 22), Ink.Muted, ImageBox.Round).Shadow = 3;
        SceneObject on = row.AddShape("On", track, Ink.Accent, ImageBox.Round).Lit().Owner;
        on.AddShape("Knob", Place.Right(4, 0, 22, 22), Color.White, ImageBox.Round).Shadow = 3;
        return row.Add(new CheckButton { ShownWhenOn = on, ShownWhenOff = off });
    }

    /// <summary>A row of tabs named after their text keys, with the first one on.</summary>
    public static IReadOnlyList<CheckButton> AddTabs(
        this SceneObject parent,
        string name,
        Place place,
        params string[] textKeys
    )
    {
        const float Inset = 4;
        // The well's height less both insets is the cell height, so a place 48 high gives tabs of
        // 40. The place therefore needs a real height.
        SceneObject row = parent
            .AddWell(name, place)
            .AddGrid("Row", Place.Fill(Inset), place.Size.Y - 2 * Inset, textKeys.Length, Inset);
        // The loop never adds to this list itself. The indexing below and the returned list rely
        // on a CheckButton joining the list that it gets as its Group.
        List<CheckButton> tabs = [];
        foreach (string key in textKeys)
        {
            SceneObject tab = row.AddGroup(key);
            SceneObject off = Face(tab, "Off", key, Ink.Card, Ink.Muted);
            SceneObject on = Face(tab, "On", key, Ink.Accent, Ink.Night);
            tab.Add(
                new CheckButton
                {
                    Group = tabs,
                    ShownWhenOn = on,
                    ShownWhenOff = off,
                }
            );
        }
        // Needs at least one text key, since an empty list throws here.
        tabs[0].IsOn = true;
        return tabs;

        static SceneObject Face(SceneObject tab, string name, string key, Color face, Color text)
        {
            SceneObject plate = tab.AddShape(name, Place.Fill(), face, 6).Lit().Owner;
            plate.AddCaption(key, Place.Fill(8, 2, 8, 2), TextStyle.Body.Centred.In(text));
            return plate;
        }
    }

    /// <summary>A drop-down; near the bottom of the screen, have it open upward.</summary>
    public static ChoiceBox AddDropDown(this SceneObject parent, string name, Place place, bool opensUpward = false)
    {
        SceneObject box = parent.AddShape(name, place, Ink.Raised, Panels.Radius - 1).Edged().Lit().Owner;
        Label caption = box.AddLabel("Choice", Place.Fill(Padding, 2, 40, 2), TextStyle.Body);
        box.AddIcon(opensUpward ? Icons.ChevronUp : Icons.ChevronDown, Place.Right(Padding, 0, 18, 18), Ink.Accent);

        SceneObject menu = box.AddChild("Menu").Add(new Widget { Floats = true }).Owner.Hidden();
        // Reaches 10,000 past the menu on each side, so that a click beside the open list closes
        // it, as Escape does.
        PushButton elsewhere = menu.AddHitArea("Elsewhere", Place.Fill(-10_000)).OnKey(Key.Escape);
        // For a box 44 high the rows start at 56. The sheet behind them sticks out by 6, which
        // leaves a visible gap of 6.
        float clearance = place.Size.Y + 12;
        Place list = opensUpward ? Place.BottomRow(clearance, 0, inset: 6) : Place.TopRow(clearance, 0, inset: 6);
        SceneObject rows = menu.AddGrid("Rows", list, MenuRowHeight, gap: 2);
        // An object with no widget takes no cell, and fills the whole grid.
        ImageBox sheet = rows.AddChild("Behind").AddShape("Sheet", Place.Fill(-6), Ink.Night, Panels.Radius).Edged();
        sheet.Shadow = 10;

        ChoiceBox choice = box.Add(
            new ChoiceBox
            {
                Caption = caption,
                Menu = menu,
                AddRow = rows.AddMenuRow,
            }
        );
        // Wired last, because the choice box can only be built once the menu holding this hit area
        // exists.
        elsewhere.OnClicked(choice.Close);
        return choice;
    }

    /// <summary>A line for the player to write on, with a hint while it is empty.</summary>
    public static TextEntry AddTextField(
        this SceneObject parent,
        string name,
        Place place,
        string? hintKey = null,
        int limit = 16
    )
    {
        SceneObject box = parent.AddShape(name, place, Color.Hex(0x0B0E14), Panels.Radius - 2).Edged().Owner;
        Place line = Place.Fill(Padding, 2, Padding, 2);
        return box.Add(
            new TextEntry
            {
                Limit = limit,
                Hint = hintKey is null ? null : box.AddCaption(hintKey, line, TextStyle.Body.In(Ink.Faint)).Owner,
                Display = box.AddLabel("Text", line, TextStyle.Body),
                ShownWhileEditing = box.AddOutline("Focus", Place.Fill(), Ink.Accent, 2, Panels.Radius - 2)
                    .Owner.Hidden(),
            }
        );
    }

    /// <summary>
    /// The look is settled when the row is made: isChosen picks the face, the text colour and the
    /// tick, and nothing here updates them later. The text is a plain label, so it does not follow
    /// a change of language by itself.
    /// </summary>
    private static PushButton AddMenuRow(this SceneObject rows, string text, bool isChosen)
    {
        SceneObject row = rows.AddShape("Option", Place.Fill(), isChosen ? Ink.Card : Ink.Night, 6).Owner;
        row.AddLabel("Text", Place.Fill(8, 2, 32, 2), TextStyle.Body.In(isChosen ? Ink.Accent : Ink.Text), text);
        if (isChosen)
            row.AddIcon(Icons.Tick, Place.Right(8, 0, 18, 18), Ink.Accent);
        return row.Add(new PushButton());
    }
}
