/*
 * Keeps one text's translations in a field per language and lets In choose among them by column
 * name, throwing on a name it does not know.
 */
namespace GameEngine.Data;

/// <summary>A row of "Configs/Language": one text in every language.</summary>
public sealed class LanguageCfg
{
    public string Id = "";
    /// <summary>
    /// Each field name doubles as the table's column name and, through nameof, as the name In
    /// accepts.
    /// </summary>
    public string Chinese = "";
    public string HongKong = "";
    public string English = "";
    public string Korea = "";
    public string Japanese = "";

    /// <param name="column">One of <see cref="Language.Columns"/>.</param>
    public string In(string column) =>
        column switch
        {
            nameof(Chinese) => Chinese,
            nameof(HongKong) => HongKong,
            nameof(English) => English,
            nameof(Korea) => Korea,
            nameof(Japanese) => Japanese,
            _ => throw new ArgumentException($"No language is named \"{column}\".", nameof(column)),
        };
}
