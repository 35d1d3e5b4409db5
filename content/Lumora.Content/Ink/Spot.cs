using SkiaSharp;

namespace Lumora.Content.Ink;

/// <summary>A point in art pixels, y down. It prints as path data, so it can stand in a path string.</summary>
public readonly record struct Spot(double X, double Y)
{
    public double Length => Math.Sqrt(X * X + Y * Y);

    public static implicit operator Spot((double X, double Y) point) => new(point.X, point.Y);

    public static Spot operator +(Spot a, Spot b) => new(a.X + b.X, a.Y + b.Y);

    public static Spot operator -(Spot a, Spot b) => new(a.X - b.X, a.Y - b.Y);

    public static Spot operator *(Spot spot, double factor) => new(spot.X * factor, spot.Y * factor);

    /// <summary>The point on an ellipse about the origin, clockwise from three o'clock.</summary>
    public static Spot Around(double degrees, double radiusX, double? radiusY = null)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(degrees));
        return new Spot(cos * radiusX, sin * (radiusY ?? radiusX));
    }

    public Spot Toward(Spot other, double amount) => this + (other - this) * amount;

    public SKPoint ToSkia() => new((float)X, (float)Y);

    public override string ToString() => FormattableString.Invariant($"{X:0.##} {Y:0.##}");
}
