/*
 * Serves the files of a folder over HTTP, one connection at a time, on a background thread that
 * the constructor starts. Serve accepts a client, and Answer reads its request, counts it and
 * writes one response before the connection closes. A test steers this from its own thread through
 * Fault and Gate, which bear only on the file named SpriteSheet.FILE_NAME. Disposing the listener
 * is what ends the loop.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Lumora.Content.Tests;

public enum ServerFault
{
    None,
    Missing,
    /// <summary>
    /// The headers promise the full length, but only half the body follows.
    /// </summary>
    Cut,
    /// <summary>
    /// One bit differs and the length stays right, so only a look at the bytes themselves can tell.
    /// </summary>
    Corrupt,
    /// <summary>
    /// One space too many, which Content-Length counts, so the response itself is consistent.
    /// </summary>
    Padded,

    /// <summary>Half the body at once, then a byte every few milliseconds: never silent, and never done.</summary>
    Trickle,
}

/// <summary>Serves a folder over HTTP on loopback under "/cdn/", as badly as a test asks.</summary>
internal sealed class FolderServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which Address can tell only once the listener has
    /// started.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly string _root;
    private int _requests;

    public FolderServer(string root)
    {
        _root = root;
        _listener.Start();
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public Uri Address => new($"http://{_listener.LocalEndpoint}/cdn");

    /// <summary>Befalls the last file of a bundle, when the others have arrived.</summary>
    public ServerFault Fault { get; set; }

    /// <summary>While reset, the last file of a bundle is held back.</summary>
    public ManualResetEventSlim Gate { get; } = new(initialState: true);

    public int Requests => _requests;

    public void Dispose()
    {
        // Opened first, so that an answer still waiting at the gate is not left blocked.
        Gate.Set();
        _listener.Dispose();
    }

    private void Serve()
    {
        try
        {
            while (true)
            {
                using var client = _listener.AcceptTcpClient();
                Answer(client.GetStream());
            }
        }
        catch (Exception stopped) when (stopped is SocketException or InvalidOperationException or IOException)
        {
        }
    }

    private void Answer(NetworkStream stream)
    {
        var reader = new StreamReader(stream);
        var path = reader.ReadLine()!.Split(' ')[1]["/cdn/".Length..];
        while (reader.ReadLine() is { Length: > 0 })
            continue;

        // Counted before the gate, so a test can see that a request has arrived while its answer
        // is held back.
        Interlocked.Increment(ref _requests);
        var isLast = path.EndsWith(SpriteSheet.FILE_NAME, StringComparison.Ordinal);
        if (isLast)
            Gate.Wait();

        // Read after the gate, so a fault set while the file is held back still takes effect.
        var fault = isLast ? Fault : ServerFault.None;
        var body = File.ReadAllBytes(Path.Combine(_root, path));
        if (fault == ServerFault.Corrupt)
            body[^9] ^= 1;
        else if (fault == ServerFault.Padded)
            body = [.. body, (byte)' '];

        var status = fault == ServerFault.Missing ? "404 Not Found" : "200 OK";
        stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"));
        if (fault == ServerFault.Trickle)
        {
            Trickle(stream, body);
            return;
        }

        stream.Write(body, 0, fault == ServerFault.Cut ? body.Length / 2 : body.Length);
    }

    private static void Trickle(NetworkStream stream, byte[] body)
    {
        stream.Write(body, 0, body.Length / 2);
        // Stops one byte short of the promised length: of 10 bytes, 5 go at once and 4 singly, and
        // the last is not sent.
        for (int sent = body.Length / 2; sent < body.Length - 1; sent++)
        {
            Thread.Sleep(20);
            stream.Write(body, sent, 1);
        }
    }
}
