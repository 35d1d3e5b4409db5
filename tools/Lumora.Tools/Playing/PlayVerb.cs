/*
 * Has one bot win the standard chapters in their listed order, leaving out those that are coming
 * soon, and then a bot for each mini chapter win those. With --chapter it ends after that chapter,
 * or at a stage of it, and never gets to the mini chapters. The report lists what was won up to
 * the end or the failure.
 */
using System.CommandLine;

namespace Lumora.Tools;

/// <summary>Has the bot play the game from a fresh install.</summary>
internal static class PlayVerb
{
    public static Command Create()
    {
        var last = new Option<Chapter?>(
            "--chapter")
        { Description = "The last chapter to play; otherwise all, with the mini chapters." };
        var stage = new Option<int?>("--stage")
        { Description = "With --chapter: stops once this stage of it is open, instead of winning it." };
        var dataDir = Report.DataDirOption();
        var command = new Command("play", "Plays the game by pointer events alone.") { last, stage, dataDir };
        command.SetAction(line => Run(line.GetValue(last), line.GetValue(stage), line.GetValue(dataDir)));
        return command;
    }

    private static int Run(Chapter? last, int? stage, string? dataDir)
    {
        using var game = new GameDriver(new GameSetup { DataDir = dataDir });
        var won = new List<string>();
        var failure = Report.Attempt("play", () =>
        {
            var bot = new Bot(game) { IsThorough = true };
            bot.PlayUntil<HomeLayoutController>();
            var chapters = ChapterListInfoAsset.Current;
            foreach (var asset in chapters.ChapterInfoAssets.Where(asset => !asset.IsComingSoonChapter))
            {
                // Without --chapter nothing equals null here, so --stage alone has no effect.
                if (asset.Chapter == last && stage is { } open)
                {
                    // While the chapter has no progress saved, the left side is null and the
                    // comparison false, so the bot plays on.
                    bot.PlayUntil(() => ChaptersInfoSaveData.GetChapterInfo(asset.Chapter)?.GetActiveStageId() >= open);
                    return;
                }

                bot.Win(asset.Chapter);
                won.Add(asset.Chapter.ToString());
                if (asset.Chapter == last)
                    return;
            }

            // A chapter that was matched has returned from the loop, so this is reached with one
            // that is not listed or is coming soon.
            if (last is not null)
                throw new ArgumentException($"{last} is not in the game.");
            foreach (var asset in chapters.MiniChapterInfoAssets)
            {
                // PlaysMiniChapters can be set only at creation, hence another bot.
                new Bot(game) { PlaysMiniChapters = true }
                    .PlayUntil(() => Bot.HasWon(asset.MiniChapter) && GameDriver.IsInFront<HomeLayoutController>());
                won.Add(asset.MiniChapter.ToString());
            }
        });
        return Report.Finish([.. failure, .. game.Host.Log.Errors], new { won });
    }
}
