/// <summary>A bar that glides to each new value.</summary>
public sealed class ImageAnimator : Component
{
    private const float Seconds = 0.5f;

    public required ImageBox image;

    public void ChangeValue(float target) => image.TweenFill(target, Seconds);
}
