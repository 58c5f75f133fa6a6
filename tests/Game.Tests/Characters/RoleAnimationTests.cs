/*
 * Checks that a role's weapon animation ends up right whatever came before it, and that each body
 * can hold each weapon. The first test fires random actions in quick succession, lets the role
 * rest, then compares its animation, ammunition and aim with the hold of its current weapon. The
 * second plays the idle state of each hold on each survivor and measures the hand.
 */
using SmallHours.Content.Characters.Roles;

namespace SmallHours.Game.Tests.Characters;

public sealed class RoleAnimationTests : GameTest
{
    [Theory]
    [InlineData("M500")]
    [InlineData("AWP")]
    [InlineData("M134")]
    [InlineData("RPG")]
    public void AnyJumbleOfActionsSettlesIntoAimingALoadedWeapon(string weapon)
    {
        RoleBase role = new Arena(Game, weapon: weapon).Role;
        var dice = new Dice(weapon);
        // The weapon change picks a name other than the current one, so it is a real swap and
        // needs at least two weapons in weaponDic. MoveAD flips between 0 and 1.
        Action[] actions =
        [
            role.Shot,
            () => role.NetShot(role.ShotYaw),
            () => role.NetStartReload(0),
            () => role.NetChangeWeapon(role.weaponDic.Keys.First(name => name != role.currectWeaponName)),
            () => role.SetRunWalk(!role.isRunOrWalk),
            () => role.MoveAD = 1 - role.MoveAD,
            role.ReadyGrenade,
            role.StopGrenade,
            role.UseGrenade,
        ];

        for (int round = 0; round < 25; round++)
        {
            role.OnUseFood(100);
            role.MaxVit();
            for (int i = 0; i < 12; i++)
            {
                actions[dice.Range(0, actions.Length)]();
                // The upper bound is exclusive, as the index above relies on, so 0 to 2 frames
                // pass. With 0, two actions fall in the same frame.
                Game.Frame(dice.Range(0, 3));
            }
            // Walking and a readied grenade are ended by hand; whatever else is under way has 4.5
            // seconds to finish by itself.
            role.MoveAD = 0;
            role.StopGrenade();
            Game.Advance(4.5);

            Hold hold = Assert.Single(Holds.All, each => each.Name == role.GetCurrectWeaponAniType());
            Assert.Equal(RoleAnimation.IdleState(hold.Name), role.myAnim.StateName(RoleAnimation.WeaponLayer));
            Assert.False(role.NeedReload || role.InReloading);
            // A dot product of 0.99 allows about 8 degrees between the weapon and the body.
            Assert.True(Vector3.Dot(role.GetWeapon().Forward, role.Owner.Forward) > 0.99f);
            role.AmmoMax();
        }
    }

    [Fact]
    public void EveryBuildGripsEveryHoldWhereTheMuzzleFlashesExpect()
    {
        _ = new Arena(Game);
        foreach (Survivor survivor in Survivors.All)
        {
            SceneObject role = World.Instantiate(Consts.P_RolePrefab + survivor.Id);
            var animation = role.Require<AnimationMachine>();
            animation.SetWeight(RoleAnimation.WeaponLayer, 1);
            foreach (Hold hold in Holds.All)
            {
                animation.Play(RoleAnimation.IdleState(hold.Name));
                // The bone's world position is compared directly with Grip, so the role must stand
                // unturned at the origin. No frame passes after Play, which therefore has to pose
                // the body at once.
                float miss = Vector3.Distance(role.Child(Define.B_WeaponBone).Position, hold.Grip);
                Assert.True(miss < 0.15f, $"{survivor.Id} misses the {hold.Name} grip by {miss}.");
            }
        }
    }
}
