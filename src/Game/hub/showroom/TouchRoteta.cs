/// <summary>A widget on which dragging turns a stand: by the same angle at each move, however far it went.</summary>
public sealed class TouchRoteta : Component, IDragTarget
{
    private const float DegreesPerMove = 8;

    /// <summary>The stand's tag.</summary>
    public required string TagName;

    /// <summary>Whether the stand turns by itself when it is let go.</summary>
    public bool selfRotate;

    private SceneObject target = null!;

    // Where the pointer was last, across the screen; 0 between drags.
    private float a;

    public void OnDrag(Pointer pointer)
    {
        float x = pointer.Position.X;
        if (a != 0)
            target.Turn(0, x > a ? -DegreesPerMove : DegreesPerMove, 0);
        else if (selfRotate)
            target.Require<ObjectRotate>().CloseRotate();
        a = x;
    }

    public void OnEndDrag(Pointer pointer)
    {
        if (selfRotate)
            target.Require<ObjectRotate>().OpenRotate();
        a = 0;
    }

    protected override void OnCreated() => target = HubTags.Find(TagName);
}
