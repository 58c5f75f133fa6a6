/// <summary>A component that can be reached from everywhere.</summary>
public abstract class MBSingleton<T> : Component
    where T : MBSingleton<T>
{
    private static T? m_instance;

    /// <summary>The one created last, even when it is gone; null before the first.</summary>
    public static T instance => m_instance!;

    protected override void OnCreated() => m_instance = (T)this;
}
