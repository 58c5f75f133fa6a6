/// <summary>A first-start guide's way to the main city, for a screen that takes the tutorial's place.</summary>
public sealed class NoviceguideUI : ViewBase
{
    public override string Name => Consts.UI_Noviceguide;

    public override void HandleEvent(string eventName, object? data) =>
        throw new NotSupportedException($"{Name} listens to no event.");

    public void FinshNoviceguide()
    {
        UINoviceBoot.MarkAsTaught();
        JwEventCenter.Instance.SendEvent(Define.EvtId_ChangeScene_0i, StageIds.MainCity);
    }
}
