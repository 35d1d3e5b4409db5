using System.CommandLine;

namespace Lumora.Tools;

/// <summary>Loads all content through the real loader and applies the content rules.</summary>
internal static class CheckVerb
{
    public static Command Create()
    {
        var content = new Option<string>("--content")
        {
            Description = "The baked folder.",
            DefaultValueFactory = _ => Path.Combine(AppContext.BaseDirectory, "content"),
        };
        var chapter = new Option<string>("--chapter") { Description = "Checks only this chapter or mini chapter." };
        var command = new Command("check", "Loads all content and applies the content rules.") { content, chapter };
        command.SetAction(line =>
        {
            var result = ContentCheck.Run(Path.GetFullPath(line.GetRequiredValue(content)), line.GetValue(chapter));
            foreach (var checkedChapter in result.Chapters)
                Console.WriteLine(checkedChapter.Summary);

            return Report.Finish(result.Errors, new
            {
                chapters = result.Chapters.Count(checkedChapter => !checkedChapter.IsMini),
                mini_chapters = result.Chapters.Count(checkedChapter => checkedChapter.IsMini),
                drawings = result.Drawings,
            });
        });
        return command;
    }
}
