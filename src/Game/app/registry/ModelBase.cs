/// <summary>
/// Is stored by MVC under its Name, where a later model with the same Name replaces it.
/// </summary>
public abstract class ModelBase
{
    public abstract string Name { get; }

    protected void SendEvent(string eventName, object? data = null) => MVC.SendEvent(eventName, data);
}
