// What a guest's role shows the others and claims nothing by: how it moves and what it holds up. Each costs every
// device a call, so each is held to what a hand presses, or what a role's steps send, with room for what a lost
// datagram holds back and then lets through at once.
public sealed partial class GuestTrust
{
    // A button pressed and let go, at a quick finger's pace.
    private const double PressesPerSecond = 15;

    // What a role's steps send as it moves: at most one of a kind a step, and a few steps to a frame on a slow device.
    private const double StepsPerSecond = 120;

    private readonly Allowance readyGrenade = new(Now);
    private readonly Allowance stopGrenade = new(Now);
    private readonly Allowance flashlight = new(Now);
    private readonly Allowance runWalk = new(Now);
    private readonly Allowance flame = new(Now);
    private readonly Allowance state = new(Now);
    private readonly Allowance animatorFloat = new(Now);
    private readonly Allowance animatorFlag = new(Now);
    private readonly Allowance animatorTrigger = new(Now);

    /// <summary>The rule of <c>CmdReadyGrenade</c>: a press of the grenade button.</summary>
    public bool MayReadyGrenade() => Pressed(readyGrenade, Breach.ReadyGrenade);

    /// <summary>The rule of <c>CmdStopGrenade</c>: the grenade button let go.</summary>
    public bool MayStopGrenade() => Pressed(stopGrenade, Breach.StopGrenade);

    /// <summary>The rule of <c>CmdSetFlashligh</c>: the switch of the light, or its battery running out.</summary>
    public bool MaySwitchFlashlight() => Pressed(flashlight, Breach.Flashlight);

    /// <summary>The rule of <c>CmdSetRunWalk</c>: the run button, or the role tiring.</summary>
    public bool MaySetRunWalk() => Pressed(runWalk, Breach.RunWalk);

    /// <summary>The rule of <c>CmdFlameEffect</c>: the trigger of a flamethrower held and let go.</summary>
    public bool MaySetFlame() => Pressed(flame, Breach.Flame);

    /// <summary>The rule of <c>CmdChangeState</c>: the role's state machine, which changes at most once a step.</summary>
    public bool MayChangeState() => Stepped(state, Breach.State);

    /// <summary>The rule of <c>CmdAniFloat</c>: a float that the role's animation reads, at most once a step.</summary>
    public bool MaySetAnimatorFloat(string name) =>
        Stepped(animatorFloat, Breach.AnimatorFloat) && Animates(name, isFloat: true);

    /// <summary>The rule of <c>CmdAniBool</c>: a flag that the role's animation waits on, at most once a step.</summary>
    public bool MaySetAnimatorFlag(string name) =>
        Stepped(animatorFlag, Breach.AnimatorFlag) && Animates(name, isFloat: false);

    /// <summary>The rule of <c>CmdAniTrigger</c>: a trigger that the role's animation waits on, at most once a step.</summary>
    public bool MayTriggerAnimator(string name) =>
        Stepped(animatorTrigger, Breach.AnimatorTrigger) && Animates(name, isFloat: false);

    private bool Pressed(Allowance pace, Breach breach) =>
        pace.TryTake(Read, PressesPerSecond, PressesPerSecond * Lag.HeldBackSeconds)
        || Refuse(breach, "faster than a hand presses");

    private bool Stepped(Allowance pace, Breach breach) =>
        pace.TryTake(Read, StepsPerSecond, StepsPerSecond * Lag.HeldBackSeconds)
        || Refuse(breach, "faster than a role steps");

    // A name that the copy's animation has no use for would change nothing on any device: it is dropped, and the pace
    // above bounds what sending it costs.
    private bool Animates(string name, bool isFloat) =>
        Copy is { myAnim.Graph: { } graph } && (isFloat ? graph.HasFloat(name) : graph.HasSwitch(name));
}
