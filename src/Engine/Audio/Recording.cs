namespace SmallHours.Engine.Audio;

/// <summary>Sound as 16-bit samples. A sound of one channel has the same array on both sides.</summary>
public sealed record Samples(int Rate, short[] Left, short[] Right)
{
    public int Count => Left.Length;
}

/// <summary>A sound that knows its length without being synthesised, so that a headless run never has to.</summary>
public sealed class Recording(string name, float seconds, Func<Samples> synthesise) : Asset<Samples>(name, synthesise)
{
    public float Seconds => seconds;
}
