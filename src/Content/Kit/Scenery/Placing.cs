namespace SmallHours.Content.Kit.Scenery;

/// <summary>Stands pieces in a scene.</summary>
public static class Placing
{
    /// <summary>Adds a piece with its contact shadow and fittings, solid to bodies, shots and walkers alike.</summary>
    public static SceneObject AddPiece(
        this SceneObject parent,
        Piece piece,
        Vector3 at = default,
        float yaw = 0,
        float scale = 1,
        Color? tint = null,
        bool isSolid = true
    )
    {
        var placed = new SceneObject(piece.Name)
        {
            LocalPosition = at,
            LocalRotation = Rotations.Yaw(yaw),
            LocalScale = new(scale * Piece.UnitsPerMetre),
        };
        placed.Add(new Model(piece.Mesh, piece.Material) { Tint = tint ?? piece.Tints[0], CastsShadow = piece.CastsShadow });
        if (at.Y == 0 && piece.ContactShadow is { } shadow)
            placed.Add(new Model(shadow, ContactShadows.Material) { CastsShadow = false });
        piece.Fittings?.Invoke(placed);
        if (isSolid)
            MakeSolid(placed, piece);
        return parent.AddChild(placed);
    }

    /// <summary>A lamp that comes on at dusk.</summary>
    public static void AddLamp(this SceneObject parent, Vector3 at, Color color, float intensity, float range = 10.5f) =>
        parent
            .AddChild("Lamp", at)
            .Add(new Light(LightKind.Point) { Color = color, Intensity = intensity, Range = range, OnlyInTheDark = true });

    /// <summary>Makes part of an object's own space solid. Its layer and tag say to what.</summary>
    public static void AddFooting(this SceneObject placed, Footing footing)
    {
        Vector3 foot = footing.Centre.AtHeight(0);
        if (footing.IsRound)
            placed.Add(new RoundObstacle { Centre = foot, Radius = footing.Size.X / 2 });
        else
            placed.Add(new BoxObstacle { Centre = foot, Size = footing.Size });
    }

    private static void MakeSolid(SceneObject placed, Piece piece)
    {
        if (piece.Footings.Count == 0)
            return;
        placed.Layer = piece.IsBuilding ? Layers.Building : Layers.SceneBlock;
        placed.Tag = piece.IsMetal ? "T_ColliderMetal" : "T_Collider";
        foreach (Footing footing in piece.Footings)
            placed.AddFooting(footing);
    }
}
