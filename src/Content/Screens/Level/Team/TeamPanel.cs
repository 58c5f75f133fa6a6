/*
 * Lays out the places for the players' cards and builds the cards that go into them. AddTo makes
 * only empty, named places in a hidden panel; BuildOwnCard and BuildTeammateCard fill a card's
 * root, and are registered as templates by TeamContent. Both start with BeginCard for the plate,
 * portrait and badge, then add bars through AddBar and a blinking frame through AddWarning.
 * AddBadge also serves the labels and arrows outside the cards.
 */
using SmallHours.Content.Kit.Interface;
using SmallHours.Content.Kit.Shapes;
using SmallHours.Content.Screens.Level.Hud.Readouts;

namespace SmallHours.Content.Screens.Level.Team;

/// <summary>The players' cards in a match: the local player's in place of the meters, the others' under the purse.</summary>
public static class TeamPanel
{
    private const float Margin = 16;
    private const float Width = 272;
    private const float TeammateWidth = 208;
    private const float TeammateHeight = 58;

    public static SceneObject AddTo(SceneObject parent)
    {
        SceneObject panel = parent.AddGroup("NetInfo");
        panel.AddGroup("P1Pos", Place.TopLeft(Margin, Margin, Width, 104));
        // The first label is skipped because the local player's larger place stands above. Index
        // counts from 0 after the skip, so the second label gets 166 and the third 166 + 64 = 230.
        foreach (var (row, label) in PlayerLabels.All.Skip(1).Index())
            panel.AddGroup(
                label + "Pos",
                Place.TopLeft(Margin, 166 + row * (TeammateHeight + 6), TeammateWidth, TeammateHeight)
            );
        return panel.Hidden();
    }

    public static void BuildOwnCard(SceneObject root)
    {
        const float Left = 86;
        BeginCard(root, portrait: 68);
        AddMeter("HP", 0, Icons.Heart, Ink.Health, static role => role.currectHP);
        // Only hunger gets a warning frame on this card. The cast drops the fraction, so a hunger
        // of 37.9 reads 37.
        AddWarning(AddMeter("Hunger", 1, Icons.Food, Ink.Food, static role => (int)role.hungerNum));
        AddMeter("Vit", 2, Icons.Bolt, Ink.Vitality, static role => role.currectVit);

        // Adds one row of icon, figure and bar, and returns the bar's trough so that a caller can
        // put a warning round it. The figure is fed by its own MeterFigure through the given
        // reader.
        SceneObject AddMeter(string name, int row, Icon icon, Color color, Func<RoleBase, int> read)
        {
            // Rows start at 12, 40 and 68. The last figure ends at 92, inside the 104 that AddTo
            // allows for this card.
            float top = 12 + 28 * row;
            root.AddIcon(icon, Place.TopLeft(Left, top + 3, 18, 18), color);
            Label figure = root.AddLabel("Figure", Place.TopRight(10, top, 38, 24), TextStyle.Body.Right);
            figure.Owner.Add(new MeterFigure(figure, read));
            return AddBar(root, name, Place.TopLeft(Left + 24, top + 5, 110, 15), color);
        }
    }

    public static void BuildTeammateCard(SceneObject root)
    {
        const float Left = 64;
        BeginCard(root, portrait: 44);
        root.AddIcon(Icons.Heart, Place.TopLeft(Left, 11, 16, 16), Ink.Health);
        AddBar(root, "HP", Place.TopLeft(Left + 22, 12, 110, 14), Ink.Health);
        root.AddIcon(Icons.Food, Place.TopLeft(Left, 32, 16, 16), Ink.Food);
        AddWarning(AddBar(root, "Hunger", Place.TopLeft(Left + 22, 35, 110, 10), Ink.Food));
    }

    /// <summary>A plate for the rules to colour, with the player's label on it.</summary>
    public static Label AddBadge(SceneObject parent, string name, Place place, float textSize) =>
        parent
            .AddShape(name, place, Ink.Muted, ImageBox.Round)
            .Edged(Ink.Night, 2)
            .Owner.AddLabel("Text", Place.Fill(), new TextStyle(textSize, Ink.Night).Centred);

    /// <summary>
    /// The common start of both cards. NetFigthtingBigUI is handed no references to the portrait,
    /// badge or bars, so check how it finds them before renaming any object made in this class.
    /// </summary>
    private static void BeginCard(SceneObject root, float portrait)
    {
        root.Add(new Widget());
        root.Add(new NetFigthtingBigUI());
        root.AddPanel("Plate", Place.Fill(), blocks: false);
        SceneObject head = root.AddCard("HeadBg", Place.Left(8, 0, portrait, portrait));
        head.AddPicture("HeadImage", Place.Fill(1), radius: Panels.Radius - 3);
        AddBadge(head, "PlayerP", Place.BottomRight(-5, -5, 32, 22), textSize: 14);
    }

    // The colour is in the picture, as the rules tint a bar white when all is well.
    private static SceneObject AddBar(SceneObject card, string name, Place place, Color color)
    {
        // The bar is made white and its colour put in a swatch picture, since a tint multiplies
        // the picture: white leaves the colour as it is. The fill's object then takes the plain
        // name, such as "HP".
        ImageBox bar = card.AddBar(name + "Bg", place, Color.White, sections: 5);
        (bar.Owner.Name, bar.Picture, bar.Fit) = (name, Painting.Swatch(color), PictureFit.Stretch);
        // The fill's parent is the trough, which keeps its full size however far the bar has run
        // down; a warning frame belongs round that.
        return bar.Owner.Parent!;
    }

    private static void AddWarning(SceneObject trough)
    {
        // The negative inset carries the frame 4 beyond the trough on each side. It starts hidden,
        // with its Throb on the same object.
        ImageBox frame = trough.AddOutline("Warring", Place.Fill(-4), Ink.Danger, 2.5f, 7);
        frame.Owner.Hidden().Add(new Throb(frame, seconds: 0.7f, faintest: 0.15f));
    }
}
