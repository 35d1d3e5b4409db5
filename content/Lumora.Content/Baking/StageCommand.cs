/*
 * Reads the command line of the stage verb and hands the work to a StagePicture. Create only
 * declares the arguments and wires the action; nothing is loaded or drawn until the command is
 * invoked. The action runs inside Failures.Report, whose result is the exit code, so a malformed
 * stage number or a missing stage comes out as an error line.
 */
using System.CommandLine;

namespace Lumora.Content.Baking;

/// <summary>The <c>stage</c> verb: a picture of a baked chapter for its artist.</summary>
internal static class StageCommand
{
    public static Command Create()
    {
        var subject = new Argument<string>("chapter") { Description = "Park for the whole map, Park.2 for a stage" };
        var output = new Argument<string>("png") { Description = "The picture to write" };
        var region = new Option<float[]>("--region")
        {
            Description = "x y width height, from the stage's corner or the map's origin",
            Arity = new ArgumentArity(4, 4),
            AllowMultipleArgumentsPerToken = true,
        };
        var zoom = new Option<float?>("--zoom") { Description = "Pixels to the art pixel; by default, what fits 2000" };
        var rings = new Option<bool>("--rings") { Description = "Ring the findable objects and show their ids" };
        var grid = new Option<bool>("--grid") { Description = "Rule a line every 100 art pixels" };
        var covers = new Option<bool>("--covers") { Description = "Leave the locked stages covered" };
        var seconds = new Option<float>("--seconds") { Description = "Let the props move for this long first" };
        var content =
            new Option<string>("--content") { Description = "The baked folder", DefaultValueFactory = _ => "artifacts/content" };
        var command = new Command("stage", "Draws a stage, a region or a whole map as the game does.")
        {
            subject, output, region, zoom, rings, grid, covers, seconds, content,
        };
        command.SetAction(given => Failures.Report(() =>
        {
            // "Park.2" splits into two names and gives stage 2; plain "Park" has one, misses the
            // pattern and gives null, which stands for the whole map.
            var names = given.GetRequiredValue(subject).Split('.');
            // Without --region there are no four numbers to match, so Region stays null, as Zoom
            // does without --zoom; Save then works out both.
            var picture = new StagePicture(names[0], names is [_, var stage] ? int.Parse(stage, provider: null) : null)
            {
                Region = given.GetValue(region) is [var x, var y, var width, var height] ? Units.Of(x, y, width, height) : null,
                Zoom = given.GetValue(zoom),
                HasRings = given.GetValue(rings),
                HasGrid = given.GetValue(grid),
                HasCovers = given.GetValue(covers),
                Seconds = given.GetValue(seconds),
            };
            picture.Save(Path.GetFullPath(given.GetRequiredValue(content)), given.GetRequiredValue(output));
        }));
        return command;
    }
}
