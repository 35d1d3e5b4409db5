namespace Orvex.Client;

/// <summary>What every endpoint object offers beside its operations.</summary>
public interface IApiAccessor
{
    IReadableConfiguration Configuration { get; set; }

    /// <summary>Consulted after every reply. With none, no status is an error.</summary>
    ExceptionFactory? ExceptionFactory { get; set; }

    string? GetBasePath();
}
