namespace SmallHours.Playtest.Harness;

// Getting about the main city with the mouse.
public partial class GameRun
{
    public UIMainCity Hub => HubTags.Find(Consts.T_UIMainCity).Require<UIMainCity>();

    /// <summary>Presses start, and waits until the main panel has come to rest.</summary>
    public void LeaveStartPanel()
    {
        Frame();
        Click("StartButton");
        Advance(2);
    }

    public void ClickTelevision()
    {
        SceneObject set = HubTags.Find(HubTags.Television).Child("Snow");
        World.Input.MovePointer(World.View.MainCamera!.WorldToScreen(set.Position).AsVector2());
        Tap(Key.LeftButton);
    }
}
