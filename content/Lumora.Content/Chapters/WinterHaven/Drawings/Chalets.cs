/*
 * Draws snowy timber buildings and the parts they are made of. Chalet and Lodge both shift the pen
 * by half their width, then work from the ground up and from back to front: shadow, stone base,
 * timber walls, windows and door, balcony, roof, chimney. Timbered, Shuttered, Balcony, Rail and
 * SnowRoof are pen extensions that paint one part each. On a wall, y 0 is the foot of the frame
 * and negative y goes up. The chimney spots repeat the drawings' own sums, so that Smoking can set
 * its puffs on the pots.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.WinterHaven;

/// <summary>
/// Timber houses under heavy snow, each from the middle of the foot of its left wall, so that they sort by their fronts.
/// </summary>
public static class Chalets
{
    /// <summary>Where a chalet's chimney pot is, for its smoke.</summary>
    public static Spot Chimney(double width = 180, double depth = 120, double height = 112) =>
        Iso.At(width * 0.72 - width / 2, -depth * 0.3, height + 96);

    /// <summary>Where the lodge's chimney pot is.</summary>
    public static Spot LodgeChimney => Iso.At(340 * 0.25 - 170, -200 * 0.6 + 12, 200 + 130);

    /// <summary>Puts three puffs of smoke, rising and swelling, over a chimney pot.</summary>
    internal static Thing Smoking(this Thing building, Spot chimney)
    {
        for (var puff = 0; puff < 3; puff++)
        {
            // Each puff is higher, further right and larger: offsets (0, 0), (10, -26), (20, -52)
            // and scales 0.45, 0.6, 0.75. Their breathing and drifting times differ, so the puffs
            // do not move in step.
            building.Put(Weather.Smoke(puff), chimney + (puff * 10, -puff * 26), scale: 0.45 + puff * 0.15)
                .Breathe(0.15, 2 + puff * 0.5).Drift(14, 4 + puff).Bob(6, 3);
        }

        // Handing the building back lets the call be chained where it is put on the map.
        return building;
    }

    public static Drawing Chalet(Hue shutters, Hue walls, int seed = 0, double width = 180, double depth = 120,
        double height = 112) => new(pen =>
    {
        // Moves the origin to the middle of the left wall's foot for the whole drawing. Chimney
        // subtracts the same half width.
        using var _ = pen.At(Iso.At(-width / 2, 0));
        pen.BoxShadow(0, -depth, width, depth, 44);
        // The base stands out 4 on all sides and is 24 high; the walls start on top of it and lose
        // 24, so they still end at height.
        pen.Box(-4, -depth - 4, 0, width + 8, depth + 8, 24, Stone);
        pen.Timbered(0, -depth, 24, width, depth, height - 24, walls);
        using (pen.OnLeftWall(0, 0, 24))
        {
            // Counts the windows that fit: width 180 gives 2.5, cut to 2. Those past the half are
            // pushed 34 further to make way for the door, so the two start at 22 and 112. A width
            // under 96 gives none.
            var panes = (int)((width - 40) / 56);
            for (var pane = 0; pane < panes; pane++)
                pen.Shuttered(22 + pane * 56 + (pane >= panes / 2 ? 34 : 0), -78, shutters);
            pen.Flat(Rounded(width / 2 - 18, -74, 36, 74, 3), Frost.DarkTimber, inside: () =>
            {
                pen.Fill(Rounded(width / 2 - 11, -66, 22, 20, 8), Frost.Glow);
                pen.Fill(Circle(width / 2 + 10, -36, 2.6), Gold);
            });
            pen.Draw(Wreath, width / 2, -52, 0.55);
        }

        using (pen.OnRightWall(width, 0, 24))
        {
            pen.Shuttered(depth / 2 - 16, -80, shutters);
            pen.Fill(Rectangle(0, -height + 30, depth, 8), Frost.DarkTimber.Alpha(0.4));
        }

        pen.Balcony(width, -depth, height - 10, depth, shutters);
        pen.SnowRoof(-16, -depth - 16, height, width + 32, depth + 32, 64, 0xC8563F, walls, seed);
        // Must agree with Chimney. The snow on the pot lies 44 above this point, at height + 96,
        // which is the height Chimney returns; a chalet of another size needs the same measures
        // passed to both.
        var stack = (X: width * 0.72, Y: -depth * 0.3, Z: height + 52.0);
        // Drawn after the roof and begun below the ridge, so the stack seems to rise out of the
        // snow.
        pen.Box(stack.X - 12, stack.Y - 10, stack.Z - 30, 24, 20, 70, Stone);
        pen.Fill(Puff(Iso.At(stack.X, stack.Y, stack.Z + 44).X, Iso.At(stack.X, stack.Y, stack.Z + 44).Y, 20, 8, 6, seed),
            Frost.Snow);
    });

    /// <summary>The lodge at the foot of the slope: two storeys, a deep balcony and a sign of crossed skis.</summary>
    public static Drawing Lodge => new(pen =>
    {
        // LodgeChimney repeats these three sizes as plain numbers, so change both together.
        const double WIDTH = 340, DEPTH = 200, HEIGHT = 200;
        using var _ = pen.At(Iso.At(-WIDTH / 2, 0));
        pen.BoxShadow(0, -DEPTH, WIDTH, DEPTH, 70);
        pen.Box(-5, -DEPTH - 5, 0, WIDTH + 10, DEPTH + 10, 30, Stone);
        pen.Timbered(0, -DEPTH, 30, WIDTH, DEPTH, HEIGHT - 30, Frost.Timber);
        using (pen.OnLeftWall(0, 0, 30))
        {
            // The gap in the middle is for the door: shutters end at 132 and start again at 210,
            // while the arch spans 136 to 204.
            foreach (var x in new double[] { 24, 84, 224, 284 })
            {
                pen.Shuttered(x, -86, Red);
                pen.Shuttered(x, -158, Red);
            }

            pen.Flat(Arch(WIDTH / 2 - 34, 0, 68, 104), Frost.DarkTimber, inside: () =>
            {
                pen.Fill(Arch(WIDTH / 2 - 28, 0, 56, 96), Frost.Glow.Mix(Orange, 0.2));
                pen.Line($"M{WIDTH / 2} -96V0", Frost.DarkTimber, 3);
            });
            // Two strokes crossing at (170, -134), where the round badge is then centred.
            pen.Tube($"M{WIDTH / 2 - 40} -150L{WIDTH / 2 + 40} -118M{WIDTH / 2 + 40} -150L{WIDTH / 2 - 40} -118", Red, 6);
            pen.Solid(Circle(WIDTH / 2, -134, 14), Cream, 2, inside: () => pen.Fill(Shapes.Star(WIDTH / 2, -134, 10, 4), Red));
        }

        using (pen.OnRightWall(WIDTH, 0, 30))
        {
            pen.Shuttered(40, -86, Red);
            pen.Shuttered(120, -86, Red);
            pen.Shuttered(80, -158, Red);
        }

        // The floor is 8 thick, from z 96 to 104, and its front edge is at y 30. The rail
        // therefore starts at exactly that y and z.
        pen.Box(-30, -6, 96, WIDTH + 30, 36, 8, Frost.DarkTimber);
        pen.Rail(-30, 30, 104, WIDTH + 30, Frost.Timber);
        pen.SnowRoof(-24, -DEPTH - 24, HEIGHT, WIDTH + 48, DEPTH + 48, 96, 0xB24B3C, Frost.Timber, 4);
        // The stack is 24 deep, so the 12 added below finds its middle. Its top is at 326 and the
        // snow sits at 330, the height in LodgeChimney.
        pen.Box(WIDTH * 0.25 - 14, -DEPTH * 0.6, HEIGHT + 40, 28, 24, 86, Stone);
        pen.Fill(Puff(Iso.At(WIDTH * 0.25, -DEPTH * 0.6 + 12, HEIGHT + 130).X,
            Iso.At(WIDTH * 0.25, -DEPTH * 0.6 + 12, HEIGHT + 130).Y, 22, 8, 6, 3), Frost.Snow);
    });

    public static Drawing Wreath => new(pen =>
    {
        pen.Tube(Circle(0, 0, 20), Pine, 12);
        pen.Dashes(Circle(0, 0, 20), Green.Light(0.3), 4, 0, 9);
        // Berries a third of a turn apart, at the ring's own radius of 20 so that they sit on the
        // green.
        foreach (var angle in new[] { 30, 150, 270 })
            pen.Fill(Circle(Spot.Around(angle, 20), 3.6), Red);
        pen.Solid("M0 16l-12 12l8 0l4 -8l4 8l8 0Z", Red, 2, 1.2);
    });

    /// <summary>Walls of boards between dark corner posts, from the far corner.</summary>
    internal static void Timbered(this Pen pen, double x, double y, double z, double width, double depth, double height, Hue hue)
    {
        pen.Box(x, y, z, width, depth, height, hue);
        // The given y is the far side, so the front wall stands at y + depth.
        using (pen.OnLeftWall(x, y + depth, z))
        {
            // Only whole boards get a line: a wall 88 high has six, at 13 to 78. The posts come
            // afterwards and cover the line ends.
            pen.Line(Repeat(Polyline((0, -13), (width, -13)), (int)(height / 13), 0, -13), hue.Shade(0.45), 1.4);
            pen.Fill(Rectangle(0, -height, 8, height) + Rectangle(width - 8, -height, 8, height), Frost.DarkTimber);
            // A strip of shade along the top of the wall, where the eaves hang over.
            pen.Fill(Rectangle(0, -height, width, 16), Dusk.Alpha(0.22));
        }

        using (pen.OnRightWall(x + width, y + depth, z))
            pen.Line(Repeat(Polyline((0, -13), (depth, -13)), (int)(height / 13), 0, -13), hue.Shade(0.9), 1.4);
    }

    /// <summary>A lit window with heart-cut shutters and a sill of snow, drawn flat from its top left.</summary>
    internal static void Shuttered(this Pen pen, double x, double top, Hue shutters)
    {
        pen.Window(Rounded(x, top, 34, 42, 2), Cream, inside: () => pen.Fill(Rectangle(x, top, 34, 42), Frost.Glow.Alpha(0.55)));
        // With its shutters a window reaches from x - 14 to x + 48, wider than the 34 of its
        // glass; callers need to space windows by that.
        foreach (var side in new[] { x - 14, x + 36 })
        {
            pen.Flat(Rounded(side, top - 2, 12, 46, 2), shutters, 1.3);
            pen.Fill(Heart(side + 6, top + 14, 3), shutters.Shade(0.6));
        }

        // The sill is last, so its snow lies over the lower ends of window and shutters.
        pen.Fill(Rounded(x - 4, top + 40, 42, 7, 3.5), Frost.Snow);
        pen.Line(Rounded(x - 4, top + 40, 42, 7, 3.5), Frost.Shadow, 1.2);
    }

    /// <summary>A balcony along a right wall at height z, with carved boards and snow on its rail.</summary>
    internal static void Balcony(this Pen pen, double x, double y, double z, double depth, Hue paint)
    {
        pen.Box(x, y, z - 6, 26, depth, 6, Frost.DarkTimber);
        // The front end is taken as 0 and not worked out from y, so a caller must pass y as
        // -depth, as Chalet does.
        using (pen.OnRightWall(x + 26, 0, z))
        {
            // Boards 8 wide every 11 leave gaps of 3. A depth of 120 gives ten, the last ending at
            // 113.
            for (var board = 6.0; board < depth - 4; board += 11)
                pen.Flat(Rounded(board, -30, 8, 30, 3), paint.Light(0.2), 1.1);
            pen.Fill(Rounded(-2, -36, depth + 4, 8, 3), Frost.Snow);
        }
    }

    /// <summary>A rail of posts along a left wall at height z, capped with snow.</summary>
    internal static void Rail(this Pen pen, double x, double y, double z, double length, Hue hue)
    {
        using (pen.OnLeftWall(x, y, z))
        {
            for (var post = 4.0; post < length; post += 14)
                pen.Flat(Rounded(post, -28, 7, 28, 2), hue, 1.1);
            // The handrail overlaps the post tops by 2, and the snow overlaps the handrail in
            // turn, so no gaps show.
            pen.Flat(Rounded(0, -34, length, 8, 3), hue);
            pen.Fill(Rounded(0, -39, length, 7, 3.5), Frost.Snow);
        }
    }

    /// <summary>A gable roof along x, its tiles showing only at the eaves under a thick, overhanging blanket of snow.</summary>
    internal static void SnowRoof(this Pen pen, double x, double y, double z, double width, double depth, double rise,
        Hue tiles, Hue gable, int seed)
    {
        pen.Roof(x, y, z, width, depth, rise, tiles, gable);
        // One set of dice shapes both the drips and the flecks. Drawing from it in another order
        // changes how a given seed looks.
        var (right, front, middle, ridge, dice) = (x + width, y + depth, y + depth / 2, z + rise, new Dice(seed));
        // The far slope, painted before the front blanket so that the ridge snow overlaps it.
        pen.Flat(Iso.Face((x, middle, ridge + 6), (right, middle, ridge + 6), (right, y + 6, z + 6), (x, y + 6, z + 6)),
            Frost.Drift, 1.4);
        // The blanket stops 10 short of the front eave, which leaves a strip of tiles in sight.
        var (eaveLeft, eaveRight) = (Iso.At(x - 2, front - 10, z + 6), Iso.At(right + 2, front - 10, z + 6));
        var edge = new List<Spot> { eaveRight };
        // Sixteen points from 0.06 to 0.96 hang below the straight eave, about a third of them as
        // long drips of 7 to 14 and the rest by 1 to 4. Both corners are added exactly.
        for (var t = 0.06; t < 1; t += 0.06)
            edge.Add(eaveRight.Toward(eaveLeft, t) + (0, dice.Chance(0.35) ? dice.Between(7, 14) : dice.Between(1, 4)));
        edge.Add(eaveLeft);
        // The ridge runs left to right and the edge right to left, so the outline closes without
        // crossing itself.
        var blanket = Polygon([Iso.At(x - 2, middle, ridge + 8), Iso.At(right + 2, middle, ridge + 8), .. edge]);
        pen.Solid(blanket, Frost.Snow, 6, inside: () =>
        {
            pen.Fill(Polygon(Iso.At(x, middle, ridge + 8), Iso.At(right, middle, ridge + 8), Iso.At(right, middle + 26, ridge - 6),
                Iso.At(x, middle + 26, ridge - 6)), Frost.Sunlit);
            foreach (var spot in dice.Scatter(blanket, 26))
                pen.Fill(Oval(spot.X, spot.Y, 7, 2.6), Frost.Drift.Alpha(0.7));
        });
    }
}
