using SmallHours.Content.Kit.Interface;

namespace SmallHours.Content.Screens.Hub;

/// <summary>The pieces that the role, weapon, bounty and bestiary screens have in common.</summary>
internal static class Fittings
{
    public const float Margin = 24;
    public const float Padding = 20;

    private const float FigureHeight = 34;
    private const int Pips = 10;

    /// <summary>Has a part of the screen slide in with it.</summary>
    /// <param name="x">From how far to the right.</param>
    public static SceneObject SlidesInWith(this SceneObject part, UIAnimator screen, float x)
    {
        screen.UIList = [.. screen.UIList, part.SlidesIn(new(x, 0), 0.4f)];
        return part;
    }

    /// <summary>The middle of a screen, where dragging turns the stand that is seen through it.</summary>
    public static SceneObject AddTurningArea(this SceneObject screen, string standTag, bool turnsByItself = false) =>
        screen
            .AddGroup("Turning", Place.Centre(520, 560))
            .Add(new TouchRoteta { TagName = standTag, selfRotate = turnsByItself })
            .Owner;

    public static SceneObject AddFigures(this SceneObject panel, float y) =>
        panel.AddGrid("Figures", Place.TopRow(y, 0, Padding), FigureHeight, gap: 2);

    /// <summary>A line of <see cref="AddFigures"/>, with room for its value on the right.</summary>
    /// <returns>Its label, which is named after the key and is for the rules to translate.</returns>
    public static Label AddFigure(this SceneObject figures, string textKey, Icon icon, Color? color = null)
    {
        SceneObject line = figures.AddGroup(textKey + "Line");
        line.AddIcon(icon, Place.Left(0, 0, 20, 20), color ?? Ink.Muted);
        return line.AddLabel(textKey, Place.LeftColumn(30, 126), TextStyle.Note.Sized(17));
    }

    public static Label AddValue(this Label figure) =>
        figure.Owner.Parent!.AddLabel("Value", Place.Fill(160, 0, 0, 0), TextStyle.Body.Right);

    public static ShowImage AddPips(this Label figure, Color color)
    {
        SceneObject row = figure.Owner.Parent!.AddGrid("Pips", Place.Right(0, 0, 148, 14), 14, Pips, gap: 3);
        return row.Add(
            new ShowImage
            {
                objs = [.. Enumerable.Range(0, Pips).Select(_ => AddPip())],
                number = Pips,
                isAnimator = true,
            }
        );

        SceneObject AddPip() =>
            row.AddShape("Pip", Place.Fill(), Ink.Raised, 2).Owner.AddShape("Lit", Place.Fill(), color, 2).Lit().Owner;
    }

    /// <summary>A button that says what it does, and beside that what it costs.</summary>
    public static (PushButton Button, Label Price) AddPriceButton(
        this SceneObject parent,
        string name,
        Place place,
        string textKey,
        Icon currency,
        Color color
    )
    {
        const float TagWidth = 122;

        PushButton button = parent.AddBlankButton(name, place);
        button.Owner.Require<ImageBox>().Edged(color.WithAlpha(0.7f), 1.5f);
        button.Owner.AddCaption(textKey, Place.Fill(16, 4, TagWidth + 14, 4), TextStyle.Body.Sized(20));
        SceneObject tag = button.Owner.AddWell("Tag", Place.RightColumn(6, TagWidth, inset: 6));
        tag.AddIcon(currency, Place.Left(9, 0, 26, 26), color);
        return (button, tag.AddLabel("Price", Place.Fill(40, 0, 10, 0), TextStyle.Body.Sized(21).Right));
    }

    /// <summary>The padlock under a model that the player does not own.</summary>
    public static SceneObject AddLockBadge(this SceneObject screen, float y)
    {
        SceneObject badge = screen.AddPanel("Locked", Place.Centre(0, y, 170, 44), ImageBox.Round, blocks: false);
        badge.AddIcon(Icons.Lock, Place.Left(18, 0, 22, 22), Ink.Accent);
        badge.AddCaption("ProgressLocked", Place.Fill(46, 4, 18, 4), TextStyle.Body.Centred);
        return badge.Hidden();
    }
}
