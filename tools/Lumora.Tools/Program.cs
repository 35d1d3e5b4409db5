using System.CommandLine;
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
return tools.Parse(args).Invoke();
