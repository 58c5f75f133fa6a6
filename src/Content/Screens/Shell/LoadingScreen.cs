namespace SmallHours.Content.Screens.Shell;

internal static class LoadingScreen
{
    private static readonly Color Ink = Color.Hex(0xF4ECDC);
    private static readonly Color Accent = Color.Hex(0xF5B53F);
    private static readonly Color Panel = Color.Hex(0x141922).WithAlpha(0.91f);

    public static void Build(SceneObject scene)
    {
        SceneObject screen = scene.AddChild("LoadingScreen");
        screen.Add(new Overlay());
        screen.AddChild("Night").Add(new ImageBox { Color = Color.Hex(0x070A12) });
        screen.AddChild("Logo").Add(new ImageBox { Picture = Logo.Picture, Place = Place.Centre(600, 360) });

        SceneObject pictures = screen.AddChild("Pictures");
        SceneObject[] tips = [.. LoadingPictures.Tips.Select(AddPicture)];
        screen.Add(
            new UILoading1
            {
                mainCityImages = [.. LoadingPictures.MainCity.Select(AddPicture)],
                levelImages = [.. LoadingPictures.Levels.Select(AddPicture)],
                defImage = AddPicture(LoadingPictures.Defence),
                teachImage = tips,
                Texts = [.. tips.Select(AddAdvice)],
                loadingText = AddCaption(screen),
            }
        );

        SceneObject AddPicture(StagedPicture picture)
        {
            SceneObject holder = pictures.AddChild(picture.Name);
            holder.Add(new ImageBox { Picture = picture, Fit = PictureFit.Cover, BottomTint = Color.White * 0.55f });
            holder.Active = false;
            return holder;
        }
    }

    private static Label AddAdvice(SceneObject tip)
    {
        SceneObject card = tip.AddChild("Advice");
        card.Add(new ImageBox { Place = Place.BottomLeft(40, 36, 860, 104), Color = Panel, Radius = 10 });
        card.AddChild("Mark").Add(new ImageBox { Place = Place.LeftColumn(16, 5, inset: 18), Color = Accent, Radius = 2 });
        return card.AddChild(tip.Name).Add(new Label { Place = Place.Fill(38, 12, 20, 12), Color = Ink, FontSize = 25, Wraps = true });
    }

    private static Label AddCaption(SceneObject screen)
    {
        SceneObject dial = screen.AddChild("Dial");
        dial.Add(new ImageBox { Place = Place.BottomRight(40, 40, 44, 44), Color = Accent, Radius = ImageBox.Round });
        AddHand(dial, length: 11, turnsPerSecond: 1 / 12f);
        AddHand(dial, length: 17, turnsPerSecond: 1);
        return screen
            .AddChild("LoadingText")
            .Add(new Label { Place = Place.BottomRight(100, 40, 280, 44), Color = Ink, FontSize = 28, Align = Align.End, IsOutlined = true });
    }

    private static void AddHand(SceneObject dial, float length, float turnsPerSecond)
    {
        SceneObject pivot = dial.AddChild("Pivot");
        pivot.Add(new ClockHand(turnsPerSecond));
        pivot.AddChild("Hand").Add(new ImageBox { Place = Place.Centre(0, length / 2 - 1, 4, length + 2), Color = Panel, Radius = 2 });
    }

    private sealed class ClockHand(float turnsPerSecond) : Component
    {
        protected override void OnFrame() =>
            Owner.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (float)(-World.Clock.RealTime * turnsPerSecond % 1 * Math.Tau));
    }
}
