/*
 * Builds two screens out of the interface kit in a scene of its own and photographs them: the
 * controls with a drop-down open, the same controls with text being typed, and a sheet of icons.
 * Visit runs the whole sequence, and the private methods only build what it shows. Visit finds the
 * controls again by paths of object names, such as "Options/Hours", so a name changed in a builder
 * must change in its path too. BuildControls lays out the first screen and hands its larger panels
 * to the Add methods, while BuildIcons fills the second by reflection.
 */
using System.Reflection;
using SmallHours.Content.Kit.Interface;

namespace SmallHours.Playtest.Tour.Stops;

/// <summary>The interface kit: every control, the five scripts and every icon.</summary>
public static class WidgetsStop
{
    /// <summary>
    /// Each text has a word that is both bold and coloured, so the markup is put to the test in all
    /// five scripts.
    /// </summary>
    private static readonly (SystemLanguage Script, string Text)[] Samples =
    [
        (
            SystemLanguage.English,
            "Hold out until <b><color=#F5B53F>dawn</color></b>. The dead don’t tire, and there are always more of them…"
        ),
        (
            SystemLanguage.ChineseSimplified,
            "坚持到<b><color=#F5B53F>黎明</color></b>。尸群不知疲倦，一直在骨堆之间游荡，而且越来越多。"
        ),
        (
            SystemLanguage.ChineseTraditional,
            "堅持到<b><color=#F5B53F>黎明</color></b>。屍群不知疲倦，一直在骨堆之間遊蕩，而且越來越多。"
        ),
        (
            SystemLanguage.Korean,
            "<b><color=#F5B53F>새벽</color></b>까지 버티세요. 죽은 자들은 지치지 않고, 그 수는 계속 늘어납니다."
        ),
        (
            SystemLanguage.Japanese,
            "<b><color=#F5B53F>夜明け</color></b>まで生き延びろ。死者は疲れを知らず、骨の間を直進してくる。"
        ),
    ];

    public static void Visit(Visit visit)
    {
        JwEventCenter.Instance.AddListener("OnDataInited", () => { });
        DataCenter.Instance.Init();
        DataCenter.Instance.m_UserArgs.language = Language.ColumnOrSystem(null);
        SceneObject controls = visit.Build(BuildControls);
        // Music is clicked and Sound is not, so the shot has one toggle of each kind. Hours comes
        // last because its menu must still be open for the pointer and the shot below.
        foreach (string clicked in (string[])["Options/Music", "Options/Hours"])
        {
            World.Widgets.Click(controls.Child(clicked));
            visit.Advance(0.1);
        }
        // The last child is the bottom row of the menu. Resting the pointer there puts a row under
        // the pointer into the picture.
        World.Input.MovePointer(World.Widgets.PointOn(controls.Child("Options/Hours/Menu/Rows").Children[^1])!.Value);
        visit.Shot("controls");

        // Escape goes first, with a tenth of a second to act, so that the menu is out of the way
        // before Name is clicked.
        World.Input.Tap(Key.Escape);
        visit.Advance(0.1);
        World.Widgets.Click(controls.Child("Options/Name"));
        World.Input.Type("Night shift ");
        // This text is still being composed, as with an input method, so the shot holds it next to
        // the text already typed.
        World.Input.Compose("よる");
        visit.Shot("typing");

        // The first screen is only switched off, not removed, which keeps it out of the picture of
        // the icons.
        controls.Active = false;
        visit.Build(BuildIcons);
        visit.Shot("icons");
    }

