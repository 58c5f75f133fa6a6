using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Unicode;

namespace SmallHours.Engine.Multiplayer;

/// <summary>
/// Walks a batch of bytes that nobody vouches for. It never throws: a value that is cut short, not finite or out of its
/// type's range reads as nothing, and leaves the message unsound.
/// </summary>
public sealed class MessageReader
{
    private const int LongestText = 256;

    private ArraySegment<byte> batch;
    private int position;
    private int messageEnd;

    /// <summary>Whether all that has been read of this message made sense.</summary>
    public bool IsSound { get; private set; }

    internal MessageKind Kind { get; private set; }
    internal int Component { get; private set; }

    /// <summary>Whether the message is sound and has been read to its last byte.</summary>
    public bool WasWhole() => IsSound &= position == messageEnd;

    public void Refuse() => IsSound = false;

    public uint ReadPacked()
    {
        uint value = 0;
        for (int shift = 0; shift < 32; shift += 7)
        {
            byte next = ReadByte();
            value |= (uint)(next & 0x7F) << shift;
            if (next < 0x80)
                return value;
        }
        return Refused(0u);
    }

    public int ReadInt32() => unchecked((int)ReadPacked());

    public NetworkId ReadNetworkId() => new(ReadPacked());

    public bool ReadBoolean() =>
        ReadByte() switch
        {
            0 => false,
            1 => true,
            _ => Refused(false),
        };

    public float ReadSingle() =>
        BinaryPrimitives.TryReadSingleLittleEndian(Take(4), out float value) && float.IsFinite(value)
            ? value
            : Refused(0f);

    public Vector3 ReadVector3() => new(ReadSingle(), ReadSingle(), ReadSingle());

    public Quaternion ReadQuaternion() => new(ReadVector3(), ReadSingle());

    public T ReadEnumerator<T>()
        where T : struct, Enum
    {
        BinaryPrimitives.TryReadInt32LittleEndian(Take(4), out int number);
        T value = Unsafe.BitCast<int, T>(number);
        return Enum.IsDefined(value) ? value : Refused(value);
    }

    public string ReadString()
    {
        uint length = ReadPacked();
        if (length > LongestText)
            return Refused("");
        ReadOnlySpan<byte> text = Take((int)length);
        return Utf8.IsValid(text) ? Encoding.UTF8.GetString(text) : Refused("");
    }

    /// <summary>This device's copy, or null if it has none.</summary>
    public SceneObject? ReadSceneObject() => World.Network.Find(ReadNetworkId());

    /// <summary>Where the message that has been gone on to ends, and the next begins.</summary>
    internal int MessageEnd => messageEnd;

    /// <param name="at">Where the first message to be read begins: the batch may have been read up to there before.</param>
    internal void Open(ArraySegment<byte> bytes, int at = 0) => (batch, messageEnd) = (bytes, at);

    /// <summary>Goes on to the next message. False at the end of the batch, or where it stops making sense.</summary>
    internal bool NextMessage()
    {
        (position, messageEnd, IsSound) = (messageEnd, batch.Count, true);
        uint length = ReadPacked();
        if (!IsSound || length == 0 || length > messageEnd - position)
            return false;

        messageEnd = position + (int)length;
        byte head = ReadByte();
        Kind = (MessageKind)(head & ((1 << MessageWriter.KindBits) - 1));
        Component = head >> MessageWriter.KindBits;
        return true;
    }

    private byte ReadByte() => Take(1) is [byte value] ? value : default;

    private ReadOnlySpan<byte> Take(int count)
    {
        if (count > messageEnd - position)
        {
            Refuse();
            return [];
        }
        position += count;
        return batch.AsSpan(position - count, count);
    }

    private T Refused<T>(T standIn)
    {
        Refuse();
        return standIn;
    }
}
