/// <summary>Points the player to other games, in a build that names any.</summary>
public sealed class MoreGameWindow : Component
{
    public required PushButton closeBtn;

    private UIMainCity myUIMainCity = null!;

    public void Close() => myUIMainCity.CloseMoreGameOnClick();

    protected override void OnCreated()
    {
        myUIMainCity = Owner.Parent!.Require<UIMainCity>();
        closeBtn.OnClicked(Close);
    }
}
