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

    /// <summary>Where the waves come in. A wave fills the gates in this order, and has no more than they hold.</summary>
    public void Gates(params (float X, float Z)[] places)
    {
        foreach (var (x, z) in places)
        {
            Spots.EnemyGroups.Add(GroupAt(ToWorld(x, z), radius: 2.6f, PositionsAtAGate));
            KeepClear(x, z, 4.6f);
            Put(Marks.DragMarks, x, z, Dice.Range(0f, 360));
        }
    }

    private Spot Works((float X, float Z) place)
    {
        KeepClear(place.X, place.Z, WorksRadius);
        Reserve(place.X, place.Z, WorksRadius, WorksRadius);
        return SpotAt(place.X, place.Z);
    }
}
