using System.Reflection;
using LiteNetLib;

namespace SmallHours.Playtest.Match;

/// <summary>A guest in a match that sends its host what no honest game would.</summary>
public sealed partial class Saboteur(int seed)
{
    private const int KindsOfMessage = 8;

    private static readonly int[] Numbers = [0, 1, 2, 3, 7, 100, -1, int.MaxValue, int.MinValue];
    private static readonly float[] Reals =
    [
        0,
        1,
        -1,
        40,
        4999,
        1e-40f,
        1e20f,
        float.MaxValue,
        float.NaN,
        float.NegativeInfinity,
    ];
    private static readonly string[] Words =
    [
        "",
        "P1",
        "P9",
        "C10001",
        "Rifle",
        "Gold",
        "../x",
        "{0}",
        "Speed",
        new('x', 300),
    ];

    private readonly Random chance = new(seed);
    private readonly Command[] commands = [.. AllCommands()];

    private static LobbyManager Lobby => LobbyManager.instan;

    /// <summary>Every command of the host's on every object, and every other command on every object but its own.</summary>
    /// <returns>How many were sent.</returns>
    public int SendForbiddenCommands()
    {
        Command[] forbidden = [.. commands.Where(command => !command.IsAllowed)];
        foreach (Command command in forbidden)
            Wiretap.Send(Batch(Call(command, plausible: true)));
        return forbidden.Length;
    }

    /// <summary>Noise, commands with absurd arguments, and such commands damaged.</summary>
    public void SendJunk(int packets)
    {
        // A role that is in no table would have it turned out at once, and the rest of the junk go unread; so would a
        // stream of claims to what it does not have, or of gestures faster than a hand, which the floods try instead:
        // of those, one a frame.
        Command[] usable = [.. commands.Where(command => command.Method.Name != SeatData && !IsClaim(command))];
        Command[] unpaced = [.. usable.Where(command => !IsGesture(command))];
        Command[] allowed = [.. usable.Where(command => command.IsAllowed)];
        bool isGestureSent = false;
        for (int i = 0; i < packets; i++)
        {
            byte[] noise = new byte[chance.Next(1, 24)];
            chance.NextBytes(noise);
            Command damaged = Pick(allowed);
            if (IsGesture(damaged) && isGestureSent)
            {
                Wiretap.Send(noise);
                continue;
            }
            isGestureSent |= IsGesture(damaged);
            byte[] call = Call(damaged, plausible: false);
            byte[] batch = chance.Next(6) switch
            {
                0 => noise,
                1 => Batch([(byte)chance.Next(KindsOfMessage), (byte)Pick(commands).Target.Id.Value, .. noise]),
                2 => Batch(call),
                3 => Batch(Damaged(Call(damaged, plausible: true), HeaderLength(damaged))),
                4 => Damaged(Batch(call), Packed((uint)call.Length) + HeaderLength(damaged)),
                _ => Batch(Call(Pick(unpaced), plausible: false)),
            };
            Wiretap.Send(batch, chance.Next(50) == 0 ? DeliveryMethod.Unreliable : DeliveryMethod.ReliableOrdered);
        }
    }

    /// <summary>One command of the guest's own, as an honest game would send it but with these arguments.</summary>
    public void Send(string name, params object[] arguments)
    {
        Command command = commands.First(command => command.IsAllowed && command.Name == name);
        Wiretap.Send(
            Batch(
                Written(writer =>
                {
                    WriteHeader(writer, command);
                    foreach (object argument in arguments)
                        Wire.Write(writer, argument);
                })
            )
        );
    }

    private static IEnumerable<Command> AllCommands()
    {
        const BindingFlags Any =
            BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        NetworkedComponent[] targets =
        [
            .. Lobby.roomPlayerList,
            .. Lobby.netGamePlayerDic.Values.SelectMany(player => player.Owner.Components.OfType<NetworkedComponent>()),
            NetEnemyManager.instance,
            .. World.Objects.FindAll<SyncPosRot_Enemy>().Take(1),
        ];
        return from target in targets
            from method in target.GetType().GetMethods(Any)
            let number = target.GetType().GetField("kCmd" + method.Name, Any)
            where number is not null
            select new Command(target, method, (int)number.GetRawConstantValue()!);
    }

    private static byte[] Batch(byte[] message) =>
        Written(writer =>
        {
            writer.Write7BitEncodedInt(message.Length);
            writer.Write(message);
        });

    private static byte[] Written(Action<BinaryWriter> write)
    {
        using var bytes = new MemoryStream();
        write(new BinaryWriter(bytes));
        return bytes.ToArray();
    }

    private T Pick<T>(IReadOnlyList<T> choice) => choice[chance.Next(choice.Count)];

    // Commands are numbered one after another, so a flipped bit in a header makes another command of it: a claim,
    // maybe, which the host would count against the guest. Only what follows the header is damaged.
    private byte[] Damaged(byte[] bytes, int header)
    {
        if (bytes.Length > header)
            bytes[chance.Next(header, bytes.Length)] ^= (byte)(1 << chance.Next(8));
        return chance.Next(3) == 0 ? bytes[..chance.Next(1, bytes.Length + 1)] : bytes;
    }

    private static int HeaderLength(Command command) =>
        1 + Packed(command.Target.Id.Value) + Packed((uint)command.Number);

    private static int Packed(uint value) =>
        value < 1 << 7 ? 1
        : value < 1 << 14 ? 2
        : value < 1 << 21 ? 3
        : 4;

    private byte[] Call(Command command, bool plausible) =>
        Written(writer =>
        {
            WriteHeader(writer, command);
            foreach (ParameterInfo parameter in command.Method.GetParameters())
                WriteArgument(writer, parameter.ParameterType, plausible);
        });

    private static void WriteHeader(BinaryWriter writer, Command command)
    {
        int component = command.Target.Owner.Components.OfType<NetworkedComponent>().ToList().IndexOf(command.Target);
        writer.Write((byte)(component * KindsOfMessage));
        writer.Write7BitEncodedInt((int)command.Target.Id.Value);
        writer.Write7BitEncodedInt(command.Number);
    }

    private void WriteArgument(BinaryWriter writer, Type type, bool plausible)
    {
        int reals =
            type == typeof(float) ? 1
            : type == typeof(Vector3) ? 3
            : type == typeof(Quaternion) ? 4
            : 0;
        if (reals > 0)
        {
            for (int i = 0; i < reals; i++)
                writer.Write(plausible ? 1f : Pick(Reals));
        }
        else if (type.IsEnum)
            writer.Write(Pick((int[])Enum.GetValuesAsUnderlyingType(type)));
        else if (type == typeof(bool))
            writer.Write(chance.Next(2) == 0);
        else if (type == typeof(string))
            writer.Write(plausible ? "P1" : Pick(Words));
        else if (type == typeof(int))
            writer.Write7BitEncodedInt(plausible ? 1 : Pick(Numbers));
        else
            writer.Write7BitEncodedInt((int)Pick([.. Lobby.netGamePlayerDic.Keys]).Value);
    }

    private sealed record Command(NetworkedComponent Target, MethodInfo Method, int Number)
    {
        public string Name => Method.Name;

        public bool IsAllowed => Target.IsMine && Method.IsDefined(typeof(OwnerCommandAttribute));
    }
}
