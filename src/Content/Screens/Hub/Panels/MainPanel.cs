/*
 * Lays out the hub's menu and the purse. It is built in two steps: the constructor makes the
 * groups, the cards of the kit and the animations, and AddDoors later fills in a button for each
 * door that the screens have left in the HubFrame. Buttons are placed by counting the children
 * already in their group, so the order of creation is the order on screen. ChosenRole keeps the
 * portrait up to date afterwards.
 */
using SmallHours.Content.Characters.Roles;
using SmallHours.Content.Kit.Interface;

namespace SmallHours.Content.Screens.Hub;

/// <summary>The hub's menu: ways to play on the left, the yard's corners below them, the player's kit on the right.</summary>
internal sealed class MainPanel
{
    private const float Margin = 24;
    private const float Gap = 8;
    private const float TileWidth = 92;
    private const float TileHeight = 88;
    private const float CardWidth = 164;
    private const float ModeWidth = 316;

    /// <summary>
    /// Holds the doors shown as modes or tiles. A new door of either kind needs an entry, or the
    /// lookup throws; the kit's cards and the options button don't use it.
    /// </summary>
    private static readonly Dictionary<HubDoor, Icon> IconOf = new()
    {
        [HubDoor.Survival] = Icons.Moon,
        [HubDoor.Defence] = Icons.Shield,
        [HubDoor.Story] = Icons.Film,
        [HubDoor.Lobby] = Icons.People,
        [HubDoor.Bounties] = Icons.Target,
        [HubDoor.Bestiary] = Icons.Book,
        [HubDoor.Statistics] = Icons.Trophy,
        [HubDoor.SignIn] = Icons.Calendar,
        [HubDoor.Gifts] = Icons.Gift,
        [HubDoor.MoreGames] = Icons.Play,
        [HubDoor.Store] = Icons.Cart,
        [HubDoor.Thanks] = Icons.Heart,
    };

    private readonly HubFrame frame;
    private readonly SceneObject top;
    private readonly SceneObject modes;
    private readonly SceneObject corners;
    private readonly SceneObject kit;

    public MainPanel(HubFrame frame)
    {
        this.frame = frame;
        SceneObject panel = frame.Root.AddGroup("MainPanel");
        top = panel.AddGroup("Top", Place.TopRow(0, 92));
        // The height is that of four modes: 4 x 76 and three gaps of 12 make 340.
        modes = panel.AddGroup("Modes", Place.Left(Margin, 30, ModeWidth, 340));
        corners = panel.AddGroup("Corners", Place.BottomLeft(Margin, Margin, 740, TileHeight));
        kit = panel.AddGroup("Kit", Place.BottomRight(Margin, Margin, 3 * CardWidth + 2 * Gap, 112));
        // The cards are made here, before any door is known, because their pictures are needed at
        // once. AddDoors only puts buttons on them later. Roles comes first and so stands on the
        // left.
        ImageBox portrait = AddCard(HubDoor.Roles).AddPicture("Portrait", Place.Top(0, 4, 76, 76));
        portrait.Owner.Add(new ChosenRole(portrait));
        Weapons = [AddWeapon(HubDoor.FirstWeapon), AddWeapon(HubDoor.SecondWeapon)];
        Animator = panel.Add(
            new UIAnimator
            {
                UIList =
                [
                    top.SlidesIn(new(0, 90)),
                    modes.SlidesIn(new(-340, 0)),
                    corners.SlidesIn(new(0, -120)),
                    kit.SlidesIn(new(0, -120)),
                ],
            }
        );

        (SceneObject purse, Gold, Gems) = AddPurse(frame.Root, "Purse", fromRight: 100);
        // The purse hangs on the root and is not in the Animator's list, so it can come and go
        // apart from the menu.
        Purse = purse.Hidden().SlidesIn(new(0, 90));
    }

    public UIAnimator Animator { get; }
    public PreparedTween Purse { get; }
    public Label Gold { get; }
    public Label Gems { get; }
    public ImageBox[] Weapons { get; }

    /// <summary>
    /// Static and given its parent, name and offset, so that a purse can be made without a
    /// MainPanel.
    /// </summary>
    public static (SceneObject Purse, Label Gold, Label Gems) AddPurse(SceneObject parent, string name, float fromRight)
    {
        SceneObject purse = parent.AddPanel(name, Place.TopRight(fromRight, 20, 352, 52));
        // The line at 192 parts the two amounts: gold ends at 186, and gems, 136 wide and 12 from
        // the right edge of 352, begin at 204.
        purse.AddShape("Rule", Place.LeftColumn(192, 1, inset: 12), Ink.Edge);
        return (
            purse,
            purse.AddAmount("Gold", Place.Left(16, 0, 170, 28), Icons.Coin, Ink.Gold),
            purse.AddAmount("Gems", Place.Right(12, 0, 136, 28), Icons.Gem, Ink.Gem)
        );
    }

