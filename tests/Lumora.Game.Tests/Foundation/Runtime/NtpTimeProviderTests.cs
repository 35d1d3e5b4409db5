/*
 * Plays an NTP server on a local UDP port and checks what NtpTimeProvider makes of its replies, of
 * silence and of cancellation. The socket is opened before the host, whose settings need its port.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Lumora.Game.Tests.Foundation;

public sealed class NtpTimeProviderTests : IDisposable
{
    /// <summary>
    /// Seconds since 1900 fill the upper 32 bits, and fractions of a second the lower 32.
    /// </summary>
    private const ulong NEW_YEAR_2024 = 3_913_056_000UL << 32;

    private readonly UdpClient _server = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly HeadlessHost _host;

    public NtpTimeProviderTests() =>
        _host = new HeadlessHost().WithServices(new LumoraSettings { TimeServer = _server.Client.LocalEndPoint!.ToString()! });

    public void Dispose()
    {
        _host.Dispose();
        _server.Dispose();
    }

    /// <summary>
    /// 0x8000_0000 is half of 2^32 and gives .5; the largest fraction is cut to .999 and does not
    /// round up into the next second.
    /// </summary>
    [Theory]
    [InlineData(NEW_YEAR_2024 + 0x8000_0000, 48, "2024-01-01T00:00:00.5000000Z")]
    [InlineData(NEW_YEAR_2024 + 0xFFFF_FFFF, 48, "2024-01-01T00:00:00.9990000Z")]
    [InlineData(NEW_YEAR_2024, 47, null)]
    [InlineData(0UL, 48, null)]
    public void The_reply_gives_the_transmit_time_unless_it_is_short_or_zero(ulong timestamp, int length, string? expected)
    {
        var answer = NtpTimeProvider.RequestNetworkTimeAsync(timeOutInMilliseconds: 40_000);

        IPEndPoint? client = null;
        // This wait blocks the thread that steps the host, so the request must go out without a
        // frame. It ends before the request's own 40 seconds.
        _server.Client.ReceiveTimeout = 20_000;
        Assert.Equal([0x1B, .. new byte[47]], _server.Receive(ref client));
        var reply = new byte[48];
        // The transmit time sits at byte 40, most significant byte first.
        BinaryPrimitives.WriteUInt64BigEndian(reply.AsSpan(40), timestamp);
        _server.Send(reply, length, client);

        Assert.Equal(expected, _host.Await(answer)?.ToString("o", CultureInfo.InvariantCulture));
    }

    [Theory]
    [InlineData(20, false)]
    [InlineData(-1, true)]
    public void A_silent_server_or_a_cancelled_request_gives_nothing_and_no_error(int timeOut, bool isCancelled)
    {
        Assert.Null(_host.Await(NtpTimeProvider.RequestNetworkTimeAsync(timeOut, new CancellationToken(isCancelled))));

        Assert.StartsWith("Couldn't get time via NTP: ", Assert.Single(_host.Log.Lines));
        Assert.Empty(_host.Log.Errors);
    }
}
