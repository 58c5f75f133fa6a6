namespace Quorvel.Base;

/// <summary>A manager that is made on first access and lasts as long as the process.</summary>
public abstract class JwSingleton<T>
    where T : class, new()
{
    private static readonly Lock _syncObj = new();
    private static T? _instance;

    public static T Instance
    {
        get
        {
            if (_instance is not null)
                return _instance;
            lock (_syncObj)
                return _instance ??= new T();
        }
    }

    /// <summary>One-time set-up. <see cref="Instance"/> does not call it: the manager's owner does.</summary>
    public virtual void Init() { }
}
