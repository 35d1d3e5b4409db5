using System.Runtime;
using Microsoft.Extensions.Logging;
using OrvexStudio.MobileGames.Lumora;

namespace Lumora.Desktop;

/// <summary>Takes the program from its settings to its exit code. Whatever goes wrong, the player reads one sentence.</summary>
/// <param name="play">Runs the game to its end; by default in a window.</param>
internal sealed class Launcher(SettingsLoader loader, TextWriter error, Action<LumoraSettings, ILogger>? play = null)
{
    /// <summary>What the game says once its home screen is up and answers, when it is asked to.</summary>
    public const string READY = "ready";

    private const string START_PROFILE = "start.jitprofile";

    /// <param name="ready">Where to say <see cref="READY"/>; nowhere if null.</param>
    public int Run(IReadOnlyDictionary<string, string?> commandLine, TextWriter? ready = null)
    {
        try
        {
            var settings = loader.Load(commandLine);
            using var folderLock = new DataFolderLock(settings.DataDir);
            return PlayLogged(settings, folderLock, ready);
        }
        catch (SettingException exception)
        {
            return Fail(ExitCode.BAD_SETTING, exception.Message);
        }
        catch (SurroundingsException exception)
        {
            return Fail(ExitCode.BAD_SURROUNDINGS, exception.Message);
        }
    }

    /// <summary>
    /// The runtime notes which methods a start compiles, and at the next start compiles them ahead on spare cores, while the
    /// main thread is still busy with what comes before them. The note is a cache: a missing or stale one costs only time.
    /// </summary>
    private static void CompileAheadFromLastStart(string dataDir)
    {
        ProfileOptimization.SetProfileRoot(dataDir);
        ProfileOptimization.StartProfile(START_PROFILE);
    }

    private static void PlayInWindow(LumoraSettings settings, ILogger log, TextWriter? ready)
    {
        CompileAheadFromLastStart(settings.DataDir);
        using var host = new WindowHost(settings, log);
        using var signals = new QuitSignals(host.App);
        LumoraGame.Start(host.App);
        if (ready is not null)
            host.App.Post(() => AnnounceReadyAsync(ready).Forget());
        host.Run();
    }

    /// <summary>Waits for the home screen to answer, and then for the frame that shows it to be drawn.</summary>
    private static async Task AnnounceReadyAsync(TextWriter ready)
    {
        await Clock.Until(() => LumoraGame.IsAtHome);
        await Clock.NextFrame();
        ready.WriteLine(READY);
        ready.Flush();
    }

    private int PlayLogged(LumoraSettings settings, DataFolderLock folderLock, TextWriter? ready)
    {
        var log = new LogFile(settings.DataDir);
        folderLock.Report = message => log.LogError("{Message}", message);
        using var crashes = new CrashWatch(log);
        try
        {
            if (play is null)
                PlayInWindow(settings, log, ready);
            else
                play(settings, log);
            return ExitCode.OK;
        }
        catch (Exception exception) when (exception is not SurroundingsException)
        {
            log.LogCritical(exception, "The game crashed");
            return exception.GetBaseException() is DllNotFoundException
                ? Fail(ExitCode.BAD_SURROUNDINGS, $"Lumora needs a system library that is not installed; {log.Path} names it.")
                : Fail(ExitCode.CRASHED, $"Lumora has run into a fault and must close; the details are in {log.Path}.");
        }
    }

    private int Fail(int exitCode, string sentence)
    {
        error.WriteLine(sentence);

        // The console of a program started by a double click closes before anyone can read it.
        if (OperatingSystem.IsWindows() && error == Console.Error && !Console.IsErrorRedirected)
            SystemShell.Alert(sentence);
        return exitCode;
    }
}
