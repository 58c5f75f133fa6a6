/*
 * Writes one argument at a time to a BinaryWriter, choosing the byte layout by the argument's
 * runtime type alone. No type tag goes with the value, so arguments must be written in the order
 * and with the types that the reader expects.
 */
namespace SmallHours.Playtest.Match;

/// <summary>A message's arguments as the glue writes them, for those who forge messages.</summary>
public static class Wire
{
    /// <summary>A four-byte number that may name no enumerator at all.</summary>
    public readonly record struct Enumerator(int Value);

    public static void Write(BinaryWriter writer, object? argument)
    {
        switch (argument)
        {
            case float real:
                writer.Write(real);
                break;
            case Vector3 place:
                foreach (float each in (float[])[place.X, place.Y, place.Z])
                    writer.Write(each);
                break;
            case Quaternion turn:
                foreach (float each in (float[])[turn.X, turn.Y, turn.Z, turn.W])
                    writer.Write(each);
                break;
            // An Enumerator takes a fixed four bytes, while a plain int below takes a variable
            // number: 300 takes two, and a negative one takes five.
            case Enumerator number:
                writer.Write(number.Value);
                break;
            case bool flag:
                writer.Write(flag);
                break;
            case string text:
                writer.Write(text);
                break;
            case int number:
                writer.Write7BitEncodedInt(number);
                break;
            case NetworkId id:
                writer.Write7BitEncodedInt((int)id.Value);
                break;
            // Null matches no case above, so it ends here too.
            default:
                throw new ArgumentException($"No way to write {argument}.", nameof(argument));
        }
    }
}
