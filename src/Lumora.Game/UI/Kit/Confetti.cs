namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Paper thrown up from both lower corners of the screen, which flutters down and is gone.</summary>
public sealed class Confetti : Element
{
    private const int PIECES = 90;
    private const float SECONDS = 4.5f;
    private const float AIR_DRAG = 2.6f;

    private readonly Scrap[] _scraps = new Scrap[PIECES];

    /// <param name="burstsOnShow">Whether it bursts by itself each time its screen appears.</param>
    public Confetti(bool burstsOnShow = true)
    {
        this.Cover();
        Sprite[] shapes = [Effects.ConfettiStrip, Effects.ConfettiStar, Effects.ConfettiStrip, Effects.ConfettiCurl];
        var colors = Theme.Colors.Confetti;
        for (var i = 0; i < PIECES; i++)
            _scraps[i].Image = Add(new Image(shapes[i % shapes.Length]) { Color = colors[i / 2 % colors.Count] });
        Alpha = 0;
        if (burstsOnShow)
            Attach(new Trigger(this));
    }

    public void Burst()
    {
        var (random, screen) = (App.Current.Random, ScreenCanvas.ReferenceSize);
        for (var i = 0; i < PIECES; i++)
        {
            var side = random.Next(2) * 2 - 1;
            _scraps[i].Start = new Vector2(side * 0.55f, -0.25f) * screen;
            _scraps[i].Throw = new Vector2(-side * Between(0.05f, 0.95f), Between(0.3f, 0.9f)) * screen;
            _scraps[i].FallSpeed = Between(190, 360);
            _scraps[i].Flutter = Between(3, 8);
        }

        Tween.KillOn(this);
        Tween.Value(0, SECONDS, SECONDS, Fly).Eased(Ease.Linear).On(this).Unscaled();

        float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());
    }

    private void Fly(float seconds)
    {
        Alpha = Math.Min(1, SECONDS - seconds);
        var flown = 1 - MathF.Exp(-AIR_DRAG * seconds);
        foreach (var scrap in _scraps)
        {
            var phase = seconds * scrap.Flutter;
            scrap.Image.Offset = scrap.Start + scrap.Throw * flown + new Vector2(22 * MathF.Sin(phase / 2), -scrap.FallSpeed * seconds);
            scrap.Image.LocalRotation = phase * 30;
            scrap.Image.LocalScale = new Vector2(1, MathF.Cos(phase));
        }
    }

    private record struct Scrap(Image Image, Vector2 Start, Vector2 Throw, float FallSpeed, float Flutter);

    private sealed class Trigger(Confetti confetti) : Component
    {
        protected override void OnEnable() => confetti.Burst();
    }
}
