/*
 * Hands the arguments to CommandLine, whose result becomes the process's exit code.
 */
using Lumora.Desktop;

var launcher = new Launcher(new SettingsLoader(AppContext.BaseDirectory), Console.Error);
return CommandLine.Run(args, Console.Out, Console.Error, launcher.Run);
