/*
 * Runs the launch path in-process: Run hands the arguments to CommandLine, which calls a Launcher
 * whose game is a callback that records the settings and returns. Tests then read the exit code,
 * the captured output and _played. A temporary folder acts as the program folder, with the data
 * folder inside it, so Dispose clears both. The writers collect over a whole test, so a check made
 * after a second run sees the text of both.
 */
using System.Runtime.Versioning;
using Lumora.Platform;
using Microsoft.Extensions.Logging;

namespace Lumora.Desktop.Tests;

/// <summary>The program from its arguments to its exit code, with a stand-in for the window.</summary>
public sealed class StartupTests : IDisposable
{
    private readonly string _program = Directory.CreateTempSubdirectory("lumora-").FullName;
    /// <summary>
    /// Environment variables belong to the whole process, so a new prefix for each test keeps the
    /// ones set here out of other tests' settings.
    /// </summary>
    private readonly string _prefix = $"LUMORA{Guid.NewGuid():N}_";
    private readonly StringWriter _output = new();
    private readonly StringWriter _error = new();
    /// <summary>
    /// Stays null until the game callback runs, which is how a test tells that the game was not
    /// started.
    /// </summary>
    private LumoraSettings? _played;

    private string Data => Path.Combine(_program, "data");

    public void Dispose() => Directory.Delete(_program, recursive: true);

    [Fact]
    public void With_no_settings_the_game_runs_on_its_defaults()
    {
        Assert.Equal(ExitCode.OK, Run(["--data-dir", Data]));
        Assert.Equal((Data, false, false, false), (_played!.DataDir, _played.Log, _played.DebugPanel, _played.Backend.IsEnabled));
    }

    /// <summary>
    /// The order is program folder, data folder, environment, arguments. RemoteConfig goes from
    /// shipped to own, Region from own to variable, and Log from the variable's false to the
    /// switch's true. The data folder's own file is found through DataDir, so its "elsewhere" is
    /// ignored.
    /// </summary>
    [Fact]
    public void Later_sources_win_and_the_data_folders_file_cannot_move_the_folder()
    {
        // A Windows path has backslashes, which JSON would read as escapes, so they become
        // slashes.
        WriteSettings(_program, $$"""
            { "DataDir": "{{Data.Replace('\\', '/')}}", "DebugPanel": true, "TimeServer": "shipped", "RemoteConfig": "shipped" }
            """);
        WriteSettings(Data, """{ "DataDir": "elsewhere", "RemoteConfig": "own", "Consent": { "Region": "own" } }""");
        Environment.SetEnvironmentVariable($"{_prefix}Consent__Region", "variable");
        // Double underscores separate nested keys. The name is set as User and read back as user,
        // so the lookup must ignore case.
        Environment.SetEnvironmentVariable($"{_prefix}Backend__Services__User", "https://example.org");
        Environment.SetEnvironmentVariable($"{_prefix}Log", "false");

        Assert.Equal(ExitCode.OK, Run(["--log"]));
        Assert.Equal(
            (Data, "shipped", "own", "variable", true, true),
            (_played!.DataDir, _played.TimeServer, _played.RemoteConfig, _played.Consent.Region, _played.Log,
                _played.DebugPanel));
        Assert.Equal("https://example.org", _played.Backend.Services["user"]);
    }

    /// <summary>
    /// Each faulty JSON carries the word secret, so one search of the error text shows whether a
    /// value leaked. When the file cannot be read as settings at all, the message names the file
    /// instead of a key.
    /// </summary>
    [Theory]
    [InlineData("""{ "Log": "secret" }""", "Log must be true or false")]
    [InlineData("""{ "Consent": { "Status": "secret" } }""", "Consent:Status")]
    [InlineData("""{ "SavePassPhrase": "secret" }""", "SavePassPhrase")]
    [InlineData("""{ "Backend": { "BaseAddress": "http://secret.example.org" } }""", "Backend:BaseAddress")]
    [InlineData("""{ "Backend": "secret" }""", "Backend")]
    [InlineData("""{ "Log": true, "secret" }""", "settings.json")]
    [InlineData("""[ "secret" ]""", "settings.json")]
    public void A_bad_setting_is_named_in_one_line_that_does_not_repeat_its_value(string json, string named)
    {
        WriteSettings(Data, json);

        AssertRefused(ExitCode.BAD_SETTING, named, ["--data-dir", Data]);
        Assert.DoesNotContain("secret", _error.ToString());
    }

    /// <summary>
    /// An empty folder gets past the argument parser and is refused as a setting, so that message
    /// names DataDir and not the switch.
    /// </summary>
    [Theory]
    [InlineData("--nonsense", "--nonsense")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("DataDir", "--data-dir", "")]
    public void A_bad_argument_is_named_in_one_line(string named, params string[] args) =>
        AssertRefused(ExitCode.BAD_SETTING, named, args);

    [Theory]
    [InlineData("--help", "--debug-panel")]
    [InlineData("--version", @"^\d+\.\d+")]
    public void Help_and_version_answer_without_starting_the_game(string option, string pattern)
    {
        Assert.Equal(ExitCode.OK, Run([option]));
        Assert.Matches(pattern, _output.ToString());
        Assert.Null(_played);
    }

