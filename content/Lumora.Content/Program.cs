using System.CommandLine;
using Lumora.Content.Sounds;

var root = new RootCommand("Makes what is seen and heard in Lumora.") { DrawCommand.Create(), ListenCommand.Create() };
return root.Parse(args).Invoke();
