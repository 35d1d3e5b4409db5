namespace OrvexApiClient;

/// <summary>A <see cref="RestClient"/> request that was not answered with success. The message is the reply's body.</summary>
public sealed class RequestException(string message, int statusCode) : Exception(message)
{
    public int StatusCode => statusCode;
}
