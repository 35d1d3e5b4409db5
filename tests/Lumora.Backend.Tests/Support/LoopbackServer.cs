using System.Collections.Concurrent;
using System.Net;
using System.Threading.Channels;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Channels = System.Threading.Channels.Channel; // The game's tests share this file, and see the engine's Channel too.

namespace Lumora.Backend.Tests;

/// <summary>A request as it came over the wire. Its line is the verb and the raw path and query.</summary>
public sealed record Received(string Line, IReadOnlyDictionary<string, string> Headers, string Body)
{
    public string? this[string header] => Headers.GetValueOrDefault(header);
}

/// <summary>A real HTTP server that records what it is sent. A path without an answer gets an empty 200.</summary>
public sealed class LoopbackServer : IAsyncDisposable
{
    private readonly ConcurrentDictionary<string, RequestDelegate> _answers = new();
    private readonly ConcurrentQueue<Received> _requests = new();
    private readonly Channel<string> _activities = Channels.CreateUnbounded<string>();
    private readonly WebApplication _host;

    public LoopbackServer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(server => server.Listen(IPAddress.Loopback, 0));
        _host = builder.Build();
        _host.Run(ServeAsync);
    }

    public string Address => _host.Urls.Single();

    public Received[] Requests => [.. _requests];

    /// <summary>The request lines, without the activities that a login sends on the side.</summary>
    public string[] Lines => [.. _requests.Select(request => request.Line).Where(line => !line.Contains("/activities"))];

    public Task StartAsync() => _host.StartAsync();

    public void Answer(string path, RequestDelegate answer) => _answers[path] = answer;

    public void Answer(string path, string body, int status = 200) => Answer(path, context =>
    {
        context.Response.StatusCode = status;
        return context.Response.WriteAsync(body);
    });

    public void Drop(string path) => Answer(path, context => Task.Run(context.Abort));

    public void Stall(string path) => Answer(path, context => Task.Delay(Timeout.Infinite, context.RequestAborted));

    /// <summary>Waits for that many more activities. Nothing orders them, so they come back sorted.</summary>
    public async Task<string[]> ActivitiesAsync(int count)
    {
        using var giveUp = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        return await _activities.Reader.ReadAllAsync(giveUp.Token).Take(count).Order().ToArrayAsync();
    }

    public ValueTask DisposeAsync() => _host.DisposeAsync();

    private async Task ServeAsync(HttpContext context)
    {
        var request = context.Request;
        var headers = request.Headers.ToDictionary(header => header.Key, header => $"{header.Value}");
        var body = await new StreamReader(request.Body).ReadToEndAsync();
        _requests.Enqueue(new($"{request.Method} {context.Features.Get<IHttpRequestFeature>()!.RawTarget}", headers, body));
        if (request.Path.StartsWithSegments("/v1.0.8/activities"))
            _activities.Writer.TryWrite($"{request.Query["name"]}");

        if (_answers.TryGetValue(request.Path.Value!, out var answer))
            await answer(context);
    }
}
