/*
 * Builds one stage and reuses it for a series of group pictures, with the camera reframed before
 * each series. Exhibit, Drill and Parade put their roles up through Stand or Arm, let time pass,
 * take shots and then switch roles off, so that the next group has the stage to itself. Parade
 * must be the last of them, because it turns the shared stage to night and leaves five roles
 * standing. The portraits come from a separate overlay that needs no roles.
 */
using SmallHours.Content.Characters.Roles;
using SmallHours.Content.Kit.Shapes;
using SmallHours.Playtest.Harness;

namespace SmallHours.Playtest.Tour.Stops;

/// <summary>The survivors: on show, at arms, ailing, by night, and as portraits.</summary>
public static class RolesStop
{
    private const int ToARow = 10;

    private static readonly string[] OneForEachHold = ["M9", "Rifle", "DBS", "M134", "RPG"];

    /// <summary>
    /// One action for each row of the drill, in row order: the first row shoots, the second reloads
    /// and the third readies a grenade.
    /// </summary>
    private static readonly Action<RoleBase>[] Doings =
    [
        role => role.NetShot(role.ShotYaw),
        role => role.NetStartReload(0),
        role => role.NetReadyGrenade(),
    ];

    public static void Visit(Visit visit)
    {
        // The arena is needed for its level, but its own role would stand in the pictures, so it
        // is switched off.
        new Arena(visit).Role.Owner.Active = false;
        SceneObject stage = visit.Build(root => MonstersStop.BuildStage(root, Vector3.One));
        stage.Child("Sun").Euler = new(34, 30, 0);
        SceneObject camera = stage.Child("Camera");

        Frame(camera, new(0, 6, -22), new(-0.7f, 1.5f, 0), 24);
        foreach (Survivor[] row in Survivors.All.Chunk(ToARow))
            Exhibit(visit, row);

        Frame(camera, new(-5, 17, -17), new(0, 0.5f, 0), 31);
        Drill(visit);

        Frame(camera, new(0, 17, -12), Vector3.Zero, 60);
        Parade(visit, stage);

        visit.Build(BuildGallery);
        visit.Advance(0.1);
        visit.Shot("portraits");
    }

    private static void Frame(SceneObject camera, Vector3 from, Vector3 at, float fieldOfView)
    {
        // The position has to be set first, as LookAt aims from where the camera stands.
        camera.Position = from;
        camera.LookAt(at);
        camera.Require<Camera>().FieldOfView = fieldOfView;
    }

    private static void Exhibit(Visit visit, Survivor[] row)
    {
        // Ten to a row gives x from -6.3 to 6.3, and odd places go 9 further back (z 6 against
        // -3), so that neighbours do not hide one another.
        RoleBase[] shown =
        [
            .. row.Select(
                (survivor, i) =>
                    Stand(RoleContent.ShowroomFolder, survivor.Id, new((i - 4.5f) * 1.4f, 0, i % 2 * 9 - 3), 170)
            ),
        ];
        visit.Advance(0.2);
        visit.Shot("showroom-" + row[0].Id);
        if (row[0].Id == RoleIds.First)
        {
            // Just the row headed by the first role greets: places 0 to 7 get one trigger, 8 and 9
            // the other.
            foreach (var (i, role) in shown.Index())
                role.enterTriggerofName(i % ToARow < 8 ? "SalT" : "Ready");
            visit.Advance(0.62);
            visit.Shot("greetings");
        }
        Dismiss(shown);
    }

    private static void Drill(Visit visit)
    {
        List<(RoleBase Role, Action<RoleBase> Doing)> squad = [];
        foreach (var (row, doing) in Doings.Index())
        {
            // squad.Count is read before the new member is added, so it runs from 0 to 14 and
            // gives every place a different survivor. Columns stand at x -7.2 to 7.2, rows at z
            // 4.2, 0 and -4.2.
            foreach (var (column, weapon) in OneForEachHold.Index())
                squad.Add(
                    (
                        Arm(Survivors.All[squad.Count].Id, weapon, new((column - 2) * 3.6f, 0, (1 - row) * 4.2f), 125),
                        doing
                    )
                );
        }
        visit.Advance(0.5);
        visit.Shot("holds");
        squad.ForEach(member => member.Doing(member.Role));
        visit.Advance(0.3);
        visit.Shot("doings");
        // The place in the squad gives the row back: 0 to 4 walk, 5 to 9 run, and 10 to 14 fall
        // one after another, 0.14 apart, so that the shot catches different moments of the fall.
        foreach (var (i, (role, _)) in squad.Index())
        {
            role.NetStopGrenade();
            role.NetSetRunWalk(i / OneForEachHold.Length == 1);
            if (i < 2 * OneForEachHold.Length)
                role.MoveAD = 1;
            else
                role.RunAfter(i % OneForEachHold.Length * 0.14f, () => Fall(role));
            // Sets a mover back against its coming way, in proportion to its speed. A walker's 0.8
            // equals the time until the shot, and a runner gets twice that, so that they stay near
            // their places in the frame.
            role.Owner.Position -= Vector3.UnitX * role.MoveAD * role.MoveSpeed * (role.isRunOrWalk ? 1.6f : 0.8f);
        }
        visit.Advance(0.8);
        visit.Shot("moving");
        Dismiss(squad.Select(member => member.Role));
    }

