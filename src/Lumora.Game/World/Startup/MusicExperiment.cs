using static OrvexStudio.MobileGames.Lumora.RemoteConfigController;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>
/// The A/B test of whether the music starts switched on. It sets the switch once; from then on the player decides.
/// </summary>
internal static class MusicExperiment
{
    public static void Apply()
    {
        var test = ABTestsSaveData.DataContainer.MusicTestParameters;
        if (test.MusicOnOffStatus != MusicOnOffState.NotSet)
        {
            Log.Info($"Saved music on/off status: {test.MusicOnOffStatus}");
            return;
        }

        var fetched = ABTestMusicOnOffState.Value;
        Log.Info($"Fetched music on/off status: {fetched}");
        if (fetched is MusicOnOffState.On or MusicOnOffState.Off)
            (test.MusicOnOffStatus, SettingsSaveData.DataContainer.EnableMusic) = (fetched, fetched == MusicOnOffState.On);
    }
}
