using SmallHours.Playtest.Match;

namespace SmallHours.Game.Tests.Team;

/// <summary>
/// The ammunition station counts on each device's own timer, from when that device sees the role reach it: the host's
/// copy of a guest's role gets there only as soon as the guest's reports bring it, so the guest is refilled first.
/// </summary>
public sealed class StationTests : TeamTest
{
    private static DefAmmo Station => Level.uiDef.defType.ammo;

    // At a run straight in; stopped the moment that it is there, or a step or two past; and creeping.
    [Theory]
    [InlineData(1.9f, 2.0f)]
    [InlineData(1.0f, 0.0f)]
    [InlineData(1.0f, 0.05f)]
    [InlineData(1.0f, 0.15f)]
    [InlineData(0.2f, 0.02f)]
    public void A_guest_at_the_station_is_refilled_on_the_host_no_later_than_the_host_allows_for(
        float shareOfWalking,
        float metresIn
    )
    {
        using var party = new Party(Game, guests: 1);
        party.Gather("Net2004");
        party.Start();
        Guest guest = party.Guests[0];
        guest.Do(_ => NetState.instan.syncSpeed = SyncSpeed.Low);
        party.AwaitEveryone(_ => Station.IsReady, within: 20);

        // From well outside, straight at the station, until the guest's own device sees the role reach it, and on so
        // far in.
        Vector3 centre = Station.Owner.Position;
        (float x, float z) = (centre.X, centre.Z);
        Vector3 from = centre + Vector3.Normalize((guest.Ask(_ => Me.Owner.Position) - centre).Flat()) * 8;
        guest.Do(_ => Me.Owner.Position = from);
        Game.Advance(1);
        while (guest.Ask(_ => Station.greenOK.Active))
        {
            guest.Do(game => Toward(new(x, 0, z), game.FrameLength, shareOfWalking, float.PositiveInfinity));
            Game.Frame();
        }
        for (float walked = 0; walked < metresIn; Game.Frame())
            walked += guest.Ask(game => Toward(new(x, 0, z), game.FrameLength, shareOfWalking, metresIn - walked));

        AssertRefilledOnTheHostInTime(guest);
    }

    [Fact]
    public void A_host_that_stalls_while_a_guest_draws_at_the_station_refills_it_with_the_guest()
    {
        using var party = new Party(Game, guests: 1);
        party.Gather("Net2004");
        party.Start();
        Guest guest = party.Guests[0];
        party.AwaitEveryone(_ => Station.IsReady, within: 20);
        Vector3 centre = Station.Owner.Position;
        guest.Do(_ => Me.Owner.Position = centre);
        party.AwaitEveryone(_ => !Station.greenOK.Active, within: 2);

        // A few seconds into the drawing, the host's window is held for four.
        Game.Advance(3);
        party.StallOwn(4);
        AssertRefilledOnTheHostInTime(guest);
    }

    // Each device marks the station spent the moment that its own timer refills: the host no sooner than a line can
    // hold the guest's reports back, and no later than the host's count of the guest's shots allows for.
    private void AssertRefilledOnTheHostInTime(Guest guest)
    {
        double? onGuest = null;
        double? onHost = null;
        double began = World.Clock.UncappedRealTime;
        while (World.Clock.UncappedRealTime - began < 25 && (onHost is null || onGuest is null))
        {
            Game.Frame();
            onGuest ??= guest.Ask(_ => Station.IsReady) ? null : World.Clock.UncappedRealTime;
            onHost ??= Station.IsReady ? null : World.Clock.UncappedRealTime;
        }

        Assert.NotNull(onGuest);
        Assert.NotNull(onHost);
        Assert.InRange(onHost.Value - onGuest.Value, -Lag.HeldBackSeconds, ShotLedger.SeenFirstSeconds);
    }

    // One frame's walk toward a place, at a share of walking, no farther than so much; how far it went.
    private static float Toward(Vector3 place, double seconds, float share, float most)
    {
        Vector3 offset = (place - Me.Owner.Position).Flat();
        float stride = MathF.Min(Me.roleArgs.Speed / 10 * share * (float)seconds, most);
        stride = MathF.Min(stride, offset.Length());
        Me.Owner.Position += Vector3.Normalize(offset) * stride;
        return stride;
    }
}
