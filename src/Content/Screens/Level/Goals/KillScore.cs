/*
 * Builds the kill figure, hidden at first, and wraps it in a PulsingNumber that is handed to
 * KillStatistics.
 */
using SmallHours.Content.Kit.Interface;

namespace SmallHours.Content.Screens.Level.Goals;

/// <summary>The big number under the minimap, with room to jump.</summary>
public static class KillScore
{
    public static KillStatistics AddTo(SceneObject parent)
    {
        Label figure = parent.AddLabel(
            "KillScore",
            Place.TopRight(60, 168, 340, 110),
            TextStyle.Banner.Sized(KillStatistics.RestingSize).Right.Outlined
        );
        // A child of the figure, so it hides with it. It stands 8 to the right, within the 60 left
        // free at the edge.
        SceneObject badge = figure.Owner.AddPanel("Badge", Place.Right(-44, 0, 36, 36), ImageBox.Round, blocks: false);
        badge.AddIcon(Icons.Skull, Place.Fill(7));
        return parent.Add(
            new KillStatistics { scoreText = parent.Add(new PulsingNumber(figure.Hidden(), Ink.Accent)) }
        );
    }
}
