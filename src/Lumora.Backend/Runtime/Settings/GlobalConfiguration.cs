namespace Orvex.Client;

/// <summary>The process-wide settings of one service, merged under each endpoint object's own.</summary>
public sealed class GlobalConfiguration<TService> : Configuration<TService> where TService : IService
{
    private static volatile IReadableConfiguration s_instance = new GlobalConfiguration<TService>();

    public static IReadableConfiguration Instance { get => s_instance; set => s_instance = value; }

    // Looked up late, because the instance may be older than the deployment's addresses.
    public override string? BasePath { get => field ?? ServiceAddresses.Default.Of<TService>(); set; }
}
