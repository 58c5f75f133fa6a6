/*
 * Gives the room tests a room with fixed rules and a seat whose Heard list records commands, calls
 * and score changes as text. The version is shared with BareGuest, whose default greeting is
 * therefore accepted.
 */
namespace SmallHours.Engine.Tests.Multiplayer;

internal sealed class TestRoom : RoomManager
{
    public const string OwnVersion = "test";

    protected override string Version => OwnVersion;

    protected override bool IsPlayScene(string name) => name == "Arena";

    protected override SpawnLimit SpawnLimitOf(string path) => new(path, int.MaxValue);
}

/// <summary>A seat that notes what it is told.</summary>
internal sealed partial class Witness : RoomSeat
{
    [Synchronised(OnChange = nameof(OnScore))]
    public int score;

    [Synchronised]
    public string motto = "";

    public List<string> Heard { get; } = [];

    // Commands are numbered in the order of their names.
    [OwnerCommand]
    private void CmdAim(float angle, DayOfWeek day, string word) => Heard.Add($"aim {angle} {day} {word}");

    [HostCommand]
    private void CmdCount(int from) => CallRpcCount(from);

    [OnEveryDevice]
    private void RpcCount(int from)
    {
        // Counts down to a multiple of ten, so 11 gives 11 and 10. Sending comes before noting, so
        // a call that ran at once inside this one would show up in the wrong order.
        if (from % 10 != 0)
            CallRpcCount(from - 1);
        Heard.Add($"count {from}");
    }

    private void OnScore(int value)
    {
        // The note must come first, because score still holds the old value until the assignment
        // below.
        Heard.Add($"score {score} to {value}");
        Networkscore = value;
    }
}
