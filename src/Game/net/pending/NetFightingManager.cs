public sealed partial class NetFightingManager : Component
{
    /// <summary>
    /// False until something sets it, as no initial value is given.
    /// </summary>
    public bool isGameStart;
}
