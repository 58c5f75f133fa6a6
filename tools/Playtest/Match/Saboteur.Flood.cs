using System.Reflection;

namespace SmallHours.Playtest.Match;

// Every command that a guest may send, at rates and with values that no honest game could.
public sealed partial class Saboteur
{
    /// <summary>The commands that claim what the guest's role holds or may do, each of which the host checks.</summary>
    public static readonly string[] Claims =
    [
        "CmdUseDrink",
        "CmdUseFood",
        "CmdUseDrug",
        "CmdUseBattery",
        "CmdUseGrenade",
        "CmdServerThrowProp",
        "CmdShot",
        "CmdChangeWeapon",
        "CmdStartReload",
        "CmdProvidePositionToServer",
        "CmdSetRevie",
        "CmdBuyProp",
    ];

    private const string SeatData = "CmdClientSyncData";

    // Farther than any throw, though inside the world.
    private const float FarAway = 60;

    // Of each command that claims nothing, so many for each claim.
    private const int ShowsPerClaim = 10;

    /// <summary>One frame's worth: so many of a claim, all claims taken in turn, and some of every other command.</summary>
    /// <param name="claim">One of <see cref="Claims"/>, or null for all of them.</param>
    /// <returns>How many messages were sent.</returns>
    public int Flood(int perClaim, string? claim = null)
    {
        Command[] claims = [.. commands.Where(command => IsClaim(command) && (claim is null || command.Name == claim))];
        Command[] shows = claim is null
            ? [.. commands.Where(command => command.IsAllowed && !IsClaim(command) && command.Name != SeatData)]
            : [];
        List<byte[]> messages = [];
        for (int i = 0; i < perClaim; i++)
        {
            messages.AddRange(claims.Select(Impossible));
            if (i % ShowsPerClaim == 0)
                messages.AddRange(shows.Select(command => Call(command, plausible: true)));
        }
        foreach (byte[] batch in Batches(messages))
            Wiretap.Send(batch);
        return messages.Count;
    }

    private static bool IsClaim(Command command) => command.IsAllowed && Claims.Contains(command.Name);

    private static bool IsGesture(Command command) => command.IsAllowed && Gestures.Contains(command.Name);

    // Several messages to a batch, as the layer itself sends them.
    private static IEnumerable<byte[]> Batches(List<byte[]> messages)
    {
        const int FullBatch = 1024;
        using var bytes = new MemoryStream();
        var writer = new BinaryWriter(bytes);
        foreach (byte[] message in messages)
        {
            if (bytes.Length + message.Length > FullBatch && bytes.Length > 0)
            {
                yield return bytes.ToArray();
                bytes.SetLength(0);
            }
            writer.Write7BitEncodedInt(message.Length);
            writer.Write(message);
        }
        if (bytes.Length > 0)
            yield return bytes.ToArray();
    }

    // What the role does not have, or more of it than it could: the host's copy holds what makes it impossible.
    private byte[] Impossible(Command command) =>
        Written(writer =>
        {
            WriteHeader(writer, command);
            NetGamePlayer own = command.Target.Owner.Require<NetGamePlayer>();
            Vector3 here = own.Role?.Owner.Position ?? Vector3.Zero;
            Vector3 far = here + new Vector3(FarAway, 0, 0);
            // Where it stands: far away; back at the level's start, where only a role that fell stands up again; or a
            // millimetre off, many times a frame.
            if (command.Name == "CmdProvidePositionToServer")
            {
                far = chance.Next(3) switch
                {
                    0 => far,
                    1 when UILevel.s_Singleton is { IsGone: false } level => level.StartPoint,
                    _ => here + new Vector3(0.001f * chance.Next(1, 100), 0, 0),
                };
            }
            foreach (ParameterInfo parameter in command.Method.GetParameters())
            {
                Type type = parameter.ParameterType;
                if (type == typeof(Vector3))
                    Wire.Write(writer, far);
                // A shot too many is the lie, not where it goes.
                else if (parameter.Name == "heading")
                    writer.Write7BitEncodedInt(Heading.Pack(90));
                // A weapon that it does not carry, and a reload that waits longer than any.
                else if (type == typeof(string) && command.Name == "CmdChangeWeapon")
                    writer.Write("NoSuchWeapon");
                else if (type == typeof(float) && command.Name == "CmdStartReload")
                    writer.Write(float.MaxValue);
                else if (type == typeof(int))
                    writer.Write7BitEncodedInt(int.MaxValue);
                else if (type == typeof(bool))
                    writer.Write(true);
                // Refills bought without end, or drinks.
                else if (type == typeof(propType))
                    writer.Write((int)(chance.Next(2) == 0 ? propType.Ammo : propType.Drink));
                else if (type == typeof(NetworkId))
                    writer.Write7BitEncodedInt((int)own.Id.Value);
                else
                    WriteArgument(writer, type, plausible: true);
            }
        });
}
