/*
 * Checks when gift boxes appear on the map, that they pay for a watched advert, and when they stay
 * away. A box comes out only after a wait, only while it is out of the player's sight, and only if
 * boxes are switched on and adverts can be had. WaitForBox therefore moves the camera before it
 * waits, and Collect taps the box and goes through the reward and advert screens until play
 * resumes.
 */
using Lumora.Game.Tests.World;
using Lumora.Platform;
using Lumora.Tools;
using static Lumora.Game.Tests.World.ChapterPlay;

namespace Lumora.Game.Tests.Economy;

public sealed class GiftBoxTests
{
    /// <summary>
    /// Holds only boxes that are showing. Tests that need the hidden ones ask for inactive objects
    /// as well.
    /// </summary>
    private static List<GiftBoxController> BoxesOut => Manager.Node.FindAllInChildren<GiftBoxController>();

    [Fact]
    public void Boxes_come_one_at_a_time_out_of_view_pay_and_never_twice_in_a_row()
    {
        using var play = new ChapterPlay(hasAdverts: true);
        var coins = Wallet.Instance.Coin.Value;
        // Just short of the time a box needs, so that one coming too early is noticed.
        play.Game.Wait(55);
        Assert.Empty(BoxesOut);

        var first = WaitForBox(play);
        var home = first.Node.Position;
        Collect(play, first);
        Assert.Equal(coins + 250, Wallet.Instance.Coin.Value);
        Assert.Empty(BoxesOut);

        var second = WaitForBox(play);
        Assert.NotSame(first, second);
        Collect(play, second);

        // Only the box shown last is barred from the next draw, so the first one may return here.
        Assert.Same(first, WaitForBox(play));
        // Collecting animates the box, so its place, scale and opacity must be restored before it
        // is used again.
        Assert.Equal((home, Vector2.One, 1f), (first.Node.Position, first.Node.LocalScale, first.SpriteRenderer.Alpha));
    }

    [Fact]
    public void A_box_drawn_in_view_waits_until_the_player_looks_away()
    {
        using var play = new ChapterPlay(hasAdverts: true);
        // All boxes are moved next to the camera, so whichever is drawn lies in view.
        foreach (var box in Manager.Node.FindAllInChildren<GiftBoxController>(includeInactive: true))
            box.Node.Position = Camera.Main!.Position + new Vector2(10, 0);
        play.Game.Wait(70);
        Assert.Empty(BoxesOut);

        var middle = new Seeker(play.Game).MapCenter;
        // Dragging the map takes the box out of view. It must appear at once, without a new wait.
        play.Game.Host.Drag(middle, middle + new Vector2(300, 0));

        Assert.Single(BoxesOut);
    }

    [Fact]
    public void A_box_comes_out_and_goes_back_without_making_anything()
    {
        using var play = new ChapterPlay(hasAdverts: true);
        // The box and the list of turns are made before the count starts, so only the switching
        // itself is measured.
        var (box, turns) = (Manager.Node.FindAllInChildren<GiftBoxController>(includeInactive: true)[0], new[] { true, false, true, false });

        // Counts what the current thread allocates, which works only because the host is stepped
        // on this same thread.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        foreach (var isActive in turns)
        {
            box.IsActive = isActive;
            play.Game.Host.Step();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void None_comes_when_they_are_switched_off_or_there_is_no_advert(bool isEnabled, bool hasAdverts)
    {
        var noAdverts = new AdSettings { Primary = AdNetworkMode.NoFill, Fallback = AdNetworkMode.NoFill };
        using var game = new GameDriver(new GameSetup
        {
            Settings = hasAdverts ? new() : new() { Ads = noAdverts },
            RemoteValues = { ["game_play_parameters_and"] = new { gift_box_rewarded_enable = isEnabled } },
        });
        game.OpenChapter();
        // Moves the boxes far out of view, so that being seen cannot be the reason why none comes.
        foreach (var box in Manager.Node.FindAllInChildren<GiftBoxController>(includeInactive: true))
            box.Node.Position += new Vector2(1000);

        game.Wait(70);

        Assert.Empty(BoxesOut);
    }

    /// <summary>Zooms in and looks about, since a box never appears under the player's eyes.</summary>
    private static GiftBoxController WaitForBox(ChapterPlay play)
    {
        // The wait may take 70 seconds, long enough for the booster reminder to come up, so it is
        // cancelled first.
        Screen.View.BoosterReminder.Cancel();
        Camera.Main!.OrthographicSize = 11;
        Camera.Main.Position = Manager.LastActivatedStageManager.AreaCollider.Bounds.Center;
        play.Game.WaitUntil(() => BoxesOut.Count > 0, seconds: 70);

        var box = Assert.Single(BoxesOut);
        Assert.True(CameraHelper.Instance.CheckBoundsVisibility(box.Bounds, Screen.CameraClampReferencePointMargin.CurrentValue)
            .IsInvisible);
        Assert.Equal(1, box.AssignedAreaId);
        return box;
    }

    private static void Collect(ChapterPlay play, GiftBoxController box)
    {
        var seeker = new Seeker(play.Game);
        // Assert.Contains stops at the first match, so this taps until a tap hits the box and
        // fails after 40 tries.
        Assert.Contains(Enumerable.Range(0, 40), _ => seeker.TryTap(box.Node));
        Assert.True(Countdown.IsPaused);
        play.Game.Click(play.Game.WaitFor<CoinRewardPopupController>().View.Advert);
        play.Game.Click(play.Game.WaitFor<RewardedAdvertController>().View.Claim);
        play.WaitForPlay();
        // Gives the box time to go away, so the caller can expect none to be out.
        play.Game.Wait(1);
    }
}
