/*
 * Measures movement by the distance a role covers from the origin in a known time, and compares it
 * with `MoveSpeed`. The walks last 0.02 longer than the whole seconds they are checked against,
 * with a small tolerance. The later tests let vitality or hunger run its course, then use a drink
 * or food to undo it.
 */
namespace SmallHours.Game.Tests.Roles;

public sealed class RoleMovementTests : RoleTest
{
    /// <summary>
    /// The dead zone goes by axis, not by length: (0.2, 0.2) is about 0.28 long and stands still,
    /// while (0, 0.21) walks at full pace.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.2f, 0)]
    [InlineData(0, 0.21f, 1)]
    [InlineData(1, 1, 0.9f)]
    public void TheStickGivesADirectionAndNotASpeed(float x, float y, float pace)
    {
        Enter();

        Arena.Walk(new(x, y), 2.02);

        Assert.Equal(pace * Role.MoveSpeed * 2, Role.Owner.Position.Length(), tolerance: 0.05f);
    }

    /// <summary>
    /// A pace of -1 means walking backwards: the dizzy role covers its usual distance the opposite
    /// way.
    /// </summary>
    [Theory]
    [InlineData(AttackKind.Slowing, 0.5f)]
    [InlineData(AttackKind.Dizzying, -1)]
    [InlineData(AttackKind.Laming, 0)]
    public void AnAilmentChangesTheWalkUntilItWearsOff(int kind, float pace)
    {
        float speed = Enter().MoveSpeed;

        Hurt(1, kind);
        Arena.Walk(Vector2.UnitY, 1.02);
        Assert.Equal(pace * speed, Role.Owner.Position.Z, tolerance: 0.05f);

        Game.Advance(10);
        // Back to the origin, so that the second walk is measured alone.
        Role.Owner.Position = Vector3.Zero;
        Arena.Walk(Vector2.UnitY, 1.02);
        Assert.Equal(speed, Role.Owner.Position.Z, tolerance: 0.05f);
    }

    [Fact]
    public void RunningDoublesTheSpeedUntilVitalityIsSpentAndADrinkBringsItBack()
    {
        float walk = Enter(weapon: "Rifle").MoveSpeed;
        // Kept before the run begins, because running moves the weapon to another parent.
        SceneObject hand = Role.GetWeapon().Parent!;

        Role.SetRunWalk(true);
        Role.MoveWS = 1;
        Game.Advance(1);
        Assert.Equal(2 * walk, Role.MoveSpeed);
        Assert.NotSame(hand, Role.GetWeapon().Parent);

        Game.AdvanceUntil(() => !Role.IsRun, within: 30);
        Game.Advance(3);
        Assert.Equal((0, walk, hand), (Role.currectVit, Role.MoveSpeed, Role.GetWeapon().Parent));

        Role.UseDrink();
        Game.Frame(2);
        // Running resumes without a second `SetRunWalk`, so the wish to run outlives the
        // exhaustion.
        Assert.True(Role.IsRun);
    }

    [Fact]
    public void StarvationHurtsMoreAtEachTickUntilTheRoleEats()
    {
        Enter().HungerTeach();
        List<float> health = Listen<float>(Define.EvtId_UpdateHp_0f);

        Game.AdvanceUntil(() => health.Count == 3, within: 60);
        // Ticks of 2, 4 and 6 make 12 times `HP100` lost by the third.
        Assert.Equal(Role.roleArgs.Hp - (2 + 4 + 6) * Role.HP100, Role.currectHP);

        Role.UseFood();
        Game.AdvanceUntil(() => Role.currectHP >= Role.roleArgs.Hp, within: 60);
        Assert.False(Role.isHunger);
    }
}
