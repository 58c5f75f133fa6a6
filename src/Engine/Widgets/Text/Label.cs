namespace SmallHours.Engine.Widgets;

public enum Align
{
    /// <summary>Left, or top.</summary>
    Start,
    Middle,
    End,
}

/// <summary>Where a text is being edited: an index into it, and how much before that is still being composed.</summary>
public readonly record struct TextCaret(int Index, int ComposedLength);

/// <summary>Text in a rectangle. What does not fit is made smaller, and only as a last resort cut short.</summary>
public sealed class Label : Painted
{
    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 22;
    public bool IsBold { get; set; } = true;

    /// <summary>Whether lines break at the right edge, as well as at line feeds.</summary>
    public bool Wraps { get; set; }

    /// <summary>
    /// Whether the tags <c>b</c>, <c>color=#RRGGBB</c> and <c>size=N</c>, in angle brackets, take effect. Turn it off
    /// for what a player has written.
    /// </summary>
    public bool IsRich { get; set; } = true;

    public Align Align { get; set; }
    public Align VerticalAlign { get; set; } = Align.Middle;

    /// <summary>Gives it a dark edge, to be read against the world.</summary>
    public bool IsOutlined { get; set; }

    /// <summary>For a text that stays in one language; see <see cref="WidgetLayer.Script"/>.</summary>
    public SystemLanguage? Script { get; set; }

    public TextCaret? Caret { get; internal set; }

    /// <summary>Its characters in their places, as of the last time that it was drawn.</summary>
    public TextBlock Block => field ??= new();
}
