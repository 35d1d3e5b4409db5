using System.Net;

namespace OrvexApiClient;

/// <summary>The user service answered with success, but without a user.</summary>
public sealed class UserCreationException(string message) : Exception(message);

/// <summary>The auth server answered, but not with tokens.</summary>
public sealed class AuthServerException(string message) : Exception(message);

/// <summary>A service's refusal, with what it answered.</summary>
public sealed class ApiError(string message, string responseContent, HttpStatusCode statusCode) : Exception(message)
{
    public string ResponseContent => responseContent;
    public HttpStatusCode StatusCode => statusCode;
}
