namespace GameEngine.ObjectSystem;

/// <summary>A shot thrown in an arc: its carrier crosses the ground while the shot, the carrier's child, rises and falls.</summary>
internal readonly record struct Lob(LooseEffects Loose, SceneObject Carrier, SceneObject Shot, SceneObject Impact)
{
    private const float PeakHeight = 3;
    private const float RisingShare = 0.4f;

    /// <summary>The whole flight. When it ends the carrier is put away and the impact is showing.</summary>
    public IEnumerable<Wait> Fly(SceneObject start, Vector3 landing, float seconds, float endHeight)
    {
        Loose.ShowAt(Carrier, start.Position);
        Loose.Place(Impact, landing);
        Shot.LocalPosition = Vector3.Zero;
        Shot.Active = true;

        Tween crossing = Carrier.TweenPosition(landing, seconds);
        Shot.TweenHeight(PeakHeight, seconds * RisingShare);
        yield return Wait.Seconds(seconds * RisingShare);
        Tween falling = Move2Y(endHeight, seconds * (1 - RisingShare));
        yield return Wait.Seconds(seconds * (1 - RisingShare));

        crossing.Kill();
        falling.Kill();
        Loose.PutAway(Carrier);
        Loose.ShowAt(Impact, landing);
    }

    private Tween Move2Y(float height, float seconds) => Shot.TweenHeight(height, seconds).Ease(Easing.InOutQuad);
}
