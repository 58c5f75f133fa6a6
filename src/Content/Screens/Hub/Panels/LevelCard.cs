/*
 * Lays out the card that a level selection screen shows, and extends that screen's animation to
 * include it. The constructor makes the fixed parts and binds the arrows; the caller then fills
 * Side through AddFigure and AddStartButton. Picture, Name and Introduction are exposed for the
 * component that knows the chosen level.
 */
using SmallHours.Content.Kit.Interface;

namespace SmallHours.Content.Screens.Hub;

/// <summary>A level's picture, name and introduction between two arrows, with a column beside them for its mode.</summary>
internal sealed class LevelCard
{
    /// <summary>
    /// The introduction and the side column are measured from this too: a wider picture narrows
    /// Side by as much.
    /// </summary>
    private const float PictureWidth = 720;

    public LevelCard(UIAnimator screen, Action previous, Action next)
    {
        // Index 0 puts the shade behind the head with the back button, which the screen already
        // has.
        screen.Owner.AddScrim("Shade", Ink.Scrim.WithAlpha(0.45f)).SiblingIndex = 0;
        SceneObject card = screen.Owner.AddPanel("Card", Place.Centre(0, -30, 1120, 570), Panels.Radius + 4);
        // The list is replaced by a longer one, so the head keeps its own animations and the card
        // joins them.
        screen.UIList = [.. screen.UIList, card.SlidesIn(new(0, -80))];

        Picture = card.AddPicture("Picture", Place.TopLeft(20, 20, PictureWidth, 405), radius: Panels.Radius);
        Picture.BottomTint = Color.White * 0.7f;
        Name = Picture.Owner.AddLabel("LevelNameText", Place.BottomRow(14, 60, inset: 24), TextStyle.Banner.Outlined);
        Introduction = card.AddLabel(
            "LevelIntroduceText",
            Place.BottomLeft(28, 16, PictureWidth - 16, 112),
            TextStyle.Prose.Sized(20)
        );
        // Both arrows answer to two keys, a letter and an arrow. Offset by 80 and 64 wide, they
        // stand outside the card with 16 to spare.
        AddArrow("Previous", Place.Left(-80, 0, 64, 96), Icons.ChevronLeft, Key.A, Key.Left).OnClicked(previous);
        AddArrow("Next", Place.Right(-80, 0, 64, 96), Icons.ChevronRight, Key.D, Key.Right).OnClicked(next);
        // The card's 1120 less 760 on the left and 20 on the right leaves 340; its 570 less 20
        // above and below leaves 530.
        Side = card.AddGroup("Side", Place.Fill(PictureWidth + 40, 20, 20, 20));

        PushButton AddArrow(string name, Place place, Icon icon, Key key, Key arrow) =>
            card.AddIconButton(name, place, icon, ButtonStyle.Floating).WithKey(key).OnKey(arrow);
    }

    public ImageBox Picture { get; }
    public Label Name { get; }
    public Label Introduction { get; }

    /// <summary>340 wide and 530 high.</summary>
    public SceneObject Side { get; }

    /// <summary>A figure with its caption, <paramref name="y"/> down the column.</summary>
    public Label AddFigure(float y, Icon icon, string captionKey)
    {
        // The caption's key also names the row, so a column should show a key once.
        SceneObject row = Side.AddCard(captionKey + "Row", Place.TopRow(y, 84));
        row.AddIcon(icon, Place.Left(20, 0, 38, 38), Ink.Accent);
        row.AddCaption(captionKey, Place.Fill(76, 10, 12, 50), TextStyle.Note);
        return row.AddLabel("Figure", Place.Fill(76, 34, 12, 8), TextStyle.Title);
    }

    public PushButton AddStartButton() =>
        Side.AddButton("StartLevel", Place.BottomRow(8, 76), "UiStart", ButtonStyle.Primary).WithKey(Key.Enter);
}
