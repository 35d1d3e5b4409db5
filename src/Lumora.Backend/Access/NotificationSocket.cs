using System.Net.WebSockets;

namespace OrvexApiClient;

/// <summary>A WebSocket that knows its address and is not yet connected.</summary>
public sealed class NotificationSocket(Uri address) : IDisposable
{
    public Uri Address => address;

    public ClientWebSocket Socket { get; } = new();

    public Task ConnectAsync(CancellationToken cancellationToken = default) => Socket.ConnectAsync(address, cancellationToken);

    public void Dispose() => Socket.Dispose();
}
