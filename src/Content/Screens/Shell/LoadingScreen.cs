using SmallHours.Content.Kit.Interface;

namespace SmallHours.Content.Screens.Shell;

internal static class LoadingScreen
{
    public static void Build(SceneObject scene)
    {
        SceneObject screen = scene.AddOverlay("LoadingScreen");

        // These show on the journeys that have no picture.
        screen.AddShape("Night", Place.Fill(-2), Ink.Night * 0.6f);
        screen.AddPicture("Logo", Place.Centre(600, 360), Logo.Small);

        SceneObject pictures = screen.AddChild("Pictures");
        SceneObject[] tips = [.. LoadingPictures.Tips.Select(AddPicture)];
        Array.ForEach(tips, AddAdvice);
        screen.Add(
            new UILoading1
            {
                mainCityImages = [.. LoadingPictures.MainCity.Select(AddPicture)],
                levelImages = [.. LoadingPictures.Levels.Select(AddPicture)],
                defImage = AddPicture(LoadingPictures.Defence),
                teachImage = tips,
                loadingText = AddProgress(screen),
            }
        );

        SceneObject AddPicture(StagedPicture picture)
        {
            ImageBox image = pictures.AddPicture(picture.Name, Place.Fill(-2), picture);
            (image.Fit, image.BottomTint) = (PictureFit.Cover, Color.White * 0.55f);
            return image.Owner.Hidden();
        }
    }

    private static void AddAdvice(SceneObject tip)
    {
        SceneObject card = tip.AddPanel("Advice", Place.BottomLeft(40, 36, 860, 104));
        card.AddShape("Mark", Place.LeftColumn(16, 5, inset: 18), Ink.Accent, radius: 2);
        card.AddCaption(tip.Name, Place.Fill(38, 12, 20, 12), TextStyle.Heading.Wrapping);
    }

    private static Label AddProgress(SceneObject screen)
    {
        SceneObject dial = screen.AddShape("Dial", Place.BottomRight(40, 40, 44, 44), Ink.Accent, ImageBox.Round).Owner;
        AddHand(dial, length: 11, turnsPerSecond: 1 / 12f);
        AddHand(dial, length: 17, turnsPerSecond: 1);
        return screen.AddLabel("LoadingText", Place.BottomRight(100, 40, 280, 44), TextStyle.Title.Right.Outlined);
    }

    private static void AddHand(SceneObject dial, float length, float turnsPerSecond)
    {
        SceneObject pivot = dial.AddChild("Pivot");
        pivot.Add(new ClockHand(turnsPerSecond));
        pivot.AddShape("Hand", Place.Centre(0, length / 2 - 1, 4, length + 2), Ink.Night, radius: 2);
    }

    private sealed class ClockHand(float turnsPerSecond) : Component
    {
        protected override void OnFrame() =>
            Owner.LocalRotation = Quaternion.CreateFromAxisAngle(
                Vector3.UnitZ,
                (float)(-World.Clock.RealTime * turnsPerSecond % 1 * Math.Tau)
            );
    }
}
