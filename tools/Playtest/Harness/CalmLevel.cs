namespace SmallHours.Playtest.Harness;

/// <summary>A real survival level just after its opening, with the clock stopped and the first enemies sent away.</summary>
public sealed class CalmLevel
{
    private readonly GameRun game;

    public CalmLevel(GameRun game, string id = "1001")
    {
        this.game = game;
        Controller = game.StartLevel(id);
        Controller.timeSystemUI.StopTime();
        foreach (EnemyBase enemy in All<EnemyBase>())
        {
            One<EnemyFactoryManager>().enemyDead(enemy.monsterArgs, enemy.Owner);
            enemy.Owner.Active = false;
        }
    }

    public UILevel Controller { get; }
    public RoleBase Role => Controller.role;

    /// <summary>Those on active objects.</summary>
    public static List<T> All<T>()
        where T : class => [.. World.Objects.FindAll<T>()];

    public static T One<T>()
        where T : class => All<T>().Single();

    /// <summary>Puts the role somewhere, and lets it touch what is there.</summary>
    public void MoveTo(Vector3 place)
    {
        Role.Owner.Position = place;
        game.Frame(3);
    }

    public void GoToVendingMachine() =>
        MoveTo(Controller.autoMatManager.GetAutoMats()[0].Owner.ToWorld(new(0, 0, -2.4f)));

    /// <summary>Brings up the perk panel as the clock does, and waits until its cards can be clicked.</summary>
    public void LevelUp()
    {
        JwEventCenter.Instance.SendEvent(Define.EvtId_ShowLevelup);
        game.Advance(0.6);
    }
}
