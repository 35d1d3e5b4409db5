/*
 * Hands the arguments to one of four verbs and returns its exit code.
 */
using System.CommandLine;
using Lumora.Content.Baking;
using Lumora.Content.Sounds;

var root = new RootCommand("Makes what is seen and heard in Lumora.")
{
    BakeCommand.Create(), StageCommand.Create(), DrawCommand.Create(), ListenCommand.Create(),
};
return root.Parse(args).Invoke();
