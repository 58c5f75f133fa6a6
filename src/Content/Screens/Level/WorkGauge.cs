using SmallHours.Content.Kit.Interface;

namespace SmallHours.Content.Screens.Level;

/// <summary>The ring that fills over a crate, a tower or a station while a player works at it.</summary>
public static class WorkGauge
{
    public static void Build(SceneObject root, Icon subject)
    {
        root.Add(new Widget { Place = Place.Centre(200, 72) });
        SceneObject dial = root.AddPanel("Image", Place.Centre(72, 72), ImageBox.Round, blocks: false);
        dial.AddOutline("Track", Place.Fill(5), Ink.Edge, width: 7);
        dial.AddIcon(subject, Place.Centre(30, 30));
        root.Add(
            new FloatingGauge
            {
                ring = dial.AddOutline("ImageAmo", Place.Fill(5), Ink.Accent, width: 7),
                caption = root.AddLabel("Text", Place.TopRow(-32, 28), TextStyle.Body.Centred.Outlined),
            }
        );
    }
}
