using System.Reflection;

namespace SmallHours.Playtest.Match;

// Spawns that no honest host would make: copies of every template that a host may spawn on a guest, by the hundred.
public sealed partial class RogueHost
{
    // The layer's kind of message for a spawn, and the purpose of an object that is nobody's.
    private const byte SpawnMessage = 2;
    private const int Scenery = 0;

    // Far above the ids that the host hands out, so that the forged ones never meet a real one.
    private static int nextForgedId = 1 << 24;

    private static readonly Dictionary<string, byte[]> InitialStates = [];

    /// <summary>
    /// Every template that a guest copies at a host's word, by kind: seats, player objects, enemies, and the roles.
    /// </summary>
    public static string[][] Spawnable =>
        [
            [Lobby.SeatTemplate],
            [Lobby.PlayerTemplate],
            [NetEnemyManager.SynchroniserPath],
            [
                .. World
                    .Resources.Paths.Where(path => path.StartsWith(LobbyManager.RolePrefabs, StringComparison.Ordinal))
                    .Order(StringComparer.Ordinal),
            ],
        ];

    /// <summary>One frame's worth of spawns to every guest: so many of each kind, its templates in turn.</summary>
    public void Spawn(int each)
    {
        foreach (string[] kind in Spawnable)
        {
            for (int i = 0; i < each; i++)
            {
                string path = kind[i % kind.Length];
                byte[] state = InitialStateOf(path);
                Vector3 place = new(chance.Next(-40, 40), 0, chance.Next(-40, 40));
                int id = nextForgedId++;
                Post(
                    Written(writer =>
                    {
                        writer.Write(SpawnMessage);
                        writer.Write7BitEncodedInt(id);
                        writer.Write(path);
                        writer.Write(Scenery);
                        writer.Write(false);
                        Wire.Write(writer, place);
                        Wire.Write(writer, Quaternion.Identity);
                        writer.Write(state);
                    })
                );
            }
        }
        Flush();
    }

    /// <summary>What a real copy of the template says of itself when it is spawned.</summary>
    private static byte[] InitialStateOf(string path)
    {
        if (InitialStates.TryGetValue(path, out byte[]? known))
            return known;
        const BindingFlags hidden = BindingFlags.Instance | BindingFlags.NonPublic;
        SceneObject copy = World.Resources.Load<Template>(path).Build();
        var writer = new MessageWriter();
        foreach (NetworkedComponent part in copy.Components.OfType<NetworkedComponent>())
            typeof(NetworkedComponent).GetMethod("WriteInitialState", hidden)!.Invoke(part, [writer]);
        var written = (ArraySegment<byte>)typeof(MessageWriter).GetProperty("Written", hidden)!.GetValue(writer)!;
        return InitialStates[path] = [.. written];
    }
}
