using SmallHours.Content.Kit.Scenery;

namespace SmallHours.Content.Maps;

// The places of a defence map. Set them before filling.
public sealed partial class MapPlan
{
    private const float WorksRadius = 5.5f;
    private const int PositionsAtAGate = 8;

    public void Towers((float X, float Z) west, (float X, float Z) south, (float X, float Z) east) =>
        Spots.Towers.AddRange(Works(west), Works(south), Works(east));

    public void AmmoStation(float x, float z) => Spots.AmmoStation = Works((x, z));

    /// <summary>Single play uses the first only.</summary>
    public void SupplyBox(float x, float z) => Spots.SupplyBoxes.Add(Works((x, z)));

    /// <summary>Where the waves come in. A wave has no more enemies than all the gates hold.</summary>
    public void Gates(params (float X, float Z)[] places)
    {
        foreach (var (x, z) in places)
        {
            KeepClear(x, z, 4.6f);
            Put(Marks.DragMarks, x, z, Dice.Range(0f, 360));
        }

        // A wave fills its groups in order, so they go round the gates in pairs: even a small one comes from all sides.
        SpotGroup[] gates =
        [
            .. places.Select(place => GroupAt(ToWorld(place.X, place.Z), radius: 2.6f, PositionsAtAGate)),
        ];
        for (int first = 0; first < PositionsAtAGate; first += 2)
            Spots.EnemyGroups.AddRange(
                gates.Select(gate => gate with { Points = [.. gate.Points.Skip(first).Take(2)] })
            );
    }

    private Spot Works((float X, float Z) place)
    {
        KeepClear(place.X, place.Z, WorksRadius);
        Reserve(place.X, place.Z, WorksRadius, WorksRadius);
        return SpotAt(place.X, place.Z);
    }
}
