namespace SmallHours.Content.Kit.Interface;

/// <summary>Shapes, icons, pictures and gauges.</summary>
public static class Images
{
    private static readonly Color Underside = new(0.8f, 0.76f, 0.74f);

    public static ImageBox AddShape(this SceneObject parent, string name, Place place, Color color, float radius = 0) =>
        parent
            .AddChild(name)
            .Add(
                new ImageBox
                {
                    Place = place,
                    Color = color,
                    Radius = radius,
                }
            );

    /// <summary>A hollow frame or, by default, a ring. Its fill runs clockwise.</summary>
    public static ImageBox AddOutline(
        this SceneObject parent,
        string name,
        Place place,
        Color color,
        float width = 2,
        float radius = ImageBox.Round
    )
    {
        ImageBox outline = parent.AddShape(name, place, color, radius);
        (outline.Border, outline.FillDirection) = (width, FillDirection.Clockwise);
        return outline;
    }

    /// <summary>A blurred pool of light, to go behind something.</summary>
    public static ImageBox AddGlow(this SceneObject parent, Place place, Color color, float softness = 40)
    {
        ImageBox glow = parent.AddShape("Glow", place, color, ImageBox.Round);
        glow.Softness = softness;
        return glow;
    }

    public static ImageBox AddIcon(
        this SceneObject parent,
        Icon icon,
        Place place,
        Color? color = null,
        string name = "Icon"
    ) =>
        parent
            .AddChild(name)
            .Add(
                new ImageBox
                {
                    Place = place,
                    Picture = icon,
                    Color = color ?? Ink.Text,
                }
            );

    /// <summary>With a radius it covers its place, and without one it fits inside. Null is for the rules to fill in.</summary>
    public static ImageBox AddPicture(
        this SceneObject parent,
        string name,
        Place place,
        IPicture? picture = null,
        float radius = 0
    )
    {
        ImageBox image = parent.AddShape(name, place, Color.White, radius);
        (image.Picture, image.Fit) = (picture, radius > 0 ? PictureFit.Cover : PictureFit.Inside);
        return image;
    }

    /// <summary>A gauge in its trough, cut into equal sections. Returns the part whose <c>Fill</c> is to be set.</summary>
    public static ImageBox AddBar(this SceneObject parent, string name, Place place, Color color, int sections = 1)
    {
        const float Radius = 4;
        SceneObject trough = parent.AddShape(name, place, Ink.Well, Radius).Owner;
        ImageBox bar = trough.AddShape("Fill", Place.Fill(), color, Radius).Lit();
        for (int i = 1; i < sections; i++)
        {
            Place notch = Place.LeftColumn(0, 2) with { Anchor = new((float)i / sections, 0.5f) };
            trough.AddShape("Notch", notch, Ink.Night.WithAlpha(0.55f));
        }
        return bar;
    }

    /// <summary>A dark sweep over its parent that shrinks with its <c>Fill</c>, which starts at 0.</summary>
    public static ImageBox AddCooldown(this SceneObject parent, string name = "Cooldown", float radius = Panels.Radius)
    {
        ImageBox sweep = parent.AddShape(name, Place.Fill(), Color.Black.WithAlpha(0.62f), radius);
        (sweep.Fill, sweep.FillDirection) = (0, FillDirection.Anticlockwise);
        return sweep;
    }

    /// <summary>Gives a shape a border; by default a faint, light one.</summary>
    public static ImageBox Edged(this ImageBox shape, Color? color = null, float width = 1)
    {
        (shape.Border, shape.BorderColor) = (width, color ?? Ink.Edge);
        return shape;
    }

    /// <summary>Shades a shape as if lit from above.</summary>
    public static ImageBox Lit(this ImageBox shape)
    {
        shape.BottomTint = Underside;
        return shape;
    }
}
