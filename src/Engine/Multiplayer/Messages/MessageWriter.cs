using System.Buffers.Binary;
using System.Text;

namespace SmallHours.Engine.Multiplayer;

/// <summary>Puts a message, or a batch of them, into bytes. Hot: it allocates only to grow.</summary>
public sealed class MessageWriter
{
    internal const int KindBits = 3;

    private byte[] bytes = new byte[256];

    internal int Length { get; private set; }
    internal ArraySegment<byte> Written => new(bytes, 0, Length);

    /// <summary>Seven bits to a byte, the lowest first; the top bit says that more follow.</summary>
    public void WritePacked(uint value)
    {
        for (; value >= 0x80; value >>= 7)
            Claim(1)[0] = (byte)(value | 0x80);
        Claim(1)[0] = (byte)value;
    }

    public void WriteEnumerator(int value) => BinaryPrimitives.WriteInt32LittleEndian(Claim(4), value);

    public void Write(int value) => WritePacked(unchecked((uint)value));

    public void Write(bool value) => Claim(1)[0] = value ? (byte)1 : (byte)0;

    public void Write(float value) => BinaryPrimitives.WriteSingleLittleEndian(Claim(4), value);

    public void Write(NetworkId value) => WritePacked(value.Value);

    /// <summary>An object that the others have no copy of arrives as null.</summary>
    public void Write(SceneObject? value) => Write(value?.Get<SharedObject>()?.Id ?? default);

    /// <summary>Null arrives as empty.</summary>
    public void Write(string? value)
    {
        int length = Encoding.UTF8.GetByteCount(value ?? "");
        Write(length);
        Encoding.UTF8.GetBytes(value, Claim(length));
    }

    public void Write(Vector3 value)
    {
        Write(value.X);
        Write(value.Y);
        Write(value.Z);
    }

    public void Write(Quaternion value)
    {
        Write(new Vector3(value.X, value.Y, value.Z));
        Write(value.W);
    }

    internal void Clear() => Length = 0;

    internal MessageWriter Begin(MessageKind kind, int component = 0)
    {
        Clear();
        Claim(1)[0] = (byte)((int)kind | component << KindBits);
        return this;
    }

    /// <summary>Adds a message to this batch.</summary>
    internal void Append(MessageWriter message)
    {
        Write(message.Length);
        message.Written.AsSpan().CopyTo(Claim(message.Length));
    }

    private Span<byte> Claim(int count)
    {
        if (Length + count > bytes.Length)
            Array.Resize(ref bytes, 2 * (Length + count));
        Length += count;
        return bytes.AsSpan(Length - count, count);
    }
}
