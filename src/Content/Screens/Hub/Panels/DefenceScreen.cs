/*
 * Builds the screen on which a defence level is chosen: a LevelCard with the best wave and three
 * pieces of advice in its side column. Its door, arrows and buttons do nothing themselves but call
 * UIMainCity or SelectDefMap when clicked.
 */
using SmallHours.Content.Kit.Interface;

namespace SmallHours.Content.Screens.Hub;

internal static class DefenceScreen
{
    public static SelectDefMap Build(HubFrame frame)
    {
        frame.AddDoor(
            HubDoor.Defence,
            hub =>
            {
                // Comes before the opening, so that this screen's pictures have moved to the front
                // of the queue when the card needs them.
                LevelPictures.Ahead.Favour(HubDoor.Defence);
                hub.SelectDefMapOnClick();
            }
        );
        UIAnimator screen = frame.AddScreen("Defence", "HubDefence", hub => hub.ExitSelectDefMapOnClick());
        // SelectDefMap is added only at the end, since it takes the card's labels. The handlers
        // therefore look it up on each click.
        var card = new LevelCard(screen, () => Rules().SelectLast(), () => Rules().SelectNext());
        card.AddStartButton().OnClicked(() => Rules().StartDef());
        // The rows are 100 high with gaps of 8. They start below the best wave, which takes the
        // top 84, and end at 420, above the start button at 446.
        AddAdvice(104, Icons.Tower, "DefenceAdviceTowers");
        AddAdvice(212, Icons.Ammo, "DefenceAdviceStores");
        AddAdvice(320, Icons.Trophy, "DefenceAdviceWaves");

        return screen.Owner.Add(
            new SelectDefMap
            {
                levelImage = card.Picture,
                levelName = card.Name,
                levelIntroduce = card.Introduction,
                hight = card.AddFigure(0, Icons.Flag, "DefenceBestWave"),
            }
        );

        SelectDefMap Rules() => screen.Owner.Require<SelectDefMap>();

        void AddAdvice(float y, Icon icon, string key)
        {
            SceneObject row = card.Side.AddGroup("Advice", Place.TopRow(y, 100));
            row.AddIcon(icon, Place.TopLeft(22, 8, 32, 32), Ink.Muted);
            row.AddCaption(key, Place.Fill(76, 6, 4, 0), TextStyle.Prose.Sized(18));
        }
    }
}
