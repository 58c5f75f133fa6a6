namespace SmallHours.Engine.Rendering;

/// <summary>Draws a mesh at its object's pose, for cameras that see the object's layer.</summary>
public sealed class Model(Mesh mesh, Material material) : Component, IUsesAssets
{
    public Mesh Mesh
    {
        get;
        set
        {
            if (IsRunning && field != value)
            {
                World.View.Models.Remove(this);
                World.View.Models.Add(this);
            }
            field = value;
        }
    } = mesh;

    public Material Material { get; set; } = material;

    /// <summary>Multiplies the tinted finishes of a solid model, and all of a see-through one, alpha included.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Extra light on the edges, under <see cref="Shaders.RimLight"/>.</summary>
    public Color RimColor { get; set; } = Color.Black;

    public bool CastsShadow { get; init; } = true;

    public void ListAssets(ICollection<Asset> assets)
    {
        assets.Add(Mesh);
        if (Material.Picture is Asset picture)
            assets.Add(picture);
    }

    protected override void OnEnabled() => World.View.Models.Add(this);

    protected override void OnDisabled() => World.View.Models.Remove(this);
}
