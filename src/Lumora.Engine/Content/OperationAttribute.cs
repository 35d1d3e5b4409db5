namespace Lumora.Engine.Content;

/// <summary>
/// Lets a scene file bind a <see cref="SceneEvent"/> to this method of a node or component. The method returns nothing, takes at
/// most one argument and is the only operation of its name. Scene files can call nothing else.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OperationAttribute : Attribute
{
    /// <summary>
    /// Freezes a decorative prop where it is until it is played again. Nothing in code calls it: unless another component drives
    /// the prop, its scene binds it, as a rule to the prop going out of sight.
    /// </summary>
    public bool Pauses { get; set; }
}
