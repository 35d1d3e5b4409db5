using SkiaSharp;

namespace Lumora.Content.Ink;

public sealed partial class Pen
{
    /// <summary>Moves the origin, then turns clockwise in degrees, scales and flips left to right about it.</summary>
    public Scope At(double x, double y, double scale = 1, double turn = 0, bool flip = false)
    {
        var scope = Save();
        Canvas.Translate((float)x, (float)y);
        Canvas.RotateDegrees((float)turn);
        Canvas.Scale((float)(flip ? -scale : scale), (float)scale);
        return scope;
    }

    public Scope At(Spot spot, double scale = 1, double turn = 0, bool flip = false) => At(spot.X, spot.Y, scale, turn, flip);

    public Scope Stretch(double x, double y) => Transform(SKMatrix.CreateScale((float)x, (float)y));

    /// <summary>Draws flat on a wall that faces the lower left: x runs along the world's x, and up is negative y.</summary>
    public Scope OnLeftWall(double x = 0, double y = 0, double z = 0) => OnPlane(Iso.LeftWall, Iso.At(x, y, z));

    /// <summary>Draws flat on a wall that faces the lower right, from its near corner: x runs against the world's y.</summary>
    public Scope OnRightWall(double x = 0, double y = 0, double z = 0) => OnPlane(Iso.RightWall, Iso.At(x, y, z));

    /// <summary>Draws a plan on a level surface.</summary>
    public Scope OnFloor(double x = 0, double y = 0, double z = 0) => OnPlane(Iso.Floor, Iso.At(x, y, z));

    /// <summary>Draws on any plane, given where one step along its x and along its y lead in the picture.</summary>
    public Scope OnPlane(Spot origin, Spot stepX, Spot stepY) =>
        OnPlane(new SKMatrix((float)stepX.X, (float)stepY.X, 0, (float)stepX.Y, (float)stepY.Y, 0, 0, 0, 1), origin);

    public Scope Clip(Shape shape) => Clip(shape, SKClipOperation.Intersect);

    public Scope ClipOut(Shape shape) => Clip(shape, SKClipOperation.Difference);

    /// <summary>Fades all that is drawn as one sheet, so overlaps do not show through.</summary>
    public Scope Faded(double opacity)
    {
        using var paint = new SKPaint { Color = White.Alpha(opacity).ToSkia() };
        return new Scope(Canvas, Canvas.SaveLayer(paint));
    }

    /// <summary>Draws something and its mirror image about x = 0.</summary>
    public void BothSides(Action draw)
    {
        using (At(0, 0, flip: true))
            draw();
        draw();
    }

    private Scope Save() => new(Canvas, Canvas.Save());

    private Scope Clip(Shape shape, SKClipOperation operation)
    {
        var scope = Save();
        Canvas.ClipPath(shape.Path, operation, true);
        return scope;
    }

    private Scope OnPlane(SKMatrix skew, Spot origin) =>
        Transform(skew with { TransX = (float)origin.X, TransY = (float)origin.Y });

    private Scope Transform(SKMatrix matrix)
    {
        var scope = Save();
        Canvas.Concat(matrix);
        return scope;
    }

    /// <summary>Puts the pen back as it was when disposed.</summary>
    public readonly struct Scope(SKCanvas canvas, int saveCount) : IDisposable
    {
        public void Dispose() => canvas.RestoreToCount(saveCount);
    }
}
