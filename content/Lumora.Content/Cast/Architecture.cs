namespace Lumora.Content.Cast;

/// <summary>The parts that buildings share. Bricks and windows are drawn flat, inside a wall's scope.</summary>
public static class Architecture
{
    /// <summary>A scattering of lighter and darker bricks on a wall that stands on y = 0.</summary>
    public static void Bricks(this Pen pen, double width, double height, Hue hue, int seed = 0)
    {
        var dice = new Dice(seed);
        for (var course = 0; course * 12 < height - 11; course++)
        {
            for (var x = 2 + course % 2 * 12; x < width - 22; x += 25)
            {
                if (dice.Chance(0.5))
                    pen.Fill(Rounded(x, -course * 12 - 11, 22, 9, 2),
                        dice.Pick(hue.Light(0.3), hue.Shade(0.22), hue.Light(0.15)));
            }
        }
    }

    /// <summary>A framed pane of any shape, with a gleam and, if wanted, a cross of bars.</summary>
    public static void Window(this Pen pen, Shape pane, Hue? frame = null, bool barred = true, Action? inside = null)
    {
        var (hue, area) = (frame ?? White, pane.Bounds);
        pen.Line(pane, hue.Outline, 8);
        pen.Flat(pane, Glass, 0, Wash.Down(0x4F93DB, 0xB4ECFB), () =>
        {
            inside?.Invoke();
            pen.Line($"M{area.Left} {area.Bottom - area.Height * 0.3}L{area.Right} {area.Top}", White.Alpha(0.25),
                area.Height * 0.16);
            pen.Line(pane.Moved(2, 4), Navy.Alpha(0.3), 7);
            if (barred)
                pen.Line($"M{area.MidX} {area.Top}V{area.Bottom}M{area.Left} {area.Top + area.Height * 0.38}H{area.Right}", hue,
                    2.6);
        });
        pen.Line(pane, hue, 4.8);
    }

    /// <summary>A tiled gable roof over a footprint, with its ridge along x.</summary>
    public static void Roof(this Pen pen, double x, double y, double z, double width, double depth, double rise, Hue tiles,
        Hue gable)
    {
        var (right, front, middle, ridge) = (x + width, y + depth, y + depth / 2, z + rise);
        pen.Flat(Iso.Face((x, middle, ridge), (right, middle, ridge), (right, y, z), (x, y, z)), tiles.Shade(0.5));
        pen.Flat(Iso.Face((right - 8, y + 6, z - 4), (right - 8, front - 6, z - 4), (right - 8, middle, ridge - 4)),
            gable.Shade(0.5));
        pen.Flat(Iso.Face((x, middle, ridge), (right, middle, ridge), (right, front, z), (x, front, z)), tiles, inside: () =>
        {
            var (top, slope) = (Iso.At(x, middle, ridge), Iso.At(x, front, z) - Iso.At(x, middle, ridge));
            using (pen.OnPlane(top, (1, 0.5), slope * (1 / slope.Length)))
                pen.Tiles(width, slope.Length, tiles);
        });
        pen.Tube(Iso.Edge((x, front, z), (right, front, z), (right, middle, ridge), (right, y, z)), White, 4.5);
        pen.Tube(Iso.Edge((x, middle, ridge), (right, middle, ridge)), tiles.Light(0.2), 6);
    }

    /// <summary>Rows of scalloped tiles hanging from y = 0.</summary>
    public static void Tiles(this Pen pen, double width, double height, Hue hue)
    {
        var dice = new Dice((int)width);
        for (var row = (int)(height / 15); row >= 0; row--)
        {
            for (var x = row % 2 * -11; x < width; x += 22)
            {
                Shape tile = $"M{x} {row * 15 - 8}v14c0 13 22 13 22 0v-14Z";
                pen.Fill(tile.Moved(0, 2.2), hue.Shade(0.8));
                pen.Fill(tile, dice.Pick(hue, hue, hue.Light(0.13), hue.Light(0.24), hue.Shade(0.12)));
            }
        }
    }

    /// <summary>A striped awning that hangs from a left wall at (x, y, z) and falls by <paramref name="drop"/>.</summary>
    public static void Awning(
        this Pen pen, double x, double y, double z, double width, double depth, double drop, Hue hue, int stripes = 8)
    {
        var (band, front, hem) = (width / stripes, y + depth, z - drop);
        pen.Flat(Iso.Face((x + width, y, z), (x + width, front, hem), (x + width, y, hem)), hue.Shade(0.6));
        for (var stripe = 0; stripe < stripes; stripe++)
        {
            var (cloth, left) = (stripe % 2 == 0 ? hue : White, x + stripe * band);
            pen.Fill(Iso.Face((left, y, z), (left + band, y, z), (left + band, front, hem), (left, front, hem)),
                Wash.Down(cloth.Light(0.25), cloth));
            using (pen.OnLeftWall(left, front, hem))
                pen.Flat($"M0 0h{band}v6a{band / 2} {band / 2.4} 0 0 1 {-band} 0Z", hue, 1.2, cloth.Shade(0.2));
        }

        pen.Line(Iso.Face((x, y, z), (x + width, y, z), (x + width, front, hem), (x, front, hem)), hue.Outline);
    }
}
