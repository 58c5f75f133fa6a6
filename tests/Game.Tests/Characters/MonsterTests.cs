/*
 * Plays real monster content against a role that stands still, and checks what the role suffers.
 * Most tests build an Arena, spawn a monster by id and advance game time until an effect shows.
 * The main path is Duel, which hangs a Victim component on the role; on each step Victim logs lost
 * health, then heals the role, so one monster can be watched through two lives. Duel runs at two
 * frame rates, and its logs must be equal. One test skips play and counts the triangles of built
 * bodies.
 */
using SmallHours.Content.Kit.Rigs;

namespace SmallHours.Game.Tests.Characters;

/// <summary>The shipped monsters against a role that never dodges.</summary>
public sealed class MonsterTests() : GameTest(RunSetup.ReturningPlayer.WithSparringPartner())
{
    /// <summary>
    /// Takes the last path segment of each prefab path in the content, so a monster added there
    /// joins the test without an edit here.
    /// </summary>
    public static TheoryData<string> Ids { get; } =
    [
        .. GameRun
            .Content.Paths.Where(path => path.StartsWith("Enemy/Prefabs/", StringComparison.Ordinal))
            .Select(path => path.Split('/')[^1]),
    ];

    /// <summary>
    /// Equality covers the step, attack name and damage of each blow across both lives. The
    /// assertions inside Duel also have to hold at each rate.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ids))]
    public void ItHurtsWithEachAttackDiesAndIsReusedAlikeAtAnyFrameRate(string id) =>
        Assert.Equal(Duel(id, framesPerSecond: 30), Duel(id, framesPerSecond: 120));

    [Theory]
    [InlineData("30004", BuffType.SubSpeed)]
    [InlineData("30047", BuffType.SubSpeed)]
    [InlineData("30054", BuffType.GrowBlind)]
    [InlineData("30021", BuffType.Dizzy)]
    [InlineData("30014", BuffType.StealMoney)]
    [InlineData("30020", BuffType.Poisoning)]
    [InlineData("30007", BuffType.BrokenTendon)]
    public void EachAilmentHasACarrier(string id, BuffType ailment)
    {
        var arena = new Arena(Game);
        arena.Spawn(id, new(0, 0, 8));
        Game.AdvanceUntil(() => arena.Role.HasBuff(ailment), within: 20);
    }

    /// <summary>
    /// The fuse starts at the kill. No blow may fall up to 0.1 seconds before SelfBoomTime, and
    /// exactly one by 0.1 seconds after it.
    /// </summary>
    [Theory]
    [InlineData("30009")]
    [InlineData("50009")]
    [InlineData("51009")]
    public void ABomberSwellsUntilItBurstsOnWhoeverStaysNear(string id)
    {
        var arena = new Arena(Game);
        Victim victim = arena.Role.Owner.Add(new Victim(arena.SpawnDummy(new(0, 0, 4), monster: id)));
        Kill(victim.Foe);
        Game.Advance(victim.Foe.monsterArgs.SelfBoomTime - 0.1);
        Assert.Empty(victim.Blows);
        // The state being played must last as long as the fuse, to three decimals, or the swelling
        // and the burst would drift apart.
        Assert.Equal(
            victim.Foe.monsterArgs.SelfBoomTime,
            victim.Foe.Owner.Require<AnimationMachine>().StateLength(),
            3
        );

        Game.Advance(0.2);
        Assert.Single(victim.Blows);
    }

    /// <summary>
    /// Posture is read from the height of the head bone: at most 0.6 while the role is far off,
    /// above 1.5 within two seconds of its coming to 6 units away.
    /// </summary>
    [Fact]
    public void ASleeperLiesStillUntilTheRoleComesNear()
    {
        var arena = new Arena(Game);
        SceneObject head = arena.Spawn("30006", new(0, 0, 14)).Owner.Child(Bones.Head);
        Game.Advance(3);
        Assert.InRange(head.Position.Y, 0, 0.6f);

        arena.Role.Owner.Position = new(0, 0, 8);
        Game.AdvanceUntil(() => head.Position.Y > 1.5f, within: 2);
    }

    [Fact]
    public void AMatriarchThatIsOutrunTeleportsToWhereTheRoleStood()
    {
        var arena = new Arena(Game);
        EnemyBase boss = arena.Spawn("50010", new(0, 0, 60));
        Game.Advance(1);
        // The role is now 210 units from the boss, yet the boss must arrive near the origin, not
        // near the role.
        arena.Role.Owner.Position = new(0, 0, -150);
        Game.AdvanceUntil(() => boss.Owner.Position.Length() < 1, within: 3);
    }

