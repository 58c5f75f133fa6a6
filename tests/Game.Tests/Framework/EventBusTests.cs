/*
 * Exercises the event bus through JwEventCenter: registration, sending, nesting and memory use.
 * The listeners note what reaches them in calls or a local, and the order of those notes is what
 * gets compared.
 */
namespace SmallHours.Game.Tests.Framework;

public sealed class EventBusTests : GameTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void Only_a_name_that_never_had_a_listener_is_an_error()
    {
        Events.SendEvent("Ping");
        Events.RemoveListener("Ping", Note);
        Assert.Equal(
            ["---SendEvent Error--Ping is not Registered!", "---RemoveListener Error--Ping is not registered!"],
            Game.TakeFaults().Select(fault => fault.Message)
        );

        // The same method is added twice and counts twice. Each pass sends and then removes one,
        // so the sends reach 2, 1 and 0 listeners. The last send and removal must log no error, or
        // GameTest.Dispose fails the test.
        Events.AddListener("Ping", Note);
        Events.AddListener("Ping", Note);
        for (int i = 0; i < 3; i++)
        {
            Events.SendEvent("Ping");
            Events.RemoveListener("Ping", Note);
        }
        Assert.Equal(2 + 1 + 0, calls.Count);
    }

    [Fact]
    public void A_send_walks_the_live_list()
    {
        Events.AddListener("Ping", Once);
        Events.AddListener("Ping", () => calls.Add("B"));
        Events.AddListener("Ping", () => calls.Add("C"));

        Events.SendEvent("Ping", onDispatched: () => calls.Add("."));
        Events.SendEvent("Ping");

        // While Once runs, the list becomes B, C, D. The send goes on at index 1, so B is skipped
        // and the newly added D is heard. onDispatched adds a dot after each listener, giving
        // "A.C.D."; the second send adds "BCD".
        Assert.Equal("A.C.D.BCD", string.Concat(calls));

        void Once()
        {
            calls.Add("A");
            Events.RemoveListener("Ping", Once);
            Events.AddListener("Ping", () => calls.Add("D"));
        }
    }

    [Fact]
    public void A_nested_send_leaves_the_outer_arguments_alone()
    {
        Events.AddListener<int, string>(
            "Ping",
            (depth, _) =>
            {
                // Only depth 0 sends again, which ends the recursion.
                if (depth == 0)
                    Events.SendEvent("Ping", 1, "inner");
            }
        );
        Events.AddListener<int, string>("Ping", (_, word) => calls.Add(word));

        Events.SendEvent("Ping", 0, "outer");

        Assert.Equal(["inner", "outer"], calls);
        Assert.Throws<InvalidCastException>(() => Events.SendEvent("Ping", 0f, "of another signature"));
    }

    [Fact]
    public void A_send_keeps_its_arguments_in_order_and_allocates_nothing()
    {
        int heard = 0;
        Events.AddListener<int, int, int, int, int, int, int>(
            "Ping",
            (a, b, c, d, e, f, g) => heard = a * 1000000 + b * 100000 + c * 10000 + d * 1000 + e * 100 + f * 10 + g
        );
        // A first send with zeros gets one-time allocations out of the way before the measuring
        // starts.
        Events.SendEvent("Ping", 0, 0, 0, 0, 0, 0, 0);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Events.SendEvent("Ping", 1, 2, 3, 4, 5, 6, 7);

        Assert.Equal((before, 1234567), (GC.GetAllocatedBytesForCurrentThread(), heard));
    }

    private void Note() => calls.Add("note");
}
