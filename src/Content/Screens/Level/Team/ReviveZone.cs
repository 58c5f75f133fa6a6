using SmallHours.Content.Kit.Interface;
using SmallHours.Content.Props;
using SmallHours.Content.Screens.Level.Hud.Readouts;

namespace SmallHours.Content.Screens.Level.Team;

/// <summary>The circle round a fallen player, and the sign that calls a teammate into it.</summary>
public static class ReviveZone
{
    private const float Radius = 4;

    private static readonly Material Cross = Markers.FaceOf(Icons.Medkit);

    public static void Build(SceneObject root)
    {
        root.AddZone(Radius);
        SceneObject circle = root.AddGroundCircle(Ink.Good, Radius);
        root.AddMapBadge(Layers.MapPlan, Cross, Ink.Good, size: 13);

        SceneObject call = root.AddChild("Call");
        call.AddPoolOfLight(Ink.Danger, Radius);
        SceneObject sign = call.AddChild("Sign", new(0, 6.5f, 0));
        sign.Add(new PinnedOverlay { Size = new(46, 46) });
        SceneObject plate = sign.AddShape("Plate", Place.Fill(), Ink.Panel, ImageBox.Round).Edged(Ink.Danger, 3).Owner;
        ImageBox icon = plate.AddIcon(Icons.Medkit, Place.Fill(10));
        plate.Add(new Throb(icon, seconds: 1, faintest: 0.35f));

        root.Add(new NetTreatment { effect = call, effect2 = circle });
    }
}
