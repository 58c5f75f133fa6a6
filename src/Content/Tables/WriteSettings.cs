using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text;
using System.Xml.Linq;

/// <summary>
/// A step of the build, not part of the game: see Tables.targets. Copies the values of the settings file into a flat
/// list that the game reads without an XML parser, which would cost it megabytes of memory for a page of text.
/// </summary>
public sealed class WriteSettings : Microsoft.Build.Utilities.Task
{
    public string SettingsFile { get; set; }
    public string Output { get; set; }

    public override bool Execute()
    {
        var values = new SortedDictionary<string, string>(System.StringComparer.Ordinal);
        // Where a name is given twice, the last is the one meant, as for the build itself.
        foreach (XElement setting in XElement.Load(SettingsFile).Elements("PropertyGroup").Elements())
            values[setting.Name.LocalName] = setting.Value;
        IEnumerable<string> members = values.Select(pair => $"  {Quote(pair.Key)}: {Quote(pair.Value)}");
        File.WriteAllText(Output, "{\n" + string.Join(",\n", members) + "\n}\n");
        return !Log.HasLoggedErrors;
    }

    private static string Quote(string text)
    {
        var quoted = new StringBuilder("\"");
        foreach (char c in text)
            quoted.Append(c is '"' or '\\' || c < ' ' ? $"\\u{(int)c:x4}" : c.ToString());
        return quoted.Append('"').ToString();
    }
}
