/*
 * Draws a hotel block of any number of storeys and a stretch of flowering hedge. The block is a
 * plain box whose windows, ledges and cornice are laid on its left wall in that wall's own
 * coordinates, before the roof goes on top.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Resort;

/// <summary>The resort's low hotel blocks, which line the garden's far edge. A block faces the upper right, towards the sea.</summary>
public static class Hotel
{
    private const double LENGTH = 420;
    private const double DEPTH = 110;
    private const double STOREY = 70;

    public static Drawing Block(Hue walls, Hue shutters, int storeys = 3) => new(pen =>
    {
        // All that depends on the number of storeys follows from this: three give a height of 210,
        // used by the walls, the cornice and the roof.
        var height = storeys * STOREY;
        pen.BoxShadow(-LENGTH / 2, -DEPTH / 2, LENGTH, DEPTH, 60);
        pen.Box(-LENGTH / 2, -DEPTH / 2, 0, LENGTH, DEPTH, height, walls);
        using (pen.OnLeftWall(-LENGTH / 2, DEPTH / 2))
        {
            for (var storey = 0; storey < storeys; storey++)
            {
                for (var bay = 0; bay < 7; bay++)
                {
                    // Wall coordinates start at the bottom left with y negative upwards. Bay 6
                    // starts at 366 and its right shutter ends at 404, inside the 420 of the wall;
                    // a longer row would need a longer block.
                    var (x, y) = (18 + bay * 58, -storey * STOREY - 60);
                    pen.Window(Rounded(x, y, 30, 40, 3), White, barred: false);
                    pen.Fill(Rectangle(x - 8, y, 8, 40) + Rectangle(x + 30, y, 8, 40), shutters);
                    // The ground floor has no ledge under its windows.
                    if (storey > 0)
                        pen.Flat(Rectangle(x - 10, y + 40, 50, 6), White, 1.2);
                }
            }

            pen.Flat(Rectangle(0, -height, LENGTH, 10), White, 1.2);
        }

        // The roof overhangs the walls by 10 on all four sides, hence the 20 added to both sizes.
        pen.Roof(-LENGTH / 2 - 10, -DEPTH / 2 - 10, height, LENGTH + 20, DEPTH + 20, 46, Coral, walls);
    });

    /// <summary>A run of clipped hibiscus along the world's x, which edges the garden.</summary>
    public static Drawing Hedge(Hue flowers, int seed = 0) => new(pen =>
    {
        var dice = new Dice(seed);
        pen.Shadow(Oval(20, 4, 80, 30), 0.18);
        for (var step = 0; step < 5; step++)
        {
            var at = Iso.At(-60 + step * 30, 0);
            pen.Foliage(at.X, at.Y - 22, 26, 20, step % 2 == 0 ? Green : Pine.Light(0.2), seed + step);
            // Two rolls a step, x before y. Another roll in this loop would shift the later
            // flowers of an existing seed.
            var bloom = at + (dice.Between(-12, 12), dice.Between(-36, -14));
            pen.Solid(Star(bloom.X, bloom.Y, 6, 3), flowers, 1.2, 1);
        }
    });
}
