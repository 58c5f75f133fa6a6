/// <summary>The base of screens and HUD pieces. A subclass that overrides the two hooks below calls the base.</summary>
public abstract class BaseUI : Component
{
    /// <summary>Labels whose objects are named after their text keys.</summary>
    public Label[] Texts = [];

    public void setText()
    {
        foreach (Label label in Texts)
            Language.Instance.SetText(label);
    }

    protected override void OnCreated()
    {
        addEventListener();
        bindUIListener();
        setText();
    }

    protected override void OnDestroyed() => removeEventListener();

    /// <summary>Where the handlers of its own buttons and drags are bound.</summary>
    protected virtual void bindUIListener() { }

    protected virtual void addEventListener() { }

    protected virtual void removeEventListener() { }
}
