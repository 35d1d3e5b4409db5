/*
 * Checks how settings are put together from a settings.json beside the program, a second one in
 * the data folder and prefixed environment variables, once through ToolSettings.Load and once
 * through a driven game. The tests write their files into a fresh temporary directory. Dispose
 * deletes that directory and clears the one variable that the first test sets.
 */
using Lumora.Tools;

namespace Lumora.Game.Tests.Tools;

public sealed class ToolSettingsTests : IDisposable
{
    private readonly DirectoryInfo _program = Directory.CreateTempSubdirectory("lumora-");
    /// <summary>
    /// Environment variables are shared by the whole process, so a random prefix keeps this one out
    /// of the way of other tests.
    /// </summary>
    private readonly string _prefix = $"LUMORA{Guid.NewGuid():N}_";

    private string Data => Path.Combine(_program.FullName, "data");

    public void Dispose()
    {
        Environment.SetEnvironmentVariable(_prefix + "Backend__GameId", null);
        _program.Delete(recursive: true);
    }

    [Fact]
    public void The_tools_take_the_games_files_and_variables_but_keep_to_their_own_data_folder()
    {
        // DataDir and GameId are here to lose: the folder passed to Load must beat the first, the
        // variable the second.
        File.WriteAllText(
            Path.Combine(_program.FullName, "settings.json"),
            """
            { "Log": true, "Ads": { "Primary": "NoFill" }, "DataDir": "/elsewhere",
              "Backend": { "GameId": "file", "BaseAddress": "http://127.0.0.1:9/" } }
            """);
        File.WriteAllText(
            Path.Combine(Directory.CreateDirectory(Data).FullName, "settings.json"), """{ "Consent": { "Status": "Required" } }""");
        Environment.SetEnvironmentVariable(_prefix + "Backend__GameId", "variable");

        var settings = ToolSettings.Load(Data, _program.FullName, _prefix);

        Assert.Equal(
            (Data, true, AdNetworkMode.NoFill, ConsentStatus.Required, "variable"),
            (settings.DataDir, settings.Log, settings.Ads.Primary, settings.Consent.Status, settings.Backend.GameId));
    }

    [Fact]
    public void A_driven_game_without_settings_of_its_own_reads_those_of_its_data_folder()
    {
        File.WriteAllText(
            Path.Combine(Directory.CreateDirectory(Data).FullName, "settings.json"), """{ "Consent": { "Status": "Required" } }""");

        using var game = new GameDriver(new GameSetup { DataDir = Data });

        Assert.Equal(ConsentStatus.Required, game.App.Services.Get<LumoraSettings>().Consent.Status);
    }
}
