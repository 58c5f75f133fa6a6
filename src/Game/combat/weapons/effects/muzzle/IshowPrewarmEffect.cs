/// <summary>What a weapon shows while its trigger is held: a flame, a sight, a gathering charge.</summary>
public interface IshowPrewarmEffect
{
    /// <summary>Once the effect has been taken from its pool and put in its place.</summary>
    void OnShow();
}
