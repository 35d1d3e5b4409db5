/*
 * Holds the garden's drawings, each built anew whenever its member is read, with no state kept
 * between them. Within a drawing the order of the strokes is the order of covering, so shadows and
 * far parts come first and near parts last. Beds and boxes are set out in ground coordinates
 * through Iso, while round things use ovals about half as high as they are wide. Where places or
 * colours are scattered, the dice start from a set number instead of a changing one.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Park;

/// <summary>Beds, ornaments and the gardeners' gear.</summary>
internal static class Garden
{
    /// <summary>A round bed of tulips in two colours, edged with stones.</summary>
    public static Drawing TulipBed(Hue first, Hue? second = null, double radius = 76) => new(pen =>
    {
        var rim = Oval(0, 0, radius, radius / 2);
        pen.Flat(rim, Soil);
        // Sorted by y so that nearer stones overlap the farther ones; the walk round the rim alone
        // would not give that order.
        foreach (var (spot, _) in rim.Walk(17).OrderBy(stone => stone.Spot.Y))
            pen.Solid(Oval(spot.X, spot.Y, 10, 7), Stone, 2, 1.3);
        // The bed is drawn at half height, so y is doubled before measuring the distance from the
        // middle. With a radius of 76 the limit is 38: a tulip at 10, 15 counts as 31.6 away and
        // takes the first hue, and one at 10, 20 counts as 41.2 and takes the second, or yellow if
        // none is given. The radius has to be above 16 for the scattering oval to have any height.
        foreach (var spot in new Dice(first.G).Scatter(Oval(0, 2, radius - 12, radius / 2 - 8), 15).OrderBy(spot => spot.Y))
            pen.Draw(Plants.Tulip(new Spot(spot.X, spot.Y * 2).Length < radius * 0.5 ? first : second ?? Yellow), spot, 0.95);
    });

    /// <summary>A strip of mixed flowers along x, about its middle.</summary>
    public static Drawing FlowerBorder => new(pen =>
    {
        pen.Flat(Iso.Laid(Rounded(-70, -20, 140, 40, 18)), Soil, 1.2, Soil.Light(0.12));
        // The taller row at the back goes first, so that the daisies in the second loop are drawn
        // over its stems.
        for (var plant = 0; plant < 6; plant++)
            pen.Draw(Plants.Lupins(plant % 3 == 1 ? Pink : Purple), Iso.At(plant * 22 - 56, -8), 0.85);
        for (var plant = 0; plant < 6; plant++)
            pen.Draw(Plants.Daisies(plant % 2 == 0 ? Yellow : White), Iso.At(plant * 22 - 52, 14), 0.8);
    });

    /// <summary>A strip of rose bushes along x behind a hooped edging, about its middle.</summary>
    public static Drawing RoseBorder => new(pen =>
    {
        pen.BoxShadow(-66, -14, 132, 28);
        foreach (var (index, hue) in new[] { Red, Coral, Yellow, Red }.Index())
            pen.Draw(Plants.Bush(index % 2 == 0 ? Green : Pine, hue, index).WithoutShadow(), Iso.At(index * 32 - 48, 0), 0.72);
        // The edging stands on the near side and is drawn last, in front of the bushes. One hoop
        // is 18 wide, the same as the step between repeats, so the hoops join up.
        using (pen.OnLeftWall(-62, 20))
            pen.Tube(Repeat("M0 0v-7a9 9 0 0 1 18 0v7", 8, 18), White, 2, 1);
    });

    public static Drawing Tulips(Hue hue) => new(pen =>
    {
        // Listed from the farthest to the nearest, by y, so that each flower may cover the one
        // before.
        foreach (var (x, y) in new[] { (0, -5), (-13, 0), (12, 1) })
            pen.Draw(Plants.Tulip(hue), x, y, 1.1, x);
    });

    /// <summary>A raised bed along x, about its middle.</summary>
    public static Drawing Planter(Hue flowers, double length = 130) => new(pen =>
    {
        pen.BoxShadow(-length / 2, -20, length, 40);
        pen.Box(-length / 2, -20, 0, length, 40, 16, Cream);
        using (pen.OnFloor(z: 16))
            pen.Flat(Rounded(5 - length / 2, -15, length - 10, 30), Soil, 1.1);
        // Bushes stand 29 apart, starting 22 in from the left end and stopping 10 before the
        // right. The default length of 130 gives four, at -43, -14, 15 and 44. They are set at a
        // height of 12, below the soil at 16, so that they seem to grow out of it.
        for (var x = 22 - length / 2; x < length / 2 - 10; x += 29)
            pen.Draw(Plants.Bush(Green, flowers, (int)x).WithoutShadow(), Iso.At(x, 2, 12), 0.62);
    });

    public static Drawing CabbagePatch => new(pen =>
    {
        pen.Box(-60, -40, 0, 120, 80, 10, Wood, Soil);
        for (var plant = 0; plant < 12; plant++)
        {
            // Twelve plants fill three rows of four: the remainder gives the column, from -42 to
            // 42, and the whole division gives the row, at -25, 0 and 25. The middle row, plants 4
            // to 7, gets orange roots with ferny tops and the others get round heads.
            var spot = Iso.At(plant % 4 * 28 - 42, plant / 4 * 25 - 25, 10);
            if (plant / 4 == 1)
            {
                pen.Flat(Oval(spot.X, spot.Y - 1, 5, 4), Orange, 1.1);
                pen.Draw(Plants.Fern(Lime), spot - (0, 3), 0.45);
            }
            else
            {
                pen.Solid(Puff(spot.X, spot.Y - 4, 12, 8, 6, plant), Green, 2, 1.2);
                pen.Solid(Circle(spot - (0, 8), 7), Mint, 2, 1.1);
            }
        }
    });

    /// <summary>A bronze of the park's founder and her dog.</summary>
    public static Drawing Statue => new(pen =>
    {
        // Turns any hue into bronze by its brightness alone: the three channels add up to at most
        // 765, so black gives the dark green, white the pale one and other hues a mix between. The
        // divisor has to be a floating number, as whole division would give 0 for all but white.
        static Hue Patina(Hue hue) => ((Hue)0x1F6670).Mix(0xB6F2DC, (hue.R + hue.G + hue.B) / 765.0);
        pen.BoxShadow(-34, -34, 68, 68, 26);
        pen.Box(-34, -34, 0, 68, 68, 10, Stone);
        pen.Box(-26, -26, 10, 52, 52, 46, Cream);
        using (pen.OnLeftWall(0, 26))
            pen.Flat(Rounded(-15, -44, 30, 22), Gold, 1.2, inside: () => pen.Fill(Star(0, -33, 7, 3.4), Cream));
        // The blocks stack up from 10 to 56 and then to 64, so the founder at -66 stands on the
        // top slab. A change to a block's height moves the ones above it and the two figures.
        pen.Box(-31, -31, 56, 62, 62, 8, Stone);
        var founder = Folk.Grandma(2).Wearing(Outfit.Dress, Pink, hat: Hats.Sun(Red)).Doing(Pose.Point, Mood.Calm);
        pen.Draw(founder.Draw().Recoloured(Patina), -8, -66);
        pen.Draw(Animals.SittingDog(Cream).Recoloured(Patina), 24, -58, 0.65);
    });

    public static Drawing TopiaryRabbit => new(pen =>
    {
        pen.Shadow(40);
        pen.Cylinder(0, 0, 30, 14, Coral, 34, Soil);
        pen.Foliage(-34, -36, 10, 10, Lime);
        // The ears are drawn before the body and head, whose foliage then hides their lower ends.
        // Each is turned about its own root at 96 up, so the angle can be changed without shifting
        // it.
        foreach (var (x, turn) in new[] { (8, -22), (24, 12) })
        {
            using (pen.At(x, -96, turn: turn))
                pen.Solid(Oval(0, -24, 9, 26), Green, 3, inside: () => pen.Fill(Oval(0, -22, 3.5, 16), Lime));
        }

        pen.Foliage(-2, -44, 32, 30, Green, 3);
        pen.Foliage(18, -84, 24, 20, Green.Light(0.1), 4);
        Animals.Eye(pen, 24, -88, 1.2);
        pen.Draw(Plants.Bloom(Pink), 42, -82, 0.8);
    });

    public static Drawing Wheelbarrow => new(pen =>
    {
        pen.Shadow(38);
        pen.Tube("M-58 -44L24 -12M-24 -26v26", Brown, 4);
        pen.Flat(Oval(2, -42, 40, 12), Red, fill: Soil);
        // The flowers come after the soil and before the tub's front, which then covers the lower
        // part of their stems.
        pen.Draw(Plants.Daisies(Yellow), -14, -38);
        pen.Draw(Plants.Daisies(Pink), 16, -36);
        pen.Solid("M-38 -42Q2 -24 42 -42L24 -14Q0 -8 -24 -16Z", Red, 4);
        pen.Draw(Furniture.Wheel(12, Yellow), 28, -10);
    });

    public static Drawing Mower => new(pen =>
    {
        pen.BoxShadow(-20, -14, 44, 28);
        // The handle's ends are at height 18, inside the body that reaches from 6 to 19, so the
        // body drawn next hides where they join.
        pen.Tube(Iso.Edge((-18, 10, 18), (-46, 10, 62), (-46, -10, 62), (-18, -10, 18)), Steel, 2.8);
        pen.Box(-20, -14, 6, 44, 28, 13, Orange);
        pen.Cylinder(2, -17, 10, 10, Inky, top: Steel);
        using (pen.OnLeftWall(0, 15))
        {
            pen.Draw(Furniture.Wheel(8, White), -13, -7);
            pen.Draw(Furniture.Wheel(8, White), 17, -7);
        }
    });

    public static Drawing Rake => new(pen =>
    {
        pen.Tube("M-8 -20L18 42", Wood, 3);
        // The teeth follow the slope of the rake's head: five of them, each 7 right and 2 up from
        // the last, run from 4, 46 to 32, 38, the two ends of the bar.
        pen.Tube("M4 46L32 38" + Repeat("M4 46l2 8", 5, 7, -2), Iron, 2, 1);
    });

    public static Drawing LeafPile => new(pen =>
    {
        // One set of dice gives the places, turns and colours in that order of use, so an extra
        // throw in the loop would change the leaves after it.
        var dice = new Dice(5);
        pen.Shadow(36);
        pen.Foliage(0, -14, 36, 18, Orange, 2);
        foreach (var spot in dice.Scatter(Oval(0, -8, 50, 22), 17))
        {
            using (pen.At(spot, turn: dice.Between(0, 180)))
                pen.Flat("M-7 0Q0 -8 8 0Q0 7 -7 0Z", dice.Pick(Red, Yellow, Gold), 1);
        }
    });

    public static Drawing FlowerPot(Hue flowers) => new(pen =>
    {
        pen.Shadow(12);
        pen.Cylinder(0, 0, 8, 17, 0xE08558, 12, Soil);
        pen.Draw(Plants.Daisies(flowers), 0, -15, 0.8);
    });

    public static Drawing BirdBath => new(pen =>
    {
        pen.Shadow(22);
        pen.Cylinder(0, 0, 16, 6, Stone);
        pen.Cylinder(0, -6, 8, 32, Stone, 6);
        // The bowl reaches down to 28 and the stem up to 38, so the bowl must be drawn after the
        // stem to hide its top.
        pen.Solid("M-30 -48a30 20 0 0 0 60 0Z", Stone, 3);
        pen.Flat(Oval(0, -48, 31, 13), Stone, fill: Cream);
        pen.Flat(Oval(0, -47, 24, 8.5), Water, 1.1);
        pen.Draw(Birds.Songbird(Coral), -18, -50);
    });

    public static Drawing Birdhouse(Hue hue) => new(pen =>
    {
        pen.Shadow(12);
        pen.Tube("M0 0V-80", Wood, 5);
        pen.Solid("M-15 -78L-19 -106L0 -122L19 -106L15 -78Z", hue, 3);
        pen.Fill(Circle(0, -100, 6), Pupil);
        pen.Tube("M-24 -103L0 -125L24 -103", Red, 5);
        pen.Tube("M-20 -77H20", Wood, 3);
    });

    public static Drawing Beehive => new(pen =>
    {
        pen.BoxShadow(-18, -18, 36, 36);
        pen.Box(-18, -18, 0, 36, 36, 10, Wood);
        // Taking off the square of the coil's number rounds the hive like a dome: the half widths
        // are 22, 21.2, 18.8, 14.8 and 9.2 from the bottom up, each 8 higher than the last.
        for (var coil = 0; coil < 5; coil++)
            pen.Solid(Oval(0, -16 - coil * 8, 22 - coil * coil * 0.8, 10 - coil * 0.7), Gold, 2, 1.3);
        pen.Fill(Arch(-8, -8, 10, 10), Pupil);
        foreach (var bee in new Spot[] { (-30, -48), (26, -60) })
        {
            pen.Flat(Oval(bee.X - 1, bee.Y - 5, 3, 4), White, 0.9);
            pen.Flat(Oval(bee.X, bee.Y, 5.5, 4), Yellow, 1, inside: () => pen.Line($"M{bee - (2, 4)}v8m4 0v-8", Inky, 1.6));
        }
    });

    public static Drawing Stump => new(pen =>
    {
        pen.Shadow(25);
        pen.Solid("M-20 -22L-22 -6L-28 1Q-14 2 -10 8Q4 4 12 8Q16 1 27 0L20 -8V-22Z", 0xA06A45, 5);
        // The cut face goes on after the trunk to cover its straight top edge, and its rings share
        // its centre at -22.
        pen.Flat(Oval(0, -22, 20, 9.5), Wood, fill: Ochre, inside: () =>
            pen.Line(Oval(0, -22, 12, 5) + Oval(0, -22, 5, 2), Wood, 1.3));
    });

    /// <summary>A fallen log along x, which seats two.</summary>
    public static Drawing Log => new(pen =>
    {
        pen.BoxShadow(-46, -10, 92, 22);
        pen.Barrel(-46, 46, 0, 13, 13, 13, 0xA87048);
        using (pen.OnRightWall(46, 0, 13))
            pen.Flat(Circle(0, 0, 13), Wood, fill: Ochre, inside: () => pen.Line(Circle(0, 0, 8) + Circle(0, 0, 3), Wood, 1.2));
    });

    public static Drawing Willow => new(pen =>
    {
        var (leaves, dice) = (Lime.Mix(Green, 0.35), new Dice(2));
        pen.Shadow(76, 12);
        pen.Solid("M-24 2Q-8 -20 -14 -150H14Q10 -20 26 2Q0 12 -24 2Z", 0xA06A45, 6);
        pen.Foliage(0, -186, 84, 48, leaves.Shade(0.2), 4);
        (int X, int Top, int Length)[] tresses =
        [
            (-88, -188, 126), (88, -188, 130), (-64, -204, 158), (64, -204, 150), (-36, -200, 122), (38, -200, 112),
            (0, -196, 84),
        ];
        // A tress hangs from its top by its length, so its centre is half the length further down:
        // -188 with 126 is centred on -125 and ends at -62. The lengths are whole numbers and are
        // halved as such, so even ones keep the ends exact. Those right of 20 are shaded, and the
        // dashes may run past the end because they are drawn inside the tress.
        foreach (var (x, top, length) in tresses)
        {
            var hue = x > 20 ? leaves.Shade(0.12) : leaves;
            pen.Solid(Puff(x, top + length / 2, 16, length / 2, 15, dice.Below(99)), hue, 4,
                inside: () => pen.Dashes($"M{x - 6} {top}v{length}M{x + 4} {top + 9}v{length}", hue.Light(0.45), 2.6, 7, 13));
        }

        // The lighter crown comes after the tresses to cover the tops they hang from, while the
        // dark foliage put before them shows through the gaps.
        pen.Foliage(-34, -208, 50, 28, leaves.Light(0.08), 6);
        pen.Foliage(36, -206, 46, 26, leaves, 7);
        pen.Foliage(0, -230, 46, 24, leaves.Light(0.16), 8);
    });
}
