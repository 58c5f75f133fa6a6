/// <summary>The area that cancels a throw which is released over it.</summary>
public sealed class NoGrenade : Component, IHoverTarget
{
    private const float RestingSide = 70;
    private const float EnteredSide = 150;

    public required GrenadeUI greande { get; init; }
    public required ImageBox bg { get; init; }

    public void OnPointerEnter(Pointer pointer) => Report(entered: true);

    public void OnPointerExit(Pointer pointer) => Report(entered: false);

    /// <summary>
    /// GrenadeUI activates this area as an aim begins, having already cleared the cancel itself, so
    /// only the look needs resetting.
    /// </summary>
    protected override void OnEnabled() => Show(entered: false);

    private void Report(bool entered)
    {
        // This only marks the aim as cancelled or not; GrenadeUI acts on the mark when the stick
        // is let go.
        greande.SetCancel(entered);
        Show(entered);
    }

    private void Show(bool entered)
    {
        bg.Size = new(entered ? EnteredSide : RestingSide);
        bg.Color = entered ? Color.Red : Color.White;
    }
}
