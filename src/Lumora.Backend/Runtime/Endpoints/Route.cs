/*
 * Builds the arguments that an operation lists, with one factory for each place a value can travel
 * in; the name is the caller's own expression, so InPath(gameId) travels as "gameId", and renaming
 * that parameter changes what is sent.
 */
using System.Runtime.CompilerServices;

namespace Orvex.Client;

/// <summary>The words operations are described in. An argument travels under the name of its parameter.</summary>
internal static class Route
{
    public const string GAME_ID_HEADER = "X-GAME-ID";

    public static readonly HttpMethod GET = HttpMethod.Get;
    public static readonly HttpMethod POST = HttpMethod.Post;
    public static readonly HttpMethod PUT = HttpMethod.Put;
    public static readonly HttpMethod DELETE = HttpMethod.Delete;

    public static Argument InPath(object? value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        new(name, value, Argument.Place.Path);

    public static Argument InQuery(object? value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        new(name, value, Argument.Place.Query);

    /// <summary>
    /// Null is allowed here: Operation.MissingArgument reports an argument only when it is null and
    /// not optional, which the other factories leave it to be.
    /// </summary>
    public static Argument InQueryIfGiven(object? value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        new(name, value, Argument.Place.Query, IsOptional: true);

    public static Argument AsBody(object? value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        new(name, value, Argument.Place.Body);

    public static Argument AsFile(FileParameter? value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        new(name, value, Argument.Place.File);
}
