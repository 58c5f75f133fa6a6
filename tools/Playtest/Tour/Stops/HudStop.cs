/*
 * Stages a fight in the town and photographs the battle HUD in five states. Visit sets one
 * invincible role before seven dummies, then drives the HUD both by keys and by events sent
 * straight to it. What one step turns on stays on for the next shots unless it is undone, which is
 * why the fire button is released and the blindness and the red of damage are cleared along the
 * way.
 */
using SmallHours.Content.Maps;
using SmallHours.Content.Maps.Town;
using SmallHours.Content.Screens.Level.Hud;
using SmallHours.Playtest.Harness;

namespace SmallHours.Playtest.Tour.Stops;

/// <summary>The battle HUD over the town: in a fight, aiming a grenade, with everything going wrong, and its big map.</summary>
public static class HudStop
{
    private static JwEventCenter Events => JwEventCenter.Instance;

    public static void Visit(Visit visit)
    {
        MapDescription town = TownMap.Description;
        var stage = new HudArena(visit, RoleIds.First, "Rifle", () => EnterTown(visit, town));
        var (hud, role, start) = (stage.Hud, stage.Arena.Role, town.Spots.Start.Position);
        role.Owner.Position = start;
        role.StartInvincible();
        EnemyBase[] pack =
        [
            .. Enumerable.Range(0, 7).Select(i => stage.Arena.SpawnDummy(start + PlaceInPack(i), 2000)),
        ];
        (role.GrenadeNum, role.DrinkNum, role.FoodNum, role.DrugNum) = (3, 12, 2, 0);
        hud.Map.LV2();
        visit.Advance(0.5);

        // Aims above the dummy's origin, at its body, before the button goes down.
        HudArena.PointAt(pack[0].Owner.Position + Vector3.UnitY * 1.4f);
        World.Input.Press(Key.LeftButton);
        visit.Advance(1);
        Events.SendEvent(Define.EvtId_ShowCrit_0p_1v_2f, pack[0].Owner, new Vector3(0, 2.8f, 0), 1f);
        visit.Advance(0.26);
        visit.Shot("fight");

        World.Input.Release(Key.LeftButton);
        visit.Tap(Key.Digit1);
        visit.Tap(Key.F);
        visit.Tap(Key.Q);
        Events.SendEvent(Define.EvtId_ShowAirdropSupply);
        World.Input.Press(Key.G);
        visit.Advance(1.8);
        visit.Shot("grenade");

        visit.Tap(Key.RightButton);
        ShowTrouble(hud, role);
        visit.Advance(0.5);
        visit.Shot("trouble");

        Events.SendEvent(Define.EvtId_OpenGrowBlind);
        visit.Advance(0.8);
        visit.Shot("blinded");

        Events.SendEvent(Define.EvtId_CloseGrowBlindWait);
        hud.DamageRed.Active = false;
        visit.Tap(Key.M);
        visit.Advance(1);
        visit.Shot("map");
    }

    /// <summary>
    /// Fans the pack out from -65 to 37 degrees in steps of 17. The product is taken before the
    /// remainder, so the distances for indexes 0 to 6 are 8, 9, 10, 11, 8, 9 and 10, and neighbours
    /// do not stand in one arc.
    /// </summary>
    private static Vector3 PlaceInPack(int index) => Rotations.Yaw(index * 17 - 65).Turn(new(0, 0, 8 + index * 5 % 4));

    private static void EnterTown(Visit visit, MapDescription town) => new MapSet(visit, town).Player.Destroy();

    /// <summary>
    /// Leaves the role with a fifth of its health, 8 of hunger and half its vitality. The role is
    /// set before the bars, since two of them are filled from its scales; the hunger bar is given
    /// its 0.08 by hand and must be kept in step with the 8.
    /// </summary>
    private static void ShowTrouble(BattleHud hud, RoleBase role)
    {
        (role.currectHP, role.hungerNum, role.currectVit) = (role.roleArgs.Hp / 5, 8, role.roleArgs.Vit / 2);
        (hud.Health.Fill, hud.Hunger.Fill, hud.Vitality.Fill) = (role.HPScale, 0.08f, role.VitScale);
        hud.Hunger.Color = Color.Red;
        hud.DamageRed.Active = hud.HungerWarning.Active = true;
        // Goes up by two, so only every second number from Hunger to Lame is sent as a tip.
        for (int tip = BuffTip.Hunger; tip <= BuffTip.Lame; tip += 2)
            Events.SendEvent(Define.EvtId_ShowBuffTip_0i, tip);
        // The counts are emptied before the two events that have the HUD refresh its weapon and
        // ammunition.
        role.currectWeapon.CurClip = role.currectWeapon.CurAmmo = 0;
        Events.SendEvent(Define.EvtId_UI_UpdateChangeWeaponAllUI);
        Events.SendEvent(Define.EvtId_UI_UpdateAmmo);
    }
}
