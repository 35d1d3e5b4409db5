using System.Diagnostics;

namespace Lumora.Tools;

internal static class ToolProcess
{
    /// <summary>Starts this program again, with its standard output to be read.</summary>
    public static Process Start(params string[] arguments)
    {
        var program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Lumora.Tools.exe" : "Lumora.Tools");
        return Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
    }
}
