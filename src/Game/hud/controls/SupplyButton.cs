/// <summary>The button of one kind of supply. A click uses one; in a match, a drag throws one for a teammate.</summary>
public abstract class SupplyButton : HudPiece, IDragTarget
{
    /// <summary>A drag that ends further than this from the button's middle is a throw.</summary>
    public const float redR = 50;

    private const float isDragR = 30;
    private const float CooldownSeconds = 5;
    private const float SecondsDeafAfterDrag = 0.2f;

    private static readonly Color Throwing = Color.Bytes(255, 49, 49);

    private readonly Cooldown cooldown = new();
    private int m_Number;
    /// <summary>
    /// False from the moment a drag is taken up until shortly after it ends. Use refuses meanwhile,
    /// so that letting go of a drag does not also count as a click.
    /// </summary>
    private bool isBtnOk = true;
    private bool isThrow;
    private Vector2 throwDirection;

    public required SupplySlot Slot { get; init; }

    protected abstract propType Kind { get; }
    protected abstract string CountEvent { get; }

    public void OnDrag(Pointer pointer)
    {
        Vector2 point = Slot.bg.ScreenToLocal(pointer.Position);
        float distance = point.Length();
        // The inner radius matters only for starting a drag. At 20 from the middle a fresh drag is
        // ignored, but one already taken up is still followed there, and can so be brought back
        // from a throw.
        if (!IsInMatch || (isBtnOk && distance < isDragR))
            return;

        // The end of an earlier drag may still have its delayed reset waiting, which would set
        // isBtnOk in the middle of this one.
        StopSequences();
        isBtnOk = false;
        Slot.bg.Owner.Active = Slot.fg.Owner.Active = true;
        isThrow = distance > redR;
        if (isThrow)
            throwDirection = point / distance;
        Slot.bg.Color = isThrow ? Throwing : Color.White;
        // The thumb follows the pointer up to the throwing radius and then stays on it. A pointer
        // at (60, 80) is 100 away, so the direction is (0.6, 0.8) and the thumb sits at (30, 40).
        Slot.fg.Owner.LocalPosition = new(isThrow ? throwDirection * redR : point, 0);
    }

    public void OnEndDrag(Pointer pointer)
    {
        if (!IsInMatch)
            return;
        Slot.bg.Owner.Active = Slot.fg.Owner.Active = false;
        // Supplies and the role's state are checked only now, as both can change during the drag.
        if (isThrow && m_Number > 0 && !role.IsDownInMatch)
            role.NetSendThrowProp(Kind, throwDirection);
        isThrow = false;
        Slot.fg.Owner.LocalPosition = Vector3.Zero;
        RunAfter(SecondsDeafAfterDrag, () => isBtnOk = true);
    }

    protected override void addEventListener() => Listen<int>(CountEvent, eh_UpdateNumber);

    protected override void OnStep()
    {
        if (cooldown.Advance(Slot.cd))
            Lock(false);
    }

    protected void Use(Action useOne)
    {
        if (m_Number <= 0 || !isBtnOk)
            return;
        // The count is not lowered here; m_Number changes only when CountEvent brings a new one.
        useOne();
        cooldown.Start(CooldownSeconds);
        Lock(true);
    }

    private void Lock(bool locked)
    {
        Slot.cd.Owner.Active = locked;
        Slot.btn.Enabled = !locked;
    }

    private void eh_UpdateNumber(int count)
    {
        m_Number = count;
        Slot.open.Active = count > 0;
        Slot.close.Active = count <= 0;
        ShowCount(Slot.propNumber, count, Slot.redColor);
    }
}
