/*
 * Registers the HUD objects that are copied while a fight runs, each as a path paired with a
 * builder that fills an empty root. The message and badge builders are here; the throw marker and
 * the map marker are built by GroundMarks and MapViews. Both crit badges go through one builder
 * and differ only in path and text size.
 */
using SmallHours.Content.Kit.Interface;

namespace SmallHours.Content.Screens.Level.Hud;

/// <summary>The templates that the HUD's rules make copies of during a fight.</summary>
public static class HudContent
{
    public static void Register(ResourceLibrary library)
    {
        library.AddTemplate(Consts.P_UIPrefab + "GrenadeAimUI", GroundMarks.BuildThrowMarker);
        library.AddTemplate(Consts.P_UIPrefab + "playInfoMessage", BuildMessage);
        library.AddTemplate(Consts.P_UIPrefab + "Chinese/Crit", root => BuildCritBadge(root, textSize: 23));
        library.AddTemplate(Consts.P_UIPrefab + "English/Crit", root => BuildCritBadge(root, textSize: 20));
        library.AddTemplate(MinMap.Folder + "PlayerMap", MapViews.BuildPlayerMarker);
    }

    private static void BuildMessage(SceneObject root)
    {
        root.Add(new Widget { Place = Place.Centre(0, 90, 400, 30) });
        Label text = root.AddLabel("Text", Place.Centre(0, 22, 400, 30), TextStyle.Body.Sized(21).Centred.Outlined);
        root.Add(new InfoMessage { messageText = text, endColor = Color.White.WithAlpha(0) });
    }

    private static void BuildCritBadge(SceneObject root, float textSize)
    {
        root.Add(new PinnedOverlay { Size = new(96, 52) });
        root.Add(new CritUI());
        SceneObject badge = root.AddGroup("Badge");
        badge.LocalEuler = new(0, 0, 8);
        badge.AddIcon(Icons.Blast, Place.Centre(52, 52), Ink.Danger);
        badge.AddCaption("CritText", Place.Fill(), new TextStyle(textSize, Ink.Gold).Centred.Outlined);
        // Linear easing hands Burst the plain share of the time gone by, as Burst shapes each of
        // its three movements itself.
        badge.Add(new PreparedTween(CritUI.Seconds, Burst) { Easing = Easing.Linear, PlaysOnActivation = true });
    }

    // It springs out, drifts up, and fades over its last quarter.
    private static void Burst(SceneObject badge, float time)
    {
        // The spring takes the first sixth of the time: at 0.1 the easing is asked for 0.6, and
        // from about 0.167 on the clamp holds it at its end.
        badge.LocalScale = new(float.Lerp(0.4f, 1, Easing.OutBack.At(MathF.Min(time * 6, 1))));
        badge.LocalPosition = new(0, 36 + 20 * time, 0);
        // Before 0.75 the product is above 1 and is cut to fully opaque; at 0.9 it gives 0.4.
        badge.Require<Widget>().Opacity = MathF.Min((1 - time) * 4, 1);
    }
}
