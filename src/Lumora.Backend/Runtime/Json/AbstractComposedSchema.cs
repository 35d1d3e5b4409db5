using Newtonsoft.Json;

namespace Orvex.Client;

/// <summary>
/// The base of a model that holds a value of one of several schemas. It is written by its own <see cref="ToJson"/> and
/// read by a static <c>FromJson(string)</c> of the derived type.
/// </summary>
public abstract class AbstractComposedSchema
{
    /// <summary>For trying one schema after another: a member that the schema lacks is an error.</summary>
    public static JsonSerializerSettings SerializerSettings { get; } = BackendJson.NewSettings(MissingMemberHandling.Error);

    public static JsonSerializerSettings AdditionalPropertiesSerializerSettings { get; } = BackendJson.NewSettings();

    public abstract object? ActualInstance { get; set; }

    public bool IsNullable { get; protected set; }

    public string? SchemaType { get; protected set; }

    public abstract string ToJson();
}
