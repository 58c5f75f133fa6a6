using SmallHours.Content.Maps;
using SmallHours.Content.Maps.Town;

namespace SmallHours.Playtest.Tour.Stops;

/// <summary>Everything that a level lays out, side by side in one of the town's clearings.</summary>
public static class PropsStop
{
    public static void Visit(Visit visit)
    {
        visit.BootToEmptyScene();
        var set = new MapSet(visit, TownMap.Description);
        Vector3 centre = TownMap.Description.Spots.DropAreas[0].Centre;
        set.MoveTo(centre);

        foreach (propType type in Enum.GetValues<propType>())
            Lay(PropBase.PoolOf(type), 2.6f * ((int)type - 3), -3);
        foreach (GoldType type in Enum.GetValues<GoldType>())
            Lay(Gold.PoolOf(type), 2.6f * ((int)type - 4), -6.5f);
        Lay("Oil", -4, 1.5f);
        Lay("Trap", -8, 1);
        Lay("AutoMat", -5, 6);
        Supply crate = Lay("Supply", 6, 4).Require<Supply>();
        crate.effect.Active = false;
        AnimationMachine animation = crate.Owner.Require<AnimationMachine>();

        animation.Trigger(Supply.LandTrigger);
        Shoot("landing", after: 2.6);
        Shoot("day", after: 2);
        set.Light(Mood.Midnight);
        Shoot("night", after: 1);

        set.Light(Mood.Afternoon);
        animation.Trigger(Supply.OpenTrigger);
        set.Camera.FieldOfView = 42;
        Shoot("close", after: 1);

        SceneObject Lay(string prop, float x, float z)
        {
            SceneObject laid = World.Instantiate(PropBase.Folder + prop);
            laid.Position = centre + new Vector3(x, 0, z);

            // The stand-in for the player is no role, and must not set anything off.
            foreach (Shape shape in laid.GetAllBelow<Shape>())
                shape.Enabled = false;
            return laid;
        }

        void Shoot(string name, double after)
        {
            visit.Advance(after);
            visit.Shot(name);
        }
    }
}
