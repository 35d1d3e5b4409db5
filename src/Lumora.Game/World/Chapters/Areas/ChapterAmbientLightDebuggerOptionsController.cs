/*
 * Registers a set of debug actions with the debug panel when enabled and takes it away when
 * disabled. The actions lead to one setter, which changes the intensity of the global light in the
 * loaded scenes.
 */
namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Offers the debug panel's switches for the map's ambient light while its scene is loaded.</summary>
public sealed class ChapterAmbientLightDebuggerOptionsController : Component
{
    /// <summary>
    /// Kept in a field because removal must pass the same object that was added.
    /// </summary>
    private readonly ChapterAmbientLightDebuggerOptions _options = new();

    protected override void OnEnable()
    {
        if (GamePlaySettings.Current.EnableDebugPanel)
            DebugPanel.AddOptionContainer(_options);
    }

    /// <summary>
    /// Runs without checking the setting, so the options go even if the panel was switched off in
    /// the meantime.
    /// </summary>
    protected override void OnDisable() => DebugPanel.RemoveOptionContainer(_options);

    private sealed class ChapterAmbientLightDebuggerOptions
    {
        public void SetAmbientLightIntensityTo_0() => Set(0);
        public void SetAmbientLightIntensityTo_0_1() => Set(0.1f);
        public void SetAmbientLightIntensityTo_0_2() => Set(0.2f);
        public void SetAmbientLightIntensityTo_0_3() => Set(0.3f);
        public void SetAmbientLightIntensityTo_0_4() => Set(0.4f);
        public void SetAmbientLightIntensityTo_0_5() => Set(0.5f);
        public void SetAmbientLightIntensityTo_0_6() => Set(0.6f);
        public void SetAmbientLightIntensityTo_0_7() => Set(0.7f);
        public void SetAmbientLightIntensityTo_0_8() => Set(0.8f);
        public void SetAmbientLightIntensityTo_0_9() => Set(0.9f);
        public void SetAmbientLightIntensityTo_1() => Set(1);

        /// <summary>
        /// The light is looked up on each call; if there is none, the assignment is skipped.
        /// </summary>
        private static void Set(float intensity) => App.Current.Scenes.Find<GlobalLight>()?.Intensity = intensity;
    }
}
