/*
 * Hands the arguments to a root command with one subcommand per verb, and what the chosen verb
 * returns becomes the process exit code.
 */
using System.CommandLine;
using Lumora.Platform;
using Lumora.Tools;

var tools = new RootCommand("Checks, plays, draws, shakes and measures Lumora.")
{
    PlayVerb.Create(),
    CheckVerb.Create(),
    IdsVerb.Create(),
    ShotsVerb.Create(),
    MonkeyVerb.Create(),
    KillsVerb.Create(),
    BenchVerb.Create(),
};
try
{
    // With the library's own handler left on, a SettingException would be handled there and never
    // reach the catch below.
    return tools.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (SettingException error)
{
    // As the game does: one line that names the setting.
    Console.Error.WriteLine(error.Message);
    return Lumora.Desktop.ExitCode.BAD_SETTING;
}
