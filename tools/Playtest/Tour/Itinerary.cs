/*
 * Yields the tour's stops lazily, pairing each name with the method that plays it. Entries outside
 * the loops pass a stop's method as it stands, while the two loops wrap theirs in a lambda that
 * carries the map along. Nothing is visited here: a stop runs only when its delegate is invoked,
 * and a list of maps is read only when the enumeration reaches its loop.
 */
using SmallHours.Content.Maps;
using SmallHours.Playtest.Tour.Stops;

namespace SmallHours.Playtest.Tour;

/// <summary>Every stop of the tour, in order.</summary>
public static class Itinerary
{
    public static IEnumerable<TourStop> Stops()
    {
        yield return new("shell", ShellStop.Visit);
        yield return new("first-run", HubStop.VisitFirstRun);
        yield return new("tutorial", TutorialStop.Visit);
        yield return new("hub", HubStop.Visit);
        yield return new("shading", ShadingStop.Visit);
        yield return new("street", StreetStop.Visit);
        // The loop variable is new on each pass, so each lambda keeps its own map even if it runs
        // after the enumeration has moved on.
        foreach (MapDescription map in MapContent.All())
            yield return new($"map-{map.Id}", visit => MapStop.Visit(visit, map));
        yield return new("hub-roles", ProgressStop.VisitRoles);
        yield return new("hub-weapons", ProgressStop.VisitWeapons);
        yield return new("hub-bounty", ProgressStop.VisitBounty);
        yield return new("hub-sign-in", ProgressStop.VisitSignIn);
        yield return new("hub-journal", ProgressStop.VisitJournal);
        yield return new("lobby", LobbyStop.Visit);
        yield return new("widgets", WidgetsStop.Visit);
        yield return new("level", LevelStop.Visit);
        yield return new("hub-modes", ModesStop.VisitScreens);
        // The prefix keeps these names apart from the map stops above, should a map be in both
        // lists.
        foreach (MapDescription map in MapContent.Defence())
            yield return new($"defence-{map.Id}", visit => ModesStop.VisitDefence(visit, map.Id));
        yield return new("story", ModesStop.VisitStory);
        yield return new("team", TeamStop.Visit);
        yield return new("props", PropsStop.Visit);
        yield return new("hud", HudStop.Visit);
        yield return new("weapons", WeaponsStop.Visit);
        yield return new("roles", RolesStop.Visit);
        yield return new("shop", ShopStop.Visit);
        yield return new("perks", PerksStop.Visit);
        yield return new("monsters", MonstersStop.Visit);
        yield return new("attacks", MonsterAttacksStop.Visit);
    }
}
