/*
 * Runs each theory once per entry in WeaponContent.Designs, so a weapon added there is tested
 * without an edit here. A run gets only an id and takes that weapon through the WeaponTest
 * helpers; three of the theories then fire at dummies, while the last compares positions. Where
 * two runs are compared, the game is opened anew between them, so that neither inherits the
 * other's scene.
 */
using SmallHours.Content.Weapons;

namespace SmallHours.Game.Tests.Weapons;

/// <summary>What holds for every weapon that ships.</summary>
public sealed class ArsenalTests : WeaponTest
{
    public static TheoryData<string> Ids => [.. WeaponContent.Designs.Select(design => design.Id)];

    [Theory]
    [MemberData(nameof(Ids))]
    public void KillsSoonerWhenUpgradedAndTidiesUp(string id)
    {
        int novice = ShotsToKill(Take(id, level: 1));
        Open(Game.Setup);
        int veteran = ShotsToKill(Take(id, level: 10));

        // A whole shot must be saved: going from 100 to 104 damage a shot would fail, as both need
        // 20 shots for 2000 hp.
        Assert.True(veteran < novice, $"{veteran} shots at level 10, {novice} at level 1.");
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void ReloadsAfterItsLastRoundAndHitsAtArmsLength(string id)
    {
        WeaponBase weapon = Take(id);
        EnemyBase[] targets = Dummies(Ahead(id == "GuidedRocket" ? 10 : 1.3f));
        weapon.CurClip = 1;

        Fire(thenWait: 0.1);
        // Compared with true rather than asserted false so that a weapon without a weaponHide
        // passes, null being equal to neither true nor false.
        Assert.NotEqual(true, weapon.weaponHide?.Active);
        Game.AdvanceUntil(weapon.HasClip, within: 5);

        Assert.Equal((weapon.MaxClip, weapon.MaxAmmo - weapon.MaxClip), (weapon.CurClip, weapon.CurAmmo));
        Assert.NotEqual(false, weapon.weaponHide?.Active);
        Assert.True(Wounds(targets)[0] > 0);
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void DoesTheSameAtAnyFrameRate(string id)
    {
        int[] slow = WoundsOfAVolley(30);
        // Two volleys that both missed would also be equal, so the first must have wounded
        // somebody.
        Assert.True(slow.Sum() > 0);
        Assert.Equal(slow, WoundsOfAVolley(120));

        int[] WoundsOfAVolley(int framesPerSecond)
        {
            Open(Game.Setup with { FramesPerSecond = framesPerSecond });
            WeaponBase weapon = Take(id, level: 10);
            EnemyBase[] pack = Dummies(Ahead(5), Ahead(7, 1.4f), Ahead(9), Ahead(12, -2));
            Range.Role.Run(Volley(weapon.staticInfo.speed));
            Game.Advance(8);
            return Wounds(pack);
        }

        IEnumerable<Wait> Volley(float interval)
        {
            for (int shot = 0; shot < 4; shot++)
            {
                yield return Wait.Seconds(interval);
                Range.ShootAt(Ahead(1));
            }
        }
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void FlashesWhereItsMuzzleIs(string id)
    {
        SceneObject muzzle = Take(id).Owner.Child(AutoRPG.Muzzle);
        Game.Advance(1.5);
        Vector3 flash = WeaponContent.Designs.Single(design => design.Id == id).Muzzle;
        Assert.InRange(Vector3.Distance(flash, muzzle.Position), 0, 0.2f);
    }

    private int ShotsToKill(WeaponBase weapon)
    {
        EnemyBase enemy = Range.SpawnDummy(Ahead(9), hp: 2000);
        int shots = 0;
        // The count rises after the body, so the killing shot is included. A weapon averaging
        // under 5 damage a shot would still face a living dummy after 400 and fail.
        for (; enemy.IsLife(); shots++)
        {
            Assert.True(shots < 400, "It will not die.");
            weapon.AmmoMax();
            Fire(thenWait: weapon.staticInfo.speed);
            Game.AdvanceUntil(() => !Range.Role.NeedReload, within: 5);
        }
        Game.Advance(5);
        Assert.Empty(EffectsInUse);
        return shots;
    }
}
