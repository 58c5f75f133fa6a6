/// <summary>A page worth seeing, with a reward for the first visit.</summary>
public sealed class PropagandaItem
{
    /// <summary>The record that reads "true" once the reward has been taken.</summary>
    public required string id;
    public required string url;

    /// <summary>0 is gold, any other gems.</summary>
    public required int rewardType;
    public required int rewardNum;
    public required PushButton[] bts;

    /// <summary>Shown once the reward has been taken.</summary>
    public required SceneObject[] disables;

    /// <summary>Shown until then.</summary>
    public required SceneObject[] enables;
}

public sealed class PropagandaWindow : Component
{
    public required PushButton closeBtn;
    public required PropagandaItem[] items;

    private UIMainCity myUIMainCity = null!;

    public void OnItemClick(PropagandaItem item)
    {
        if (!IsTaken(item))
        {
            Pay(item);
            World.Preferences.SetText(item.id, "true");
            SetItemStatus(item);
        }
        Pages.Open(item.url);
    }

    public void SetItemStatus(PropagandaItem item)
    {
        bool isTaken = IsTaken(item);
        Array.ForEach(item.disables, shown => shown.Active = isTaken);
        Array.ForEach(item.enables, shown => shown.Active = !isTaken);
    }

    public void Close() => myUIMainCity.CloseSocialOnClick();

    protected override void OnCreated()
    {
        myUIMainCity = Owner.Parent!.Require<UIMainCity>();
        foreach (PropagandaItem item in items)
        {
            foreach (PushButton button in item.bts)
                button.OnClicked(() => OnItemClick(item));
            SetItemStatus(item);
        }
        closeBtn.OnClicked(Close);
    }

    private static bool IsTaken(PropagandaItem item) => World.Preferences.GetText(item.id, "") == "true";

    private void Pay(PropagandaItem item)
    {
        if (item.rewardType == 0)
            myUIMainCity.GiveGold(item.rewardNum);
        else
            myUIMainCity.GiveGems(item.rewardNum);
    }
}
