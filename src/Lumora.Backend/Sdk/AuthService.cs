using System.Runtime.CompilerServices;
using OrvexApiClient;

namespace OrvexApi;

/// <summary>Logs the player in, and tells the other services whether that has happened in this run.</summary>
public sealed class AuthService
{
    private readonly ILogger _logger;
    private readonly AuthProcessor _authProcessor;
    private Action? _onAuthenticated;

    public AuthService(ApiUtil api, AttributionHelper attribution)
    {
        _logger = api.Logger;
        _authProcessor = new AuthProcessor(api, attribution, HandleAuthenticated);
    }

    /// <summary>Raised when the login completes. A handler added after that runs at once, and is not kept.</summary>
    public event Action OnAuthenticated
    {
        add
        {
            if (IsAuthenticated)
                value();
            else
                _onAuthenticated += value;
        }
        remove => _onAuthenticated -= value;
    }

    public bool IsAuthenticated { get; private set; }

    public Task AuthenticateAsync() => _authProcessor.AuthenticateAsync();

    /// <summary>The gate of everything that needs the login. What it turns away is dropped, not queued.</summary>
    internal bool Allows([CallerMemberName] string operation = "")
    {
        if (!IsAuthenticated)
            _logger.LogWarning($"Cannot run {operation}. Authentication is not completed.");
        return IsAuthenticated;
    }

    private void HandleAuthenticated()
    {
        _logger.Log("AuthService → Raising OnAuthenticated event...");
        IsAuthenticated = true;
        _onAuthenticated?.Invoke();
    }
}
