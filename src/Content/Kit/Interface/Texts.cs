namespace SmallHours.Content.Kit.Interface;

/// <summary>Words and numbers.</summary>
public static class Texts
{
    public const float KeyCapSide = 22;

    /// <summary>A label that the rules fill in, or that reads the same in every language.</summary>
    public static Label AddLabel(
        this SceneObject parent,
        string name,
        Place place,
        TextStyle style,
        string text = ""
    ) =>
        parent
            .AddChild(name)
            .Add(
                new Label
                {
                    Place = place,
                    Text = text,
                    FontSize = style.Size,
                    Color = style.Color,
                    Align = style.Align,
                    VerticalAlign = style.VerticalAlign,
                    IsBold = style.IsBold,
                    Wraps = style.Wraps,
                    IsOutlined = style.IsOutlined,
                }
            );

    /// <summary>A label named after a text key, which translates itself.</summary>
    public static Label AddCaption(this SceneObject parent, string textKey, Place place, TextStyle style)
    {
        Label label = parent.AddLabel(textKey, place, style);
        label.Owner.Add(new Caption(label));
        return label;
    }

    /// <summary>An icon as tall as the place, and beside it a label for a number.</summary>
    public static Label AddAmount(
        this SceneObject parent,
        string name,
        Place place,
        Icon icon,
        Color color,
        TextStyle? style = null
    )
    {
        float side = place.Size.Y;
        SceneObject row = parent.AddGroup(name, place);
        row.AddIcon(icon, Place.Left(0, 0, side, side), color);
        return row.AddLabel("Amount", Place.Fill(side * 1.3f, 0, 0, 0), style ?? TextStyle.Body.Sized(side * 0.8f));
    }

    /// <summary>The picture of a key. It takes the width that it needs, whatever the place's size.</summary>
    public static SceneObject AddKeyCap(this SceneObject parent, Key key, Place place)
    {
        if (key is not (Key.LeftButton or Key.RightButton))
            return parent.AddKeyCap(LegendOf(key), place);
        SceneObject cap = parent.AddKeyCap("", place);
        cap.AddIcon(key == Key.LeftButton ? Icons.LeftClick : Icons.RightClick, Place.Fill(2, 2, 2, 4), Ink.Night);
        return cap;
    }

    /// <inheritdoc cref="AddKeyCap(SceneObject, Key, Place)"/>
    public static SceneObject AddKeyCap(this SceneObject parent, string legend, Place place)
    {
        var size = new Vector2(MathF.Max(KeyCapSide, 10 + 8 * legend.Length), KeyCapSide);
        SceneObject cap = parent
            .AddShape("KeyCap", place with { Size = size, Stretch = default }, Color.Hex(0x8D8676), 5)
            .Owner;
        SceneObject top = cap.AddShape("Top", Place.Fill(0, 0, 0, 2.5f), Ink.Text, 5).Owner;
        top.AddLabel("Legend", Place.Fill(), new TextStyle(13.5f, Ink.Night).Centred, legend);
        return cap;
    }

    private static string LegendOf(Key key) =>
        key switch
        {
            >= Key.Digit0 and <= Key.Digit9 => key.ToString()[^1..],
            Key.Escape => "Esc",
            Key.Control => "Ctrl",
            _ => key.ToString(),
        };
}
