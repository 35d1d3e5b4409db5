namespace Orvex.Client;

/// <summary>
/// Marks one backend service. The runtime is generic over the mark, which gives every service its own global
/// configuration, exception factory and retry hook, and keeps one service's settings from reaching another's client.
/// </summary>
public interface IService
{
    /// <summary>The key of the service's address in <see cref="ServiceAddresses"/>.</summary>
    static abstract string Name { get; }

    static abstract string ApiVersion { get; }

    static virtual string PackageVersion => "1.0.0";

    static virtual bool HasDevelopmentServer => false;
}
