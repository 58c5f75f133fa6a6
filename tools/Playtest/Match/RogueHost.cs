using System.Reflection;
using LiteNetLib;

namespace SmallHours.Playtest.Match;

/// <summary>
/// The host of a match that tells its guests what no honest host would: thefts by anyone at any pace, hundreds of
/// hours at once, waves ended, begun, survived and won at will, bursts of a teammate's shots, and every other message
/// of a host with absurd arguments.
/// </summary>
public sealed partial class RogueHost(int seed)
{
    private const int KindsOfMessage = 8;
    private const int FullBatch = 1000;

    // Of each player, each frame: as though a whole second of a fast weapon's shots had been held back at once.
    private const int ShotsAFrame = 40;

    // An honest host ends its guests' level and pauses it for a level-up whenever it likes; that proves nothing.
    private static readonly string[] Prerogatives = ["RpcIningJS", "RpcShowLevelUp"];

    private static readonly string[] WaveWords = ["RpcXiaBo_KillAllEnemy", "RpcDefWaveBegun", "RpcDefWaveSurvived"];
    private static readonly string[] Flows = ["RpcXiaBo_ReturnTime", "RpcDefVictory"];

    // The lies told on purpose each frame; the junk is of every other message.
    private static readonly string[] Told = ["RpcDoDamage", "RpcNextHour", .. Flows, .. WaveWords];

    private static readonly int[] Numbers = [0, 1, 2, 3, 4, 7, 100, -1, int.MaxValue, int.MinValue];
    private static readonly float[] Reals = [0, 1, -1, 40, 4999, 1e-40f, 1e20f, float.MaxValue, float.NaN];
    private static readonly string[] Words = ["", "P1", "P9", "C10001", "Rifle", "Gold", "Trap", "god", "{0}"];

    private readonly Random chance = new(seed);
    private readonly List<byte[]> batch = [];
    private int batchLength;

    /// <summary>What has gone to each guest so far.</summary>
    public int BatchesSent { get; private set; }

    /// <inheritdoc cref="BatchesSent"/>
    public int BytesSent { get; private set; }

    private static LobbyManager Lobby => LobbyManager.instan;
    private static NetGamePlayer Own => Lobby.mainGamePlayer!;

    /// <summary>A thief's name is the only thing that a theft has to show, so every name is tried.</summary>
    private static IEnumerable<string> Names =>
        DataCenter.Instance.MonsterArgsList.Select(monster => monster.Name).Concat(Words);

    /// <summary>What an honest host sends in any frame, to weigh lies against: its own role's health, as it is.</summary>
    public void TellTheTruth()
    {
        if (Own.Role is { } role)
            Send(Own, "RpcHealth", Own.Id, role.currectHP);
        Flush();
    }

    /// <summary>One frame's worth of lies to every guest.</summary>
    /// <param name="junk">How many messages with absurd arguments to add.</param>
    public void Lie(int hours, int junk)
    {
        foreach (NetGamePlayer guest in Lobby.netGamePlayerDic.Values.Where(player => !player.IsMine))
        {
            foreach (string name in Names)
                Send(Own, "RpcDoDamage", guest.Id, guest.Role?.currectHP ?? 1, name, false, 1, AttackKind.Thieving, 0);
        }
        for (int i = 0; i < hours; i++)
            Send(Own, "RpcNextHour");
        foreach (string flow in Flows)
            Send(Own, flow);
        foreach (NetGamePlayer shooter in Lobby.netGamePlayerDic.Values)
        {
            for (int i = 0; i < ShotsAFrame; i++)
                Send(shooter, "RpcShot", Heading.Pack(chance.Next(360)));
        }

        // Each wave word for the wave that the guests stand in, and for the next, whatever their countdowns say.
        int wave = UILevel.s_Singleton is { IsGone: false, uiDef: { } defence } ? defence.wave : 0;
        foreach (int claimed in (int[])[wave, wave + 1])
        {
            foreach (string word in WaveWords)
                Send(Own, word, claimed);
        }

        Rpc[] rpcs = [.. AllRpcs()];
        for (int i = 0; i < junk; i++)
        {
            Rpc rpc = rpcs[chance.Next(rpcs.Length)];
            Post(Written(writer => WriteCall(writer, rpc, rpc.Method.GetParameters().Select(Absurd).ToArray())));
        }
        Flush();
    }

