/*
 * Gives the weapon tests an Arena, whose role holds the chosen weapon, and helpers to set up
 * targets, fire and read the outcome. Take or TakePlain must run before Dummies or Fire, as Range
 * is null until then, and taking again replaces it. Fire advances the clock before it returns, so
 * the wounds can be read straight after.
 */
namespace SmallHours.Game.Tests.Weapons;

/// <summary>A firing range: the role at the origin, and whatever a test puts ahead of it along +Z.</summary>
public abstract class WeaponTest : GameTest
{
    protected const int FullHp = 100_000;

    protected Arena Range { get; private set; } = null!;

    /// <summary>
    /// Enemies and barrels are reusable as well but are meant to stay, so they are left out; an
    /// empty result means the effects have all finished.
    /// </summary>
    protected static IEnumerable<string> EffectsInUse =>
        World
            .Objects.FindAll<IReusable>()
            .OfType<Component>()
            .Where(pooled => pooled is { IsRunning: true } and not (EnemyBase or OilBase))
            .Select(pooled => pooled.Owner.Name);

    protected static Vector3 Ahead(float z, float x = 0) => new(x, 0, z);

    /// <summary>
    /// Right only for enemies that began with FullHp: an unhurt one spawned with 2000 would read as
    /// 98000.
    /// </summary>
    protected static int[] Wounds(params EnemyBase[] enemies) =>
        Array.ConvertAll(enemies, enemy => FullHp - enemy.currectHp);

    protected WeaponBase Take(string weapon, int level = 1)
    {
        Range = new Arena(Game, weapon: weapon, weaponLevel: level);
        return Range.Role.currectWeapon;
    }

    /// <summary>With round numbers, and no critical hits.</summary>
    protected void TakePlain(string weapon, int penetrate = 1) =>
        Take(weapon).dynamicInfo = new() { Power = 100, Penetrate = penetrate };

    protected EnemyBase[] Dummies(params Vector3[] places) =>
        Array.ConvertAll(places, place => Range.SpawnDummy(place, FullHp));

    protected void Fire(double thenWait = 2)
    {
        Range.ShootAt(Range.Role.Owner.Position + Vector3.UnitZ);
        Game.Advance(thenWait);
    }

    protected void Wall(float z, string tag = Consts.T_Collider) =>
        Game.Build(wall =>
        {
            (wall.Tag, wall.Position) = (tag, Ahead(z));
            wall.Add(new BoxShape { Size = new(20, 6, 0.2f) });
        });
}
