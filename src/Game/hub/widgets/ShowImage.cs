/// <summary>A row of pips that shows a value.</summary>
public sealed class ShowImage : Component
{
    private const float SecondsPerPip = 0.03f;

    public required SceneObject[] objs;

    /// <summary>The value that the whole row stands for.</summary>
    public required int number;

    /// <summary>Whether the pips light one by one.</summary>
    public bool isAnimator;

    public void UpdateUI(int a)
    {
        StopSequences();
        foreach (SceneObject pip in objs)
            pip.Active = false;

        int worth = objs.Length == 0 ? 0 : number / objs.Length;
        Run(Light(max: worth == 0 ? 0 : Math.Min(a / worth, objs.Length)));
    }

    private IEnumerable<Wait> Light(int max)
    {
        yield return Wait.EndOfFrame;
        for (int index = 0; index < max; index++)
        {
            if (isAnimator)
                yield return Wait.Seconds(SecondsPerPip);
            objs[index].Active = true;
        }
    }
}
