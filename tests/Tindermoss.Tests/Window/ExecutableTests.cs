/*
 * Runs the built game as a real process and checks its start, its single-copy lock and its end
 * from outside. ExecutableFixture builds the game and starts Xvfb once for the class, while each
 * test gets its own data folder and list of started processes. Tests launch through StartGame,
 * wait for a drawn world by counting colours on the virtual screen, then send signals and read
 * exit codes. The machine needs dotnet, Xvfb, ImageMagick's import and identify, bash, kill and
 * flock.
 */
using System.Diagnostics;
using Tindermoss.Desktop.Platform;

namespace Tindermoss.Tests.Window;

/// <summary>Builds the game's executable once and gives it a virtual screen of its own.</summary>
public sealed class ExecutableFixture : IDisposable
{
    private readonly Process screen;

    public ExecutableFixture()
    {
        // Climbs from the test binaries to the folder holding the solution file. GetDirectoryName
        // gives null above the file system's root, which ends the search with an exception.
        var root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "Tindermoss.slnx"))) root = Path.GetDirectoryName(root) ?? throw new InvalidOperationException("No repository above the tests.");
        var project = Path.Combine(root, "src", "Tindermoss.Desktop");
        var build = Run("dotnet", ["build", project, "-c", "Release", "--nologo", "-v", "q"], TimeSpan.FromMinutes(5));
        if (build.ExitCode != 0) throw new InvalidOperationException("The game did not build:\n" + build.Output);
        // Must agree with the -c Release above and with the project's target framework, or
        // StartGame finds no file.
        Executable = Path.Combine(project, "bin", "Release", "net10.0", "Tindermoss");

        // The server picks a free display itself and prints its number once it accepts clients.
        screen = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Blocks until the server is ready, since -displayfd 1 sends the number to standard
        // output. A null line means the stream closed without one. "99" becomes ":99".
        var number = screen.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.");
        Display = ":" + number.Trim();
    }

    public string Executable { get; }

    public string Display { get; }

    public void Dispose()
    {
        screen.Kill();
        screen.WaitForExit();
        screen.Dispose();
    }

    /// <summary>
    /// Reads both streams while the process runs, because a child that fills an unread pipe would
    /// stall. On a timeout the whole process tree is killed and no exception is thrown, so callers
    /// must look at the exit code. Output holds standard output first, then the errors, not in the
    /// order they were written.
    /// </summary>
    public static (int ExitCode, string Output) Run(string file, string[] arguments, TimeSpan timeout)
    {
        using var process = Process.Start(new ProcessStartInfo(file, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout)) process.Kill(entireProcessTree: true);
        process.WaitForExit();
        return (process.ExitCode, output.Result + errors.Result);
    }
}

public sealed class ExecutableTests(ExecutableFixture fixture) : IClassFixture<ExecutableFixture>, IDisposable
{
    /// <summary>
    /// Fewer distinct colours than this count as a screen without a world.
    /// </summary>
    private const int ColoursOfAWorld = 64;
    private static readonly TimeSpan DrawTimeout = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan ExitTimeout = TimeSpan.FromSeconds(5);
    /// <summary>
    /// A new folder for each test, so a save or lock from one cannot affect another.
    /// </summary>
    private readonly string dataHome = Directory.CreateTempSubdirectory("tindermoss-data-").FullName;
    private readonly List<Process> started = [];

    public void Dispose()
    {
        foreach (var process in started)
        {
            if (!process.HasExited) process.Kill();
            process.Dispose();
        }
        Directory.Delete(dataHome, recursive: true);
    }

    /// <summary>
    /// The child inherits the test's environment, so a null display must remove DISPLAY and not
    /// just leave it unset here. The data folder is redirected to dataHome, and OpenGL is rendered
    /// in software.
    /// </summary>
    private Process StartGame(string? display)
    {
        var start = new ProcessStartInfo(fixture.Executable) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["XDG_DATA_HOME"] = dataHome;
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        if (display is null) start.Environment.Remove("DISPLAY");
        else start.Environment["DISPLAY"] = display;
        var process = Process.Start(start)!;
        started.Add(process);
        return process;
    }

    /// <summary>
    /// Call it only once the process has exited, as ReadToEnd waits for the streams to close.
    /// </summary>
    private static string[] OutputLines(Process process)
    {
        var text = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
        return text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
    }

