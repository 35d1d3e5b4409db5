namespace Orvex.Client;

/// <summary>
/// Has the build complete an endpoint class. Each method <c>Operation&lt;T&gt; NameOperation(…)</c> gains the public forms
/// <c>Name</c>, <c>NameWithHttpInfo</c>, <c>NameAsync</c> and <c>NameWithHttpInfoAsync</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
internal sealed class EndpointAttribute : Attribute;

/// <summary>An operation whose plain forms return nothing.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class NoResultAttribute : Attribute;
