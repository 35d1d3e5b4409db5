/*
 * Looks up the named drawings through DrawingFinder, passes them to ContactSheet.Save, and returns
 * 1 when nothing was found or 0 once the sheet is saved.
 */
using System.CommandLine;

namespace Lumora.Content.Ink;

/// <summary>The <c>draw</c> verb: a contact sheet of the named drawings.</summary>
internal static class DrawCommand
{
    public static Command Create()
    {
        var subjects = new Argument<string>("drawings") { Description = "Class or Class.Member; several with commas between" };
        var output = new Argument<string>("png") { Description = "The picture to write" };
        var zoom = new Option<float>("--zoom") { Description = "Pixels to the art pixel", DefaultValueFactory = _ => 1 };
        var paper = new Option<string>("--paper") { Description = "The background, as RRGGBB" };
        var command = new Command("draw", "Draws a contact sheet.") { subjects, output, zoom, paper };
        command.SetAction(given =>
        {
            var drawings = given.GetRequiredValue(subjects).Split(',').SelectMany(DrawingFinder.Find).ToList();
            // Find yields nothing for an unknown name, so this stops only a request in which no
            // name matched.
            if (drawings.Count == 0)
            {
                Console.Error.WriteLine($"No static drawing is called {given.GetValue(subjects)}.");
                return 1;
            }

            // The digits are read as one hexadecimal number, which Hue's conversion from int
            // splits into red, green and blue. Without the option the background stays null.
            var background = given.GetValue(paper) is { } rgb ? (Hue?)Convert.ToInt32(rgb, 16) : null;
            ContactSheet.Save(drawings, given.GetRequiredValue(output), given.GetValue(zoom), background);
            return 0;
        });
        return command;
    }
}
