/*
 * Checks the drawing library on small shapes, trees and people: the bounds of a drawing, the name
 * that follows from its strokes, its shading, and the place of a held thing. A drawing is
 * described by a callback on a pen, so the tests build one and then read its Bounds or Name, or
 * rasterize it and look at single pixels.
 */
using System.Globalization;
using Lumora.Content.Cast;
using Lumora.Content.Ink;
using SkiaSharp;
using static Lumora.Content.Ink.Palette;
using static Lumora.Content.Ink.Shapes;

namespace Lumora.Content.Tests.Ink;

public sealed class DrawingTests
{
    [Fact]
    public void Bounds_hug_the_painted_pixels_and_not_the_control_points()
    {
        // A quadratic curve rises only half as high as its control point: at its middle, y is 0.5
        // * -80 = -40.
        var hump = new Drawing(pen => pen.Fill("M-20 0Q0 -80 20 0Z", Red));

        Assert.Equal(new SKRect(-20, -40, 20, 0), hump.Bounds);
    }

    [Fact]
    public void A_name_follows_the_strokes_while_variants_keep_the_family()
    {
        var oak = Trees.Oak(Green, seed: 1);
        // Each variant differs from the oak in one respect: seed, colour, direction or shadow.
        Drawing[] variants = [Trees.Oak(Green, seed: 2), Trees.Oak(Gold, seed: 1), oak.Flipped(), oak.WithoutShadow()];

        Assert.Equal(oak.Name, Trees.Oak(Green, seed: 1).Name);
        Assert.Distinct(variants.Append(oak).Select(drawing => drawing.Name));
        Assert.All(variants, variant => Assert.Equal("Trees.Oak", variant.Family));
    }

    [Fact]
    public void A_decimal_comma_does_not_change_a_drawing()
    {
        var expected = Folk.Woman(3).Draw().Name;
        // The invariant culture is read-only, so the separator is changed on a clone. If numbers
        // were written into the strokes with the current culture, 1.5 would become "1,5" and the
        // name would change.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ",";
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            Assert.Equal(expected, Folk.Woman(3).Draw().Name);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(false, 180)]
    public void The_light_stays_on_the_left_however_a_drawing_is_placed(bool flip, double turn)
    {
        var ball = new Drawing(pen => pen.Solid(Circle(0, 0, 30), Blue, depth: 10));
        using var pixels = new Drawing(pen => pen.Draw(ball, turn: turn, flip: flip)).Rasterize();

        // Samples lie six pixels in from the left and right edges, near the middle row. Flipping
        // or turning a finished picture of the ball would swap them; shading has to happen after
        // placing.
        Assert.True(pixels.GetPixel(6, 31).Green > Blue.G);
        Assert.True(pixels.GetPixel(pixels.Width - 7, 31).Green < Blue.G);
    }

    [Fact]
    public void A_held_thing_is_drawn_where_the_hand_is_said_to_be()
    {
        // Centred on its own origin and 200 wide, so the middle of the bounds shows where the
        // origin landed as long as the arm stays within the circle.
        var marker = new Drawing(pen => pen.Fill(Circle(0, 0, 100), Red));
        foreach (var person in new[] { Folk.Girl(1).Doing(Pose.Run), Folk.Grandpa(2).Doing(Pose.Sit) })
        {
            var bounds = person.Holding(marker).Draw(BodyParts.RightArm).Bounds;

            Assert.Equal(person.RightHand.X, bounds.MidX, tolerance: 1);
            Assert.Equal(person.RightHand.Y, bounds.MidY, tolerance: 1);
        }
    }
}
