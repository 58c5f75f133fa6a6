/// <summary>Pictures of the screen that the player asks for.</summary>
public static class Snapshot
{
    public const string SharedName = "shared img.png";

    /// <summary>Saves this frame in the data folder, over any earlier picture of that name.</summary>
    /// <param name="notice">Told where the picture went, or that it could not be saved. It is not in the picture.</param>
    public static IEnumerable<Wait> Save(string fileName, Label notice)
    {
        string path = Path.Combine(World.Host.DataFolder, fileName);
        DateTime earlier = File.GetLastWriteTimeUtc(path);
        notice.Text = "";
        World.Host.CaptureScreen(path);
        yield return Wait.EndOfFrame;

        notice.Text =
            File.GetLastWriteTimeUtc(path) != earlier
                ? Language.Instance.GetText("ShareSaved").Replace("*", path)
                : Language.Instance.GetText("ShareFailed");
    }
}
