using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Orvex.Client;

/// <summary>The platforms the services know.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum PlatformEnum { IOS, ANDROID }
