/*
 * Builds the bestiary screen and, separately, one portrait entry for its list. Build registers the
 * door, sets a list on the left and a page on the right, and returns the EnemyTitle that fills
 * them. BuildEntry equips a root with a portrait, a question mark and an outline, and sends clicks
 * to its EnemyToggle.
 */
using SmallHours.Content.Kit.Interface;
using static SmallHours.Content.Screens.Hub.Fittings;

namespace SmallHours.Content.Screens.Hub;

/// <summary>The monster on the open book, between the portraits on the left and its page on the right.</summary>
internal static class BestiaryScreen
{
    private const float Width = 350;

    public static EnemyTitle Build(HubFrame frame)
    {
        frame.AddDoor(HubDoor.Bestiary, hub => hub.EnemyTitleOnClick());
        UIAnimator animator = frame.AddScreen("Bestiary", "HubBestiary", hub => hub.CloseEnemyOnClick());
        SceneObject screen = animator.Owner;
        screen.AddTurningArea(HubTags.BestiaryStand);
        // The list slides by -350 and the page by 350, its own width in each case, so the two move
        // on opposite sides of the monster.
        SceneObject index = screen
            .AddPanel("Index", Place.Left(Margin, -38, Width, 626))
            .SlidesInWith(animator, -Width);
        SceneObject page = screen.AddPanel("Page", Place.Right(Margin, -20, Width, 490)).SlidesInWith(animator, Width);

        SceneObject known = page.AddGroup("Known");
        known.AddShape("Flash", Place.TopLeft(Padding, 66, 64, 3), Ink.Accent, 1.5f);
        SceneObject traits = known.AddFigures(160);
        // Takes the same upper part of the page as the known group, so one of the two is to be
        // shown at a time. It ends at 350, above the rule at 352; the rule and the tallies belong
        // to the page itself and stay whichever group is visible.
        SceneObject unknown = page.AddGroup("Unknown", Place.TopRow(0, 350));
        unknown.AddIcon(Icons.Question, Place.Top(0, 70, 96, 96), Ink.Faint);
        unknown.AddCaption("BestiaryUnmet", Place.TopRow(186, 90, 32), TextStyle.Body.Centred.Wrapping.In(Ink.Muted));
        page.AddShape("Rule", Place.TopRow(352, 1, Padding), Ink.Edge);
        SceneObject tallies = page.AddFigures(366);
        // Filled as a side effect of Figure while the initialiser runs. The copy into texts has to
        // stay below the Figure calls: placed after the speed line, for example, it would hold
        // five names and miss the three tallies.
        List<Label> names = [];

        return screen.Add(
            new EnemyTitle
            {
                sb = index.AddScrollList("List", Place.Fill(12), 98, columns: 3),
                onGo = known,
                noGo = unknown,
                enemyName = known.AddLabel("Name", Place.TopRow(14, 46, Padding), TextStyle.Title),
                introduction = known.AddLabel("Lore", Place.TopRow(80, 74, Padding), TextStyle.Prose.In(Ink.Muted)),
                enemyType = Figure(traits, "BestiaryKind", Icons.Zombie).AddValue(),
                address = Figure(traits, "BestiaryHaunt", Icons.Pin).AddValue(),
                hpLV = Figure(traits, "RoleHealth", Icons.Heart).AddPips(Ink.Health),
                powerLV = Figure(traits, "BestiaryAttack", Icons.Blades).AddPips(Ink.Accent),
                speedLV = Figure(traits, "RoleSpeed", Icons.Run).AddPips(Ink.Drink),
                score = Figure(tallies, "BestiaryScore", Icons.Star).AddValue(),
                killNumText = Figure(tallies, "BestiaryKills", Icons.Target).AddValue(),
                killYouNumber = Figure(tallies, "BestiaryDeaths", Icons.Skull).AddValue(),
                texts = [.. names],
            }
        );

        // Records the name label and returns that same label, so the caller can chain the value or
        // the pips onto it.
        Label Figure(SceneObject figures, string textKey, Icon icon)
        {
            names.Add(figures.AddFigure(textKey, icon));
            return names[^1];
        }
    }

    public static void BuildEntry(SceneObject root)
    {
        root.Add(new ImageBox { Color = Ink.Raised, Radius = Panels.Radius - 2 }.Lit());
        // Portrait, question mark and outline fill the same square, and the outline is added last
        // so that it lies on top.
        EnemyToggle entry = root.Add(
            new EnemyToggle
            {
                enemyTou = root.AddPicture("Portrait", Place.Fill(), radius: Panels.Radius - 2),
                wenhao = root.AddLabel(
                    "Unmet",
                    Place.Fill(),
                    TextStyle.Banner.Sized(40).Centred.In(Ink.Faint),
                    "?"
                ).Owner,
                On = root.AddOutline("Shown", Place.Fill(), Ink.Accent, 3, Panels.Radius - 2).Owner,
            }
        );
        // The entry already exists at this point, so the click is bound straight to it without a
        // lookup.
        root.Add(new PushButton()).OnClicked(entry.OnPointerClick);
    }
}
