/*
 * Checks finished maps and the drawing tools they are made with, by asking physics and navigation
 * about the built scene. Tests over all map ids look for unreachable spots, leaks through the
 * boundary, empty stretches and places too far from an airdrop. The remaining ones draw a small
 * Yard holding just the feature in question. Show has to run before any physics or navigation
 * question, because it builds the map into the game and lets one frame pass; questions about the
 * plan alone can skip it.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;
using SmallHours.Content.Maps;

namespace SmallHours.Game.Tests.Maps;

public sealed class MapTests : GameTest
{
    /// <summary>
    /// The farthest an open place may lie from the centre of its nearest drop area, in world units.
    /// </summary>
    private const float FarDrop = 250;

    public static TheoryData<string> Ids => [.. MapContent.All().Select(map => map.Id)];

    [Theory]
    [MemberData(nameof(Ids))]
    public void Every_spot_can_be_walked_to_and_nothing_outside_can(string id)
    {
        MapDescription map = Show(Find(id));
        MapSpots spots = map.Spots;
        IEnumerable<Vector3> places = (
            (Spot[])[.. spots.Props, .. spots.Barrels, .. spots.Traps, .. spots.Obstacles, .. spots.VendingMachines]
        )
            .Select(spot => spot.Position)
            .Concat(spots.EnemyGroups.Concat(spots.DropAreas).SelectMany(group => group.Points));

        // A spot needs both room for a walker and a path from the start, since free ground behind
        // a barrier would pass the first check alone.
        Assert.DoesNotContain(places, place => !World.Navigation.HasRoomAt(place) || !CanWalkTo(place));
        // Takes the middle of each boundary side and steps 8 units to its right, which is the
        // outside for the direction the boundary runs in. Reaching that point would mean a gap in
        // the edge.
        Assert.DoesNotContain(
            Polygons.Sides(map.Plan.Boundary),
            side =>
                CanWalkTo(
                    ((side.From + side.To) / 2 + Vector2.Normalize(Polygons.RightOf(side.To - side.From)) * 8).AtHeight(
                        0
                    )
                )
        );

        bool CanWalkTo(Vector3 place) => World.Navigation.CanWalk(spots.Start.Position, place);
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void No_stretch_is_empty_and_an_airdrop_can_always_land(string id)
    {
        MapDescription map = Find(id);
        Vector3[] things =
        [
            .. map.Plan.Placements.Where(placed => placed.IsSolid).Select(placed => placed.Spot.Position),
        ];
        // Up to 400 open places are sampled, and the map's origin is added so that the middle is
        // checked whatever the sample holds.
        Vector3[] places = [.. map.Plan.OpenPlaces(new Dice(1)).Take(400), Vector3.Zero];

        // A place counts as empty if fewer than four solid things stand within 22 units of it.
        Assert.DoesNotContain(places, place => things.Count(thing => Vector3.Distance(thing, place) < 22) < 4);
        // Maps without drop areas are left out, since All over an empty list is true and would
        // fail them.
        if (map.Spots.DropAreas.Count > 0)
            Assert.DoesNotContain(
                places,
                place => map.Spots.DropAreas.All(area => Vector3.Distance(area.Centre, place) < FarDrop)
            );
    }

    [Fact]
    public void Turned_scenery_stops_shots_and_walkers_where_it_is_drawn()
    {
        MapDescription map = Show(Yard(plan => plan.Put(Lorries.Bus, 10, 0)));
        Vector3 bus = map.Plan.SpotAt(10, 0).Position;
        Vector3 nose = map.Plan.SpotAt(10, 5).Position;

        // The ray runs at height 1 from the origin towards a bus 10 units away. It should stop
        // short by half the width of 2.3 metres, converted to world units.
        Assert.True(World.Physics.CastLine(Vector3.UnitY, bus + Vector3.UnitY, LayerSet.All, out RayHit hit));
        Assert.Equal("T_ColliderMetal", hit.Shape.Tag);
        Assert.Equal(10 - 2.3f / 2 * Fixture.UnitsPerMetre, hit.Distance, 0.01f);
        // Five units along the bus there is no room, while 3.5 units to its side there is.
        // Collision that ignored the turn would get these the wrong way round.
        Assert.False(World.Navigation.HasRoomAt(nose));
        Assert.True(World.Navigation.HasRoomAt(map.Plan.SpotAt(13.5f, 5).Position));
    }

    [Fact]
    public void A_body_falls_into_a_pit_but_is_kept_out_of_water()
    {
        MapDescription map = Show(
            Yard(plan =>
            {
                // Both hollows are 12 wide and centred 12 from the origin, so their near edges lie
                // 6 away on opposite sides.
                plan.Pit(12, 0, 12, 12, Color.White);
                plan.Basin(-12, 0, 12, 12, Color.White);
            })
        );

        Assert.True(Walk(toward: 1).Y < -6);
        // The water's edge is at 6 and the body's radius is 0.5, so it should stop near 5.5.
        Assert.InRange(Walk(toward: -1).Length(), 5, 6);

        Vector3 Walk(float toward)
        {
            CharacterMover body = Game.Build(root => root.Add(new CharacterMover { Radius = 0.5f, Height = 2 }))
                .Require<CharacterMover>();
            // Moving frame by frame lets collision and falling act on the way; 150 steps are
            // enough to reach the edge and drop.
            for (int step = 0; step < 150; step++)
            {
                body.Move(map.Plan.SpotAt(toward * 4, 0).Position);
                Game.Frame();
            }
            return body.Owner.Position;
        }
    }

    [Fact]
    public void Spots_that_are_fenced_in_are_dropped()
    {
        MapDescription map = Yard(plan =>
        {
            // The row ends on its first point, closing a 14 by 14 square around (17, 17). The
            // mirrored loot at (-17, 17) lies outside and must survive.
            plan.Row(Barriers.Pickets, (10, 10), (24, 10), (24, 24), (10, 24), (10, 10));
            plan.Loot(17, 17);
            plan.Loot(-17, 17);
        });

        Assert.Contains(map.Plan.SpotAt(-17, 17), map.Spots.Props);
        // The fence is 7 units from the centre, so a radius of 6 also catches a spot that was
        // merely nudged elsewhere inside it.
        Assert.DoesNotContain(
            map.Spots.Props,
            spot => Vector3.Distance(spot.Position, map.Plan.SpotAt(17, 17).Position) < 6
        );
    }

    private static MapDescription Find(string id) => MapContent.All().Single(map => map.Id == id);

    private static MapDescription Yard(Action<MapPlan> draw) =>
        new("Yard", 0, Surfaces.Grass, new Mood(), draw) { Outline = Outlines.Rectangle(default, new(70)) };

    private MapDescription Show(MapDescription map)
    {
        Game.Build(map.Build);
        Game.Frame();
        return map;
    }
}
