namespace Tindermoss.Desktop.Platform;

/// <summary>Where the save lives: the user's data folder.</summary>
public static class SaveFolder
{
    public static string Resolve()
    {
        var data = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(data)) data = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return In(data);
    }

    /// <summary>The game's own folder inside a data folder.</summary>
    public static string In(string dataFolder) => Path.Combine(dataFolder, "Tindermoss");
}
