/// <summary>Gives a pellet one of several trails, so that a stream of shots does not look ruled.</summary>
public sealed class TraManager : Component
{
    private SceneObject? currectTra;

    public required SceneObject[] tras { get; init; }

    public void Open()
    {
        currectTra = World.Dice.Pick<SceneObject>(tras);
        currectTra.Active = true;
    }

    public void Close() => currectTra?.Active = false;
}
