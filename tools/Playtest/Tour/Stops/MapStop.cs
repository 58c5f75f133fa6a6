/*
 * Photographs a map at up to six open places, by day and by night, and then whole from above, as
 * the scene and as the minimap's layers. LookStraightDown changes the camera, the quality and the
 * fog and does not put them back, so the shots on the ground have to come first.
 */
using SmallHours.Content.Maps;

namespace SmallHours.Playtest.Tour.Stops;

/// <summary>A map from above, on the minimap, and at places picked at random, by day and by night.</summary>
public static class MapStop
{
    private const int Places = 6;

    public static void Visit(Visit visit, MapDescription map)
    {
        var set = new MapSet(visit, map);
        // The dice are made from the map's id, so the choice of places is tied to the map. Fewer
        // open places than six simply give fewer shots.
        foreach (var (index, place) in map.Plan.OpenPlaces(new Dice(map.Id)).Take(Places).Index())
        {
            set.MoveTo(place);
            set.Light(Mood.Afternoon);
            visit.Advance(1);
            visit.Shot($"{index + 1}-day");
            // Odd indexes get rain, so the nights numbered 2, 4 and 6 are wet and 1, 3 and 5 are
            // dry.
            set.Light(Mood.Midnight, rains: index % 2 == 1);
            visit.Advance(1);
            visit.Shot($"{index + 1}-night");
        }

        set.Light(Mood.Afternoon);
        LookStraightDown(set.Camera, map);
        visit.Advance(0.1);
        visit.Shot("overhead");
        set.Camera.Layers = LayerSet.Of(Layers.MapPlan, Layers.MapDetail);
        visit.Shot("minimap");
    }

    private static void LookStraightDown(Camera camera, MapDescription map)
    {
        const float Margin = 1.06f;
        World.View.Focus = null;
        World.View.Quality = QualityLevel.Low;
        (World.View.Atmosphere.FogStart, World.View.Atmosphere.FogEnd) = (5000, 10_000);
        // Twice the farthest corner's distance from the middle, with six per cent to spare: a
        // corner at 50 gives 106.
        camera.ParallelHeight = 2 * Margin * map.Outline.Max(corner => MathF.Abs(corner.Y));
        (camera.Bloom, camera.Vignette) = (false, false);
        camera.Owner.Position = new(0, 40, 0);
        camera.Owner.Euler = new(90, map.Turn, 0);
    }
}
