/// <summary>What the selection screen and the set-up know of a level.</summary>
public sealed class LevelInfoBase
{
    public LevelInfoBase(string xmlName)
    {
        LevelInfoArgs row = DataCenter.Instance.GetLevelInfo(xmlName);
        info = new()
        {
            Name = row.Name,
            SceneIndex = row.SceneIndex,
            SceneLv = row.SceneLv,
            IsOpen = row.IsOpen,
        };
    }

    public LevelInfoArgs info { get; }

    /// <summary>The table's own rows, once <see cref="InitEnvironmentArgs"/> has run.</summary>
    public List<ObstacleArgs> obstacleInfolist { get; private set; } = [];

    public void InitEnvironmentArgs(string xmlName)
    {
        obstacleInfolist = DataCenter.Instance.GetObstacleArgs(xmlName);
        obstacleInfolist.ForEach(kind => kind.m_number = 0);
    }
}
