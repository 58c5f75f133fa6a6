/*
 * Builds two things for the rescue of a fallen player: the zone on the ground with its call sign,
 * and the gauge for the work of reviving. Build gives the call and the circle to a NetTreatment as
 * two separate effects. BuildGauge takes the common WorkGauge and raises it clear of the player's
 * label, by the same offset as the sign.
 */
using SmallHours.Content.Kit.Interface;
using SmallHours.Content.Props;
using SmallHours.Content.Screens.Level.Hud.Readouts;

namespace SmallHours.Content.Screens.Level.Team;

/// <summary>The circle round a fallen player, and the sign that calls a teammate into it.</summary>
public static class ReviveZone
{
    /// <summary>
    /// The zone, the ground circle and the pool of light share this radius, so that what players
    /// see matches the area that counts.
    /// </summary>
    private const float Radius = 4;

    // The player's label floats at about the same height.
    private static readonly Vector3 AboveLabel = new(0, 40, 0);

    private static readonly Material Cross = Markers.FaceOf(Icons.Medkit);

    public static void Build(SceneObject root)
    {
        root.AddZone(Radius);
        SceneObject circle = root.AddGroundCircle(Ink.Good, Radius);
        root.AddMapBadge(Layers.MapPlan, Cross, Ink.Good, size: 13);

        // The light and the sign hang under one child, apart from the circle, so that NetTreatment
        // can switch the call without touching the circle.
        SceneObject call = root.AddChild("Call");
        call.AddPoolOfLight(Ink.Danger, Radius);
        SceneObject sign = call.AddChild("Sign", new(0, 4.3f, 0));
        sign.Add(new PinnedOverlay { Size = new(46, 46) });
        SceneObject plate = sign.AddShape("Plate", Place.Fill(), Ink.Panel, ImageBox.Round).Edged(Ink.Danger, 3).Owner;
        plate.LocalPosition = AboveLabel;
        ImageBox icon = plate.AddIcon(Icons.Medkit, Place.Fill(10));
        plate.Add(new Throb(icon, seconds: 1, faintest: 0.35f));

        root.Add(new NetTreatment { effect = call, effect2 = circle });
    }

    public static void BuildGauge(SceneObject root)
    {
        // This has to come first: the loop moves only the children that exist by then, and a part
        // added to the root afterwards would stay at the label's height.
        WorkGauge.Build(root, Icons.Medkit);
        foreach (SceneObject part in root.Children)
            part.LocalPosition = AboveLabel;
    }
}
