using System.Reflection;

namespace SmallHours.Playtest.Match;

// Commands that claim nothing of what the role holds, but that each cost every device a call: sent as fast as the line
// takes them, with values that every device acts on.
public sealed partial class Saboteur
{
    /// <summary>The commands that show the others what the guest's role does, and claim nothing else.</summary>
    public static readonly string[] Gestures =
    [
        "CmdChangeWeapon",
        "CmdStartReload",
        "CmdReadyGrenade",
        "CmdStopGrenade",
        "CmdSetFlashligh",
        "CmdAniFloat",
        "CmdAniBool",
        "CmdAniTrigger",
        "CmdSetRunWalk",
        "CmdFlameEffect",
        "CmdChangeState",
    ];

    /// <summary>As many of one command as fit in so many bytes, in batches as the layer sends them or all in one.</summary>
    /// <returns>How many bytes of messages were sent.</returns>
    public int FloodOf(string name, int bytes, bool inOneBatch)
    {
        Command command = commands.Single(command => command.IsAllowed && command.Name == name);
        List<byte[]> messages = [];
        int length = 0;
        for (int i = 0; ; i++)
        {
            byte[] message = Gesture(command, i);
            int framed = Packed((uint)message.Length) + message.Length;
            if (length + framed > bytes)
                break;
            messages.Add(message);
            length += framed;
        }
        IEnumerable<byte[]> batches = inOneBatch
            ?
            [
                [.. messages.SelectMany(Batch)],
            ]
            : Batches(messages);
        foreach (byte[] batch in batches)
            Wiretap.Send(batch);
        return length;
    }

    // What an honest role would send, so that each device does what it does for one: its own weapon, a part of its
    // own animation, a state that it shows, a switch turned each way in turn.
    private static byte[] Gesture(Command command, int index) =>
        Written(writer =>
        {
            WriteHeader(writer, command);
            NetGamePlayer own = (NetGamePlayer)command.Target;
            RoleBase role = own.Role!;
            switch (command.Name)
            {
                case "CmdChangeWeapon":
                    writer.Write(role.currectWeapon.staticInfo.name);
                    break;
                case "CmdStartReload":
                    writer.Write(1f);
                    break;
                case "CmdSetFlashligh":
                    writer.Write(index % 2 == 0);
                    writer.Write7BitEncodedInt((int)own.Id.Value);
                    break;
                case "CmdAniFloat":
                    writer.Write(PartOf(role, "floats"));
                    writer.Write(index % 2);
                    break;
                case "CmdAniBool":
                    writer.Write(PartOf(role, "switches"));
                    writer.Write(index % 2 == 0);
                    break;
                case "CmdAniTrigger":
                    writer.Write(PartOf(role, "switches"));
                    break;
                case "CmdSetRunWalk" or "CmdFlameEffect":
                    writer.Write(index % 2 == 0);
                    break;
                case "CmdChangeState":
                    writer.Write((int)(index % 2 == 0 ? StateTypeEnum.RI : StateTypeEnum.RM));
                    writer.Write7BitEncodedInt(0);
                    break;
            }
        });

    /// <summary>The first float, or trigger or flag, that the role's animation has.</summary>
    private static string PartOf(RoleBase role, string kind)
    {
        object names = typeof(AnimationGraph)
            .GetField(kind, BindingFlags.Instance | BindingFlags.NonPublic)!
            .GetValue(role.myAnim.Graph)!;
        return names is Dictionary<string, ulong> switches ? switches.Keys.First() : ((List<string>)names)[0];
    }
}
