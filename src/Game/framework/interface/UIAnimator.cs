/// <summary>Opens and closes a panel by playing its transitions to and fro.</summary>
public sealed class UIAnimator : Component
{
    private const float SecondsToClose = 1;

    public required PreparedTween[] UIList;

    /// <summary>What is hidden while the panel is open.</summary>
    public SceneObject[] uiGo = [];

    /// <summary>Whether closing shows <see cref="uiGo"/> again.</summary>
    public bool isOpenObject;

    public void PlayFoward()
    {
        // A close that is still under way must not uncover things behind the panel that has opened again.
        StopSequences();
        SetCoveredActive(false);
        foreach (PreparedTween transition in UIList)
            transition.PlayForward();
    }

    public void PlayBack()
    {
        foreach (PreparedTween transition in UIList)
            transition.PlayBackward();
        if (isOpenObject)
            Run(BoolA());
    }

    private IEnumerable<Wait> BoolA()
    {
        yield return Wait.Seconds(SecondsToClose);
        SetCoveredActive(true);
    }

    private void SetCoveredActive(bool active)
    {
        foreach (SceneObject covered in uiGo)
            covered.Active = active;
    }
}