    private static void BuildControls(SceneObject root)
    {
        root.Add(new Overlay());
        root.AddShape("Ground", Place.Fill(), Color.Hex(0x77706A)).BottomTint = Color.Hex(0x7F95A0);
        AddGauges(root.AddPanel("Gauges", Place.TopLeft(20, 20, 280, 108)));
        AddOptions(root.AddWindow("Options", Place.Centre(-80, 50, 500, 610), "UiOptions", () => { }, Icons.Gear));
        AddList(root.AddPanel("List", Place.TopLeft(20, 144, 280, 486)));
        // Five columns match the five slots that AddSlots adds, which puts them all in one row.
        AddSlots(root.AddGrid("Slots", Place.Bottom(-80, 30, 352, 0), rowHeight: 66, columns: 5));

        SceneObject scripts = root.AddPanel("Scripts", Place.TopRight(20, 20, 440, 420))
            .AddGrid("Rows", Place.Fill(20), 70);
        // Each label is given the script of its own sample, so that the panel does not depend on
        // the language of the run.
        foreach (var (script, text) in Samples)
            scripts.AddLabel("Sample", Place.Fill(), TextStyle.Prose.Sized(20), text).Script = script;
        root.AddLabel(
            "Shout",
            Place.TopRight(20, 460, 440, 60),
            TextStyle.Banner.Centred.Outlined.In(Ink.Accent),
            "CRIT <size=30>×3</size>"
        ).Owner.LocalEuler = new(0, 0, 5);
        root.AddLabel("Pickup", Place.TopRight(20, 530, 440, 30), TextStyle.Body.Centred.Outlined, "Battery + 1");
        root.AddButton("Start", Place.BottomRight(20, 30, 260, 68), "UiStart", ButtonStyle.Primary, Icons.Play)
            .WithKey(Key.Enter);
    }

    /// <summary>
    /// The three fills cover a nearly full, a middling and a nearly empty bar. With five sections
    /// of 0.2 each, 0.82 fills four and a tenth of the last, and 0.07 about a third of the first.
    /// The label rounds to whole numbers, here 82, 64 and 7.
    /// </summary>
    private static void AddGauges(SceneObject panel)
    {
        (Icon, Color, float)[] gauges =
        [
            (Icons.Heart, Ink.Health, 0.82f),
            (Icons.Food, Ink.Food, 0.64f),
            (Icons.Bolt, Ink.Vitality, 0.07f),
        ];
        SceneObject rows = panel.AddGrid("Rows", Place.Fill(14), rowHeight: 22, gap: 7);
        foreach (var (icon, color, fill) in gauges)
        {
            SceneObject row = rows.AddGroup("Gauge");
            row.AddIcon(icon, Place.Left(0, 0, 22, 22), color);
            row.AddBar("Bar", Place.Left(32, 0, 180, 15), color, sections: 5).Fill = fill;
            row.AddLabel("Value", Place.Right(0, 0, 36, 22), TextStyle.Body.Right.Sized(17), $"{fill * 100:0}");
        }
    }

    private static void AddOptions(SceneObject window)
    {
        // The margin shared by the rows and both sides of the window. At a width of 500 it leaves
        // 452, so the two bottom buttons of 210 stand 32 apart.
        const float Inset = 24;
        window.AddToggle("Sound", Place.TopRow(80, 40, Inset), "UiSound");
        window.AddToggle("Music", Place.TopRow(128, 40, Inset), "UiMusic");
        window.AddTabs("Quality", Place.TopRow(184, 48, Inset), "UiLow", "UiMedium", "UiHigh");
        window.AddTextField("Name", Place.TopRow(248, 46, Inset), "UiEnterName");
        window.AddDropDown("Hours", Place.TopLeft(Inset, 310, 210, 46)).Options = ["72", "120", "168"];
        window.AddAmount("Gold", Place.TopRight(Inset, 320, 110, 26), Icons.Coin, Ink.Gold).Text = "12840";
        // Counted from the right edge, Gold takes up 24 to 134, so 140 leaves a gap of 6 between
        // the two amounts. A wider Gold needs a larger offset here.
        window.AddAmount("Gems", Place.TopRight(140, 320, 90, 26), Icons.Gem, Ink.Gem).Text = "365";
        window.AddButton("Leave", Place.TopRight(Inset, 376, 210, 48), "UiLeave", ButtonStyle.Danger, Icons.Exit);
        window
            .AddButton("Locked", Place.TopRight(Inset, 440, 210, 48), "UiStart", ButtonStyle.Primary, Icons.Lock)
            .Enabled = false;
        window.AddButton("Cancel", Place.BottomLeft(Inset, Inset, 210, 52), "UiCancel");
        window.AddButton("Confirm", Place.BottomRight(Inset, Inset, 210, 52), "UiConfirm", ButtonStyle.Primary);
    }

