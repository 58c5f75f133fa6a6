namespace SmallHours.Engine.Widgets;

/// <summary>A drop-down: it shows one of its options, and on a click a menu of them all.</summary>
public sealed class ChoiceBox : Control
{
    private readonly List<SceneObject> rows = [];

    /// <summary>At every change of <see cref="Index"/>, by the player or by code.</summary>
    public event Action<int>? Changed;

    public required Label Caption { get; init; }

    /// <summary>Shown while the box is open.</summary>
    public required SceneObject Menu { get; init; }

    /// <summary>Adds the menu's row for an option's text, told whether it is the chosen one.</summary>
    public required Func<string, bool, PushButton> AddRow { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = [.. value];
            ShowChoice();
        }
    } = [];

    public int Index
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowChoice();
            Changed?.Invoke(value);
        }
    }

    public void Close()
    {
        Menu.Active = false;
        foreach (SceneObject row in rows)
        {
            row.Active = false;
            row.Destroy();
        }
        rows.Clear();
    }

    protected override void OnDisabled() => Close();

    private protected override void OnClick()
    {
        Close();
        foreach (var (index, option) in Options.Index())
            rows.Add(AddRow(option, index == Index).OnClicked(() => Choose(index)).Owner);
        Menu.Active = true;
    }

    private void Choose(int index)
    {
        Close();
        Index = index;
    }

    private void ShowChoice() => Caption.Text = Options.ElementAtOrDefault(Index) ?? "";
}
