/// <summary>Blinks a look a number of times at each showing.</summary>
public sealed class DelayEnable : Component
{
    public required SceneObject effect { get; init; }

    /// <summary>Seconds dark before each blink.</summary>
    public required float time1 { get; init; }

    /// <summary>Seconds lit.</summary>
    public required float time2 { get; init; }
    public required int isLoopNumber { get; init; }

    protected override void OnEnabled() => Run(Blink());

    private IEnumerable<Wait> Blink()
    {
        for (int i = 0; i < isLoopNumber; i++)
        {
            yield return Wait.Seconds(time1);
            effect.Active = true;
            yield return Wait.Seconds(time2);
            effect.Active = false;
        }
    }
}
