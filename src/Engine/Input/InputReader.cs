namespace SmallHours.Engine.Input;

/// <summary>A component that acts on keys and buttons in time for the same frame's steps.</summary>
public abstract class InputReader : Component
{
    internal void Read() => OnInput(World.Input);

    /// <summary>Every frame, also at time scale 0, once the widgets have taken their share.</summary>
    protected abstract void OnInput(InputQueue input);

    protected override void OnEnabled() => World.Input.Readers.Add(this);

    protected override void OnDisabled() => World.Input.Readers.Remove(this);
}
