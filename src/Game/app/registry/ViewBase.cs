/// <summary>A component that, once registered with <see cref="MVC"/>, is handed the registry events it lists.</summary>
public abstract class ViewBase : Component
{
    public readonly List<string> attationEvent = [];

    public abstract string Name { get; }

    /// <summary>Where a view fills <see cref="attationEvent"/>; called just before it is registered.</summary>
    public virtual void RegisterEvent() { }

    public abstract void HandleEvent(string eventName, object? data);

    protected void SendEvent(string eventName, object? data = null) => MVC.SendEvent(eventName, data);

    protected T? GetModel<T>()
        where T : ModelBase => MVC.GetModel<T>();

    protected void RemoveModel(string modelName) => MVC.RemoveModel(modelName);
}
