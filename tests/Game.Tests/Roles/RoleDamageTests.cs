/*
 * Strikes roles through the helpers of `RoleTest` and checks what follows: ailments, deaths,
 * revival and the state a teammate's copy is left in. A test enters with a role first, adds a
 * teammate if it needs one, and attaches its listeners before the blow, so that events raised
 * during the hit are counted. The last test is about collision instead, and probes it with a
 * walker and a wall of its own.
 */
namespace SmallHours.Game.Tests.Roles;

public sealed class RoleDamageTests : RoleTest
{
    [Theory]
    [InlineData(AttackKind.Slowing, BuffType.SubSpeed, RoleIds.SlowProof)]
    [InlineData(AttackKind.Blinding, BuffType.GrowBlind, RoleIds.BlindProof)]
    [InlineData(AttackKind.Dizzying, BuffType.Dizzy, RoleIds.DizzyProof)]
    [InlineData(AttackKind.Thieving, BuffType.StealMoney, RoleIds.TheftProof)]
    [InlineData(AttackKind.Poisoning, BuffType.Poisoning, RoleIds.PoisonProof)]
    public void EachAilmentTakesHoldOfAllButTheRoleThatIsImmune(int kind, BuffType buff, string immune)
    {
        // The same hit is tried on an ordinary role and on the immune one, with the game opened
        // afresh in between. The first pass proves that the ailment works at all, without which
        // the second would show nothing.
        foreach (string role in new[] { RoleIds.First, immune })
        {
            Open(RunSetup.ReturningPlayer);
            Enter(role);
            List<int> blinded = [];
            Events.AddListener(Define.EvtId_OpenGrowBlind, () => blinded.Add(1));

            Hurt(10, kind);

            bool suffers = role != immune;
            Assert.Equal(suffers, Role.HasBuff(buff));
            Assert.Equal(suffers && buff == BuffType.GrowBlind, blinded.Count > 0);
            Assert.Equal(suffers && buff == BuffType.StealMoney, Records.GetGold() < 2000);
            // Poison takes its first tick together with the hit, so the loss is already 10 +
            // `HP100` before any time passes. For the other kinds it is the plain 10.
            Assert.Equal(
                suffers && buff == BuffType.Poisoning ? 10 + Role.HP100 : 10,
                Role.roleArgs.Hp - Role.currectHP
            );
            Game.AdvanceUntil(() => !Role.HasBuff(buff), within: 15);
        }
    }

    [Fact]
    public void APoisoningHitWhoseFirstTickKillsIsOneDeath()
    {
        // With 1 health left, the hit of 10 and the poison tick both fall on a role that either
        // may finish, which is where a death could be counted twice.
        Enter().currectHP = 1;
        List<int> deaths = Listen<int>(Define.EvtId_DeadIng_0i);

        Hurt(10, AttackKind.Poisoning);

        Assert.Single(deaths);
        Assert.Equal((1, 1), (Records.GetInt(Consts.S_DeadNumber), Records.GetInt("30001Kill")));
    }

    [Fact]
    public void ARoleDownedWithAGrenadeInHandGetsUpAbleToShoot()
    {
        Enter(weapon: "Rifle");
        HostWithTeammate();
        // One round left means that the next shot empties the clip and starts a reload, so the
        // role goes down with both a reload and a grenade under way.
        Role.currectWeapon.CurClip = 1;
        Role.Shot();
        Game.AdvanceUntil(() => Role.InReloading, within: 1);
        Role.ReadyGrenade();

        Hurt(10_000);
        Role.StopGrenade();
        Role.Run(Role.NetTreatment());
        Game.AdvanceUntil(() => Role.IsAlive() && !Role.NeedReload, within: 8);
        Role.Shot();

        // One less than a full clip shows that the reload was completed and that the shot after it
        // was really fired.
        Assert.Equal((false, Role.currectWeapon.MaxClip - 1), (Role.IsUseGrenade, Role.currectWeapon.CurClip));
    }

    [Fact]
    public void AMatchGoesOnWhileItsLastRoleRevivesItselfAndEndsAtItsNextDeath()
    {
        Enter(RoleIds.SelfReviver).isRevive = true;
        RoleBase mate = HostWithTeammate();
        List<int> endings = Listen<int>(Define.EvtId_DeadIng_0i);

        Hurt(10_000);
        Hurt(10_000, victim: mate);
        // Asked while both roles are down, the moment at which the match would end if the pending
        // revival were not counted.
        Role.UpdateIsAllDie();
        Game.AdvanceUntil(() => !Role.isInvincible, within: 8);
        Assert.Equal((0, Role.roleArgs.Hp), (endings.Count, Role.currectHP));

        Hurt(10_000);
        Assert.Single(endings);
    }

    [Fact]
    public void ATeammatesMedicineAndGrenadesCountOnTheHostsCopy()
    {
        Enter();
        RoleBase mate = HostWithTeammate();
        // The wound gives the medicine something to heal; at full health the final check would
        // pass without it.
        Hurt(1, AttackKind.Poisoning, mate);
        mate.GrenadeNum = 1;

        mate.NetUseDrug();
        mate.NetUseGrenade(Vector3.Zero, 1);
        // One more use than the teammate has grenades: the count must stop at 0 and not reach -1.
        mate.NetUseGrenade(Vector3.Zero, 1);
        Game.Advance(3);

        Assert.Equal((mate.roleArgs.Hp, 0), (mate.currectHP, mate.GrenadeNum));
    }

    [Fact]
    public void OnlyTheLocalClimberPassesObstaclesAndTheNextLevelStartsClean()
    {
        Enter();
        HostWithTeammate(RoleIds.Climber);
        // Here the climber is the teammate, so the local player's layer must still be stopped.
        Assert.False(WalksThroughAnObstacle());

        Open(RunSetup.ReturningPlayer);
        Enter(RoleIds.Climber);
        Assert.True(WalksThroughAnObstacle());

        Role.Owner.Destroy();
        Game.Frame();
        Assert.False(WalksThroughAnObstacle());
    }

    /// <summary>
    /// The wall is centred at Z 2 and 1 deep, so its far face is at 2.5. A walker of radius 0.5 is
    /// clear of it only beyond 3, which is the limit tested. The wall spans 10 across the straight
    /// path, leaving no way round.
    /// </summary>
    private static bool WalksThroughAnObstacle()
    {
        var wall = new SceneObject("Wall") { Layer = Layers.SceneBlock, Position = new(50, 1, 2) };
        wall.Add(new BoxShape { Size = new(10, 2, 1) });
        var walker = new SceneObject("Walker") { Layer = Layers.Player, Position = new(50, 0, 0) };
        CharacterMover legs = walker.Add(new CharacterMover { Radius = 0.5f, Height = 2.7f });
        World.Objects.Admit(wall);
        World.Objects.Admit(walker);
        for (int step = 0; step < 50; step++)
            legs.Move(Vector3.UnitZ * 5);
        return walker.Position.Z > 3;
    }
}
