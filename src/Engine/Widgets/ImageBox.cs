namespace SmallHours.Engine.Widgets;

public enum FillDirection
{
    Rightward,
    Leftward,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
    Anticlockwise,
}

public enum PictureFit
{
    /// <summary>All of the picture, in its own proportions.</summary>
    Inside,

    /// <summary>All of the rectangle; the picture is cropped.</summary>
    Cover,
    Stretch,
}

/// <summary>An image: a rounded rectangle of one colour, or a picture or <see cref="Icon"/> tinted by that colour.</summary>
public sealed class ImageBox : Painted, IUsesAssets
{
    /// <summary>A <see cref="Radius"/> that makes a disc of a square and a pill of any other rectangle.</summary>
    public const float Round = 10_000;

    /// <summary>Null for the plain shape.</summary>
    public IPicture? Picture { get; set; }

    public PictureFit Fit { get; set; }

    /// <summary>Of the corners, a picture's too.</summary>
    public float Radius { get; set; }

    /// <summary>The width of a line just inside the edge.</summary>
    public float Border { get; set; }

    /// <summary>Null makes it a hollow outline in its own colour.</summary>
    public Color? BorderColor { get; set; }

    /// <summary>How far the edge is blurred, for glows.</summary>
    public float Softness { get; set; }

    /// <summary>How far a drop shadow spreads.</summary>
    public float Shadow { get; set; }

    /// <summary>Multiplies the colour at the bottom edge, for a gradient.</summary>
    public Color BottomTint { get; set; } = Color.White;

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    public FillDirection FillDirection { get; set; }

    public void ListAssets(ICollection<Asset> assets)
    {
        if (Picture is Asset asset)
            assets.Add(asset);
    }
}
