namespace Lumora.Content.Ink;

/// <summary>
/// Marks a class whose drawings are people or animals, so that the figures of a chapter count them, and every drawing that
/// draws one of them in.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class LivingAttribute : Attribute;
