using System.CommandLine;
using Lumora.Tools;

var tools = new RootCommand("Checks, plays, draws, shakes and measures Lumora.")
{
    ShotsVerb.Create(),
};
return tools.Parse(args).Invoke();
