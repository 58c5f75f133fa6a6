/// <summary>One state of an <see cref="AbsController"/>.</summary>
public abstract class AbsState(StateTypeEnum type)
{
    public readonly StateTypeEnum mCurrenTypeEnum = type;

    protected AbsController absController = null!;
    protected AnimationMachine absAnimator = null!;

    /// <summary>
    /// The last pair that Net_AniSetBool sent. One pair serves all names, so setting a second name
    /// makes the first due for sending again.
    /// </summary>
    private string? repeatName;
    private bool repeatBool;

    // The role whose animation the other devices of a match mirror, if this state belongs to one.
    private RoleBase? MirroredRole =>
        FightingNetworking.Instance.isVoln && absController.netObjectType == NetObjectType.GamePlayer
            ? absController as RoleBase
            : null;

    /// <summary>
    /// SetUpStates calls this before any state is current. An override must call the base, since
    /// MirroredRole reads absController in a match.
    /// </summary>
    public virtual bool OnInit(AbsController ac, AnimationMachine ani)
    {
        absController = ac;
        absAnimator = ani;
        return true;
    }

    /// <summary>
    /// By now the controller has made this state current, and i is the number given to ChangeState.
    /// The default state gets no such call at set-up.
    /// </summary>
    public virtual void OnEnter(int i) { }

    public virtual void OnUpdate() { }

    /// <summary>
    /// Runs while this state is still the current one, before the next is entered.
    /// </summary>
    public virtual void OnExit() { }

    public void Net_AniSetFloat(string name, float value)
    {
        if (MirroredRole is { } role)
            JwEventCenter.Instance.SendEvent(Define.net_PlayerAniFloat, name, value, role._netId);
    }

    public void Net_AniSetBool(string name, bool value)
    {
        if (MirroredRole is not { } role || (name, value) == (repeatName, repeatBool))
            return;
        (repeatName, repeatBool) = (name, value);
        JwEventCenter.Instance.SendEvent(Define.net_PlayerAniBool, name, value, role._netId);
    }

    public void Net_AniSetTrigger(string name)
    {
        if (MirroredRole is { } role)
            JwEventCenter.Instance.SendEvent(Define.net_PlayerAniTrigger, name, role._netId);
    }
}
