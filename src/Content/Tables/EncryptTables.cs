using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Build.Framework;

/// <summary>A step of the build, not part of the game: see Tables.targets. JwEncryption undoes what it does.</summary>
public sealed class EncryptTables : Microsoft.Build.Utilities.Task
{
    public ITaskItem[] Files { get; set; }
    public string PassPhrase { get; set; }
    public string Folder { get; set; }

    public override bool Execute()
    {
        Directory.CreateDirectory(Folder);
        foreach (IGrouping<string, ITaskItem> table in Files.GroupBy(TableOf))
        {
            var paths = table
                .Select(file => file.GetMetadata("FullPath"))
                .OrderBy(path => path, StringComparer.Ordinal);
            File.WriteAllText(Path.Combine(Folder, table.Key + ".txt"), Encrypt(Join(paths)));
        }
        return !Log.HasLoggedErrors;
    }

    private static string TableOf(ITaskItem file)
    {
        string folder = file.GetMetadata("RecursiveDir").Split('/', '\\')[0];
        return folder.Length > 0 ? folder : file.GetMetadata("Filename");
    }

    // Only here are file and line still known, so this is where a stray comma is refused.
    private string Join(IEnumerable<string> paths)
    {
        var joined = new List<string>();
        foreach (string path in paths)
        {
            string[] lines = File.ReadAllLines(path);
            if (joined.Count == 0)
                joined.AddRange(lines.Take(1));
            if (lines.Length == 0 || lines[0] != joined[0])
            {
                Refuse(path, 1, "Every file of a table starts with the same header.");
                continue;
            }

            int columns = lines[0].Split(',').Length;
            for (int i = 1; i < lines.Length; i++)
            {
                int cells = lines[i].Split(',').Length;
                if (cells != columns || lines[i].Length == 0)
                    Refuse(
                        path,
                        i + 1,
                        $"{cells} cells under {columns} columns. No cell holds a comma, no line is blank."
                    );
                joined.Add(lines[i]);
            }
        }
        return string.Join("\n", joined);
    }

    private void Refuse(string path, int line, string message) =>
        Log.LogError(null, "TABLE", null, path, line, 0, 0, 0, message);

    private string Encrypt(string text)
    {
        using (var md5 = MD5.Create())
        using (var cipher = Aes.Create())
        {
            byte[] digest = md5.ComputeHash(Encoding.UTF8.GetBytes(PassPhrase));
            cipher.Key = Encoding.UTF8.GetBytes(string.Concat(digest.Select(part => part.ToString("x2"))));
            cipher.Mode = CipherMode.ECB;
            cipher.Padding = PaddingMode.PKCS7;
            byte[] plain = Encoding.UTF8.GetBytes(text);
            return Convert.ToBase64String(cipher.CreateEncryptor().TransformFinalBlock(plain, 0, plain.Length));
        }
    }
}
