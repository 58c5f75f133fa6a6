namespace GameEngine.ObjectSystem;

/// <summary>The roles within an enemy's reach.</summary>
internal static class Victims
{
    private static readonly LayerSet playerLayer = LayerSet.Of(Layers.Player);
    private static readonly List<Shape> Found = [];

    /// <summary>Whatever on the roles' layer is nearest. Hot: every idle enemy asks twice a second.</summary>
    public static SceneObject? NearestTo(Vector3 centre, float radius)
    {
        World.Physics.OverlapSphere(centre, radius, playerLayer, Found);
        SceneObject? nearest = Found is [var first, ..] ? first.Owner : null;
        Found.Clear();
        return nearest;
    }

    /// <summary>Nearest first.</summary>
    public static List<RoleBase> Within(Vector3 centre, float radius)
    {
        World.Physics.OverlapSphere(centre, radius, playerLayer, Found);
        List<RoleBase> roles = [];
        foreach (Shape shape in Found)
        {
            if (shape.Tag == Consts.T_Player)
                roles.Add(shape.Owner.Require<RoleBase>());
        }
        Found.Clear();
        return roles;
    }

    /// <summary>The first role found takes the whole of a blast, so one who is proof against it shields the rest.</summary>
    public static RoleBase? OfBlast(Vector3 centre, float radius, bool sparesBlastProof) =>
        Within(centre, radius) is [var first, ..] && !(sparesBlastProof && first.Owner.Name == RoleIds.BlastProof)
            ? first
            : null;
}
