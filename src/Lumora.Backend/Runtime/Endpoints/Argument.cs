namespace Orvex.Client;

/// <summary>One argument of a call, and the place in the request where it travels.</summary>
internal readonly record struct Argument(string Name, object? Value, Argument.Place Where, bool IsOptional = false)
{
    public enum Place { Path, Query, Body, File }

    public void AddTo(RequestOptions options)
    {
        switch (Where)
        {
            case Place.Path:
                options.PathParameters.Add(Name, ClientUtils.ParameterToString(Value));
                break;
            case Place.Query when Value is not null:
                options.QueryParameters.Add(ClientUtils.ParameterToMultiMap("", Name, Value));
                break;
            case Place.Body:
                options.Data = Value;
                break;
            case Place.File:
                options.FileParameters.Add(Name, (FileParameter?)Value);
                break;
        }
    }
}
