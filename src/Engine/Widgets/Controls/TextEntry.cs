/*
 * Edits one line of text held as runes, with a caret that counts runes and an input method's
 * unfinished composition kept apart from them. A click claims World.Widgets.Editing, and from then
 * on Insert, Compose and Press change the state. Changes to the text, caret or composition end in
 * Show, which rebuilds the label from all three. EndEditing gives the keyboard up and keeps the
 * text.
 */
using System.Text;

namespace SmallHours.Engine.Widgets;

/// <summary>A field for one line of text. A click gives it the keyboard, until Enter, Escape or a click elsewhere.</summary>
public sealed class TextEntry : Control
{
    private List<Rune> characters = [];
    private string composition = "";
    private int caret;

    public required Label Display { get; init; }

    /// <summary>Shown while there is no text.</summary>
    public SceneObject? Hint { get; init; }

    /// <summary>Shown while it has the keyboard.</summary>
    public SceneObject? ShownWhileEditing { get; init; }

    /// <summary>The most characters that the player can enter.</summary>
    public int Limit { get; init; } = 16;

    public string Text
    {
        get => string.Concat(characters);
        // Limit is not applied here, only in Insert. The label's caret tells whether editing is
        // on, so setting text leaves that as it was.
        set
        {
            characters = [.. value.EnumerateRunes()];
            caret = characters.Count;
            Show(isEditing: Display.Caret is not null);
        }
    }

    public void EndEditing()
    {
        // Keeps an entry that lacks the keyboard, such as one being disabled, from taking it from
        // another.
        if (World.Widgets.Editing != this)
            return;
        World.Widgets.Editing = null;
        composition = "";
        Show(isEditing: false);
    }

    internal void Insert(string text)
    {
        foreach (Rune character in text.EnumerateRunes())
        {
            if (characters.Count < Limit && !Rune.IsControl(character))
                characters.Insert(caret++, character);
        }
        // Inserted text replaces the composition, so that is cleared; this also redraws.
        Compose("");
    }

    internal void Compose(string text)
    {
        composition = text;
        Show(isEditing: true);
    }

    internal void Press(Key key)
    {
        // While a text is being composed, the editing keys belong to the input method.
        if (composition.Length > 0)
            return;
        if (key is Key.Enter or Key.Escape)
        {
            EndEditing();
            return;
        }

        if (key == Key.Backspace && caret > 0)
            characters.RemoveAt(--caret);
        if (key == Key.Delete && caret < characters.Count)
            characters.RemoveAt(caret);
        caret = key switch
        {
            Key.Left => Math.Max(caret - 1, 0),
            Key.Right => Math.Min(caret + 1, characters.Count),
            Key.Home => 0,
            Key.End => characters.Count,
            _ => caret,
        };
        Show(isEditing: true);
    }

    protected override void OnDisabled() => EndEditing();

    private protected override void OnClick()
    {
        World.Widgets.Editing?.EndEditing();
        World.Widgets.Editing = this;
        caret = characters.Count;
        Show(isEditing: true);
    }

    private void Show(bool isEditing)
    {
        // The label's caret counts UTF-16 units, not runes: after one emoji caret is 1, but
        // before.Length is 2.
        string before = string.Concat(characters.Take(caret)) + composition;
        Display.IsRich = false;
        Display.Text = before + string.Concat(characters.Skip(caret));
        Display.Caret = isEditing ? new(before.Length, composition.Length) : null;
        Hint?.Active = Display.Text.Length == 0;
        ShownWhileEditing?.Active = isEditing;
    }
}
