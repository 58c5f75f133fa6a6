/*
 * Polls a number of the main role in each late frame, and touches the label only when the number,
 * raised to at least 0, has changed.
 */
using System.Globalization;

namespace SmallHours.Content.Screens.Level.Hud.Readouts;

/// <summary>Keeps a label at one of the local role's numbers.</summary>
internal sealed class MeterFigure(Label label, Func<RoleBase, int> read) : Component
{
    /// <summary>
    /// No reading can be -1 after the floor at 0, so the first one is always written.
    /// </summary>
    private int shown = -1;

    protected override void OnLateFrame()
    {
        if (
            FightingObjectsManager.Instance.TheMainRole is { } role
            && Math.Max(read(role), 0) is var now
            && now != shown
        )
            label.Text = (shown = now).ToString(CultureInfo.InvariantCulture);
    }
}
