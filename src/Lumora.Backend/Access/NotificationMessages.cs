using Newtonsoft.Json.Linq;
using Orvex.BTournamentApi.Model;

namespace OrvexApiClient;

/// <summary>The state of a match on the notification channel, where it travels as a number.</summary>
public enum MatchStatus { PENDING, STARTED, FINISHED }

/// <summary>The envelope of a notification; its type says which record the content is.</summary>
public sealed class WebSocketMessage
{
    public string? Type { get; set; }
    public JObject? Content { get; set; }
}

/// <summary>A user has joined a match.</summary>
public sealed class UserJoinedInfo
{
    public string? TournamentName { get; set; }
    public string? MatchId { get; set; }
    public MatchStatus MatchStatus { get; set; }
    public string? UserId { get; set; }
}

/// <summary>One user's standing in a match.</summary>
public sealed class ScoreInfo
{
    public long Score { get; set; }
    public int Rank { get; set; }
    public string? UserId { get; set; }
    public DateTimeOffset CreatedAt { get; set; }
    public DateTimeOffset UpdatedAt { get; set; }
}

/// <summary>The standings of a match.</summary>
public sealed class ScoreInfoList
{
    public string? DeviceId { get; set; }
    public Match? Match { get; set; }
    public List<ScoreInfo>? Scores { get; set; }
}

/// <summary>A match has ended.</summary>
public sealed class MatchFinishedInfo
{
    public string? MatchId { get; set; }
    public MatchStatus Status { get; set; }
}

/// <summary>A notification delivered as a server-sent event.</summary>
public sealed class ServerSentEvent
{
    public int Id { get; set; }
    public long Timestamp { get; set; }
    public string? Channel { get; set; }
    public string? Message { get; set; }
}
