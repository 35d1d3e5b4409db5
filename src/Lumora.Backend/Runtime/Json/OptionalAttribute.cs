namespace Orvex.Client;

/// <summary>A model member that a reply may lack, and that is not written while it holds its default.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class OptionalAttribute : Attribute;
