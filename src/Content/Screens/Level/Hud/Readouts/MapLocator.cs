namespace SmallHours.Content.Screens.Level.Hud.Readouts;

/// <summary>Sends rings out from the player on the big map, where the marker alone is easily missed.</summary>
internal sealed class MapLocator(MinMap map, Widget ring) : Component
{
    private const float RingSeconds = 1.1f;

    protected override void OnLateFrame()
    {
        Vector3 player = FightingObjectsManager.Instance.TheMainRole!.Owner.SmoothMatrix.Translation;
        Vector2 share = map.bigMapCamera.WorldToScreen(player).AsVector2() / map.bigMapCamera.Target!.Width;
        float age = (float)(World.Clock.RealTime / RingSeconds % 1);
        Owner.LocalPosition = new((share - new Vector2(0.5f)) * map.uiBigMap.Size, 0);
        Owner.LocalScale = new(0.3f + 0.7f * age);
        ring.Opacity = 1 - age * age;
    }
}
