/*
 * Builds the one library that holds the game's sounds, maps, creatures, screens, tables and
 * weapons. Gather makes it empty, hands it to each content area's Register in turn and returns the
 * same instance.
 */
using SmallHours.Content.Characters.Monsters;
using SmallHours.Content.Characters.Roles;
using SmallHours.Content.Levels;
using SmallHours.Content.Maps;
using SmallHours.Content.Props;
using SmallHours.Content.Screens.Hub;
using SmallHours.Content.Screens.Level;
using SmallHours.Content.Screens.Level.Hud;
using SmallHours.Content.Screens.Level.Team;
using SmallHours.Content.Screens.Lobby;
using SmallHours.Content.Screens.Shell;
using SmallHours.Content.Sounds;
using SmallHours.Content.Tables;
using SmallHours.Content.Weapons;

namespace SmallHours.Content;

/// <summary>Gathers everything that the rules load by name.</summary>
public static class GameContent
{
    /// <summary>
    /// Each call makes a separate, newly filled library, so callers that must share resources have
    /// to share the returned object.
    /// </summary>
    public static ResourceLibrary Gather()
    {
        var library = new ResourceLibrary();
        SoundContent.Register(library);
        MapContent.Register(library);
        LevelTemplates.Register(library);
        PropContent.Register(library);
        MonsterContent.Register(library);
        RoleContent.Register(library);
        HudContent.Register(library);
        TeamContent.Register(library);
        LevelScreen.Register(library);
        TableContent.Register(library);
        HubContent.Register(library);
        LobbyScreen.Register(library);
        ShellScenes.Register(library);
        WeaponContent.Register(library);
        // The callback registered here captures the library, so it works on the very instance
        // returned below.
        ComingScenes.Register(library);
        return library;
    }
}
