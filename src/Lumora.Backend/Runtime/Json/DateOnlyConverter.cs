using Newtonsoft.Json.Converters;

namespace Orvex.Client;

/// <summary>Reads and writes a date without its time of day.</summary>
public sealed class DateOnlyConverter : IsoDateTimeConverter
{
    public DateOnlyConverter() => DateTimeFormat = "yyyy-MM-dd";
}
