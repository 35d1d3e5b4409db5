using Newtonsoft.Json;
using Orvex.BAuthServer;
using Orvex.BAuthServer.Api;
using Orvex.BUserApi;
using Orvex.BUserApi.Api;
using Orvex.BUserApi.Model;

namespace OrvexApiClient;

/// <summary>
/// The player's session with the backend: a token pair and a user record, kept in two files and read from them at every
/// use. One login runs at a time, and it resumes on its caller's context after every wait.
/// </summary>
public sealed partial class Authentication
{
    private const string SYSTEM_DEVICE = "SYSTEM";

    private readonly string _gameId;
    private readonly ServiceAddresses _addresses;
    private readonly TimeProvider _time;
    private readonly DeviceIdMask _logger;
    private readonly SessionFiles _files;
    private readonly AuthServer _authServer;
    private readonly Action<string, string?> _logActivity;
    private readonly Action<string, string, string> _saveActivity;

    /// <param name="logActivity">Records an activity of the logged-in user: its name and data.</param>
    /// <param name="saveActivity">Records an activity of a device: its id, the name and a message.</param>
    public Authentication(
        BackendOptions options, Action<string, string?>? logActivity = null, Action<string, string, string>? saveActivity = null)
    {
        _gameId = options.GameId;
        _addresses = options.Addresses;
        _time = options.Time;
        _logger = new DeviceIdMask(options.Logger);
        _files = new SessionFiles(options.DataDirectory, _logger);
        _authServer = new AuthServer(_addresses.Of<AuthServerService>());
        _logActivity = logActivity ?? delegate { };
        _saveActivity = saveActivity ?? delegate { };
    }

    /// <summary>Raised with true when tokens have been stored, with false after a logout.</summary>
    public event Action<bool>? OnAuthenticationStateChanged;

    public string DataDirectory { get => _files.Folder; set => _files.Folder = value; }

    public TokenData TokenData => _files.Read(SessionFiles.TOKENS) is [_, ..] json ? TokenData.FromJson(json) : new();

    public string AccessToken => TokenData.AccessToken;

    /// <summary>Reads the stored access token anew at each call.</summary>
    public Func<string> TokenProvider => field ??= () => AccessToken;

    public string RefreshToken => TokenData.RefreshToken;

    public bool Authenticated => AccessToken is not "";

    /// <summary>The stored user, or a stand-in that matches no device.</summary>
    public User User => ReadUser() ?? new(Guid.Empty, "username", "user-device-id", "user-vendor-ad-id");

    public bool HasUser => User.Id != Guid.Empty;

    internal DeviceIdMask Logger => _logger;

    public static string GetGameIdKey() => Route.GAME_ID_HEADER;

    public Dictionary<string, string> GetApiKeyPrefix() => new() { [GetGameIdKey()] = _gameId };

    public bool IsTokenExpired(DateTimeOffset? instant = null) => TokenData.IsExpired(instant ?? _time.GetUtcNow());

    /// <summary>Stores a pair. It must have an access token; without a refresh token the stored one is kept.</summary>
    public void SaveTokenResponse(TokenData tokens)
    {
        var pair = new TokenData(tokens.Checked().AccessToken, tokens.RefreshToken is "" ? RefreshToken : tokens.RefreshToken);
        _files.Write(SessionFiles.TOKENS, pair.ToJson());
        OnAuthenticationStateChanged?.Invoke(true);
    }

    public void SaveUser(User user) => _files.Write(SessionFiles.USER, BackendJson.Write(user));

    public void Logout()
    {
        _files.Delete(SessionFiles.TOKENS);
        _files.Delete(SessionFiles.USER);
        OnAuthenticationStateChanged?.Invoke(false);
    }

    public UserRestControllerApi UserApi(string accessToken = "") => new(Configure<UserService>(accessToken));

    public TokenControllerApi TokenApi() => new(_addresses.Of<AuthServerService>());

    public SocialLoginControllerApi SocialLoginApi() => new(Configure<AuthServerService>(AccessToken));

    /// <summary>Fresh settings for one service of this session's deployment.</summary>
    internal Configuration<TService> Configure<TService>(string? accessToken) where TService : IService =>
        new() { BasePath = _addresses.Of<TService>(), AccessToken = accessToken, ApiKeyPrefix = GetApiKeyPrefix() };

    private User? ReadUser()
    {
        try
        {
            var json = _files.Read(SessionFiles.USER);
            if (json is "")
                _logger.Log("User data not found, returning default user.");
            else if (BackendJson.Read<User>(json) is { } user)
                return Masked(user);
            else
                _logger.LogWarning("Deserialized user is null, returning default user.");
        }
        catch (JsonException error)
        {
            _logger.LogError($"Failed to deserialize user data: {error.Message}");
            _saveActivity(SYSTEM_DEVICE, ActivityNames.UserDataDeserializeError, error.Message);
        }
        catch (Exception error)
        {
            _logger.LogError($"Unexpected error getting user data: {error.Message}");
            _saveActivity(SYSTEM_DEVICE, ActivityNames.UserDataError, error.Message);
        }

        return null;
    }

    private User Masked(User user)
    {
        _logger.Hide(user.DeviceId, user.VendorAdId);
        return user;
    }
}
