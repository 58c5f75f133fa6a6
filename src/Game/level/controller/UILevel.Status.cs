// The role's three bars and their warnings.
public sealed partial class UILevel
{
    /// <summary>
    /// A share of the full bar, not points. The comparison is strict, so exactly 0.3 still counts
    /// as healthy.
    /// </summary>
    private const float LowHealth = 0.3f;

    private Tween healthSlide;
    private Tween vitalitySlide;

    public required ImageBox HP { get; init; }
    public required ImageBox Vit { get; init; }
    public required ImageBox Hunger { get; init; }
    public required SceneObject damageRed { get; init; }
    public required SceneObject hungerWarring { get; init; }
    public required AnimationMachine doDamageAni { get; init; }

    /// <summary>
    /// Sets both bars at once, without a slide, and reads the role, so the role must exist first.
    /// The hunger bar is left to its own event.
    /// </summary>
    public void InitHpAndVitUI() => (HP.Fill, Vit.Fill) = (role.HPScale, role.VitScale);

    private void ListenToRole()
    {
        listeners.Add<float>(Define.EvtId_UpdateHp_0f, eh_UpdateHp);
        listeners.Add(Define.EvtId_ShowDodamageAni, eh_ShowDoDamage);
        listeners.Add<float>(Define.EvtId_UpdateVit_0f, eh_UpdateVit);
        listeners.Add<float>(Define.EvtId_UpdateHunger_0f, eh_UpdateHunger);
        listeners.Add<Color>(Define.EvtId_UpdateHungerColor_0C, eh_UpdateHungerColor);
        listeners.Add(Define.EvtId_OpenHungerWaring, eh_OpenHungerWaring);
        listeners.Add(Define.EvtId_CloseHungerWaring, eh_CloseHungerWaring);
    }

    private void eh_UpdateHp(float share)
    {
        // A slide still under way would keep writing the fill against the new one, so it is
        // stopped first.
        healthSlide.Kill();
        healthSlide = HP.TweenFill(share, 0.2f);

        // An empty bar is not low: 0.29 warns, while 0.3 and 0 do not, so the warning also ends
        // when health runs out. The active state of damageRed doubles as the memory of the last
        // answer, which is why the sound events go out only on a change and not at each hit.
        bool isLow = share is > 0 and < LowHealth;
        if (isLow == damageRed.Active)
            return;
        damageRed.Active = isLow;
        Bus.SendEvent(isLow ? Define.EvtId_Eax_OpenHpLowSound : Define.EvtId_Eax_CloseHpLowSound);
    }

    // Hot.
    private void eh_UpdateVit(float share)
    {
        vitalitySlide.Kill();
        vitalitySlide = Vit.TweenFill(share, 0.05f);
        // The event carries the role's network id, so it needs both a match and a role that still
        // exists.
        if (NetState.instan.isNet && role.Exists())
            Bus.SendEvent(Define.netUI_UpdateVit, share, role._netId);
    }

    private void eh_ShowDoDamage() => doDamageAni.Trigger("DoDamage");

    private void eh_UpdateHunger(float share) => Hunger.Fill = share;

    private void eh_UpdateHungerColor(Color color) => Hunger.Color = color;

    private void eh_OpenHungerWaring() => hungerWarring.Active = true;

    private void eh_CloseHungerWaring() => hungerWarring.Active = false;
}
