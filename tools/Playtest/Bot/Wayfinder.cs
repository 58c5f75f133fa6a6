/*
 * Scores the errands offered, keeps one and turns it into a direction to walk. Choose sets the
 * errand, renews its route when stale and takes Heading from the next corner. Progress is judged
 * at each renewal, and a subject that brings none is shunned, which later calls to Choose respect.
 */
namespace SmallHours.Playtest.Bot;

/// <summary>Picks the errand that is most worth its walk, finds the way, and gives up on those that lead nowhere.</summary>
public sealed class Wayfinder(Sight sight)
{
    private const float ShortWalk = 15;
    private const float CornerReach = 0.9f;
    private const double RouteSeconds = 0.4;
    private const double PatienceSeconds = 40;
    private const double ShunnedSeconds = 30;

    private readonly Dictionary<SceneObject, double> shunnedUntil = [];
    private List<Vector3> route = [];
    private double routedAt;
    private float shortestWalk;
    private double gainedAt;
    private double underWayAt;

    public Errand? Errand { get; private set; }

    /// <summary>1 long, or zero with nowhere to go.</summary>
    public Vector2 Heading { get; private set; }

    public bool HasArrived => Errand is { } errand && sight.DistanceTo(errand.Place) < errand.Zone;

    /// <summary>It stands where some gauge is filling.</summary>
    public bool IsHolding => HasArrived && !Errand!.IsLoose;
    public float SecondsThere => (float)(Now - underWayAt);

    private float Loyalty => IsHolding ? 4 : 1.5f;

    private static double Now => World.Clock.Time;

    public void Choose(IEnumerable<Errand> errands)
    {
        Errand? best = errands
            .Where(errand => errand.Worth > 0 && Now >= shunnedUntil.GetValueOrDefault(errand.Subject))
            .MaxBy(Appeal);
        // A new subject gets a route at once, as any time minus negative infinity exceeds
        // RouteSeconds, and its patience starts afresh.
        if (best?.Subject != Errand?.Subject)
            (routedAt, shortestWalk, gainedAt) = (double.NegativeInfinity, float.PositiveInfinity, Now);
        // Set after Appeal has read the old errand, and before HeadFor, where HasArrived must see
        // the new one.
        Errand = best;
        Heading = best is null ? Vector2.Zero : HeadFor(best);
        if (!HasArrived)
            underWayAt = Now;
    }

    /// <summary>
    /// With worth 10, a distance of 5 scores 10 / 20 = 0.5 and one of 35 scores 0.2, or 0.3 for the
    /// current subject at loyalty 1.5.
    /// </summary>
    private float Appeal(Errand errand) =>
        errand.Worth * (errand.Subject == Errand?.Subject ? Loyalty : 1) / (sight.DistanceTo(errand.Place) + ShortWalk);

    private Vector2 HeadFor(Errand errand)
    {
        if (Now - routedAt >= RouteSeconds)
            FindRoute(errand);
        while (route.Count > 0 && sight.DistanceTo(route[0].OnMap()) < CornerReach)
            route.RemoveAt(0);
        Vector2 next = route.Count > 0 ? route[0].OnMap() : errand.Place;
        return (next - sight.Here).AtHeight(0).Normalised().OnMap();
    }

    private void FindRoute(Errand errand)
    {
        Vector3 here = sight.Here.AtHeight(0);
        (route, routedAt) = (World.Navigation.Route(here, errand.Place.AtHeight(0)), Now);

        float walk = route.Prepend(here).Zip(route, Vector3.Distance).Sum();
        // Only a walk more than 1 below the shortest yet is a gain, so pacing to and fro uses up
        // patience, while waiting at the place does not.
        if (walk < shortestWalk - 1 || HasArrived)
            (shortestWalk, gainedAt) = (walk, Now);
        if (route.Count == 0 || Now - gainedAt > PatienceSeconds)
            shunnedUntil[errand.Subject] = Now + ShunnedSeconds;
    }
}
