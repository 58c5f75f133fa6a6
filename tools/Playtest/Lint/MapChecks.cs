/*
 * Builds each map in the running game and asks the navigation whether a character can stand at,
 * and walk to, the places that the map and its chapters use. The two PlacesOf overloads flatten a
 * map's spots and a chapter's site into pairs of a kind and a position, and the kind serves only
 * to word the problem.
 */
using SmallHours.Content.Levels;
using SmallHours.Content.Maps;

namespace SmallHours.Playtest.Lint;

internal static class MapChecks
{
    public static IEnumerable<string> SpotsCanBeWalkedTo(Inventory inventory)
    {
        foreach (MapDescription map in MapContent.All())
        {
            // The navigation queries below concern the world as it stands, so the map is built and
            // given a frame before any place is tested.
            inventory.Game.Build(map.Build);
            inventory.Game.Frame();
            foreach (
                var (kind, place) in PlacesOf(map.Spots)
                    .Concat(Chapters.All.Where(c => c.Map == map).SelectMany(PlacesOf))
            )
            {
                // Walks begin at the map's own start, even for the places of a chapter that has
                // another start. The start itself is in the list too, so a start without room is
                // reported.
                if (!World.Navigation.HasRoomAt(place) || !World.Navigation.CanWalk(map.Spots.Start.Position, place))
                    yield return FormattableString.Invariant(
                        $"On {map.Id} the {kind} at ({place.X:F0}, {place.Z:F0}) cannot be walked to."
                    );
            }
            // Left until all places of this map are tested, since the queries need it standing.
            inventory.Game.GoToEmptyScene();
        }
    }

    private static IEnumerable<(string Kind, Vector3 Place)> PlacesOf(Chapter chapter)
    {
        // A chapter without a way out lists its start twice; the repeated line that this may cause
        // is dropped by Distinct in ContentCheck.
        ChapterSite site = chapter.Site;
        Vector3[] places =
        [
            site.Start,
            site.WayOut ?? site.Start,
            site.VendingMachine,
            .. site.Crates,
            .. site.Supplies,
            .. site.Lairs.SelectMany(lair => lair.Points),
        ];
        return places.Select(place => ($"place of {chapter.Id}", place));
    }

    private static IEnumerable<(string Kind, Vector3 Place)> PlacesOf(MapSpots spots) =>
        [
            ("start", spots.Start.Position),
            .. spots.EnemyGroups.SelectMany(group => group.Points).Select(point => ("spawn point", point)),
            .. spots.DropAreas.SelectMany(area => area.Points).Select(point => ("landing spot", point)),
            .. spots.Props.Select(spot => ("supply spot", spot.Position)),
            .. spots.Barrels.Select(spot => ("barrel spot", spot.Position)),
            .. spots.Traps.Select(spot => ("trap spot", spot.Position)),
            .. spots.Obstacles.Select(spot => ("obstacle point", spot.Position)),
            .. spots.Towers.Select(spot => ("tower point", spot.Position)),
            .. spots.SupplyBoxes.Select(spot => ("supply box", spot.Position)),
            .. spots.VendingMachines.Select(spot => ("vending machine", spot.Position)),
        ];
}
