/// <summary>
/// Gives a singleton application root short protected calls that forward to the static MVC
/// registry.
/// </summary>
public abstract class ApplictionBase<T> : MBSingleton<T>
    where T : ApplictionBase<T>
{
    protected void RegisterController(string eventName, Type controller) =>
        MVC.RegisterController(eventName, controller);

    protected void SendEvent(string eventName, object? args = null) => MVC.SendEvent(eventName, args);
}
