using Newtonsoft.Json.Linq;

namespace Lumora.Game.Tests;

/// <summary>Gives a windowless app the desktop's services, for a test that needs them without the whole game.</summary>
internal static class ServicesHost
{
    extension(HeadlessHost host)
    {
        /// <summary>Saves work after this. Remote parameters answer their defaults, and analytics events are dropped.</summary>
        public HeadlessHost WithServices(LumoraSettings? settings = null)
        {
            var shell = host.App.Services.Add(new RecordingShell());
            DesktopServices.Register(host.App, settings ?? new LumoraSettings(), shell, shell);
            return host;
        }

        /// <summary>Also starts analytics, and activates the given JSON object as the remote configuration.</summary>
        public HeadlessHost WithRemoteConfig(string json = "{}", LumoraSettings? settings = null)
        {
            File.WriteAllText(host.RemoteConfigPath, json);
            host.WithServices((settings ?? new LumoraSettings()) with { RemoteConfig = host.RemoteConfigPath });
            host.StartRemoteConfig();
            return host;
        }

        public string RemoteConfigPath => host.DataPath("served-config.json");

        public string DataPath(string fileName) => Path.Combine(host.App.DataDir, fileName);

        public FetchStatus StartRemoteConfig()
        {
            host.App.Scenes.Persistent.Root.Add(ConfigAnalyticsServices.CreateNode());
            host.Await(AppServicesManager.InitAsync());
            RemoteConfigManager.Init();
            return host.Await(RemoteConfigManager.FetchAndActivateAsync());
        }

        /// <summary>The analytics events written so far, oldest first.</summary>
        public List<(string Name, JObject Parameters)> AnalyticsEvents()
        {
            host.Step();
            string path = host.DataPath(AnalyticsFile.FILE_NAME);
            string[] lines = File.Exists(path) ? File.ReadAllLines(path) : [];
            return [.. lines.Select(JObject.Parse).Select(line => ((string)line["name"]!, (JObject)line["parameters"]!))];
        }
    }
}
