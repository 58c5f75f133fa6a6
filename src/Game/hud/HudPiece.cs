using System.Globalization;

/// <summary>A piece of the battle HUD. It acts on the local role, and stops listening when it is destroyed.</summary>
public abstract class HudPiece : BaseUI
{
    private readonly Subscriptions listeners = new();

    protected static JwEventCenter Bus => JwEventCenter.Instance;
    protected static UserArgs Player => DataCenter.Instance.m_UserArgs;
    protected static bool IsInMatch => NetState.instan.isNet;

    /// <summary>The local role. The HUD is made first, so this is not to be read before the level has its role.</summary>
    protected static RoleBase role => FightingObjectsManager.Instance.TheMainRole!;

    protected static SceneObject? RoleOf(NetworkId player) =>
        FightingNetworking.Instance.allRoleDic.GetValueOrDefault(player) is { IsGone: false } found ? found : null;

    protected void Listen(string eventName, Action handler) => listeners.Add(eventName, handler);

    protected void Listen<T0>(string eventName, Action<T0> handler) => listeners.Add(eventName, handler);

    protected void Listen<T0, T1>(string eventName, Action<T0, T1> handler) => listeners.Add(eventName, handler);

    protected void Listen<T0, T1, T2>(string eventName, Action<T0, T1, T2> handler) =>
        listeners.Add(eventName, handler);

    protected sealed override void removeEventListener() => listeners.CancelAll();

    /// <summary>Shows how many are left, in the colour for none when that is so.</summary>
    protected static void ShowCount(Label label, int count, Color whenNone)
    {
        label.Text = count.ToString(CultureInfo.InvariantCulture);
        label.Color = count > 0 ? Color.White : whenNone;
    }
}
