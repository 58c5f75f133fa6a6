/*
 * Assembles the whole interface of a level under one root and wires it into a single UILevel.
 * Children are added from back to front, so the order of the calls in Build decides what covers
 * what. Later pieces also take earlier ones as arguments, such as the tutorial, which needs the
 * HUD and the top group. UILevel is added last, once nearly all that it refers to has been built.
 */
using SmallHours.Content.Kit.Interface;
using SmallHours.Content.Screens.Level.Goals;
using SmallHours.Content.Screens.Level.Hud;
using SmallHours.Content.Screens.Level.Team;

namespace SmallHours.Content.Screens.Level;

/// <summary>All of a level's interface, from back to front: the HUD, the mask over it, and the panels.</summary>
public static class LevelScreen
{
    public static void Register(ResourceLibrary library) =>
        library.AddTemplate(Consts.P_UIPrefab + "UILevel_IphoneX", Build);

    private static void Build(SceneObject root)
    {
        root.Add(new Overlay());
        root.Tag = Consts.T_UILevel;
        // Null until the end of Build. The click handlers capture the variable, not its value, so
        // they find the finished UILevel as long as no click comes before then.
        UILevel level = null!;

        BattleHud hud = BattleHud.AddTo(root);
        // The lambda matters: passing the method itself would bind it at once, while level is
        // still null.
        hud.OptionsButton.OnClicked(() => level.PashAndOptionOnClick());
        AutoMatBuyButton buyButton = BuyButton.AddTo(root, () => level.OpenShop());
        // Must be the last child so far, as the lines below place the two kinds of message by the
        // current child count.
        SceneObject teamMarks = root.AddGroup("RoleTips");

        // Messages float at the height of the players' labels, and must be read over them.
        hud.PickupMessages.Owner.SiblingIndex = hud.StatusMessages.Owner.SiblingIndex = root.ChildCount - 1;
        // Made after the messages have been moved, so this group and all that follows lie over
        // them.
        SceneObject top = root.AddGroup("Top");
        // A group of its own, so that the score, milestones and task fade as one and can be handed
        // to the defence and story boards as what they replace.
        SceneObject goals = root.AddGroup("Goals");
        KillStatistics kills = KillScore.AddTo(goals);
        MoneyTaskLevel milestones = MilestoneCard.AddTo(goals);
        TaskManager task = TimedTaskCard.AddTo(goals);
        SceneObject modes = root.AddGroup("Modes");
        Label victory = Banners.AddTo(modes, "Victory", Ink.Accent, y: 230);
        // Takes the HUD and the top group, so it cannot move above them.
        UINoviceBoot tutorial = TutorialPanel.AddTo(root, hud, top);

        // Starts fully transparent, in front of the HUD and behind the card and the panels.
        SceneObject mask = root.AddScrim("BigMask", Color.Black.WithAlpha(0));
        // Hidden at first. The tween added to it below sets its opacity to 1 less the amount, so
        // playing it uncovers the screen over 1.4 seconds.
        SceneObject black = root.AddScrim("Black", Color.Black).Hidden();
        // From here on each panel covers the ones before it, with the results in front of all.
        LevelInfo intro = IntroCard.AddTo(root);
        ShopUI shop = ShopPanel.AddTo(root);
        LevelOptions options = OptionsPanel.AddTo(root);
        LevelUp perks = PerkPanel.AddTo(root);
        ReviveDead revive = RevivePanel.AddTo(root);
        Accounts results = ResultsScreen.AddTo(root);

        // The tweens that UIAnimator gets as one list: the HUD's own, then those of the groups
        // made here. A new group that should move with the rest has to be added here.
        PreparedTween[] slides =
        [
            .. hud.Slides,
            teamMarks.FadesIn(),
            top.SlidesIn(new(0, 100)),
            goals.FadesIn(0.3f),
            modes.FadesIn(0.3f),
            hud.Supply.Owner.FadesIn(),
        ];
        // Initialisers run in the order written, and some still build objects, such as the clock,
        // the two mode boards and the team panel. Moving those entries can change which sibling
        // lies in front.
        level = root.Add(
            new UILevel
            {
                uiAni = root.Add(new UIAnimator { UIList = slides }),
                bigMask = mask,
                movejoker = hud.MoveStick.Owner,
                HP = hud.Health,
                Vit = hud.Vitality,
                Hunger = hud.Hunger,
                damageRed = hud.DamageRed,
                hungerWarring = hud.HungerWarning,
                doDamageAni = hud.HitFlash,
                goldManager = hud.Gold,
                minMap = hud.Map,
                shotUI = hud.Shot,
                grenadeUI = hud.Grenade,
                runwalk = hud.Run,
                flashlight = hud.Flashlight,
                supplyUI = hud.Supply,
                ambb = buyButton,
                noviceBootUI = tutorial,
                timeSystemUI = ClockFace.AddTo(top, task, revive, options),
                taskManager = task,
                moneyTaskLevel = milestones,
                killStatic = kills,
                uiDef = DefenceBoard.AddTo(modes, replaced: goals),
                uiFilmType = StoryBoard.AddTo(modes, replaced: goals),
                black = black.Add(new PreparedTween(1.4f, (cover, gone) => cover.Require<Widget>().Opacity = 1 - gone)),
                TaskFinshText = victory,
                netInfo = TeamPanel.AddTo(hud.Meters.Parent!),
                buffRectTra = hud.Buffs,
                Net_ShouldCloseObject_Sur = [hud.Meters],
                Net_ShouldCloseObject_Def = [hud.Meters],
                levelInfoText = intro,
                levelOptions = options,
                shop = shop.Hidden(),
                levelUp = perks.Hidden(),
                revi = revive,
                accounts = results,
            }
        );
    }
}