    private static IEnumerable<Rpc> AllRpcs()
    {
        NetworkedComponent[] targets =
        [
            .. Lobby.netGamePlayerDic.Values.SelectMany(player => player.Owner.Components.OfType<NetworkedComponent>()),
            NetEnemyManager.instance,
            .. World.Objects.FindAll<SyncPosRot_Enemy>().Take(3),
        ];
        return from target in targets
            from method in target.GetType().GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            where
                method.IsDefined(typeof(OnEveryDeviceAttribute))
                && !Prerogatives.Contains(method.Name)
                && !Told.Contains(method.Name)
            select new Rpc(target, method);
    }

    private static byte[] Written(Action<BinaryWriter> write)
    {
        using var bytes = new MemoryStream();
        write(new BinaryWriter(bytes));
        return bytes.ToArray();
    }

    private static void WriteCall(BinaryWriter writer, Rpc rpc, object?[] arguments)
    {
        int component = rpc.Target.Owner.Components.OfType<NetworkedComponent>().ToList().IndexOf(rpc.Target);
        writer.Write((byte)(component * KindsOfMessage));
        writer.Write7BitEncodedInt((int)rpc.Target.Id.Value);
        writer.Write7BitEncodedInt(rpc.Number);
        foreach (object? argument in arguments)
            Wire.Write(writer, argument);
    }

    private void Send(NetworkedComponent target, string rpcName, params object[] arguments)
    {
        MethodInfo method = target.GetType().GetMethod(rpcName, BindingFlags.Instance | BindingFlags.NonPublic)!;
        Post(Written(writer => WriteCall(writer, new Rpc(target, method), arguments)));
    }

    private object? Absurd(ParameterInfo parameter)
    {
        Type type = parameter.ParameterType;
        return type == typeof(float) ? Reals[chance.Next(Reals.Length)]
            : type == typeof(Vector3)
                ? new Vector3(Reals[chance.Next(Reals.Length)], 0, Reals[chance.Next(Reals.Length)])
            : type == typeof(Quaternion) ? new Quaternion(Reals[chance.Next(Reals.Length)], 0, 0, 1)
            : type.IsEnum ? new Wire.Enumerator(chance.Next(-2, 30))
            : type == typeof(bool) ? chance.Next(2) == 0
            : type == typeof(string) ? Words[chance.Next(Words.Length)]
            : type == typeof(int) ? Numbers[chance.Next(Numbers.Length)]
            : Lobby.netGamePlayerDic.Keys.ElementAt(chance.Next(Lobby.netGamePlayerDic.Count));
    }

    private void Post(byte[] message)
    {
        if (batchLength + message.Length > FullBatch)
            Flush();
        batch.Add(message);
        batchLength += message.Length + 2;
    }

    private void Flush()
    {
        if (batch.Count == 0)
            return;
        byte[] whole = Written(writer =>
        {
            foreach (byte[] message in batch)
            {
                writer.Write7BitEncodedInt(message.Length);
                writer.Write(message);
            }
        });
        Wiretap.SendToEveryone(whole);
        (BatchesSent, BytesSent) = (BatchesSent + 1, BytesSent + whole.Length);
        (batchLength, _) = (0, batch.RemoveAll(_ => true));
    }

    private sealed record Rpc(NetworkedComponent Target, MethodInfo Method)
    {
        public int Number =>
            (int)
                Target
                    .GetType()
                    .GetField("kRpc" + Method.Name, BindingFlags.Static | BindingFlags.NonPublic)!
                    .GetRawConstantValue()!;
    }
}
