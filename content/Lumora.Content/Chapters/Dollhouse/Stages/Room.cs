using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Dollhouse;

/// <summary>Lays out one floor of the dollhouse, with the turns that every room takes.</summary>
internal abstract class Room(Place place)
{
    public abstract void Lay();

    protected Thing Put(Drawing drawing, double x, double y, bool flip = false, double scale = 1) =>
        place.Put(drawing, x, y, flip, scale);

    protected Thing Put(Drawing[] frames, double x, double y, bool flip = false, double framesPerSecond = 6) =>
        place.Put(frames, x, y, flip, framesPerSecond: framesPerSecond);

    /// <summary>Lays something flat on the floor, under everyone who stands on it.</summary>
    protected Thing Lay(Drawing drawing, double x, double y) => place.Put(drawing, x, y, depth: Depth.Floor);

    /// <summary>Hangs something on a back wall, behind all who stand before it.</summary>
    protected Thing Hang(Drawing drawing, Spot at) => place.Put(drawing, at, depth: Depth.Back);

    protected void PutAll(Drawing drawing, params Spot[] spots)
    {
        foreach (var (x, y) in spots)
            Put(drawing, x, y);
    }

    protected Findable Hide(Kind kind, double x, double y, bool flip = false, double turn = 0, double scale = 1, bool shadow = true) =>
        place.Hide(kind, x, y, flip, scale, turn, shadow);

    /// <summary>Hides an object half behind something low that stands just before it, so far below its feet.</summary>
    protected Findable Tuck(Kind kind, double x, double y, Drawing cover, double scale = 0.85, double below = 6)
    {
        var found = Hide(kind, x, y, scale: scale);
        Put(cover, x + 6, y + below);
        return found;
    }

    protected Thing Walk(Drawing[] frames, double speed, params Spot[] route) => place.Walk(frames, route, speed);

    /// <summary>The far corner of a stage's room, where its two back walls meet, in the stage's own coordinates.</summary>
    protected static readonly Spot Corner = (DollhouseGround.STAGE_WIDTH / 2, DollhouseGround.CORNER_Y);

    /// <summary>A spot so far along the right wall from the corner, so far off it, and so high.</summary>
    protected static Spot ByRightWall(double along, double off, double height = 0) => Corner + Iso.At(along, off, height);

    /// <summary>A spot so far along the left wall from the corner, so far off it, and so high.</summary>
    protected static Spot ByLeftWall(double along, double off, double height = 0) => Corner + Iso.At(off, along, height);

    /// <summary>A doll seated on a chair, facing the lower left unless flipped.</summary>
    protected Thing Seated(Drawing chair, Person sitter, double x, double y, bool flip = false)
    {
        var seat = Put(chair, x, y, flip);
        seat.Put(sitter.Seated(), 0, -6, flip);
        return seat;
    }
}
