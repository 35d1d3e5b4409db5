using Newtonsoft.Json;

namespace Orvex.Client;

/// <summary>
/// The backend's JSON conventions: camel-case names, nulls left out, map keys and free-form values untouched.
/// They are passed to each call and never installed for the process, so save files cannot depend on them.
/// </summary>
public static class BackendJson
{
    private static readonly ModelContractResolver s_resolver = new();
    private static readonly JsonSerializerSettings s_settings = NewSettings();

    public static JsonSerializerSettings NewSettings(MissingMemberHandling unknownMembers = MissingMemberHandling.Ignore) => new()
    {
        ContractResolver = s_resolver,
        ConstructorHandling = ConstructorHandling.AllowNonPublicDefaultConstructor,
        NullValueHandling = NullValueHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
        MissingMemberHandling = unknownMembers,
    };

    public static string Write(object value, Formatting formatting = Formatting.None) =>
        JsonConvert.SerializeObject(value, formatting, s_settings);

    public static T? Read<T>(string json) => JsonConvert.DeserializeObject<T>(json, s_settings);
}
