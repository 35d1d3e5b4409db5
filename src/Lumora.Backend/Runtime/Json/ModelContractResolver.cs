using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Orvex.Client;

/// <summary>Makes every member of an <see cref="ApiModel"/> required on the wire unless it is marked optional.</summary>
internal sealed class ModelContractResolver : DefaultContractResolver
{
    public ModelContractResolver() =>
        NamingStrategy = new CamelCaseNamingStrategy(processDictionaryKeys: false, overrideSpecifiedNames: false);

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (member.IsDefined(typeof(OptionalAttribute)))
            property.DefaultValueHandling = DefaultValueHandling.Ignore;
        else if (typeof(ApiModel).IsAssignableFrom(member.DeclaringType))
            property.Required = Required.AllowNull; // A null is for the model's constructor to refuse, in its own words.

        return property;
    }
}
