namespace SmallHours.Engine.Widgets;

/// <summary>A toggle. Those that share a <see cref="Group"/> are a choice of one: turning one on turns the others off.</summary>
public sealed class CheckButton : Control
{
    /// <summary>At every change, by the player or by code.</summary>
    public event Action<bool>? Changed;

    public SceneObject? ShownWhenOn { get; init; }
    public SceneObject? ShownWhenOff { get; init; }

    /// <summary>The list that it shares with its rivals; it adds itself.</summary>
    public List<CheckButton>? Group
    {
        get;
        init
        {
            field = value;
            value?.Add(this);
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Show();
            if (value)
                Group?.ForEach(rival => rival.IsOn = rival == this);
            Changed?.Invoke(value);
        }
    }

    protected override void OnCreated() => Show();

    private protected override void OnClick() => IsOn = !IsOn || Group is not null;

    private void Show()
    {
        ShownWhenOn?.Active = IsOn;
        ShownWhenOff?.Active = !IsOn;
    }
}
