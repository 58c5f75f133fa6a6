namespace SmallHours.Engine.Widgets;

/// <summary>A widget that draws something. Disabled, it draws nothing and its children still do.</summary>
public abstract class Painted : Widget
{
    public Color Color { get; set; } = Color.White;
}
