/*
 * Checks number, text and time conversions and the list helpers at their edges, where rounding,
 * empty input and ties decide the result. The helpers need no scene; the host is there for its
 * log, which one test reads for an error. Random helpers are checked by what must hold for any
 * draw, or by a wide enough range.
 */
namespace Lumora.Game.Tests.Foundation;

public sealed class DataExtensionTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The unit is chosen before rounding, so 999,999 becomes 1000K and not 1M. Thousands show up
    /// to one decimal (1.26 gives 1.3), millions two and billions three.
    /// </summary>
    [Theory]
    [InlineData(-999, "-999")]
    [InlineData(1000, "1K")]
    [InlineData(1260, "1.3K")]
    [InlineData(999_999, "1000K")]
    [InlineData(1_234_567, "1.23M")]
    [InlineData(int.MinValue, "-2.147B")]
    public void Counts_are_shortened(int count, string text) => Assert.Equal(text, count.ToKMB());

    [Fact]
    public void Texts_and_times_convert_at_their_edges()
    {
        Assert.Equal(["Cha..", "Cha", ""], ["Chapter".Clip(3), "Cha".Clip(3), ((string?)null).Clip(3)]);
        Assert.Equal(["UI Audio", ""], ["UIAudio".SplitOnCapitalLetters(), "".SplitOnCapitalLetters()]);
        // Fractions are dropped: 1.9 seconds give 1, and half a second before the epoch gives 0,
        // not -1.
        Assert.Equal(
            [1, 0], [1L.ToDateTime().AddSeconds(0.9).ToTotalSeconds(), DateTime.UnixEpoch.AddSeconds(-0.5).ToTotalSeconds()]);
    }

    [Fact]
    public void Picks_follow_their_weights_and_an_empty_list_is_only_logged()
    {
        float[] weights = [0, 1, 3, 0];
        // Each item is its own weight, so 3 is due in 3/4 of 4000 draws. The range of 3000 ± 120
        // is over four standard deviations wide on each side.
        var picks = Enumerable.Range(0, 4000).Select(_ => weights.PickRandom(false, weight => weight)).ToList();
        Assert.DoesNotContain(0, picks);
        Assert.InRange(picks.Count(pick => pick == 3), 2880, 3120);
        // When all weights are zero, any item may come up.
        Assert.Equal([0, 1, 3], Enumerable.Range(0, 100).Select(_ => weights.PickRandom(false, _ => 0)).Distinct().Order());

        Assert.Equal((null, -1), (new List<string>().PickRandom(out var none), none));
        Assert.Equal(["PickRandom() --> There is no item in the list!"], _host.Log.Errors);
    }

    [Fact]
    public void Draws_and_shuffles_lose_and_repeat_nothing()
    {
        List<int> items = [.. Enumerable.Range(0, 12)], drawList = [];
        // The second round reuses the draw list, which 11 draws have used up, so it must start
        // afresh. Item 0 is excluded throughout.
        for (var round = 0; round < 2; round++)
            Assert.Equal(items[1..], items[1..].Select(_ => items.PickRandomNoRepeat(drawList, [0])).Order());

        var shuffled = items.ToList().Shuffle();
        Assert.NotEqual(items, shuffled);
        Assert.Equal(items, shuffled.Order());
    }

    [Fact]
    public void Searches_take_the_first_match_from_their_end_and_luck_tilts_a_whole_probability()
    {
        int[] items = [1, 2, 2, -2];
        Assert.Equal(
            [(1, 2), (2, 2), (-1, 0)],
            [items.FindWithIndex(x => x == 2), items.FindWithIndex(x => x == 2, false), items.FindWithIndex(x => x > 5)]);
        Assert.Equal(2, ListExtensions.Max(items, x => Math.Abs(x)));

        var chances = new List<double>();
        items.AdjustProbabilityPairAccordingToLuck((_, chance) => chances.Add(chance * 16), luck: 1);
        // The chances are 1/16, 3/16, 5/16 and 7/16, which add up to one.
        Assert.Equal([1, 3, 5, 7], chances);
    }
}