    private static void AddList(SceneObject panel)
    {
        Scroller list = panel.AddScrollList("Levels", Place.Fill(12), rowHeight: 64);
        for (int level = 1; level <= 20; level++)
        {
            SceneObject card = list.Content.Owner.AddCard("Level", Place.Fill());
            // The 9f keeps this from being a whole-number division, which would give 0 for the
            // first eight levels. Level 3 fills a third of the ring.
            card.AddOutline("Progress", Place.Left(12, 0, 42, 42), Ink.Vitality, 4).Fill = level / 9f;
            card.AddLabel("Number", Place.Left(12, 0, 42, 42), TextStyle.Body.Centred, $"{level}");
            // Offsets of 72, 44 and 16 from the right put star 0 leftmost, so stars light up from
            // the left. The remainder runs through 0 to 3: level 6 lights two, level 8 none.
            for (int star = 0; star < 3; star++)
                card.AddIcon(
                    Icons.Star,
                    Place.Right(72 - star * 28, 0, 24, 24),
                    star < level % 4 ? Ink.Accent : Ink.Raised
                );
        }
        // Set after the loop, once the list has its cards to scroll through.
        list.Position = 0.9f;
    }

    private static void AddSlots(SceneObject row)
    {
        (Icon, Color, Key)[] slots =
        [
            (Icons.Drink, Ink.Drink, Key.Digit1),
            (Icons.Food, Ink.Food, Key.Digit2),
            (Icons.Medkit, Ink.Health, Key.Digit3),
            (Icons.Grenade, Ink.Grenade, Key.G),
            (Icons.Run, Ink.Text, Key.Shift),
        ];
        foreach (var (icon, color, key) in slots)
        {
            PushButton slot = row.AddBlankButton("Slot", Place.Fill(), ButtonStyle.Floating);
            slot.Owner.AddIcon(icon, Place.Centre(0, 3, 36, 36), color);
            // The slot on Digit2 alone is caught partway through a cooldown; the others get 0.
            slot.Owner.AddCooldown().Fill = key == Key.Digit2 ? 0.62f : 0;
            slot.Owner.AddLabel("Count", Place.BottomRight(5, 4, 20, 16), TextStyle.Note.Right.In(Ink.Text), "3");
            slot.WithKey(key);
        }
    }

    private static void BuildIcons(SceneObject root)
    {
        root.Add(new Overlay());
        SceneObject sheet = root.AddScrim("Sheet", Ink.Night)
            .AddGrid("Icons", Place.Fill(16), rowHeight: 96, columns: 14, gap: 3);
        // GetFields returns the public fields, so a new public icon gets its card without a change
        // here. A public field that is not static, or not an Icon, would make the next line throw.
        foreach (FieldInfo field in typeof(Icons).GetFields())
        {
            var icon = (Icon)field.GetValue(null)!;
            SceneObject card = sheet.AddCard(field.Name, Place.Fill());
            card.AddIcon(icon, Place.TopLeft(6, 12, 52, 52));
            card.AddIcon(icon, Place.TopRight(4, 44, 20, 20), Ink.Accent);
            // The names in the code, not texts of the game: they stay as they are in every language.
            card.AddLabel(
                "Name",
                Place.BottomRow(6, 18, inset: 0),
                TextStyle.Note.Centred.Sized(13),
                field.Name
            ).Script = SystemLanguage.English;
        }
    }
}
