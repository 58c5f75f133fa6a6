/*
 * Registers the builders of the start, logo and loading scenes, and of the advert card, in the
 * resource library. BuildStart is public, so a caller can pass its own services; the start scene
 * registered here uses NoAdverts and the defaults.
 */
using SmallHours.Content.Screens.Lobby;
using SmallHours.Content.Tables;

namespace SmallHours.Content.Screens.Shell;

/// <summary>The scenes on the way into the game.</summary>
public static class ShellScenes
{
    public static void Register(ResourceLibrary library)
    {
        library.AddScene(SceneIds.Start, "Start", scene => BuildStart(scene, new NoAdverts()));
        library.AddScene(SceneIds.Logo, "Logo", LogoScreen.Build);
        library.AddScene(SceneIds.Loading, "Loading", LoadingScreen.Build);
        // NoAdvertCard.Open instantiates this path, so the template has to be here before the
        // first advert is shown.
        library.AddTemplate(NoAdvertCard.Path, NoAdvertCard.Build);
    }

    /// <summary>The start scene, with the outside services that the game is to use.</summary>
    public static void BuildStart(
        SceneObject scene,
        IAdvertService adverts,
        IAccountService? accounts = null,
        IRankingService? rankings = null
    )
    {
        SceneObject root = scene.AddChild("Game");
        root.Add<NetState>();
        // Accounts falls back to a LocalProfile, but Rankings stays null when none is given.
        root.Add(
            new OutsideServices
            {
                Adverts = adverts,
                Accounts = accounts ?? new LocalProfile(),
                Rankings = rankings,
            }
        );
        root.Add(new Game_Tev { bulidCountry = TableContent.Settings.Channel });

        LobbyObject.Build(scene.AddChild("Lobby"));
        scene.AddChild("SelectLanguage").Add<UISelectLanguage>();
    }
}
