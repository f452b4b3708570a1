namespace Tindermoss.Content;

/// <summary>Starts the game: registers the built-in content and loads the boot scene.</summary>
public static class Launch
{
    public static void Boot()
    {
    }
}
