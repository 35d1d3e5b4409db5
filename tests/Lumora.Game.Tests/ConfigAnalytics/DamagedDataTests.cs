/*
 * Damages what the game has stored and expects it to log the damage, fall back to defaults and
 * stay playable. Both tests run the whole game; the second first lets it write real files and then
 * overwrites them between two runs.
 */
using Lumora.Tools;

namespace Lumora.Game.Tests.ConfigAnalytics;

public sealed class DamagedDataTests
{
    /// <summary>
    /// Park has the stages 1 to 3, so 0 opens the first and 99 the last.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(99, 3)]
    public void A_saved_stage_that_does_not_exist_gives_way_to_the_nearest(int saved, int opened)
    {
        using var game = new GameDriver();

        Assert.Equal(opened, game.OpenChapter(Chapter.Park, saved).ChapterManager.ActiveStageId);
        Assert.Contains($"Park has no stage {saved}.", game.Host.Log.Errors);
    }

    [Theory]
    [InlineData("\0\u00ff{{ garbage")]
    [InlineData("[null, 7]")]
    [InlineData("")]
    public void Garbage_in_every_file_and_in_the_remote_configuration_is_logged_and_the_game_still_plays(string garbage)
    {
        string remote = Path.GetTempFileName();
        // Differs from the default of 200 coins, so the 200 expected at the end shows that neither
        // this value nor the old wallet survived.
        File.WriteAllText(remote, """{ "start_up_coin_quantity_and": 300 }""");
        using var game = new GameDriver(new GameSetup { Settings = new LumoraSettings { RemoteConfig = remote } });
        game.SkipTo(Chapter.Park);
        game.App.Quit();
        // The notification file is named explicitly because it may not have been written yet.
        string[] files = [.. Directory.GetFiles(game.DataDir), Path.Combine(game.DataDir, DesktopNotifications.FILE_NAME)];
        foreach (string file in files.Append(remote))
            File.WriteAllText(file, garbage);

        game.KillAndRelaunch();
        game.OpenChapter();
        File.Delete(remote);

        Assert.Empty(game.Exceptions);
        Assert.Equal((200, LifeManager.MAX_LIFE), (Wallet.Instance.Coin.Value, LifeManager.Instance.NumberOfLives));
        Assert.Contains(game.Host.Log.Errors, line => line.Contains("Fetch operation failed"));
        // Every damaged file must be named in the log, except an empty analytics file, which is no
        // error.
        Assert.All(
            files.Select(Path.GetFileName).Where(name => name != AnalyticsFile.FILE_NAME || garbage.Length > 0),
            name => Assert.Contains(game.Host.Log.Errors, line => line.Contains(name!)));
    }
}
