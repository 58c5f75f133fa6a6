/// <summary>One spawn group: a few positions close together, used in turn.</summary>
public sealed class EnemyBormPoint : Component
{
    private int bormIndex;

    public required SceneObject[] ponits { get; init; }

    public Vector3 NextPosition()
    {
        bormIndex %= ponits.Length;
        return ponits[bormIndex++].Position;
    }
}
