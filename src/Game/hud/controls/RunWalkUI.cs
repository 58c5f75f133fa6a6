/// <summary>The run button: the role runs for as long as it is held.</summary>
public sealed class RunWalkUI : ViewBase, IPressTarget
{
    public required SceneObject walk { get; init; }
    public required SceneObject run { get; init; }
    public required SceneObject mask { get; init; }
    public bool runWalk { get; private set; }

    public override string Name => "RunWalkUI";

    public override void HandleEvent(string eventName, object? data) { }

    public void Init() => OpenWalk();

    /// <summary>
    /// Changes the button and runWalk but does not tell the role; only a press or release goes
    /// through SetPace and does that.
    /// </summary>
    public void OpenRun() => Show(running: true);

    public void OpenWalk() => Show(running: false);

    public void OnPointerDown(Pointer pointer) => SetPace(running: true);

    public void OnPointerUp(Pointer pointer) => SetPace(running: false);

    private void SetPace(bool running)
    {
        // The role hears only of a change. If OpenWalk is called during a press, the release that
        // follows finds runWalk already false and does nothing.
        if (running == runWalk)
            return;
        Show(running);
        FightingObjectsManager.Instance.TheMainRole!.SetRunWalk(running);
    }

    private void Show(bool running)
    {
        runWalk = run.Active = mask.Active = running;
        walk.Active = !running;
    }
}
