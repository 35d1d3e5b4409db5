using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Lumora.Platform;

/// <summary>One SNTP exchange (RFC 4330).</summary>
public static class SntpClient
{
    public const int NTP_SERVER_PORT = 123;
    public const int NTP_BUFFER_SIZE = 48;

    /// <summary>No leap warning, version 3, client mode.</summary>
    public const byte NTP_HEADER = 0x1B;

    private const int TRANSMIT_TIMESTAMP_OFFSET = 40;

    private static readonly DateTime s_epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The server's transmit time, or null when its reply tells none. Finding the server and sending to it get
    /// <paramref name="stepTimeOut"/>, and so does the reply.
    /// </summary>
    public static async Task<DateTime?> RequestAsync(string host, int port, TimeSpan stepTimeOut, CancellationToken cancellation)
    {
        // A socket's own time-outs do not bound its asynchronous calls.
        using var step = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        var buffer = new byte[NTP_BUFFER_SIZE];
        buffer[0] = NTP_HEADER;

        step.CancelAfter(stepTimeOut);
        var addresses = await Dns.GetHostAddressesAsync(host, AddressFamily.InterNetwork, step.Token)
            .WaitAsync(step.Token).ConfigureAwait(false);
        await socket.ConnectAsync(addresses.First(), port, step.Token).ConfigureAwait(false);
        await socket.SendAsync(buffer, step.Token).ConfigureAwait(false);

        step.CancelAfter(stepTimeOut);
        int length = await socket.ReceiveAsync(buffer, step.Token).ConfigureAwait(false);
        return length < NTP_BUFFER_SIZE ? null : ToTime(
            BinaryPrimitives.ReadUInt64BigEndian(buffer.AsSpan(TRANSMIT_TIMESTAMP_OFFSET)));
    }

    private static DateTime? ToTime(ulong timestamp)
    {
        // A server that is not synchronised, or that turns a client away, sends zero.
        if (timestamp == 0)
            return null;

        ulong seconds = timestamp >> 32, fraction = (uint)timestamp;
        return s_epoch + TimeSpan.FromMilliseconds((long)(seconds * 1000 + (fraction * 1000 >> 32)));
    }
}
