/*
 * Photographs the weapons as a gallery of pictures, as models on a rack, and in use against a
 * fixed pack of monsters. Visit makes a new instance for each shot, and the constructor starts the
 * run over, so no damage or effect carries into the next picture. Fire and ThrowGrenade find their
 * moment through AwaitHit, which watches the pack's total health; automatic weapons are timed by
 * HoldTrigger instead.
 */
using SmallHours.Content.Kit.Interface;
using SmallHours.Content.Kit.Shapes;
using SmallHours.Content.Maps;
using SmallHours.Content.Weapons;
using SmallHours.Playtest.Harness;

namespace SmallHours.Playtest.Tour.Stops;

/// <summary>
/// Every weapon as its picture and on its stand, and then at work on a pack of monsters by day and night.
/// </summary>
public sealed class WeaponsStop
{
    private const int ToARow = 5;

    private static readonly Vector3 Stand = new(-7, 0, -1);
    private static readonly Vector3 Mark = new(3, 0, 1);

    /// <summary>
    /// The first monster stands on the mark that shots and grenades are aimed at, with the others
    /// spread round and behind it.
    /// </summary>
    private static readonly (string Id, Vector3 Place)[] Pack =
    [
        ("30001", Mark),
        ("30002", new(5.5f, 0, 1.7f)),
        ("30003", new(2.5f, 0, 3.6f)),
        ("30004", new(4.5f, 0, -1.6f)),
        ("30020", new(8.5f, 0, 2)),
        ("30001", new(8, 0, -4)),
        ("30002", new(7, 0, 6)),
    ];

    private static readonly Mesh Board = MeshBuilder.Plain(
        "Gun rack",
        m => m.Panel(new(0, -8, 0), 28, 16, Color.Hex(0x4B566C))
    );

    private readonly Visit visit;
    private readonly Arena arena;
    private readonly EnemyBase[] monsters;

    /// <summary>
    /// The order matters: the run is started over before the arena is made, and the role is put on
    /// its stand and turned to the mark before any monster appears.
    /// </summary>
    private WeaponsStop(Visit visit, string weapon = "MARK7", bool night = false)
    {
        this.visit = visit;
        visit.StartOver(visit.Setup);
        arena = new Arena(visit, weapon: weapon);
        SceneObject stage = visit.Build(root => MonstersStop.BuildStage(root, MapSpots.CameraOffset));
        arena.Role.Owner.Position = Stand;
        arena.Role.Owner.LookAt(Mark);
        if (night)
        {
            // As a player fights at night: by the flashlight, in the role's own pool of light.
            MonstersStop.FallNight(stage);
            JwEventCenter.Instance.SendEvent(Define.EvtId_MoonComing);
            arena.Role.Owner.Child("Flashligh").Active = true;
        }
        monsters = Array.ConvertAll(Pack, each => arena.SpawnDummy(each.Place, monster: each.Id));
    }

    private static List<string> Ids => DataCenter.Instance.GetWeaponNames();
    /// <summary>
    /// Summed over the pack, so that a hit on any monster shows as a drop.
    /// </summary>
    private int Health => monsters.Sum(monster => monster.currectHp);

    public static void Visit(Visit visit)
    {
        new WeaponsStop(visit).Show("pictures", BuildGallery);
        new WeaponsStop(visit).Show("line-up", BuildRack);
        foreach (var (light, night) in new[] { ("day", false), ("night", true) })
        {
            // The id is passed on to the arena, so the role comes armed with the weapon to be
            // shown.
            foreach (string id in Ids)
                new WeaponsStop(visit, id, night).Fire($"{id}-{light}");
            new WeaponsStop(visit, night: night).ThrowGrenade($"grenade-{light}");
            new WeaponsStop(visit, night: night).Smite($"thunderbolt-{light}");
        }
    }

    private static void BuildGallery(SceneObject root)
    {
        root.Add(new Overlay());
        root.AddChild("Backdrop").Add(new ImageBox { Place = Place.Fill(), Color = Color.Hex(0x141922) });
        foreach (var (place, id) in Ids.Index())
        {
            var (row, column) = Math.DivRem(place, ToARow);
            // Place 6 is row 1, column 1, at (282, 198). The row step of 182 holds a picture 125
            // high and its caption, which starts 130 down.
            var (x, y) = (22 + column * 260, 16 + row * 182);
            IPicture picture = World.Resources.Load<IPicture>(Consts.U_WeaponUIPath + id);
            root.AddChild(id).Add(new ImageBox { Place = Place.TopLeft(x, y, 250, 125), Picture = picture });
            root.AddCaption(id + "Text", Place.TopLeft(x, y + 130, 250, 30), TextStyle.Body.Centred);
        }
    }

    // Just before the camera, where it hides the range behind it.
    private static void BuildRack(SceneObject root)
    {
        // Half the camera's offset from the origin, turned to face the origin, so the rack stands
        // across the view.
        root.Position = MapSpots.CameraOffset / 2;
        root.LookAt(Vector3.Zero);
        root.AddChild("Board", new(0, 0, 0.3f)).Add(new Model(Board, Materials.Solid));
        foreach (var (place, id) in Ids.Index())
        {
            var (row, column) = Math.DivRem(place, ToARow);
            // Columns run from x -6 to 6 and rows go down from y 3 in steps of 2. The board is 0.3
            // further along z, which keeps it behind the weapons.
            World.Instantiate(WeaponContent.DisplayFolder + id, root).LocalPosition = new(
                (column - 2) * 3,
                3 - row * 2,
                0
            );
        }
    }

    private void Show(string name, Action<SceneObject> build)
    {
        build(World.Objects.Create(name));
        visit.Advance(0.1);
        visit.Shot(name);
    }

    private void Fire(string name)
    {
        WeaponStaticArgs row = arena.Role.currectWeapon.staticInfo;
        visit.Advance(0.6);
        // Weapons with a prewarm are charged first, and get a further 0.4 before the shot.
        if (row.isPrewarm > 0)
            arena.ChargeUp();
        visit.Advance(0.4);
        if (row.type == WeaponBase.Automatic)
            HoldTrigger(row.speed);
        else
        {
            arena.ShootAt(Mark);
            // Weapons that take more than 2 to recycle get a later picture, with the same 0.14 as
            // the grenade; the rest are caught almost at the hit.
            AwaitHit(thenWait: row.recycleTime > 2 ? 0.14 : 0.02);
        }
        visit.Shot(name);
    }

    // Ends while the last shot's flash still shows.
    private void HoldTrigger(float interval)
    {
        // The interval must be above zero for the loop to end. At 0.25 it fires at 0, 0.25, 0.5
        // and 0.75, and the shot after the loop is the fifth.
        for (double held = 0; held < 0.9; held += interval)
        {
            arena.ShootAt(Mark);
            visit.Advance(interval);
        }
        arena.ShootAt(Mark);
        visit.Advance(0.04);
    }

    private void ThrowGrenade(string name)
    {
        Grenade.Throw(arena.Role.Owner, Mark, power: 100);
        AwaitHit(thenWait: 0.14);
        visit.Shot(name);
    }

    private void Smite(string name)
    {
        // Takes no aim and awaits no hit: the effect is put at the role's stand and shot 0.1
        // later.
        World.Instantiate("Effect/God", Stand, Quaternion.Identity).Active = true;
        visit.Advance(0.1);
        visit.Shot(name);
    }

    private void AwaitHit(double thenWait)
    {
        // The total is noted on entry, so this has to be called straight after the shot or throw,
        // before time moves on.
        int before = Health;
        visit.AdvanceUntil(() => Health < before, within: 3);
        visit.Advance(thenWait);
    }
}
