/*
 * Carries one queued input; Kind decides which other field, if any, matters to InputQueue.
 */
namespace SmallHours.Engine.Input;

internal enum InputKind
{
    Press,
    Release,
    Move,
    Wheel,
    Text,
    Composition,
    FocusLoss,
}

internal readonly record struct InputEvent(
    InputKind Kind,
    Key Key = default,
    Vector2 Amount = default,
    string Text = ""
);