    [Fact]
    public void AMonsterThatComesInCrowdsIsCheapToDraw()
    {
        Game.BootToEmptyScene();
        var ordinary = Data.GetEnemyList().Where(id => Data.GetMonsterArgs(id)!.eType == MonsterType.Ordinary);
        Assert.All(
            ordinary,
            id =>
            {
                SceneObject body = World.Resources.Load<Template>(Consts.p_EnemyPrefab + id).Build().Child(Bones.Root);
                // Three indices make one triangle. The sum runs over the models below the root
                // bone, and the lower bound of 1 fails a body that has no mesh at all.
                Assert.InRange(body.GetAllBelow<Model>().Sum(part => part.Mesh.Data.Indices.Length / 3), 1, 520);
            }
        );
    }

    /// <summary>
    /// Deals exactly the health that is left and names the enemy itself as the source, so no role
    /// has to take part.
    /// </summary>
    private static void Kill(EnemyBase enemy) =>
        enemy.DoDamage(enemy.currectHp, 0, enemy.Owner, 0, 0, false, AttackKind.Plain);

    private List<(long Step, string Attack, int Damage)> Duel(string id, int framesPerSecond)
    {
        var arena = new Arena(Open(Game.Setup with { FramesPerSecond = framesPerSecond }));

        // Booting takes whole frames, so the duel is timed from a step that both rates end a frame on.
        Game.AdvanceUntil(() => World.Clock.StepCount == 250 && World.Clock.StepBlend < 0.01f);
        EnemyBase enemy = arena.Spawn(id, new(0, 0, 8));
        Victim victim = arena.Role.Owner.Add(new Victim(enemy));
        // Each round waits first and moves the role afterwards, so the opening 12 seconds are
        // fought at the spawn distance of 8, and the move to 20 is followed at once by the checks.
        // The distance also sets the direction: 12 gives a yaw of 600, 4 a yaw of 200.
        foreach (float distance in (float[])[12, 4, 11, 3, 9, 20])
        {
            Game.Advance(12);
            arena.Role.Owner.Position = enemy.Owner.Position + Rotations.Yaw(distance * 50).Turn(new(0, 0, distance));
        }
        IEnumerable<string> attacks = Enumerable
            .Range(0, enemy.monsterArgs.AttackTypeNumber)
            .Select(index => EnemyAnimation.Variant(EnemyAnimation.Attack, index));
        // Each attack the monster owns must have landed at least once, and no blow may carry
        // another name. The sorted names have to match index order: Attack, Attack1, Attack2.
        Assert.Equal(attacks, victim.Blows.Select(blow => blow.Attack).Distinct().Order());

        Kill(enemy);
        Game.Advance(0.2);
        Assert.StartsWith(EnemyAnimation.Dead, enemy.Owner.Require<AnimationMachine>().StateName());
        Game.Advance(5);
        Assert.False(enemy.Owner.Active);

        // Victim stays on the role and keeps adding to the same list, so the second life is judged
        // by growth beyond this count.
        int blowsOfFirstLife = victim.Blows.Count;
        Assert.Same(enemy, arena.Spawn(id, arena.Role.Owner.Position + new Vector3(0, 0, 8)));
        Game.Advance(15);
        Assert.True(victim.Blows.Count > blowsOfFirstLife && enemy.Owner.Require<Skin>().IsShown);
        return victim.Blows;
    }

    /// <summary>Keeps its role well, and notes each blow with the attack that its foe began last.</summary>
    private sealed class Victim(EnemyBase foe) : Component
    {
        // Above any role's own health, so that nothing but a blow changes it.
        private const int Health = 10_000;

        /// <summary>
        /// Outlives the attack state, so a shot that lands after the animation has ended is still
        /// credited to the attack that fired it. Empty until the first attack.
        /// </summary>
        private string attack = "";

        public EnemyBase Foe => foe;
        public List<(long Step, string Attack, int Damage)> Blows { get; } = [];

        private RoleBase Role => Owner.Require<RoleBase>();

        /// <summary>
        /// Without this the first step would log the gap between the role's own health and 10,000
        /// as a blow.
        /// </summary>
        protected override void OnCreated() => Role.currectHP = Health;

        /// <summary>
        /// The attack name is refreshed before the loss is logged, so a blow on an attack's first
        /// step gets the right name. Blows that land in one step merge into one entry with their
        /// summed damage.
        /// </summary>
        protected override void OnStep()
        {
            if (foe.Owner.Require<AnimationMachine>().StateName() is ("Attack" or "Attack1" or "Attack2") and var state)
                attack = state;
            if (Role.currectHP < Health)
                Blows.Add((World.Clock.StepCount, attack, Health - Role.currectHP));
            // Ailments are cleared on each step, so none can build up and alter later entries.
            Role.CloseAllBuff();
            Role.currectHP = Health;
        }
    }
}
