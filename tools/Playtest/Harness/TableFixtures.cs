/*
 * Puts text tables into a resource library in encrypted form, either whole or as a table of
 * GameRun.Content with rows added. Extend decrypts the existing table, fits the new rows to its
 * columns and hands everything to Replace, so both store through the same cipher.
 */
using SmallHours.Content.Tables;

namespace SmallHours.Playtest.Harness;

/// <summary>Encrypts tables for one run, as the build does for the game.</summary>
internal static class TableFixtures
{
    private static readonly JwEncryption Cipher = new(TableContent.Settings);

    public static void Replace(ResourceLibrary library, string name, IEnumerable<string> lines) =>
        library.Add(TableContent.Folder + name, () => Cipher.AesEncrypt(string.Join('\n', lines)));

    public static void Extend(ResourceLibrary library, string name, string header, string[] rows)
    {
        string[] lines = Cipher.AesDecrypt(GameRun.Content.Load<string>(TableContent.Folder + name))!.Split('\n');
        string[] columns = lines[0].Split(',');
        string[] given = header.Split(',');
        if (given.Except(columns).FirstOrDefault() is { } unknown)
            throw new ArgumentException($"The table {name} has no column {unknown}.", nameof(header));

        Replace(library, name, [.. lines, .. rows.Select(Widen)]);

        // A column that the header leaves out has index -1, which gives null and so an empty cell:
        // columns A,B,C with header C,A and row 1,2 become 2,,1.
        string Widen(string row) =>
            string.Join(',', columns.Select(column => row.Split(',').ElementAtOrDefault(Array.IndexOf(given, column))));
    }
}
