/*
 * Registers the templates from which a match makes its player objects, cards, labels, arrows and
 * revive zones. Register pairs each template's name with a method that fills an empty object,
 * drawing on TeamPanel and ReviveZone for the larger ones. The smaller ones are built here by the
 * private methods.
 */
using SmallHours.Content.Kit.Interface;

namespace SmallHours.Content.Screens.Level.Team;

/// <summary>What a match makes for each of its players.</summary>
public static class TeamContent
{
    /// <summary>
    /// LobbyObject spells out the same path for its PlayerTemplate, so the two strings must change
    /// together.
    /// </summary>
    public const string PlayerTemplate = "_PreNet/GamePlayer";

    public static void Register(ResourceLibrary library)
    {
        library.AddTemplate(PlayerTemplate, BuildPlayer);
        library.AddTemplate(NetGamePlayer.OwnCard, TeamPanel.BuildOwnCard);
        library.AddTemplate(NetGamePlayer.TeammateCard, TeamPanel.BuildTeammateCard);
        library.AddTemplate(NetGamePlayer.HeadLabel, BuildHeadLabel);
        library.AddTemplate(NetGamePlayer.Arrow, BuildArrow);
        library.AddTemplate(NetGamePlayer.ReviveZone, ReviveZone.Build);
        library.AddTemplate(Consts.P_UIPrefab + "RoleReviveUI", ReviveZone.BuildGauge);
    }

    private static void BuildPlayer(SceneObject root)
    {
        root.Tag = "T_NetGamePlayer";
        root.Add(new NetGamePlayer());
        root.Add(new SyncPosRot());
    }

    /// <summary>
    /// RolePTip sits on the root and is given the Tips child, so hiding the tips leaves the root
    /// and its component active. BuildArrow follows the same pattern.
    /// </summary>
    private static void BuildHeadLabel(SceneObject root)
    {
        root.Add(new Widget { Place = Place.Centre(38, 24) });
        SceneObject tips = root.AddGroup("Tips");
        root.Add(new RolePTip { tipsGo = tips, playerP = TeamPanel.AddBadge(tips, "NOTip", Place.Fill(), 16) });
    }

    private static void BuildArrow(SceneObject root)
    {
        root.Add(new Widget { Place = Place.Centre(40, 40) });
        // The arrow starts hidden, unlike the head label, whose tips start visible.
        SceneObject tips = root.AddGroup("Tips").Hidden();
        // Both icons hang under one group, so that turning it turns the arrow and its shadow
        // together. The shadow is 34 wide against 24, which leaves a dark rim of about 5 round the
        // arrow.
        SceneObject needle = tips.AddGroup("Direction");
        needle.AddIcon(Icons.Arrow, Place.Centre(0, 30, 34, 34), Ink.Night, "Shadow");
        needle.AddIcon(Icons.Arrow, Place.Centre(0, 29, 24, 24));
        root.Add(
            new RoleTip
            {
                tipsGo = tips,
                directionTips = needle,
                playerP = TeamPanel.AddBadge(tips, "NOTip", Place.Fill(), 18),

                // It shows as the teammate's label slips off the screen.
                disLong = -20,

                // Clear of the controls along the foot of the screen.
                posLong = 140,
            }
        );
    }
}
