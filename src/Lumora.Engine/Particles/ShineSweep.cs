using SkiaSharp;

namespace Lumora.Engine.Particles;

/// <summary>A slanted band of light that sweeps over the image it is a child of, and keeps inside that image's shape.</summary>
public sealed class ShineSweep : Element
{
    private const float SLANT = 0.45f;

    private static readonly SKShader s_band = SKShader.CreateLinearGradient(
        new SKPoint(-1, 0), new SKPoint(1, 0), [SKColors.Transparent, SKColors.White, SKColors.Transparent],
        SKShaderTileMode.Clamp);

    private readonly SKPaint _paint = new() { Shader = s_band, BlendMode = SKBlendMode.SrcIn };
    private float _time;

    public ShineSweep()
    {
        (Anchor, IsFloating) = (Anchor.Fill, true);
        Attach(new Sweeper(this));
    }

    /// <summary>Where the band is: out of sight to the left at 0, and to the right at 1.</summary>
    public float Progress { get; set => SetVisual(ref field, value); }

    public float Brightness { get; set => SetVisual(ref field, value); } = 0.8f;

    /// <summary>The band's width as a share of the image's.</summary>
    public float BandWidth { get; set => SetVisual(ref field, value); } = 0.4f;

    public float Duration { get; set; } = 0.9f;
    public bool IsLooping { get; set; }

    /// <summary>The seconds between two sweeps.</summary>
    public float LoopDelay { get; set; } = 1;

    public bool IsPlaying { get; set; }

    protected internal override bool IsDrawn => Progress is > 0 and < 1 && Parent is Element { IsDrawn: true };

    /// <summary>Sweeps from the beginning.</summary>
    public void Play() => (IsPlaying, _time, Progress) = (true, 0, 0);

    public void Stop() => (IsPlaying, _time, Progress) = (false, 0, 0);

    // The image is drawn again into a layer, whose coverage the band then takes over.
    protected internal override void Draw(Painter painter)
    {
        var image = (Element)Parent!;
        var area = image.DrawnBounds;
        painter.Transform = image.SettledMatrix;
        painter.BeginCanvas().SaveLayer(new SKRect(area.Left, -area.Top, area.Right, -area.Bottom), null);
        image.Draw(painter);

        var halfWidth = area.Width * BandWidth / 2;
        var reach = area.Width / 2 + halfWidth + area.Height / 2 * SLANT;
        var center = area.Center + new Vector2(float.Lerp(-reach, reach, Progress), 0);
        painter.Transform = new Matrix3x2(halfWidth, 0, SLANT, 1, center.X, center.Y) * image.SettledMatrix;
        _paint.Color = Color.White.WithAlpha(Brightness);
        var canvas = painter.BeginCanvas();
        canvas.DrawPaint(_paint);
        canvas.Restore();
    }

    protected override void OnDestroyed() => _paint.Dispose();

    private void Sweep(float seconds)
    {
        _time += seconds;
        if (IsLooping)
            _time %= Duration + LoopDelay;
        Progress = Math.Min(_time / Duration, 1);
        IsPlaying = IsLooping || Progress < 1;
    }

    private sealed class Sweeper(ShineSweep shine) : Component
    {
        protected internal override void OnFrame()
        {
            if (shine.IsPlaying)
                shine.Sweep(Clock.UnscaledDelta);
        }
    }
}
