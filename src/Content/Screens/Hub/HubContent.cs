/*
 * Registers what the hub loads by name, and builds its whole interface when that template is asked
 * for. BuildInterface passes one HubFrame to the screen builders, which leave their doors and
 * exits in it. MainPanel then turns the doors into buttons, and the finished parts are handed to a
 * single UIMainCity on the root. Click handlers find that component through the frame, so they
 * can't run before it has been added.
 */
using SmallHours.Content.Kit.Interface;
using SmallHours.Content.Screens.Hub.Yard;
using SmallHours.Content.Sounds;

namespace SmallHours.Content.Screens.Hub;

/// <summary>The main city: the survivors' yard, and the screens that lie over it.</summary>
public static class HubContent
{
    /// <summary>
    /// The builders are handed over as functions. The names are the keys they are looked up by, so
    /// their spelling has to match the code that loads them.
    /// </summary>
    public static void Register(ResourceLibrary library)
    {
        YardScene.Register(library);
        OwnPages.Register(library);
        LevelPictures.Register(library);
        library.AddTemplate(SelectWeaponTouch.EntryTemplate, WeaponScreen.BuildEntry);
        library.AddTemplate(EnemyTitle.EntryTemplate, BestiaryScreen.BuildEntry);
        library.AddTemplate(Consts.P_UIPrefab + "UIMainCityX", BuildInterface);
        library.AddTemplate(Consts.P_UIPrefab + "FilmToogle", StoryScreen.BuildCard);
    }

    // What is built later lies on top.
    private static void BuildInterface(SceneObject root)
    {
        root.Tag = Consts.T_UIMainCity;
        // The inner Add runs first and returns the overlay, whose opacity the outer component then
        // controls.
        root.Add(new GivesWayToLobby(root.Add(new Overlay())));
        var frame = new HubFrame(root);
        var start = new StartPanel(frame);
        var main = new MainPanel(frame);
        var options = new OptionsScreen(frame);
        // The lobby has no screen built here, so its door is added directly.
        frame.AddDoor(HubDoor.Lobby, hub => hub.OpenNetLobby());

        // The initialiser runs from top to bottom, and the order matters beyond layering. AddDoors
        // must come after the builders that add doors, and the copy of frame.Exits after those
        // that add exits, or buttons would be missing from the arrays. UIMainCity is attached only
        // when all this is done, so a builder can't use frame.Hub except inside a handler.
        root.Add(
            new UIMainCity
            {
                selectMap = SurvivalScreen.Build(frame),
                selectRole = RoleScreen.Build(frame),
                selectWeapon = WeaponScreen.Build(frame),
                enemytitle = BestiaryScreen.Build(frame),
                title = StatisticsScreen.Build(frame),
                moneyTask = BountyScreen.Build(frame),
                defMap = DefenceScreen.Build(frame),
                selectFilm = StoryScreen.Build(frame),
                options = options.Options,
                optionsTogglesFrist = options.FirstTab,
                dotDelect = options.RecordsHint,
                propagandaWindow = PromotionWindows.BuildGifts(frame),
                moreGameWindow = PromotionWindows.BuildMoreGames(frame),
                thanksWindow = PromotionWindows.BuildThanks(frame),
                lookAd = TelevisionPanel.Build(root),
                signin = SignInCalendar.Build(frame),

                startPanelUI = start.Animator,
                startBtn = start.StartButton,
                blackBgIphoneX = start.Bars,
                headName = start.Banner,
                headNameChinese = start.ChineseName,
                headNameEnglish = start.EnglishName,
                VersionText = start.Version,
                mainCityUIPanel = main.Animator,
                goldAni = main.Purse,
                goldNumber = main.Gold,
                gemNumber = main.Gems,
                weapon1 = main.Weapons[0],
                weapon2 = main.Weapons[1],
                oneBtns = main.AddDoors(),
                twoBtns = [.. frame.Exits],
                mainSound = AddSound(root.AddChild("Sound")),
                fogClolor = [.. Dusk.Fogs],
                departureMask = root.AddScrim("DepartureMask", Color.Black.WithAlpha(0)).Hidden(),
            }
        );
        root.Add(new YardPointer(frame));
        // Built last, so that it covers even the departure mask.
        PrivacyGate.Build(root);
    }

    private static MainCitySound AddSound(SceneObject speaker)
    {
        // The emitters are created as the initialiser runs, so they are on the speaker before
        // MainCitySound is.
        speaker.Add<Sound>();
        return speaker.Add(
            new MainCitySound
            {
                sounds = HubSounds.Table,
                audio1 = speaker.Add<SoundEmitter>(),
                audio2 = speaker.Add<SoundEmitter>(),
                audio3 = speaker.Add<SoundEmitter>(),
                audio4 = speaker.Add<SoundEmitter>(),
            }
        );
    }

    // The lobby has the yard for a backdrop, without the hub's menus showing through.
    private sealed class GivesWayToLobby(Widget menus) : Component
    {
        /// <summary>
        /// Set anew in each late frame, so the menus return by themselves when the lobby closes.
        /// LobbyUI.instan has to exist by the first one.
        /// </summary>
        protected override void OnLateFrame() => menus.Opacity = LobbyUI.instan.lobbyUI.Active ? 0 : 1;
    }

    private sealed class YardPointer(HubFrame frame) : InputReader
    {
        protected override void OnInput(InputQueue input)
        {
            // The position goes on unjudged: what lies under it in the yard is for UIMainCity to
            // find out.
            if (input.WasPressed(Key.LeftButton))
                frame.Hub.OnYardPressed(input.PointerPosition);
        }
    }
}
