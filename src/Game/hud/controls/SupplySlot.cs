/// <summary>The widgets of a <see cref="SupplyButton"/>.</summary>
public sealed class SupplySlot
{
    public required Label propNumber { get; init; }

    /// <summary>The colour of a count of none.</summary>
    public required Color redColor { get; init; }

    /// <summary>Shown while any are held.</summary>
    public required SceneObject open { get; init; }

    /// <summary>Shown while none are.</summary>
    public required SceneObject close { get; init; }
    public required PushButton btn { get; init; }

    /// <summary>The ring of the cooldown.</summary>
    public required ImageBox cd { get; init; }

    /// <summary>The ring of a drag, which is measured from its middle.</summary>
    public required ImageBox bg { get; init; }

    /// <summary>The thumb of a drag.</summary>
    public required ImageBox fg { get; init; }
}
