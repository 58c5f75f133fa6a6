/// <summary>The players who stand in a zone. Work there starts with the first of them and stops with the last.</summary>
public sealed class ZoneVisitors
{
    private readonly Dictionary<NetworkId, RoleBase> roles = [];

    /// <returns>Whether this is the first.</returns>
    public bool Enter(RoleBase role) => roles.TryAdd(role._netId, role) && roles.Count == 1;

    /// <returns>Whether this was the last.</returns>
    public bool Leave(RoleBase role) => roles.Remove(role._netId) && roles.Count == 0;

    /// <summary>Forgets those who have fallen or left the match, as they never walk out. Hot.</summary>
    /// <returns>Whether that emptied the zone.</returns>
    public bool DropFallen()
    {
        bool emptied = false;
        foreach (RoleBase role in roles.Values)
        {
            if (!role.IsRunning || role.IsDownInMatch)
                emptied = Leave(role);
        }
        return emptied;
    }

    /// <summary>For when the zone is switched off, which reports nobody as leaving.</summary>
    public void Clear() => roles.Clear();
}
