namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Shows how to listen for the login and use the user tag. No scene of the game holds it.</summary>
public sealed class SampleOrvexSdk : Component
{
    public async Task SampleMethods()
    {
        if (OrvexSdk.Instance?.Logger is not { } service)
            return;

        Log.Info($"User Tag is : {await service.GetUserTag()}");
        await service.SetUserTag("SampleTag", company: "");
    }

    protected override void OnEnable() => OrvexSdk.Instance?.Authentication?.OnAuthenticated += HandleOnAuthenticated;

    protected override void OnDisable() => OrvexSdk.Instance?.Authentication?.OnAuthenticated -= HandleOnAuthenticated;

    private void HandleOnAuthenticated() => Log.Info("Player authenticated!");
}
