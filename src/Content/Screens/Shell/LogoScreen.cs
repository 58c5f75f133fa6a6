/*
 * Builds the logo scene as an overlay: a tinted backdrop, the centred logo picture, and a UILogo
 * component given that picture and the language picker built on the same screen. A private
 * component sets the view's quality once it starts.
 */
using SmallHours.Content.Kit.Interface;

namespace SmallHours.Content.Screens.Shell;

internal static class LogoScreen
{
    public static void Build(SceneObject scene)
    {
        SceneObject screen = scene.AddOverlay("LogoScreen");
        screen.Add(new EarlyQuality());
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

    // The host gets its programs ready behind the logo, and needs to know for which quality.
    private sealed class EarlyQuality : Component
    {
        /// <summary>
        /// The setting is an offset from Low: 0 gives Low, 1 the level numbered one above it.
        /// </summary>
        protected override void OnStarted() =>
            World.View.Quality = QualityLevel.Low + DataCenter.Instance.m_UserArgs.SetQuality;
    }
}