    private static void Fall(RoleBase role)
    {
        role.myAnim.SetWeight(RoleAnimation.DeathLayer, 1);
        role.myAnim.Trigger(Define.TR_Dead);
    }

    private static void Parade(Visit visit, SceneObject stage)
    {
        // The whole cast in rows of ten, each turned 75 degrees further than the one before. Place
        // 12 is row 1, column 2, and so stands at x -8.5, z 2.5. The division by ToARow must stay
        // a whole-number one, or the rows would slant.
        RoleBase[] all =
        [
            .. Survivors.All.Select(
                (survivor, i) =>
                    Arm(
                        survivor.Id,
                        DataCenter.Instance.GetRoleInfo(survivor.Id)!.Weapon,
                        new((i % ToARow - 4.5f) * 3.4f, 0, 8 - i / ToARow * 5.5f),
                        140 + 75 * i
                    )
            ),
        ];
        visit.Advance(0.5);
        visit.Shot("day");

        // Index comes before Reverse, so effect i still plays on role i although the last is
        // started first. There must be at least as many survivors as effects.
        foreach (var (i, row) in Lint.Inventory.Rows<CommonEffect>("CommonEffects").Index().Reverse())
        {
            // The blows come last, as they are soonest over.
            bool isBlow = row.Id.StartsWith("Hit", StringComparison.Ordinal);
            all[i].RunAfter(isBlow ? 0.4f : 0, () => EffectMgr.Instance.PlayCommonEft(row.Id, all[i].Owner));
        }
        // Leaves 0.15 for the blows, which start at 0.4, and the full 0.55 for the rest.
        visit.Advance(0.55);
        visit.Shot("effects");

        // Gives the effects time to end before the night picture.
        visit.Advance(6);
        // The five that stay are named by place, so the cast must hold at least 22 survivors.
        // Place 21 is also the one that is turned and lit below.
        Dismiss(all.Where((_, i) => i is not (7 or 12 or 14 or 15 or 21)));
        MonstersStop.FallNight(stage);
        JwEventCenter.Instance.SendEvent(Define.EvtId_MoonComing);
        all[21].Owner.Euler = new(0, 70, 0);
        all[21].Owner.Child("Flashligh").Active = true;
        visit.Advance(1);
        visit.Shot("night");
    }

    private static RoleBase Stand(string folder, string id, Vector3 at, float yaw)
    {
        RoleBase role = World.Instantiate(folder + id, at, Rotations.Yaw(yaw)).Require<RoleBase>();
        role.Init(id);
        return role;
    }

    private static RoleBase Arm(string id, string weapon, Vector3 at, float yaw)
    {
        RoleBase role = Stand(Consts.P_RolePrefab, id, at, yaw);
        // The second weapon is AWP unless that is already the first, so that the role never
        // carries the same one twice.
        role.Net_InitFightProps(weapon, weapon == "AWP" ? "M9" : "AWP", 1, 1);
        role.WaitWar();
        return role;
    }

    private static void Dismiss(IEnumerable<RoleBase> roles)
    {
        // The roles are switched off and not destroyed, so an array that holds them can still be
        // read afterwards.
        foreach (RoleBase role in roles)
            role.Owner.Active = false;
    }

    private static void BuildGallery(SceneObject root)
    {
        root.Add(new Overlay());
        root.AddChild("Backdrop").Add(new ImageBox { Place = Place.Fill(), Color = Palette.Slate });
        foreach (var (place, survivor) in Survivors.All.Index())
        {
            // Eight to a row, with 5 between columns and 24 between rows of 160-wide pictures.
            // Place 9 is row 1, column 1, at (173, 199).
            var (row, column) = Math.DivRem(place, 8);
            root.AddChild(survivor.Id)
                .Add(
                    new ImageBox
                    {
                        Place = Place.TopLeft(8 + column * 165, 15 + row * 184, 160, 160),
                        Picture = World.Resources.Load<IPicture>(RoleContent.PortraitFolder + survivor.Id),
                    }
                );
        }
    }
}
