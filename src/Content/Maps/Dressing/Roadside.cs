/*
 * Defines the scenes and loose furniture that dress a map's roads. Each Vignette wraps a drawing
 * function that places fixtures around a local origin, and nothing is drawn until a plan runs it.
 * In the incidents, vehicles and barriers sit at positive Z, while negative Z gets mainly marks,
 * litter and loot, which is how the lane stays open. Keep to that side when adding anything solid.
 */
using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Maps;

/// <summary>What happened on the roads. Each incident is drawn with the road along X, and leaves a lane open.</summary>
public static class Roadside
{
    /// <summary>
    /// Repeats act as weights: a bin has 2 of the 12 places, a hydrant 1. Of the blood marks only
    /// the first is used, so that the set does not crowd out the rest.
    /// </summary>
    public static readonly Fixture[] Furniture =
    [
        StreetFurniture.Hydrant,
        StreetFurniture.Bin,
        StreetFurniture.Bin,
        StreetFurniture.RoadSign,
        StreetFurniture.Postbox,
        Clutter.Bags,
        Clutter.Bags,
        Clutter.Boxes,
        Clutter.Rubble,
        Marks.Leaves,
        Marks.Leaves,
        Marks.Blood[0],
    ];

    public static readonly Vignette ParkedCar = new(
        4,
        map =>
        {
            // A turn of 90 lines the car up with the road, and the spread leaves it slightly
            // askew.
            map.Put(Cars.Parked, 0, 3.3f, 90 + map.Dice.Spread(7));
            map.Put(Marks.Oil, 3.4f, 2.6f);
            map.Put(Marks.Manhole, -2, -1.8f);
        }
    );

    public static readonly Vignette Abandoned = new(
        5,
        map =>
        {
            map.Put(Marks.SkidMarks, -6, 0.5f, -8);
            // Spreading Cars.Parked into the list gives each parked car the same weight as the
            // taxi or the van, instead of one place for the whole group.
            map.Put([.. Cars.Parked, Cars.Taxi, Lorries.Van], 1, 2.2f, 62 + map.Dice.Spread(14));
            map.Strew([Clutter.Luggage, Clutter.Boxes], -1, -1.5f, 2.5f, 2);
            map.Put(Marks.DragMarks, 1, -1.5f, 50);
            map.Loot(-3, -2.5f);
        }
    );

    public static readonly Vignette Fire = new(
        5,
        map =>
        {
            map.Put(Marks.Scorch, 1, 2.4f);
            map.Put(Cars.Burning, 0, 2.4f, 90 + map.Dice.Spread(30));
            map.Strew([Clutter.Tyre, Clutter.Rubble, Clutter.FallenCone], 2, 0, 4, 4);
        }
    )
    {
        // The burning car is what shines here. The flag is set apart from the drawing, so it has
        // to be changed by hand if the car goes.
        GivesLight = true,
    };

    public static readonly Vignette Crash = new(
        6,
        map =>
        {
            // The marks are centred 4.8 short of the first car and lead up to it.
            map.Put(Marks.SkidMarks, -7, 1.5f);
            map.Put(Cars.BrokenDown, -2.2f, 2, 78);
            map.Put(Cars.BurntOut, 2.6f, 3, -30);
            map.Put(Marks.Oil, 0.8f, 0.3f);
            map.Strew([.. Marks.Blood, Clutter.Tyre, Clutter.Cone], 0, -1.5f, 3.5f, 5);
        }
    );

    public static readonly Vignette Roadworks = new(
        4,
        map =>
        {
            map.Put(Marks.Pothole, 0, 2.2f, scale: 1.5f);
            map.Put(Barriers.Trestle, -2.8f, 2.4f, 80);
            map.Put(Clutter.Rubble, 2, 3.2f);
            // The cones run along the side facing the open lane, with the hole, trestle and rubble
            // behind them at larger Z.
            map.Rank([Clutter.Cone, Clutter.Cone, Clutter.FallenCone], (-3, 0), (4, 0.6f), 4);
            map.Put([Clutter.Drum, Gardens.Barrow], 4.2f, 3.2f, 40);
        }
    );

    public static readonly Vignette LastStand = new(
        4,
        map =>
        {
            // Three points make two runs, so the sandbags form a corner with the brazier and cases
            // inside it and the blood outside.
            map.Row([Barriers.Sandbags], (-2.6f, 4), (-2, 1.2f), (0.6f, 0.2f));
            map.Put(Clutter.Brazier, 0.6f, 3);
            map.Put(ArmyStores.Cases, 3, 3.4f, 12);
            map.Strew([.. Marks.Blood, Marks.DragMarks], -2, -1.5f, 3, 3);
            map.Loot(3.5f, -0.5f);
        }
    )
    {
        // The light comes from the brazier.
        GivesLight = true,
    };

    public static readonly Vignette Cordon = new(
        5,
        map =>
        {
            map.Put(Cars.Police, 1.5f, 2.6f, 35);
            map.Put(Barriers.Trestle, -2.6f, 3, 100);
            map.Strew([Clutter.Cone, Clutter.FallenCone], -2.5f, -1.5f, 3, 4);
            map.Put(Clutter.BodyBag, 4.5f, -2.5f, 70);
        }
    );

    public static readonly Vignette Remains = new(
        3,
        map =>
        {
            map.Put(Marks.Pothole, -2, 2);
            map.Strew([.. Marks.Blood, Marks.DragMarks], 0, -1, 3, 3);
            map.Strew([Clutter.Luggage, Clutter.Trolley, Clutter.Tyre, Clutter.Rubble], 1, 0, 4, 3);
        }
    );

    /// <summary>
    /// Static fields are initialised in the order they are written, so this array must stay below
    /// the scenes it lists, or it would hold nulls. Parked cars, abandoned cars and remains have 2
    /// of the 11 places each, the others 1. Checkpoint is not among them, as it walls off the
    /// street.
    /// </summary>
    public static readonly Vignette[] Incidents =
    [
        ParkedCar,
        ParkedCar,
        Abandoned,
        Abandoned,
        Fire,
        Crash,
        Roadworks,
        LastStand,
        Cordon,
        Remains,
        Remains,
    ];

    /// <summary>A wall across a street ten wide that runs along X, with one gap to funnel a horde through.</summary>
    public static readonly Vignette Checkpoint = new(
        9,
        map =>
        {
            // The two runs stand across the street at X 0 and stop 2.8 from its middle, which
            // leaves a gap of about 5.6. A street ten wide ends at 5, so the wall carries on 3.4
            // past each edge and cannot be walked round on the pavement.
            map.Row([Barriers.RoadBlock], (0, -8.4f), (0, -2.8f));
            map.Row([Barriers.RoadBlock], (0, 2.8f), (0, 8.4f));
            map.Put(Marks.Hatching, 0, 0, 90);
            map.Put(Lorries.ArmyLorry, 6, 4.6f, 82);
            map.Put(ArmyStores.Floodlight, 2.6f, -6.5f, 120);
            map.Strew([ArmyStores.TankTrap], -5, 5, 3, 3);
            map.Strew([.. Marks.Blood, Clutter.Cone, Clutter.FallenCone], -3, -1, 4, 7);
            // The barrel and the loot lie on opposite sides of the wall, at X -3 and 5.
            map.Barrel(-3, -4.5f);
            map.Loot(5, -2);
        }
    );
}
