namespace GameEngine.AI.BehaviorTree;

/// <summary>The work of one leaf: begun by a character, ticked at each step, and reporting at most once.</summary>
public class BaseAction(JwCharacter owner, ActionType type)
{
    protected bool isSuccess;

    private Action<bool>? theCallback;

    public JwCharacter Owner => owner;
    public ActionType Type => type;
    public bool inRunning { get; private set; }

    public virtual void Begin(Action<bool>? callback, object? param) =>
        (theCallback, inRunning, isSuccess) = (callback, true, false);

    public void Tick(float tick)
    {
        if (inRunning)
            Advance(tick);
    }

    public virtual void End()
    {
        Action<bool>? callback = theCallback;
        (theCallback, inRunning) = (null, false);
        callback?.Invoke(isSuccess);
    }

    protected virtual void Advance(float tick) { }

    protected void Finish(bool succeeded)
    {
        isSuccess = succeeded;
        End();
    }
}
