/// <summary>Two looks that key frames of an animation switch on.</summary>
public sealed class XuzhangEffect : Component
{
    public required SceneObject effect1 { get; init; }
    public required SceneObject effect2 { get; init; }

    public void Shot1() => effect1.Active = true;

    public void Shot2() => effect2.Active = true;

    public void Blood() { }
}
