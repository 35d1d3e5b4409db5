namespace Lumora.Engine.Text;

/// <summary>The weights of the shipped face, by their usual numbers.</summary>
public enum FontWeight
{
    Regular = 400,
    Medium = 500,
    SemiBold = 600,
    Bold = 700,
}
