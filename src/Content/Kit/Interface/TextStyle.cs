namespace SmallHours.Content.Kit.Interface;

/// <summary>How a label looks. Start from a named one and vary it: <c>TextStyle.Note.Centred.In(Ink.Accent)</c>.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public static TextStyle Banner { get; } = new(48, Ink.Text);
    public static TextStyle Title { get; } = new(30, Ink.Text);
    public static TextStyle Heading { get; } = new(24, Ink.Text);
    public static TextStyle Body { get; } = new(19, Ink.Text);
    public static TextStyle Note { get; } = new(15, Ink.Muted);

    /// <summary>Running text, from the top of its rectangle.</summary>
    public static TextStyle Prose { get; } =
        new(18, Ink.Text)
        {
            IsBold = false,
            Wraps = true,
            VerticalAlign = Align.Start,
        };

    public Align Align { get; init; }
    public Align VerticalAlign { get; init; } = Align.Middle;
    public bool IsBold { get; init; } = true;
    public bool Wraps { get; init; }
    public bool IsOutlined { get; init; }

    public TextStyle Centred => this with { Align = Align.Middle };
    public TextStyle Right => this with { Align = Align.End };
    public TextStyle Wrapping => this with { Wraps = true };

    /// <summary>For text that stands over the world with no panel behind it.</summary>
    public TextStyle Outlined => this with { IsOutlined = true };

    public TextStyle In(Color color) => this with { Color = color };

    public TextStyle Sized(float size) => this with { Size = size };
}
