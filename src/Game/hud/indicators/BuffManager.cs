/// <summary>The row of icons for what ails the player.</summary>
public sealed class BuffManager : HudPiece
{
    public required SceneObject HungerBuff { get; init; }
    public required SceneObject poisoningBuff { get; init; }
    public required SceneObject chaosBuff { get; init; }
    public required SceneObject growBuff { get; init; }
    public required SceneObject shiHuaBuff { get; init; }
    public required SceneObject BrokenTendon { get; init; }

    protected override void addEventListener() => Listen<int>(Define.EvtId_ShowBuffTip_0i, eh_Buff);

    private void eh_Buff(int code)
    {
        Apply(BuffTip.Hunger, HungerBuff);
        Apply(BuffTip.Poison, poisoningBuff);
        Apply(BuffTip.Dizzy, chaosBuff);
        Apply(BuffTip.Blind, growBuff);
        Apply(BuffTip.Slow, shiHuaBuff);
        Apply(BuffTip.Lame, BrokenTendon);

        void Apply(int tip, SceneObject icon)
        {
            // A code concerns one ailment, by its tip or its Off code, or all of them by AllOff.
            // Icons it does not concern keep their state, so several can show at once. On Off and
            // AllOff the code differs from the tip, which hides the icon.
            if (code == tip || code == BuffTip.Off(tip) || code == BuffTip.AllOff)
                icon.Active = code == tip;
        }
    }
}
