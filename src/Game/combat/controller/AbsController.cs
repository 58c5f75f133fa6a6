/// <summary>
/// The state machine that roles and enemies run. In a match only the device that decides for a controller changes its
/// state; the others follow through <see cref="NetChangeState"/>.
/// </summary>
public abstract class AbsController : Component
{
    public NetObjectType netObjectType;

    private readonly Dictionary<StateTypeEnum, AbsState> mStateDic = [];

    // The default state, and after the first change the current one.
    private readonly List<AbsState> mStateList = new(2);
    private StateTypeEnum repeatSTE;
    private int repeatI;

    public void RegisterState(StateTypeEnum type, AbsState stateObj) => mStateDic.TryAdd(type, stateObj);

    public void RemoveState(StateTypeEnum type) => mStateDic.Remove(type);

    public bool HasState(StateTypeEnum type) => mStateDic.ContainsKey(type);

    public StateTypeEnum GetCurrectType() => mStateList[^1].mCurrenTypeEnum;

    public void OnUpdateState() => mStateList[^1].OnUpdate();

    /// <summary>A change to the current state leaves and enters it again.</summary>
    public void ChangeState(StateTypeEnum stateType, int i)
    {
        NetSentChangeState(stateType, i);
        if (!FightingNetworking.Instance.isVoln || Net_OKChangeState())
            NetChangeState(stateType, i);
    }

    public void NetChangeState(StateTypeEnum stateType, int i)
    {
        AbsState next = mStateDic[stateType];
        mStateList[^1].OnExit();
        PopState();
        mStateList.Add(next);
        next.OnEnter(i);
    }

    public void PopState()
    {
        if (mStateList.Count > 1)
            mStateList.RemoveAt(1);
    }

    public void NetSentChangeState(StateTypeEnum stateType, int i)
    {
        if (!FightingNetworking.Instance.isVoln || (stateType, i) == (repeatSTE, repeatI))
            return;
        (repeatSTE, repeatI) = (stateType, i);
        if (netObjectType != NetObjectType.None)
            AnnounceState(stateType, i);
    }

    public bool Net_OKChangeState() =>
        netObjectType switch
        {
            NetObjectType.Enemy => FightingNetworking.Instance.isServer,
            NetObjectType.GamePlayer => Owner == FightingNetworking.Instance.MainRole,
            _ => true,
        };

    /// <summary>Starts afresh with these states. The first is the default, and is current without being entered.</summary>
    protected void SetUpStates(AnimationMachine animation, params ReadOnlySpan<AbsState> states)
    {
        mStateDic.Clear();
        mStateList.Clear();
        foreach (AbsState state in states)
        {
            RegisterState(state.mCurrenTypeEnum, state);
            state.OnInit(this, animation);
        }
        mStateList.Add(states[0]);
    }

    /// <summary>Sends the event that tells the other devices of a match about a change.</summary>
    protected virtual void AnnounceState(StateTypeEnum stateType, int i) { }
}
