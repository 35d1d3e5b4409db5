namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Logs when its node is switched on and off, for finding out who does it.</summary>
public sealed class EnableStateLogger : Component
{
    protected override void OnEnable() => Log.Info($"{nameof(OnEnable)} {Node.Name}");

    protected override void OnDisable() => Log.Info($"{nameof(OnDisable)} {Node.Name}");
}