    [Fact]
    public void The_switch_that_a_timing_tool_uses_is_taken_but_never_offered()
    {
        Assert.Equal(ExitCode.OK, Run(["--data-dir", Data, "--announce-ready"]));
        Assert.NotNull(_played);
        Assert.Equal(ExitCode.OK, Run(["--help"]));
        Assert.DoesNotContain("announce", _output.ToString());
    }

    [Fact]
    public void A_folder_takes_one_game_at_a_time()
    {
        // The second launch runs inside the first one's game callback, while the folder is still
        // held. An exception there ends as an exit code, as the crash test shows, so the error
        // text is checked afterwards.
        Run(["--data-dir", Data], () => AssertRefused(ExitCode.BAD_SURROUNDINGS, "already running", ["--data-dir", Data]));

        Assert.DoesNotContain("fault", _error.ToString());
        Assert.Equal(ExitCode.OK, Run(["--data-dir", Data]));
    }

    [Fact]
    public void A_folder_deleted_under_a_running_game_is_locked_again_before_a_second_game_can_take_it()
    {
        using (var folderLock = new DataFolderLock(Data))
        {
            Directory.Delete(Data, recursive: true);
            // Deleting the folder took the lock with it; Keep must bring both back, or the launch
            // below would succeed.
            folderLock.Keep();

            AssertRefused(ExitCode.BAD_SURROUNDINGS, "already running", ["--data-dir", Data]);
        }

        Assert.Equal(ExitCode.OK, Run(["--data-dir", Data]));
    }

    /// <summary>
    /// The second folder starts with read, write and execute asked for owner, group and others, so
    /// the launcher must tighten an existing folder as well as create a new one privately.
    /// </summary>
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void The_data_folder_is_the_owners_alone_even_one_that_was_open_to_all()
    {
        const UnixFileMode OWNER = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        string open = Path.Combine(_program, "open");
        Directory.CreateDirectory(open, (UnixFileMode)0b111_111_111);

        Assert.Equal(ExitCode.OK, Run(["--data-dir", Data]));
        Assert.Equal(ExitCode.OK, Run(["--data-dir", open]));

        Assert.Equal([OWNER, OWNER], new[] { Data, open }.Select(File.GetUnixFileMode));
    }

    [Fact]
    public void An_argument_that_names_a_file_is_not_read_from_it()
    {
        string file = Path.Combine(_program, "args.txt");
        File.WriteAllText(file, "private first line\n--log");

        AssertRefused(ExitCode.BAD_SETTING, $"@{file}", [$"@{file}"]);
        Assert.DoesNotContain("private", _error.ToString());
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_said_plainly()
    {
        // A file at the folder's path makes creating it fail without relying on the user's
        // permissions.
        File.WriteAllText(Data, "A file stands where the folder should be.");

        AssertRefused(ExitCode.BAD_SURROUNDINGS, "cannot write", ["--data-dir", Data]);
    }

    [Fact]
    public void A_crash_goes_to_the_log_and_the_player_is_told_where()
    {
        var log = Path.Combine(Data, "log.txt");

        AssertRefused(ExitCode.CRASHED, log, ["--data-dir", Data], () => throw new InvalidOperationException("Out of foxes"));
        Assert.Contains("InvalidOperationException: Out of foxes", File.ReadAllText(log));
    }

    /// <summary>
    /// One entry is five times the limit by itself, and the short lines then overflow it
    /// repeatedly. The two expected values also fix the number of files at two, with the newest
    /// line at the end of the one at log.Path.
    /// </summary>
    [Fact]
    public void The_log_stays_bounded_and_keeps_its_newest_lines()
    {
        var log = new LogFile(_program, maxBytes: 1000);
        log.LogError("{Text}", new string('x', 5000));
        for (var line = 1; line <= 100; line++)
            log.LogInformation("Line {Number}", line);

        Assert.Equal([true, true], Directory.GetFiles(_program).Select(file => new FileInfo(file).Length <= 1000));
        Assert.EndsWith("Line 100", File.ReadAllLines(log.Path)[^1]);
    }

    private static void WriteSettings(string folder, string json) =>
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(folder).FullName, "settings.json"), json);

    /// <summary>
    /// Single demands exactly one non-empty line in _error, so nothing may have been written there
    /// earlier in the test.
    /// </summary>
    private void AssertRefused(int exitCode, string words, string[] args, Action? game = null)
    {
        Assert.Equal(exitCode, Run(args, game));
        Assert.Contains(words, Assert.Single(_error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    /// <summary>
    /// Builds a new loader and launcher for each call, so runs share only the folders, the
    /// environment and the writers. A null game returns at once, as if the player had quit.
    /// </summary>
    private int Run(string[] args, Action? game = null)
    {
        var launcher = new Launcher(new SettingsLoader(_program, _prefix), _error, (settings, _) =>
        {
            _played = settings;
            game?.Invoke();
        });
        return CommandLine.Run(args, _output, _error, launcher.Run);
    }
}
