namespace Orvex.Client;

/// <summary>A server a service can be reached at. Its address may hold <c>{name}</c> placeholders for its variables.</summary>
public sealed record ServerEntry(string Url, string Description = "No description provided")
{
    public IReadOnlyList<ServerVariable> Variables { get; init; } = [];

    public string Resolve(IReadOnlyDictionary<string, string>? inputs) =>
        Variables.Aggregate(Url, (url, variable) => url.Replace($"{{{variable.Name}}}", variable.Choose(inputs)));
}
