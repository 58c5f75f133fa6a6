namespace SmallHours.Content.Kit.Interface;

public sealed record ButtonStyle(Color Face, Color Content)
{
    /// <summary>For the one thing that a screen is there for.</summary>
    public static ButtonStyle Primary { get; } = new(Color.Hex(0xFFC24D), Ink.Night);
    public static ButtonStyle Secondary { get; } = new(Ink.Raised, Ink.Text);
    public static ButtonStyle Danger { get; } = new(Color.Hex(0xD9503F), Color.White);

    /// <summary>For a button that stands over the world by itself.</summary>
    public static ButtonStyle Floating { get; } = new(Ink.Panel, Ink.Text);
}

/// <summary>Things to press. Bind them with <c>.OnClicked(...)</c> and <c>.WithKey(...)</c>.</summary>
public static class Buttons
{
    private const float Padding = 12;

    /// <summary>A button that reads the text of a key; its label is the child named after the key.</summary>
    public static PushButton AddButton(
        this SceneObject parent,
        string name,
        Place place,
        string textKey,
        ButtonStyle? style = null,
        Icon? icon = null
    )
    {
        style ??= ButtonStyle.Secondary;
        PushButton button = parent.AddBlankButton(name, place, style);
        float size = place.Size.Y >= 60 ? 25 : 20;
        float iconRoom = icon is null ? 0 : size + Padding;
        if (icon is not null)
            button.Owner.AddIcon(icon, Place.Left(Padding + 4, 0, size + 2, size + 2), style.Content);
        TextStyle text = new TextStyle(size, style.Content).Centred;
        button.Owner.AddCaption(textKey, Place.Fill(Padding + iconRoom, 4, Padding, 4), text);
        return button;
    }

    public static PushButton AddIconButton(
        this SceneObject parent,
        string name,
        Place place,
        Icon icon,
        ButtonStyle? style = null
    )
    {
        style ??= ButtonStyle.Secondary;
        PushButton button = parent.AddBlankButton(name, place, style);
        button.Owner.AddIcon(icon, Place.Fill() with { Stretch = new(0.56f) }, style.Content);
        return button;
    }

    /// <summary>A face with nothing on it yet, for a price, a portrait or a HUD slot.</summary>
    public static PushButton AddBlankButton(
        this SceneObject parent,
        string name,
        Place place,
        ButtonStyle? style = null,
        float radius = Panels.Radius - 1
    )
    {
        ImageBox face = parent.AddShape(name, place, (style ?? ButtonStyle.Secondary).Face, radius).Edged().Lit();
        face.Shadow = 4;
        return face.Owner.Add(new PushButton());
    }

    /// <summary>A cross that Escape works too.</summary>
    public static PushButton AddCloseButton(this SceneObject parent, Place place, string name = "Close")
    {
        PushButton button = parent.AddIconButton(name, place, Icons.Close).OnKey(Key.Escape);
        button.Owner.AddKeyCap(Key.Escape, Place.Right(place.Size.X + 8, 0, 0, 0));
        return button;
    }

    /// <summary>An arrow in the top left corner that Escape works too.</summary>
    public static PushButton AddBackButton(this SceneObject parent, string name = "Back") =>
        parent.AddIconButton(name, Place.TopLeft(20, 20, 64, 52), Icons.Back, ButtonStyle.Floating).WithKey(Key.Escape);

    /// <summary>An unseen button.</summary>
    public static PushButton AddHitArea(this SceneObject parent, string name, Place? place = null) =>
        parent.AddGroup(name, place).Add(new PushButton());

    /// <summary>Lets a key work the button, and hangs that key's cap on its bottom edge.</summary>
    public static PushButton WithKey(this PushButton button, Key key)
    {
        button.Owner.AddKeyCap(key, Place.Bottom(0, -Texts.KeyCapSide * 0.6f, 0, 0));
        return button.OnKey(key);
    }
}
