namespace Tindermoss.Playtest;

/// <summary>Runs the game without a window for the bot, pictures and the benchmark.</summary>
public static class Program
{
    public static int Main(string[] args) => 0;
}
