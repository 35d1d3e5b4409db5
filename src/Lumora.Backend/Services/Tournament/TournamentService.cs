/*
 * Identifies the tournament service by name and API version, and declares a development server.
 */
namespace Orvex.BTournamentApi;

/// <summary>The service that runs tournaments.</summary>
public sealed class TournamentService : IService
{
    public static string Name => "Tournament";
    public static string ApiVersion => "81.0.0";
    public static bool HasDevelopmentServer => true;
}
