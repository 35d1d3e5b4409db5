/*
 * Plays a five-second scene that is worked out afresh from the elapsed time at each Animate call.
 * A magnifier moves along s_route, whose three middle points are the ducklings' hiding places, and
 * one duckling is found at each of seconds 1, 2 and 3 and flies to its slot. At MATCH_TIME the
 * three close up on the middle slot, and at CHEER_TIME a star replaces them. Only the switch to
 * cheering is kept as state, in the star's IsActive, so Rewind has to undo it before the scene can
 * play again.
 */
using System.Collections.Immutable;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The game in five seconds: a magnifier finds three ducklings, which fly into a rack and match.</summary>
public sealed class RewardedAdvertView : FullScreenAdvertView
{
    private const float FIND_INTERVAL = 1;
    private const float FLIGHT_SECONDS = 0.55f;
    /// <summary>
    /// Has to come after the last landing: the third duckling is found at 3 and flies for 0.55, so
    /// it lands at 3.55.
    /// </summary>
    private const float MATCH_TIME = 3.7f;
    private const float CHEER_TIME = 4;
    private const float SLOT_SIZE = 170;
    private const float SLOT_STEP = 186;
    private const float HIDDEN_SCALE = 0.66f;

    /// <summary>
    /// The middle of the rack, of its second slot and of the star, so the match ends exactly where
    /// the star appears.
    /// </summary>
    private static readonly Vector2 s_rackPlace = new(150, -560);

    // From the magnifier's middle to the middle of its glass.
    private static readonly Vector2 s_lensOffset = new(-28, 28);

    // Where the magnifier starts, the three hiding places, and where it leaves.
    private static readonly ImmutableArray<Vector2> s_route =
        [new(-700, -300), new(-320, -130), new(205, 70), new(235, -105), new(760, -200)];

    private readonly Label _headline = new("", Theme.Text.Title);
    private readonly Image _island = new(AdvertArt.Island);
    private readonly Image _magnifier = new Image(Icons.Magnifier).Sized(290);
    private readonly Image[] _ducklings = [.. Enumerable.Range(0, 3).Select(_ => new Image(AdvertArt.Duckling).Sized(118))];
    private readonly Showcase _star = new(Icons.Star, 250);
    private readonly NiloFigure _nilo = new NiloFigure(NiloMood.Searching, 390).Pinned(Anchor.Center, -345, -570);
    private readonly Confetti _confetti = new();
    private readonly Label _hint = new(Strings.Adverts.WatchToTheEnd, Theme.Text.Light);

    public RewardedAdvertView()
    {
        // The row gets the gap between slots, 186 - 170 = 16, which puts their middles SLOT_STEP
        // apart, as MoveDuckling assumes.
        var rack = new Card(Panels.Rack) { new Row(SLOT_STEP - SLOT_SIZE).With(_ducklings.Select(_ => Slot())) };
        Stage.With(
        [
            new SkyBackdrop(),
            new Image(Backdrops.Logo).Sized(600).Pinned(Anchor.Center, y: 690),
            _headline.Sized(1000, 110).Pinned(Anchor.Center, y: 530),
            _island,
            rack.Pinned(Anchor.Center, s_rackPlace.X, s_rackPlace.Y - 7),
            _nilo,
            _magnifier,
            .. _ducklings,
            _star.Pinned(Anchor.Center, s_rackPlace.X, s_rackPlace.Y),
            _hint.Sized(960, 110).Pinned(Anchor.Center, y: -850),
            Claim.Sized(620, GlossyButton.LARGE).Pinned(Anchor.Center, y: -850),
            _confetti,
        ]);
    }

    public override float Duration => 5;

    public GlossyButton Claim { get; } = Buttons.Primary(Strings.Adverts.ClaimReward);

    public override void Rewind()
    {
        // Animate only ever turns the cheer on, so a replay needs it turned off here.
        ShowCheer(false);
        base.Rewind();
    }

    protected override void Animate(float seconds)
    {
        var drift = new Vector2(0, 9 * MathF.Sin(seconds * 1.7f));
        _island.Offset = drift + new Vector2(0, 20);
        MoveMagnifier(seconds, drift);
        for (int i = 0; i < _ducklings.Length; i++)
            MoveDuckling(i, seconds, drift);

        // The star's own state serves as the latch, so the mood, headline and confetti are set
        // once per play and not at each call.
        if (seconds >= CHEER_TIME && !_star.IsActive)
            ShowCheer(true);

        _star.LocalScale = new Vector2(Phase(seconds, CHEER_TIME, 0.4f, Ease.OutBack));
        // The hint and the claim button share one place on the stage, and these opposite tests let
        // just one of them be active.
        _hint.IsActive = seconds < Duration;
        Claim.IsActive = seconds >= Duration;
        Claim.LocalScale = new Vector2(0.8f + 0.2f * Phase(seconds, Duration, 0.3f, Ease.OutBack));
    }

    private static Image Slot() => new Image(Panels.Slot).Sized(SLOT_SIZE, SLOT_SIZE);

    private void ShowCheer(bool isCheering)
    {
        _star.IsActive = _confetti.IsActive = isCheering;
        _nilo.Mood = isCheering ? NiloMood.Cheering : NiloMood.Searching;
        _headline.Localized = isCheering ? Strings.Adverts.WellSpotted : Strings.Adverts.FindThree;
    }

    private void MoveMagnifier(float seconds, Vector2 drift)
    {
        // The last leg starts at the last point but one, so the leg stops at 3 and leg + 1 stays
        // inside the five points. At 2.4 seconds the leg is 2; at 4.6 it is still 3.
        int leg = Math.Min((int)(seconds / FIND_INTERVAL), s_route.Length - 2);
        // Each move takes the middle part of its second: leg 1 runs from 1.15 to 1.75, then the
        // glass rests on the hiding place until the duckling leaves at 2.
        float progress = Phase(seconds, (leg + 0.15f) * FIND_INTERVAL, 0.6f * FIND_INTERVAL);
        // Taking the lens offset away puts the glass, and not the middle of the picture, over the
        // route's point.
        _magnifier.Offset = Vector2.Lerp(s_route[leg], s_route[leg + 1], progress) + drift - s_lensOffset;
    }

    private void MoveDuckling(int index, float seconds, Vector2 drift)
    {
        float foundAt = (index + 1) * FIND_INTERVAL;
        float flight = Phase(seconds, foundAt, FLIGHT_SECONDS);
        float merge = Phase(seconds, MATCH_TIME, CHEER_TIME - MATCH_TIME, Ease.InBack);
        // Before the match the slots lie at x = -36, 150 and 336; as merge reaches 1 all three
        // come to 150.
        var slot = s_rackPlace + new Vector2((index - 1) * SLOT_STEP * (1 - merge), 0);
        // The sine is 0 at both ends of the flight, so the arc adds 170 at the halfway point and
        // nothing at take-off or landing.
        var hop = new Vector2(0, 170 * MathF.Sin(flight * MathF.PI));

        var duckling = _ducklings[index];
        duckling.IsActive = seconds < CHEER_TIME;
        // Drift belongs to the hiding place alone: a hidden duckling sways with the island, and
        // the sway fades out on the way to the rack, which stands still.
        duckling.Offset = Vector2.Lerp(s_route[index + 1] + drift, slot, flight) + hop;
        duckling.LocalScale = new Vector2(float.Lerp(HIDDEN_SCALE, 1, Phase(seconds, foundAt - 0.35f, 0.25f, Ease.OutBack)));
    }
}