    /// <summary>Adds a button for each of the frame's doors, once every screen has been built.</summary>
    public PushButton[] AddDoors()
    {
        // The way back to the title is at index 0. The doors follow in the order of HubDoor, not
        // that in which the screens were built, and as they are created in that order their places
        // on screen agree with it.
        PushButton[] buttons =
        [
            top.AddIconButton("ToTitle", Place.TopLeft(Margin, 20, 64, 52), Icons.Back, ButtonStyle.Floating)
                .OnClicked(() => frame.Hub.BackOnClick()),
            .. frame.Doors.OrderBy(door => door.Key).Select(door => AddDoor(door.Key).OnClicked(door.Value)),
        ];
        // Covers the kit's and the corner buttons alike, whichever method made them.
        Array.ForEach(buttons, button => button.DimsWhenDisabled = false);
        return buttons;
    }

    /// <summary>
    /// The comparisons rest on the order of HubDoor: up to Lobby are modes, from Bounties to Thanks
    /// tiles. A new door must be declared within its group. The last case is for roles and weapons,
    /// and finds the card by the name that AddCard gave it.
    /// </summary>
    private PushButton AddDoor(HubDoor door) =>
        door switch
        {
            <= HubDoor.Lobby => AddMode(door),
            <= HubDoor.Thanks => AddTile(door),
            HubDoor.Options => AddOptions(),
            _ => kit.Child($"{door}Door").Add(new PushButton()),
        };

    private PushButton AddMode(HubDoor door)
    {
        const float Height = 76;
        bool isChief = door == HubDoor.Survival;
        ButtonStyle style = isChief ? ButtonStyle.Primary : ButtonStyle.Floating;
        // Places go by 88: 0, 88, 176, 264. A door that was not added leaves no gap.
        Place place = Place.TopRow(modes.ChildCount * (Height + 12), Height);
        PushButton button = modes.AddBlankButton($"{door}Door", place, style);
        SceneObject face = button.Owner;
        face.AddIcon(IconOf[door], Place.Left(18, 0, 40, 40), isChief ? Ink.Night : Ink.Accent);
        face.AddCaption($"Hub{door}", Place.Fill(74, 8, 12, 32), TextStyle.Heading.Sized(27).In(style.Content));
        face.AddCaption(
            $"Hub{door}Note",
            Place.Fill(75, 44, 12, 10),
            TextStyle.Note.In(isChief ? Ink.Night.WithAlpha(0.75f) : Ink.Muted)
        );
        return button;
    }

    private PushButton AddTile(HubDoor door)
    {
        // Tiles go by 100, as 92 and a gap of 8, and close up in the same way.
        Place place = Place.LeftColumn(corners.ChildCount * (TileWidth + Gap), TileWidth);
        PushButton button = corners.AddBlankButton($"{door}Door", place, ButtonStyle.Floating);
        button.Owner.AddIcon(IconOf[door], Place.Top(0, 14, 36, 36), Ink.Text);
        button.Owner.AddCaption($"Hub{door}", Place.BottomRow(8, 24, inset: 5), TextStyle.Note.Centred.In(Ink.Text));
        return button;
    }

    private PushButton AddOptions()
    {
        Place place = Place.TopRight(Margin, 20, 64, 52);
        PushButton button = top.AddIconButton("OptionsDoor", place, Icons.Gear, ButtonStyle.Floating);
        button.Owner.AddKeyCap(Key.Escape, Place.Bottom(0, -13, 0, 0));
        // The key cap is only the picture of a key; this is what answers to it. As a last resort
        // it lets other uses of Escape, such as closing a screen, go first.
        button.Owner.Add(new Shortcut(Key.Escape) { IsLastResort = true });
        return button;
    }

    private SceneObject AddCard(HubDoor door)
    {
        // The name is what AddDoor looks for later, so the two must be changed together.
        SceneObject card = kit.AddPanel($"{door}Door", Place.LeftColumn(kit.ChildCount * (CardWidth + Gap), CardWidth));
        card.AddGlow(Place.Top(0, 24, 110, 44), Ink.Moon.WithAlpha(0.22f), softness: 30);
        card.AddCaption($"Hub{door}", Place.BottomRow(8, 24, inset: 8), TextStyle.Note.Centred.In(Ink.Text));
        return card;
    }

    private ImageBox AddWeapon(HubDoor door) => AddCard(door).AddPicture("Weapon", Place.Top(0, 8, 148, 74));

    private sealed class ChosenRole(ImageBox portrait) : Component
    {
        /// <summary>
        /// Null until the first role has been seen, so the portrait is loaded in the first late
        /// frame.
        /// </summary>
        private string? shown;

        protected override void OnLateFrame()
        {
            string role = DataCenter.Instance.m_UserArgs.currectRole;
            // The role is checked in each late frame, but a picture is looked up only when it has
            // changed.
            if (role == shown)
                return;
            // Noted before the lookup and whether or not that succeeds, so a role without a
            // portrait clears the picture once and is not tried again until the role changes.
            shown = role;
            portrait.Picture = World.Resources.TryLoad(RoleContent.PortraitFolder + role, out IPicture? face)
                ? face
                : null;
        }
    }
}
