using SmallHours.Content.Maps;
using SmallHours.Content.Maps.Town;
using SmallHours.Playtest.Harness;

namespace SmallHours.Playtest.Tour.Stops;

/// <summary>Everything that a level lays out, side by side in one of the town's clearings and then in use.</summary>
public static class PropsStop
{
    public static void Visit(Visit visit)
    {
        LineUp(visit);
        visit.StartOver(visit.Setup);
        Use(visit, new CalmLevel(visit));
    }

    private static void Use(Visit visit, CalmLevel level)
    {
        CalmLevel.One<SupplyFactory>().AirdropSuply(filedTime: 0, nearAirdropSuply: false);
        level.MoveTo(CalmLevel.One<Supply>().Owner.Position + new Vector3(-1.5f, 0, -2));
        Shoot(visit, "opening", after: 12);
        Shoot(visit, "contents", after: 7.5);

        OilBase barrel = CalmLevel.All<OilBase>().First(InTheOpen);
        level.MoveTo(barrel.Owner.Position - Vector3.UnitZ * (OilBase.Radius + 1));
        TimeLightSystem.s_Singleton!.NetNowRain(TimeLightSystem.LongestRain);
        visit.Advance(8);
        barrel.DoDamageBoom();
        Shoot(visit, "barrel", after: 0.25);
    }

    // Open ground between the barrel and the camera, so that no roof hides the blast or the role.
    private static bool InTheOpen(OilBase barrel) =>
        Enumerable
            .Range(1, 8)
            .All(step => World.Navigation.HasRoomAt(barrel.Owner.Position - Vector3.UnitZ * (OilBase.Radius + step)));

    private static void Shoot(Visit visit, string name, double after)
    {
        visit.Advance(after);
        visit.Shot(name);
    }

    private static void LineUp(Visit visit)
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
        // Nor does a crate with no level round it look for anybody at it.
        (crate.Enabled, crate.effect.Active) = (false, false);
        AnimationMachine animation = crate.Owner.Require<AnimationMachine>();

        animation.Trigger(Supply.LandTrigger);
        Shoot(visit, "landing", after: 2.6);
        Shoot(visit, "day", after: 2);
        set.Light(Mood.Midnight);
        Shoot(visit, "night", after: 1);

        set.Light(Mood.Afternoon);
        animation.Trigger(Supply.OpenTrigger);
        set.Camera.FieldOfView = 42;
        Shoot(visit, "close", after: 1);

        SceneObject Lay(string prop, float x, float z)
        {
            SceneObject laid = World.Instantiate(PropBase.Folder + prop);
            laid.Position = centre + new Vector3(x, 0, z);

            // The stand-in for the player is no role, and must not set anything off.
            foreach (Shape shape in laid.GetAllBelow<Shape>())
                shape.Enabled = false;
            return laid;
        }
    }
}
