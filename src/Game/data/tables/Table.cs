/*
 * Decrypts one table and turns each line after the header into a TRow, matching header names to
 * public fields by reflection. Faults have two grades. While the constructor reads cells, a bad
 * one is logged and the row is kept with what could be filled. Later, when IndexBy or IndexByBoth
 * builds a lookup, a repeated key or failed conversion becomes a TableException that names the
 * row.
 */
using System.Globalization;
using System.Reflection;
using System.Security.Cryptography;

namespace GameEngine.Data;

/// <summary>
/// A configuration table read into records: comma-separated text without quoting, whose first line names the public
/// fields of <typeparamref name="TRow"/> that its columns fill.
/// </summary>
public sealed class Table<TRow>
    where TRow : class, new()
{
    /// <summary>
    /// The header is row 1, so the record at index 0 is reported as row 2.
    /// </summary>
    private const int FirstRowNumber = 2;

    private readonly string path;
    private readonly string[] header;
    /// <summary>
    /// Fields paired with their columns, in the order reflection lists the fields, not in column
    /// order. Names must match exactly. A field without a column keeps its initial value, and a
    /// column without a field is ignored.
    /// </summary>
    private readonly (FieldInfo Field, int Column)[] bindings;
    /// <summary>
    /// Runs parallel to Rows, so that a fault found while indexing can still quote the row's first
    /// cell.
    /// </summary>
    private readonly List<string> firstCells = [];

    /// <exception cref="TableException">It is missing, empty or cannot be decrypted.</exception>
    public Table(string path, JwEncryption encryption)
    {
        this.path = path;
        using var lines = new StringReader(Decrypt(path, encryption));
        header = lines.ReadLine()?.Split(',') ?? throw new TableException(path, "is empty.");
        bindings =
        [
            .. typeof(TRow)
                .GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Select(field => (Field: field, Column: Array.IndexOf(header, field.Name)))
                .Where(binding => binding.Column >= 0),
        ];

        // A blank line does not end the table: it splits into one empty cell and still yields a
        // row.
        while (lines.ReadLine()?.Split(',') is { } cells)
        {
            Rows.Add(createDataModule(cells));
            firstCells.Add(cells[0]);
        }
    }

    /// <summary>In file order.</summary>
    public List<TRow> Rows { get; } = [];

    /// <exception cref="TableException">Two rows have one key.</exception>
    public Dictionary<TKey, TRow> IndexBy<TKey>(Func<TRow, TKey> key)
        where TKey : notnull => IndexBy(key, row => row);

    /// <exception cref="TableException">Two rows have one key, or a row cannot be converted.</exception>
    public Dictionary<TKey, TValue> IndexBy<TKey, TValue>(Func<TRow, TKey> key, Func<TRow, TValue> convert)
        where TKey : notnull
    {
        Dictionary<TKey, TValue> index = [];
        // AddOnce and the callbacks signal trouble with a FormatException, which ForEachRow turns
        // into a TableException with the row's number.
        ForEachRow(row => AddOnce(index, key(row), convert(row)));
        return index;
    }

    /// <exception cref="TableException">Two rows have both keys alike.</exception>
    public MultiKeyDictionary<string, TKey, TRow> IndexByBoth<TKey>(Func<TRow, string> first, Func<TRow, TKey> second)
        where TKey : notnull
    {
        MultiKeyDictionary<string, TKey, TRow> index = [];
        ForEachRow(row => AddOnce(index[first(row)], second(row), row));
        return index;
    }

    /// <summary>
    /// Repeated keys are expected here, so nothing is checked. Rows keep their file order within a
    /// group.
    /// </summary>
    public Dictionary<string, List<TRow>> GroupBy(Func<TRow, string> key) =>
        Rows.GroupBy(key).ToDictionary(group => group.Key, group => group.ToList());

    private static string Decrypt(string path, JwEncryption encryption)
    {
        if (!World.Resources.TryLoad(path, out string? cipherText))
            throw new TableException(path, "is missing.");
        try
        {
            // A null result becomes empty text, which the constructor then reports as an empty
            // table.
            return encryption.AesDecrypt(cipherText) ?? "";
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            throw new TableException(path, "cannot be decrypted.");
        }
    }

    private static void AddOnce<TKey, TValue>(Dictionary<TKey, TValue> index, TKey key, TValue value)
        where TKey : notnull
    {
        // If the third record repeats the key "a", its index 2 gives a message about row 4.
        if (!index.TryAdd(key, value))
            throw new FormatException($"An earlier row has the key \"{key}\" too.");
    }

    private static object Convert(string cell, Type type)
    {
        if (type == typeof(string))
            return cell;
        // Enums and lists are not primitive, so a column named after such a field ends the reading
        // of each row at that field.
        if (!type.IsPrimitive)
            throw new NotSupportedException($"No column can fill a field of type {type.Name}.");
        // A blank cell means zero or false and overwrites the field's initial value. A blank byte
        // cell instead goes to ChangeType, fails, and is logged. In an int field "1.5" is a format
        // error, while a number too large for the type overflows.
        return string.IsNullOrWhiteSpace(cell) && type != typeof(byte)
            ? Activator.CreateInstance(type)!
            : System.Convert.ChangeType(cell, type, CultureInfo.InvariantCulture);
    }

    private void ForEachRow(Action<TRow> use)
    {
        for (int i = 0; i < Rows.Count; i++)
        {
            try
            {
                use(Rows[i]);
            }
            catch (Exception exception) when (exception is FormatException or OverflowException)
            {
                throw FaultInRow(i, firstCells[i], exception.Message);
            }
        }
    }

    private TableException FaultInRow(int index, string firstCell, string trouble) =>
        new(path, $"has a fault in row {index + FirstRowNumber} (\"{firstCell}\"). {trouble}");

    // A bad cell costs its own field, and a short row or an impossible value the rest of its record, but never the row.
    private TRow createDataModule(string[] cells)
    {
        var row = new TRow();
        foreach (var (field, column) in bindings)
        {
            try
            {
                string cell =
                    column < cells.Length ? cells[column] : throw new InvalidDataException("The row is short.");
                field.SetValue(row, Convert(cell, field.FieldType));
            }
            catch (FormatException)
            {
                // The loop goes on after this, so the remaining fields of the row are still
                // filled.
                World.Log.Error(
                    "FormatException: Input string was not in a correct format.\n"
                        + $"headline[0]={header[0]} data[0]={cells[0]}"
                );
            }
            catch (Exception exception)
                when (exception is InvalidDataException or OverflowException or NotSupportedException)
            {
                // The row is not in Rows yet, so Rows.Count is its index.
                World.Log.Exception(FaultInRow(Rows.Count, cells[0], $"{field.Name}: {exception.Message}"));
                break;
            }
        }
        return row;
    }
}
