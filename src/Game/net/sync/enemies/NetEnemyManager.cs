/// <summary>The match scene's keeper of the enemies that all devices share.</summary>
public sealed partial class NetEnemyManager : NetworkedComponent
{
    /// <summary>This device's spawner, which the level hands over as it builds it.</summary>
    public EnemyFactoryManager enemyFactoryManger = null!;

    public static NetEnemyManager instance { get; private set; } = null!;

    protected override void OnCreated() => instance = this;
}
