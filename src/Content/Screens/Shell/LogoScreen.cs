using SmallHours.Content.Kit.Interface;

namespace SmallHours.Content.Screens.Shell;

internal static class LogoScreen
{
    public static void Build(SceneObject scene)
    {
        SceneObject screen = scene.AddOverlay("LogoScreen");
        screen.AddShape("Night", Place.Fill(-2), Ink.Night * 0.6f).BottomTint = Color.White * 0.4f;
        ImageBox logo = screen.AddPicture("Logo", Place.Centre(900, 540), Logo.Picture);
        screen.Add(
            new UILogo
            {
                logo1 = logo,
                languagePicker = LanguagePicker.Build(screen, logo),
                endColor = Color.White.WithAlpha(0),
            }
        );
    }
}
