using Lumora.Desktop;

return CommandLine.Run(args, Console.Out, Console.Error, new Launcher(new SettingsLoader(AppContext.BaseDirectory), Console.Error).Run);
