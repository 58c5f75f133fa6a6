namespace SmallHours.Desktop.Hosting;

/// <summary>The folder of the player's records and pictures.</summary>
public static class DataFolder
{
    public static string Default =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "SmallHours"
        );

    /// <summary>Makes the folder if need be, and proves that it can be written to.</summary>
    /// <returns>Its full path.</returns>
    /// <exception cref="StartupException">It cannot be used.</exception>
    public static string Prepare(string path)
    {
        try
        {
            string folder = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return folder;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException(
                $"The data folder \"{path}\" cannot be used ({exception.Message.TrimEnd('.')})."
            );
        }
    }
}
