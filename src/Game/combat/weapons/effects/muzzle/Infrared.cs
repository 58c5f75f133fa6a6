/// <summary>A laser sight, which ends on the first wall or enemy in its way.</summary>
public sealed class Infrared : Component, IReusable, IshowPrewarmEffect
{
    public const float Range = 30;

    private bool isStart;

    /// <summary>Of two points in its own space, so that it keeps up with the gun between steps.</summary>
    public required Line line { get; init; }

    /// <summary>Where the beam starts.</summary>
    public required SceneObject aGo { get; init; }

    /// <summary>Where it ends when it meets nothing.</summary>
    public required SceneObject bGo { get; init; }

    public void InitPool(object? args) { }

    public void OnSpawn(object? args) { }

    public void OnShow()
    {
        isStart = line.Enabled = true;
        Stretch(bGo.Position);
    }

    public void OnUnSpawn() => isStart = line.Enabled = false;

    protected override void OnStep()
    {
        if (!isStart)
            return;
        bool isStopped =
            World.Physics.CastRay(aGo.Position, aGo.Forward, Range, LayerSet.All, out RayHit hit)
            && hit.Shape.Tag is Consts.T_Collider or Consts.T_Enemy or Consts.T_ColliderMetal;
        Stretch(isStopped ? hit.Point : bGo.Position);
    }

    private void Stretch(Vector3 end) =>
        (line.Points[0], line.Points[1]) = (line.Owner.ToLocal(aGo.Position), line.Owner.ToLocal(end));
}
