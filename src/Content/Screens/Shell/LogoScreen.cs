namespace SmallHours.Content.Screens.Shell;

internal static class LogoScreen
{
    public static void Build(SceneObject scene)
    {
        SceneObject screen = scene.AddChild("LogoScreen");
        screen.Add(new Overlay());
        screen.AddChild("Night").Add(new ImageBox { Color = Color.Hex(0x070A12), BottomTint = Color.White * 0.4f });
        ImageBox logo = screen.AddChild("Logo").Add(new ImageBox { Picture = Logo.Picture, Place = Place.Centre(900, 540) });
        screen.Add(new UILogo { logo1 = logo, endColor = Color.White.WithAlpha(0) });
    }
}
