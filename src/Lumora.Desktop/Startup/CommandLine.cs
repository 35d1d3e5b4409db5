using System.CommandLine;

namespace Lumora.Desktop;

/// <summary>Answers --help and --version, and turns the other options into settings.</summary>
internal static class CommandLine
{
    /// <param name="launch">
    /// Gets only the settings that were given, and where to say that the game is ready, if anywhere; returns the exit code.
    /// </param>
    public static int Run(
        string[] args, TextWriter output, TextWriter error,
        Func<IReadOnlyDictionary<string, string?>, TextWriter?, int> launch)
    {
        var dataDir =
            new Option<string>("--data-dir") { Description = "The folder for saves, logs and caches", HelpName = "folder" };
        var log = new Option<bool>("--log") { Description = "Write the game's log to log.txt in the data folder" };
        var debugPanel = new Option<bool>("--debug-panel") { Description = "Show the debug panel" };

        // For a program that times the start: one line on the standard output once the home screen is up and answers.
        var announceReady = new Option<bool>("--announce-ready") { Hidden = true };
        var command =
            new RootCommand("Lumora, a hidden-object game. Other settings come from settings.json and LUMORA_* variables.")
        {
            dataDir, log, debugPanel, announceReady,
        };
        command.SetAction(parsed => launch(new[]
        {
            Setting(parsed, dataDir, nameof(LumoraSettings.DataDir)),
            Setting(parsed, log, nameof(LumoraSettings.Log)),
            Setting(parsed, debugPanel, nameof(LumoraSettings.DebugPanel)),
        }.Where(setting => setting.Value is not null).ToDictionary(), parsed.GetValue(announceReady) ? output : null));

        // An argument that starts with @ is only an argument: reading it as a file of arguments would echo that file's lines.
        var result = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (result.Errors is not [var first, ..])
            return result.Invoke(
                new InvocationConfiguration { Output = output, Error = error, EnableDefaultExceptionHandler = false });

        error.WriteLine($"{first.Message} See --help.");
        return ExitCode.BAD_SETTING;
    }

    private static KeyValuePair<string, string?> Setting<T>(ParseResult parsed, Option<T> option, string key) =>
        new(key, parsed.GetResult(option) is { Implicit: false } ? parsed.GetValue(option)?.ToString() : null);
}
