/// <summary>What a story level adds to its map: crates, supplies and the goal area.</summary>
public sealed class FilmEnv : Component, IContactListener
{
    /// <summary>The content of an empty crate.</summary>
    public const string Nothing = "No";

    private UI_FilmType uiFilm = null!;
    private int supplyStringIndex;

    /// <summary>The goal area, switched off in a level that has none.</summary>
    public required Shape sphe { get; init; }

    /// <summary>Where the crates land.</summary>
    public required SceneObject[] supply { get; init; }

    // What the crates hold and how much of it, in the order that they are opened.
    public required string[] supplyString { get; init; }
    public required int[] supplyNumber { get; init; }

    // The supplies that lie about from the start.
    public required SceneObject[] points { get; init; }
    public required string[] propName { get; init; }

    public List<Supply> suplys { get; } = [];

    public void Init(int filmType, UI_FilmType uifi) => uiFilm = uifi;

    public void UpdateProp()
    {
        supplyStringIndex = 0;
        foreach (SceneObject point in supply)
        {
            Supply crate = World.Instantiate("Prop/Prefabs/Supply").Require<Supply>();
            crate.InitFilm(uiFilm, this);
            crate.Owner.Position = point.Position;
            suplys.Add(crate);
        }
    }

    /// <summary>What the next crate holds. Past the end of the list, nothing.</summary>
    public string GetName() => supplyString.ElementAtOrDefault(supplyStringIndex++) ?? Nothing;

    /// <summary>How many of what <see cref="GetName"/> last gave.</summary>
    public int GetNumber() => supplyNumber.ElementAtOrDefault(supplyStringIndex - 1);

    public void SetProp(PropFactoryManager porps)
    {
        foreach (var (name, point) in propName.Zip(points))
            porps.InitFilm(name, point);
    }

    public void OnContactBegan(Shape other)
    {
        if (other.Tag != Consts.T_Player)
            return;
        sphe.Enabled = false;
        uiFilm.VictoryFilm2();
    }
}
