using System.Diagnostics;

namespace Lumora.Tools;

internal static class ToolProcess
{
    /// <summary>Starts this program again, with its standard output to be read.</summary>
    public static Process Start(params string[] arguments) => StartProgram("Lumora.Tools", arguments);

    /// <summary>Starts the game's own program, which the build lays beside this one, with its standard output to be read.</summary>
    public static Process StartDesktop(params string[] arguments) => StartProgram("Lumora.Desktop", arguments);

    private static Process StartProgram(string name, string[] arguments)
    {
        var program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? $"{name}.exe" : name);
        return Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
    }
}
