using SmallHours.Content.Kit.Interface;

namespace SmallHours.Content.Screens.Hub;

/// <summary>What the hub's screens are built into. It gathers their ways in and out for the main panel.</summary>
internal sealed class HubFrame(SceneObject root)
{
    public SceneObject Root => root;

    /// <summary>Not there until all is built: for click handlers only.</summary>
    public UIMainCity Hub => root.Require<UIMainCity>();

    public Dictionary<HubDoor, Action> Doors { get; } = [];
    public List<PushButton> Exits { get; } = [];

    /// <summary>Gives the main panel a button.</summary>
    public void AddDoor(HubDoor door, Action<UIMainCity> open) => Doors.Add(door, () => open(Hub));

    /// <summary>Makes a button one that works only while its screen is open.</summary>
    public PushButton AddExit(PushButton button)
    {
        button.DimsWhenDisabled = false;
        Exits.Add(button);
        return button;
    }

    /// <summary>A hidden screen over the yard, with a back button and a title. Add to its animator's list.</summary>
    public UIAnimator AddScreen(string name, string titleKey, Action<UIMainCity> close)
    {
        SceneObject screen = root.AddGroup(name).Hidden();
        SceneObject head = screen.AddGroup("Head", Place.TopLeft(0, 0, 600, 92));
        AddExit(head.AddBackButton().OnClicked(() => close(Hub)));
        head.AddCaption(titleKey, Place.TopLeft(102, 20, 480, 52), TextStyle.Title.Sized(34).Outlined);
        return screen.Add(new UIAnimator { UIList = [screen.FadesIn(0.25f), head.SlidesIn(new(0, 60))] });
    }

    /// <summary>A hidden window over the darkened yard. What its close button does is the caller's to bind.</summary>
    public (UIAnimator Animator, SceneObject Window, PushButton Close) AddWindow(
        string name,
        Vector2 size,
        string titleKey,
        Icon icon
    )
    {
        var (scrim, window) = root.AddDialog(name, size, titleKey, icon: icon);
        PushButton close = AddExit(window.Child("Head").AddCloseButton(Place.Right(14, 0, 38, 38)));
        return (scrim.Hidden().Add(new UIAnimator { UIList = [scrim.FadesIn(), window.PopsIn()] }), window, close);
    }
}

/// <summary>The buttons that the main panel can have, in the order in which it shows them.</summary>
internal enum HubDoor
{
    Survival,
    Defence,
    Story,
    Lobby,
    Bounties,
    Bestiary,
    Statistics,
    SignIn,
    Gifts,
    MoreGames,
    Store,
    Thanks,
    Roles,
    FirstWeapon,
    SecondWeapon,
    Options,
}
