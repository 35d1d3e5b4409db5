namespace Lumora.Engine.Content;

/// <summary>
/// Marks a component's property as part of a scene file: content code sets it and the scene loader restores it.
/// </summary>
/// <remarks>
/// The property needs a setter (<c>init</c> will do) and may hold a number, string, enum, vector, colour, list, array, dictionary
/// with string keys, sprite, node, component, <see cref="SceneEvent"/>, or a plain class, record or struct of those.
/// Plain types need no marks: their public settable properties and constructor parameters are stored.
/// </remarks>
[AttributeUsage(AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
