/*
 * Checks what stands in the hub's yard: the role model and its dimming, the order of the role
 * list, the trial button and the walkers. The tests boot to the hub and mostly call the scene
 * objects directly instead of going through the screens.
 */
namespace SmallHours.Game.Tests.Hub;

public sealed class ShowroomTests : HubTest
{
    [Fact]
    public void A_dimmed_role_is_dark_all_over_and_gets_its_own_look_back()
    {
        Game.BootToHub();
        var dimmer = Hub.mrp.currectRole.Require<MainCityRoleChangedBlack>();
        // The query is lazy and reads the current materials each time it is enumerated, while own
        // below is a fixed copy taken before dimming.
        IEnumerable<Material> materials = dimmer.changedBlack.SelectMany(
            skin => skin.Parts,
            (_, part) => part.Material
        );
        Material[] own = [.. materials];

        dimmer.GotoBlack();
        // A second dimming must not take the dark materials for the role's own, or the look could
        // not be restored.
        dimmer.GotoBlack();
        Assert.All(materials, material => Assert.InRange(material.Color.R, 0, 0.1f));

        dimmer.GotOWirte();
        Assert.Equal(own, materials);
    }

    [Fact]
    public void The_trial_button_can_be_pressed_over_the_yard()
    {
        EnterHub();
        Hub.mrp.Owner.Add<SmallHours.Content.Screens.Hub.Demo>();
        Game.Frame();
        Assert.True(CanReach("Demo/Forum"));
    }

    [Fact]
    public void The_stand_shows_the_chosen_role_and_lists_the_unlocked_ones_first()
    {
        Open(RunSetup.ReturningPlayer.With(("C10020", "true"), (Consts.S_CurrectRole, "C10020"))).BootToHub();
        MainRolePrefab stand = Hub.mrp;
        Assert.Equal("C10020", Assert.Single(stand.Owner.GetAllBelow<RoleBase>()).roleArgs.Name);

        string[] listed =
        [
            .. Enumerable.Range(0, stand.GetRoleLength()).Select(i => stand.GetRoleBase(i).roleArgs.Name),
        ];
        Assert.Equal(User.unLockRoles, listed.Take(User.unLockRoles.Count));

        stand.GetRoleIndex(listed[0]);
        // The tuple runs left to right: one step left of the first role wraps to the last, and one
        // step right comes back to the first.
        Assert.Equal((listed[^1], listed[0]), (stand.left().roleArgs.Name, stand.Righ().roleArgs.Name));

        Records.SetString(listed[^1], "true");
        stand.UpdateRoleList();
        // With n roles unlocked before, they hold places 0 to n - 1, so the newly unlocked one
        // must move up from the end to place n.
        Assert.Equal(User.unLockRoles.Count, stand.GetRoleIndex(listed[^1]));
    }

    [Fact]
    public void The_walkers_reach_their_meal_before_they_eat()
    {
        Game.BootToHub();
        MainCityZombie[] walkers = [.. World.Objects.FindAll<MainCityZombie>()];
        Game.AdvanceUntil(() => walkers.All(walker => walker.ani.IsIn("Eat")), within: 20);
        // All is true for an empty list, so without this check a yard with no walkers would pass.
        Assert.NotEmpty(walkers);
        Assert.All(
            walkers,
            walker => Assert.InRange(Vector3.Distance(walker.Owner.Position, walker.target.Position), 0, 1)
        );
    }
}
