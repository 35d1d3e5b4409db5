namespace Lumora.Engine.Content;

/// <summary>
/// Registers an assembly's public types, so that content files may name its components and the subclasses of its data.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class ContentTypesAttribute : Attribute;
