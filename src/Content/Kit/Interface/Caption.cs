namespace SmallHours.Content.Kit.Interface;

/// <summary>Keeps a label at the text whose key is its object's name, through changes of language.</summary>
public sealed class Caption(Label label) : Component
{
    private string? shown;

    protected override void OnStarted() => Refresh();

    protected override void OnLateFrame() => Refresh();

    private void Refresh()
    {
        string text = Language.Instance.GetText(Owner.Name);
        if (text != shown)
            label.Text = shown = text;
    }
}
