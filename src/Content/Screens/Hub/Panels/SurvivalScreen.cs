/*
 * Builds the survival screen on a LevelCard and returns the SelectMapUI that holds its picture,
 * texts, figures and target choice. The arrows, the start button and the target list all pass
 * their events on to that component.
 */
using SmallHours.Content.Kit.Interface;

namespace SmallHours.Content.Screens.Hub;

internal static class SurvivalScreen
{
    public static SelectMapUI Build(HubFrame frame)
    {
        frame.AddDoor(
            HubDoor.Survival,
            hub =>
            {
                LevelPictures.Ahead.Favour(HubDoor.Survival);
                hub.SelectMapOnClick();
            }
        );
        UIAnimator screen = frame.AddScreen("Survival", "HubSurvival", hub => hub.ExitSelectMapOnClick());
        var card = new LevelCard(screen, () => Rules().LeftOnClick(), () => Rules().RightOnClick());
        card.AddStartButton().OnClicked(() => Rules().StartGame());

        card.Side.AddCaption("HubTarget", Place.TopRow(200, 28, inset: 4), TextStyle.Note.Sized(17));
        ChoiceBox target = card.Side.AddDropDown("Target", Place.TopRow(232, 56));
        // GetTarget takes no index and runs before the sound; the chosen index goes to PlaySound
        // alone.
        target.Changed += index =>
        {
            Rules().GetTarget();
            Rules().PlaySound(index);
        };

        return screen.Owner.Add(
            new SelectMapUI
            {
                levelImage = card.Picture,
                levelNameText = card.Name,
                levelIntroduceText = card.Introduction,
                bastLeftTime = card.AddFigure(0, Icons.Hourglass, "HubLongestTime"),
                score = card.AddFigure(94, Icons.Trophy, "HubBestScore"),
                reward = card.AddFigure(304, Icons.Skull, "HubChallenge"),
                selectHour = target,
            }
        );

        // Looks the component up on each call, because the handlers are created before it is
        // added. Calling this earlier in Build would find nothing to return.
        SelectMapUI Rules() => screen.Owner.Require<SelectMapUI>();
    }
}
