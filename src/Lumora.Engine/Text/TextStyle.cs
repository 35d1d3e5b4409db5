namespace Lumora.Engine.Text;

/// <summary>
/// How text is lettered. Every length but <see cref="Size"/> is a share of the size, so a style shrinks as a whole.
/// </summary>
public sealed record TextStyle
{
    public static TextStyle Default { get; } = new();

    /// <summary>The font size, in the label's units. Capitals are about three quarters of it.</summary>
    public float Size { get; init; } = 40;

    public FontWeight Weight { get; init; } = FontWeight.SemiBold;

    public Color Color { get; init; } = Color.White;

    /// <summary>When set, each line fades from <see cref="Color"/> at the top of its capitals to this at the baseline.</summary>
    public Color? BottomColor { get; init; }

    /// <summary>How far a round stroke in the letters' own colour swells them on every side.</summary>
    public float Fatten { get; init; } = 0.015f;

    /// <summary>The thickness of the outline around the fattened letters.</summary>
    public float Outline { get; init; }

    /// <summary>The colour of the outline and of the lip.</summary>
    public Color OutlineColor { get; init; } = Color.Hex(0x463E66);

    /// <summary>How far the outline is drawn out downwards, which makes the letters stand up.</summary>
    public float Lip { get; init; }

    /// <summary>The distance from one baseline to the next.</summary>
    public float LineHeight { get; init; } = 1.22f;

    /// <summary>Extra space after each letter. Joined scripts ignore it.</summary>
    public float LetterSpacing { get; init; } = -0.015f;

    /// <summary>Gives all digits one width, so that a running number stands still.</summary>
    public bool TabularDigits { get; init; }
}
