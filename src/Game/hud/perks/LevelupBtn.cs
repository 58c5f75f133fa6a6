/// <summary>One perk's card, which also keeps how far that perk has been raised.</summary>
public sealed class LevelupBtn : Component
{
    public const int TopLevel = 3;

    private int lv;
    private string lvString = "";

    public required PushButton btn { get; init; }

    /// <summary>The description. Its text key is its object's name followed by the level on offer.</summary>
    public required Label info { get; init; }
    public required Label lvText { get; init; }

    /// <summary>The mark of a perk that can go no higher.</summary>
    public required SceneObject no { get; init; }

    public bool CanBeRaised => lv < TopLevel;

    public void Init(string lvs, int i)
    {
        (lvString, lv) = (lvs, 0);
        lvText.Text = lvString + "1";
        btn.Enabled = no.Active = false;
    }

    public void Open()
    {
        int shown = Math.Min(lv + 1, TopLevel);
        info.Text = Language.Instance.GetText(FormattableString.Invariant($"{info.Owner.Name}{shown}"));
        lvText.Text = FormattableString.Invariant($"{lvString}{shown}");
        (btn.Enabled, no.Active) = (CanBeRaised, !CanBeRaised);
    }

    public void Close() => btn.Enabled = false;

    public void AddLv() => lv++;

    public int GetLv() => lv;
}
