/*
 * Goes through the start of the game in order, from the logo over the loading screen to the hub,
 * where an advert card is put up.
 */
namespace SmallHours.Playtest.Tour.Stops;

/// <summary>The way into the game: the logo, every loading picture, and the card shown for an advert.</summary>
public static class ShellStop
{
    public static void Visit(Visit visit)
    {
        visit.Boot();
        visit.Shot("logo");

        World.Scenes.Load(SceneIds.Loading);
        // Lets a frame pass so that the loading screen can be found; Single then insists on
        // exactly one.
        visit.Frame();
        UILoading1 screen = World.Objects.FindAll<UILoading1>().Single();
        SceneObject[] pictures =
        [
            .. screen.mainCityImages,
            screen.defImage,
            .. screen.levelImages,
            .. screen.teachImage,
        ];
        foreach (SceneObject shown in pictures)
        {
            // Leaves one picture active at a time, so none covers another.
            Array.ForEach(pictures, picture => picture.Active = picture == shown);
            visit.Shot($"loading-{shown.Name}");
        }

        visit.GoToHub();

        ADAgent.Instance.Init();
        using var advert = new ADAdapter(BuildSettings.Current.TelevisionAdvertSpace, "");
        advert.Show();
        visit.Advance(2);
        visit.Shot("advert");
    }
}
