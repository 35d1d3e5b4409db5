namespace Lumora.Engine.Text;

/// <summary>Where lines stand in their box. Start and End change sides for right-to-left text; Left and Right never do.</summary>
public enum TextAlign { Center, Start, End, Left, Right }

/// <summary>Where the block of lines stands in its box.</summary>
public enum VerticalAlign { Middle, Top, Bottom }
