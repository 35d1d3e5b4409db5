using System.Net.Mime;

namespace Orvex.Client;

/// <summary>One call as data: its verb, path template and arguments, answered with a <typeparamref name="T"/>.</summary>
internal sealed record Operation<T>(HttpMethod Method, string Path, params Argument[] Arguments)
{
    public string[] Accepts { get; init; } = [MediaTypeNames.Application.Json];

    /// <summary>The name of the first required argument that was not given.</summary>
    public string? MissingArgument => Array.Find(Arguments, argument => argument is { Value: null, IsOptional: false }).Name;

    private string[] ContentTypes =>
        Has(Argument.Place.File) ? [MediaTypeNames.Multipart.FormData, MediaTypeNames.Application.Octet]
        : Has(Argument.Place.Body) ? [MediaTypeNames.Application.Json]
        : [];

    public RequestOptions ToOptions()
    {
        var options = new RequestOptions();
        options.HeaderParameters.Add("Content-Type", ClientUtils.SelectHeaderContentType(ContentTypes));
        options.HeaderParameters.Add("Accept", ClientUtils.SelectHeaderAccept(Accepts));
        foreach (var argument in Arguments)
            argument.AddTo(options);
        return options;
    }

    private bool Has(Argument.Place place) => Arguments.Any(argument => argument.Where == place);
}
