using SkiaSharp;

namespace Lumora.Content.Ink;

/// <summary>A base colour, from which its outline, shade and highlight follow, so that all drawings match.</summary>
public readonly record struct Hue(byte R, byte G, byte B, double Opacity = 1)
{
    /// <summary>The line drawn around a shape of this colour.</summary>
    public Hue Outline => Multiply(0x8A5C8C, 0.9).Mix(0x3A1E48, 0.25);

    private bool IsWarm => R - B > 40 && R >= G;

    public static implicit operator Hue(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>This colour in the sun.</summary>
    public Hue Light(double amount = 0.28) => Mix(0xFFFBE0, amount);

    /// <summary>This colour out of the sun: rosy for warm colours and violet for cool ones, never grey.</summary>
    public Hue Shade(double amount = 0.42) => Multiply(IsWarm ? 0xC4687C : 0x7468BC, amount);

    public Hue Alpha(double opacity) => this with { Opacity = opacity };

    public Hue Mix(Hue other, double amount) =>
        new(Blend(R, other.R, amount), Blend(G, other.G, amount), Blend(B, other.B, amount), Opacity);

    public Hue Multiply(Hue other, double amount) =>
        Mix(new Hue((byte)(R * other.R / 255), (byte)(G * other.G / 255), (byte)(B * other.B / 255)), amount);

    public SKColor ToSkia() => new(R, G, B, Blend(0, 255, Opacity));

    public override string ToString() => $"#{R:X2}{G:X2}{B:X2}";

    private static byte Blend(byte from, byte to, double amount) =>
        (byte)Math.Clamp(Math.Round(from + (to - from) * amount), 0, 255);
}