    /// <summary>
    /// A failed or unreadable capture counts as 0 colours, so WaitForAWorld simply tries again.
    /// </summary>
    private int CountScreenColours()
    {
        var (code, output) = ExecutableFixture.Run("bash", ["-c", $"import -display {fixture.Display} -window root png:- | identify -format %k png:-"], TimeSpan.FromSeconds(20));
        return code == 0 && int.TryParse(output.Trim(), out var colours) ? colours : 0;
    }

    /// <summary>
    /// Polls until enough colours appear, and gives up early if the game exits, so a crash is
    /// reported with its exit code without waiting out the full minute.
    /// </summary>
    private void WaitForAWorld(Process game)
    {
        var watch = Stopwatch.StartNew();
        var colours = 0;
        while (watch.Elapsed < DrawTimeout && !game.HasExited)
        {
            colours = CountScreenColours();
            if (colours >= ColoursOfAWorld) return;
            Thread.Sleep(500);
        }
        Assert.Fail($"No world was drawn: {colours} colours on the screen after {watch.Elapsed.TotalSeconds:0} s, game {(game.HasExited ? $"exited with {game.ExitCode}" : "still running")}.");
    }

    /// <summary>
    /// Uses the kill command because Process.Kill cannot send SIGTERM. Success means that the
    /// signal was sent, not that the process has ended.
    /// </summary>
    private static void Signal(Process process, string signal) =>
        Assert.Equal(0, ExecutableFixture.Run("kill", [$"-{signal}", process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)], TimeSpan.FromSeconds(5)).ExitCode);

    [Fact]
    public void The_game_draws_a_world_refuses_a_second_copy_and_saves_when_terminated()
    {
        var game = StartGame(fixture.Display);
        WaitForAWorld(game);

        var second = StartGame(fixture.Display);
        Assert.True(second.WaitForExit(TimeSpan.FromSeconds(20)), "The second copy kept running.");
        Assert.NotEqual(0, second.ExitCode);
        Assert.Contains(OutputLines(second), line => line.Contains("already running", StringComparison.Ordinal));
        Assert.False(game.HasExited, "The first copy ended when the second started.");

        Signal(game, "TERM");
        Assert.True(game.WaitForExit(ExitTimeout), "The game did not end on SIGTERM.");
        Assert.Equal(0, game.ExitCode);
        Assert.True(File.Exists(Path.Combine(dataHome, "Tindermoss", "save.json")), "No save file in the data folder.");
    }

    [Fact]
    public void A_copy_that_was_killed_leaves_no_lock_behind()
    {
        var crashed = StartGame(fixture.Display);
        WaitForAWorld(crashed);
        Signal(crashed, "KILL");
        crashed.WaitForExit();

        var next = StartGame(fixture.Display);
        WaitForAWorld(next);
        Signal(next, "TERM");
        Assert.True(next.WaitForExit(ExitTimeout));
        Assert.Equal(0, next.ExitCode);
    }

    [Fact]
    public void Without_a_display_the_game_says_so_in_one_line_and_fails()
    {
        var game = StartGame(display: null);

        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(20)), "The game hung without a display.");
        Assert.NotEqual(0, game.ExitCode);
        Assert.Single(OutputLines(game));
    }

    [Fact]
    public void The_single_copy_lock_is_held_against_other_processes_and_freed_when_its_holder_dies()
    {
        var folder = Path.Combine(dataHome, "Tindermoss");
        Directory.CreateDirectory(folder);
        // With --no-fork, flock becomes the sleep process itself, so killing this one process
        // frees the lock. Otherwise a child sleep could go on holding it.
        var holder = Process.Start(new ProcessStartInfo("flock", ["--exclusive", "--no-fork", Path.Combine(folder, "running.lock"), "sleep", "60"]))!;
        started.Add(holder);
        var watch = Stopwatch.StartNew();
        IDisposable? refused;
        // The holder takes a moment to start; until it holds the lock, our attempts succeed and are let go.
        while ((refused = SingleInstance.TryAcquire(folder)) is not null && watch.Elapsed < TimeSpan.FromSeconds(10))
        {
            refused.Dispose();
            Thread.Sleep(50);
        }
        Assert.Null(refused);

        holder.Kill();
        holder.WaitForExit();

        using var acquired = SingleInstance.TryAcquire(folder);
        Assert.NotNull(acquired);
        // While acquired is held, a second attempt from this same process is refused as well.
        Assert.Null(SingleInstance.TryAcquire(folder));
    }
}
