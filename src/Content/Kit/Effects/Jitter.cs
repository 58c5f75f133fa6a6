namespace SmallHours.Content.Kit.Effects;

/// <summary>Throws its object about its parent at every frame, which makes a trail as jagged as lightning.</summary>
public sealed class Jitter(float reach) : Component
{
    // Looks only: drawing from the world's dice would let the frame rate change the rules.
    private static readonly Dice Dice = new(nameof(Jitter));

    protected override void OnFrame() =>
        Owner.LocalPosition = new(Dice.Spread(reach), Dice.Spread(reach), Dice.Spread(reach));
}
