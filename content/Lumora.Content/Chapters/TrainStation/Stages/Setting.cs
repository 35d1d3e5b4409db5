using Lumora.Content.Cast;
using Lumora.Content.Sounds;

namespace Lumora.Content.Chapters.TrainStation;

/// <summary>
/// Lays out one part of the map. Whatever stands beyond the main line goes into the back band, so that the express can pass
/// before it.
/// </summary>
/// <param name="left">Where the place's origin lies on the map's top edge.</param>
internal abstract class Setting(Place place, double left)
{
    public abstract void Lay();

    protected Thing Put(Drawing drawing, double x, double y, bool flip = false, double scale = 1) =>
        place.Put(drawing, x, y, flip, scale, depth: DepthAt(x, y));

    protected Thing Put(Drawing[] frames, double x, double y, bool flip = false, double framesPerSecond = 6) =>
        place.Put(frames, x, y, flip, framesPerSecond: framesPerSecond, depth: DepthAt(x, y));

    protected void PutAll(Drawing drawing, params Spot[] spots)
    {
        foreach (var (x, y) in spots)
            Put(drawing, x, y);
    }

    protected Findable Hide(Kind kind, double x, double y, bool flip = false, double turn = 0) =>
        place.Hide(kind, x, y, flip, turn: turn, depth: DepthAt(x, y));

    protected Thing Walk(Drawing[] frames, double speed, params Spot[] route) =>
        place.Walk(frames, route, speed, depth: DepthAt(route[0].X, route[0].Y));

    /// <summary>Stands a vehicle on a track with its tail at <paramref name="x"/>.</summary>
    protected Thing OnTrack(double lane, Drawing vehicle, double x) => Put(vehicle, x, Lanes.On(lane, left + x).Y).Forward(30);

    /// <summary>A bench that faces the lower left, with a seat at either end.</summary>
    protected Thing Bench(Hue slats, double x, double y, Person? upper = null, Person? lower = null)
    {
        var bench = Put(Furniture.Bench(slats), x, y);
        foreach (var (sitter, along) in new[] { (upper, -27), (lower, 27) })
        {
            if (sitter is not null)
                bench.Put(Seated(sitter), Iso.At(along, 0), flip: true);
        }

        return bench;
    }

    protected Thing OnStool(Person sitter, double x, double y, bool flip = false)
    {
        var stool = Put(Furniture.Stool(Yellow), x, y);
        stool.Put(Seated(sitter), 0, 0, flip);
        return stool;
    }

    /// <summary>Every other one pecks, and every third faces left.</summary>
    protected void Pigeons(params Spot[] spots)
    {
        Drawing[] pecking =
            [Birds.Pigeon(), Birds.Pigeon(), Birds.Pigeon(pecking: true), Birds.Pigeon(), Birds.Pigeon(pecking: true)];
        foreach (var (index, (x, y)) in spots.Index())
            Put(index % 2 == 0 ? pecking : [Birds.Pigeon()], x, y, flip: index % 3 == 1, framesPerSecond: 3);
    }

    protected static Thing Cat(Place perch, Hue coat, double x, double y) =>
        perch.Put([Animals.Cat(coat, -1), Animals.Cat(coat), Animals.Cat(coat, 1), Animals.Cat(coat)], x, y, framesPerSecond: 3)
            .OnTap(Reaction.Hop, PropSounds.Meow);

    private static Person Seated(Person person) => person with { Pose = person.Pose with { Legs = Stance.Sit } };

    private Depth DepthAt(double x, double y) => Lanes.Through((left + x, y)) < Lanes.MAIN ? Depth.Back : Depth.Standing;
}
