/// <summary>
/// Handles a registry event in an instance that MVC.SendEvent creates for that one Execute call, so
/// anything that must last belongs in a model or view reached through the helpers.
/// </summary>
public abstract class ControllerBase
{
    public abstract void Execute(object? data);

    protected T? GetModel<T>()
        where T : ModelBase => MVC.GetModel<T>();

    protected T? GetView<T>()
        where T : ViewBase => MVC.GetView<T>();

    protected void RegisterModel(ModelBase model) => MVC.RegisterModel(model);

    protected void RegisterView(ViewBase view) => MVC.RegisterView(view);

    protected void RegisterController(string eventName, Type controller) =>
        MVC.RegisterController(eventName, controller);

    protected void RemoveModel(string name) => MVC.RemoveModel(name);
}
