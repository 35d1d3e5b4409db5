using Lumora.Content.Cast;
using Lumora.Content.Sounds;

namespace Lumora.Content.Chapters.Museum;

/// <summary>Lays out one part of the museum, with the turns that every hall takes.</summary>
internal abstract class Hall(Place place)
{
    public abstract void Lay();

    protected Thing Put(Drawing drawing, double x, double y, bool flip = false, double scale = 1) =>
        place.Put(drawing, x, y, flip, scale);

    protected Thing Put(Drawing[] frames, double x, double y, bool flip = false, double framesPerSecond = 6) =>
        place.Put(frames, x, y, flip, framesPerSecond: framesPerSecond);

    /// <summary>Lays something flat on the floor, under everyone who stands on it.</summary>
    protected Thing Lay(Drawing drawing, double x, double y) => place.Put(drawing, x, y, depth: Depth.Floor);

    protected void PutAll(Drawing drawing, params Spot[] spots)
    {
        foreach (var (x, y) in spots)
            Put(drawing, x, y);
    }

    protected Findable Hide(Kind kind, double x, double y, bool flip = false, double turn = 0, double scale = 1) =>
        place.Hide(kind, x, y, flip, scale, turn);

    protected Thing Walk(Drawing[] frames, double speed, params Spot[] route) => place.Walk(frames, route, speed);

    /// <summary>A bench that faces the lower left, with a seat at either end.</summary>
    protected Thing Bench(Hue slats, double x, double y, Person? upper = null, Person? lower = null)
    {
        var bench = Put(Furniture.Bench(slats), x, y);
        foreach (var (sitter, along) in new[] { (upper, -27), (lower, 27) })
        {
            if (sitter is not null)
                bench.Put(sitter.Seated(), Iso.At(along, 0), flip: true);
        }

        return bench;
    }

    /// <summary>A rope round a square of floor, with its far corner at (x, y).</summary>
    protected void Roped(double x, double y, int along, int across)
    {
        for (var step = 0; step < along; step++)
        {
            Put(Fittings.Rope, x + Iso.At(90 * step, 0).X, y + Iso.At(90 * step, 0).Y);
            Put(Fittings.Rope, x + Iso.At(90 * step, 90 * across).X, y + Iso.At(90 * step, 90 * across).Y);
        }

        for (var step = 0; step < across; step++)
        {
            Put(Fittings.RopeAcross, x + Iso.At(0, 90 * (step + 1)).X, y + Iso.At(0, 90 * (step + 1)).Y);
            Put(Fittings.RopeAcross, x + Iso.At(90 * along, 90 * (step + 1)).X, y + Iso.At(90 * along, 90 * (step + 1)).Y);
        }
    }

    protected Thing Sleeper(Person guard, double x, double y, bool flip = false)
    {
        var chair = Put(Fittings.Chair, x, y, flip);
        chair.Put(guard.Doing(Pose.Sit, Mood.Asleep), 0, -4, flip);
        chair.Put(Signs.Snore, flip ? -30 : 30, -130).Bob(6, 2);
        return chair.OnTap(Reaction.Wiggle, PropSounds.Bump);
    }
}
