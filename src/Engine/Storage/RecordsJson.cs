using System.Globalization;
using System.Text;
using System.Text.Json;

namespace SmallHours.Engine.Storage;

/// <summary>The records as one flat JSON object from key to integer, real or text.</summary>
internal static class RecordsJson
{
    public static byte[] Write(IEnumerable<KeyValuePair<string, object>> records)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in records.OrderBy(record => record.Key, StringComparer.Ordinal))
            {
                json.WritePropertyName(key);
                if (value is int whole)
                    json.WriteNumberValue(whole);
                else if (value is float real)
                    json.WriteRawValue(RealText(real));
                else
                    json.WriteStringValue((string)value);
            }
            json.WriteEndObject();
        }
        return bytes.ToArray();
    }

    /// <summary>Reads all that can be read into <paramref name="records"/>, and says whether the text was whole.</summary>
    public static bool TryRead(ReadOnlySpan<byte> text, out Dictionary<string, object> records)
    {
        records = [];
        var json = new Utf8JsonReader(text.StartsWith(Encoding.UTF8.Preamble) ? text[3..] : text);
        try
        {
            if (!json.Read() || json.TokenType != JsonTokenType.StartObject)
                return false;
            while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
            {
                string key = json.GetString()!;
                json.Read();
                records[key] = ReadValue(ref json);
            }
            return !json.Read();
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return false;
        }
    }

    private static object ReadValue(ref Utf8JsonReader json)
    {
        switch (json.TokenType)
        {
            case JsonTokenType.String:
                return json.GetString()!;
            case JsonTokenType.Number when json.TryGetInt32(out int whole):
                return whole;
            case JsonTokenType.Number when json.TryGetSingle(out float real) && float.IsFinite(real):
                return real;
            case JsonTokenType.True or JsonTokenType.False:
                return json.GetBoolean() ? "true" : "false";
            default:
                // That the record exists may matter even though its value cannot be used.
                json.Skip();
                return "";
        }
    }

    // A whole real keeps its point, or it would be read back as an integer.
    private static string RealText(float real)
    {
        string text = real.ToString(CultureInfo.InvariantCulture);
        return text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0";
    }
}
