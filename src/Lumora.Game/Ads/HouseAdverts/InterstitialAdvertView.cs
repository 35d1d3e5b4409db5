/*
 * Poses a short advert from the elapsed seconds alone, while a turn counter picks the tip. Rewind
 * sets the next tip and poses the start; after that the controller's frames reach Animate through
 * ShowAt, until Duration has passed and the controller leaves.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The boosters circle Nilo, and a card presents one of them: the next one at each showing.</summary>
public sealed class InterstitialAdvertView : FullScreenAdvertView
{
    private const float SKIP_TIME = 1.5f;

    private static readonly Vector2 s_center = new(0, 170);
    private static readonly Vector2 s_orbit = new(390, 290);

    private readonly Element[] _boosters = [.. HouseAdvertTip.All.Select(Bubble)];
    private readonly Image _icon = new Image().Sized(Theme.LARGE_ICON + 30, Theme.LARGE_ICON + 30);
    private readonly Label _slogan = new Label("", Theme.Text.Heading).Sized(640, 76);
    private readonly Label _text = new Label("", Theme.Text.Body).Sized(640, 130);
    private readonly Card _card;
    private int _turn;

    public InterstitialAdvertView()
    {
        _card = new Card(Panels.LargeCard) { new Row(Theme.GAP) { _icon, new Column { _slogan, _text } }.Spaced(Theme.GAP) };
        Stage.With(
        [
            new SkyBackdrop(hasMeadow: true),
            new Sunburst(1400).Pinned(Anchor.Center, s_center.X, s_center.Y),
            new Image(Backdrops.Logo).Sized(600).Pinned(Anchor.Center, y: 690),
            new Image(Backdrops.Cloud).Sized(520).Pinned(Anchor.Center, s_center.X, s_center.Y - 200),
            new NiloFigure(NiloMood.Happy, 480).Pinned(Anchor.Center, s_center.X, s_center.Y + 20),
            .. _boosters,
            _card,
        ]);
    }

    public override float Duration => 4;

    public override void Rewind()
    {
        // The counter outlives a showing: with four tips, the fifth showing presents the first one
        // again.
        var tip = HouseAdvertTip.At(_turn++);
        (_icon.Sprite, _slogan.Localized, _text.Localized) = (tip.Icon, tip.Slogan, tip.Text);
        base.Rewind();
    }

    protected override void Animate(float seconds)
    {
        // Until 1.5 seconds have passed this also holds off the back key, which the controller
        // ignores while Close is not interactable.
        Close.Interactable = seconds >= SKIP_TIME;
        // The card rises from -1200 to -430 between 0.2 and 0.7 seconds.
        _card.Offset = new Vector2(0, float.Lerp(-1200, -430, Phase(seconds, 0.2f, 0.5f, Ease.OutBack)));
        _icon.LocalRotation = 7 * MathF.Sin(seconds * 4);
        for (int i = 0; i < _boosters.Length; i++)
        {
            // Each bubble starts 0.1 seconds after the one before, so the fourth arrives between
            // 0.3 and 0.8 seconds.
            float arrival = Phase(seconds, 0.1f * i, 0.5f, Ease.OutBack);
            // Spaces the bubbles evenly, a quarter turn apart for four, and turns them all by 0.45
            // radians a second.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / _boosters.Length + 0.45f * seconds);
            // Arrival scales the orbit too, so a bubble leaves the centre at size zero and grows
            // as it moves out to the ellipse.
            _boosters[i].Offset = s_center + new Vector2(cos, sin) * s_orbit * arrival;
            _boosters[i].LocalScale = new Vector2(arrival);
        }
    }

    private static Element Bubble(HouseAdvertTip tip) =>
        new Image(Effects.Disc) { Color = Theme.Colors.Cream }.Sized(190, 190).With(new Image(tip.Icon).Cover(30));
}
