using System.CommandLine;

var root = new RootCommand("Makes what is seen and heard in Lumora.") { DrawCommand.Create() };
return root.Parse(args).Invoke();
