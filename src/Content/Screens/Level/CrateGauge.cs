/*
 * Fills the given root with a round dial, two rings, a crate icon and a line of text above.
 */
using SmallHours.Content.Kit.Interface;

namespace SmallHours.Content.Screens.Level;

/// <summary>The ring that fills over a crate while it is being opened.</summary>
public static class CrateGauge
{
    public static void Build(SceneObject root)
    {
        root.Add(new Widget { Place = Place.Centre(200, 72) });
        SceneObject dial = root.AddPanel("Image", Place.Centre(72, 72), ImageBox.Round, blocks: false);
        // Both rings share a place and a width, so the accent one covers the track exactly.
        dial.AddOutline("Track", Place.Fill(5), Ink.Edge, width: 7);
        dial.AddOutline("ImageAmo", Place.Fill(5), Ink.Accent, width: 7);
        dial.AddIcon(Icons.Crate, Place.Centre(30, 30));
        root.AddLabel("Text", Place.TopRow(-32, 28), TextStyle.Body.Centred.Outlined);
    }
}
