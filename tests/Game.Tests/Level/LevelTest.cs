namespace SmallHours.Game.Tests.Level;

/// <summary>The things that tests do to the level being played.</summary>
public abstract class LevelTest : GameTest
{
    protected const string GemButton = "Revive/Body/Offer/PayGems";

    protected static UILevel Level => UILevel.s_Singleton;
    protected static TimeSystemUI LevelClock => Level.timeSystemUI;
    protected static Accounts Results => Level.accounts;

    /// <summary>Starts a level in which nothing but the test can hurt the player.</summary>
    protected void StartUnharmed(string levelId = "1001") => Game.StartLevel(levelId).role.StartInvincible();

    protected static EnemyBase[] Enemies() => [.. World.Objects.FindAll<EnemyBase>().Where(enemy => enemy.IsLife())];

    protected static void KillAll()
    {
        foreach (EnemyBase enemy in Enemies())
            enemy.DoDamage(1_000_000, 0, Level.role.Owner, 0, 0, isCrit: false, 0);
    }

    /// <summary>Puts the player just in front of something, and waits.</summary>
    protected void StandAt(SceneObject thing, double seconds)
    {
        Level.role.Owner.Position = thing.Position + new Vector3(0, 0, -2.4f);
        Game.Advance(seconds);
    }

    protected void Die(int cause = DamageCause.Hazard)
    {
        Level.role.isInvincible = false;
        Level.role.DoDamage(1_000_000, "", HitLook.Blast, AttackKind.Plain, cause);
    }

    protected double AwaitReviveOffer()
    {
        double waited = Game.AdvanceUntil(() => Level.revi.Owner.Active, within: 5);
        Game.Advance(0.4);
        return waited;
    }

    protected void OpenOptions()
    {
        Game.Tap(Key.Escape);
        Game.Advance(0.4);
    }

    protected void Leave()
    {
        OpenOptions();
        Game.Click("LevelOptions/Window/Leave");
        AwaitRewards();
    }

    protected void AwaitRewards() =>
        Game.AdvanceUntil(() => Level.HasEnded && Results.GoManCityBtn.Enabled, within: 20);

    /// <summary>Lets hours pass, and takes every perk that comes up.</summary>
    protected void Survive(int hours)
    {
        for (int i = 0; i < hours; i++)
        {
            Game.SkipHours(1);
            if (Level.levelUp.Owner.Active)
                TakePerk();
        }
    }

    protected void TakePerk()
    {
        Game.Advance(0.6);
        Game.Click(Level.levelUp.btns1.Concat(Level.levelUp.btns2).First(card => card.Owner.Active));
        Game.Advance(0.4);
    }

    /// <summary>The game seconds from the first wave of a defence level to the second, with nothing killed.</summary>
    protected double TimeTheFirstWave()
    {
        UIDefModelType defence = Level.uiDef;
        Game.AdvanceUntil(() => defence.wave == 1, within: 11);
        double begun = World.Clock.StepTime;

        // A wave that is killed to the last enemy is cut short, so each is parked out of the towers' reach.
        bool ParkedUntil(Func<bool> done)
        {
            foreach (EnemyBase enemy in Enemies())
                (enemy.enemyController.Enabled, enemy.Owner.Position) = (false, new Vector3(500, 0, 500));
            return done();
        }
        Game.AdvanceUntil(() => ParkedUntil(() => Level.levelUp.Owner.Active || defence.wave == 2), within: 150);
        if (Level.levelUp.Owner.Active)
            TakePerk();
        Game.AdvanceUntil(() => ParkedUntil(() => defence.wave == 2), within: 20);
        return World.Clock.StepTime - begun;
    }

    protected void AssertInPlay()
    {
        Game.Advance(1);
        Assert.Equal(1, World.Clock.Scale);
        Assert.True(LevelClock.isStart);
        Vector3 before = Level.role.Owner.Position;
        Game.Hold(Key.W, 0.3);
        Assert.True(Vector3.Distance(before, Level.role.Owner.Position) > 0.3f, "The role does not answer its keys.");
    }
}
