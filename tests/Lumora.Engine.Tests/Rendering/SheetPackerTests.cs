/*
 * Exercises SheetPacker, which hands out rectangles of a fixed sheet through Take and gets them
 * back through Give. The first test replays a seeded random run and keeps the areas still out in a
 * list, to compare new ones with; the second walks through exact positions on a small sheet. Take
 * answers null when it finds no room.
 */
using SkiaSharp;

namespace Lumora.Engine.Tests.Rendering;

public sealed class SheetPackerTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void What_is_taken_lies_on_the_sheet_apart_from_all_else_and_what_is_given_back_is_taken_again(int seed)
    {
        var (random, packer, held) = (new Random(seed), new SheetPacker(256, 256), new List<SKRectI>());
        var refusals = 0;
        for (var step = 0; step < 4000; step++)
        {
            if (held.Count >= 24 || (held.Count > 0 && random.Next(3) == 0))
            {
                var index = random.Next(held.Count);
                packer.Give(held[index]);
                held.RemoveAt(index);
                continue;
            }

            if (packer.Take(random.Next(1, 90), random.Next(1, 40)) is not { } area)
            {
                refusals++;
                continue;
            }

            Assert.True(SKRectI.Create(256, 256).Contains(area));
            Assert.DoesNotContain(held, other => other.IntersectsWith(area));
            held.Add(area);
        }

        // Two dozen of these fill under half the sheet, so room given back must be found again.
        Assert.InRange(refusals, 0, 40);
        held.ForEach(packer.Give);
        // A request of the full width is met at the origin only if the emptied shelves have become
        // one free space again.
        Assert.Equal(SKRectI.Create(0, 0, 256, 100), packer.Take(256, 100));
    }

    [Fact]
    public void A_full_sheet_refuses_and_a_shelf_that_empties_is_taken_by_another_height()
    {
        var packer = new SheetPacker(64, 32);
        var (low, high) = (packer.Take(64, 8)!.Value, packer.Take(64, 20)!.Value);
        Assert.Null(packer.Take(1, 1));
        Assert.Null(packer.Take(65, 1));

        packer.Give(low);
        // The freed shelf is 8 rows high, so 9 rows are refused; 3 rows fit, and 10 + 54 = 64 then
        // fills its width.
        Assert.Null(packer.Take(10, 9));
        Assert.Equal(SKRectI.Create(0, 0, 10, 3), packer.Take(10, 3));
        Assert.Equal(SKRectI.Create(10, 0, 54, 8), packer.Take(54, 8));

        packer.Give(high);
        Assert.Throws<ArgumentException>(() => packer.Give(high));
        Assert.Equal(SKRectI.Create(0, 8, 30, 17), packer.Take(30, 17));
    }
}
