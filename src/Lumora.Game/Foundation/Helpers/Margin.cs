namespace OrvexStudio.Utilities;

/// <summary>World units taken off each edge of the view, such as what the bars cover.</summary>
public record struct Margin(float Top = 0, float Bottom = 0, float Right = 0, float Left = 0);
