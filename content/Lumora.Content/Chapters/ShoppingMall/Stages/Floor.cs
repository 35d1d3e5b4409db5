using Lumora.Content.Cast;
using Lumora.Content.Sounds;

namespace Lumora.Content.Chapters.ShoppingMall;

/// <summary>Lays out one floor of the mall, with the helpers that every floor uses.</summary>
internal abstract class Floor(Stage stage)
{
    protected Stage Stage => stage;

    public abstract void Lay();

    protected Thing Put(Drawing drawing, double x, double y, bool flip = false, double scale = 1, Depth? depth = null) =>
        stage.Put(drawing, x, y, flip, scale, depth: depth);

    protected Thing Put(Drawing[] frames, double x, double y, bool flip = false, double framesPerSecond = 6) =>
        stage.Put(frames, x, y, flip, framesPerSecond: framesPerSecond);

    protected void PutAll(Drawing drawing, params Spot[] spots)
    {
        foreach (var (x, y) in spots)
            Put(drawing, x, y);
    }

    protected Findable Hide(Kind kind, double x, double y, bool flip = false, double turn = 0, double scale = 1) =>
        stage.Hide(kind, x, y, flip, scale, turn);

    protected Thing Walk(Drawing[] frames, double speed, params Spot[] route) => stage.Walk(frames, route, speed);

    /// <summary>A bench that faces the lower left, with a seat at either end.</summary>
    protected Thing Bench(Hue slats, double x, double y, Person? upper = null, Person? lower = null)
    {
        var bench = Put(Furniture.Bench(slats), x, y);
        foreach (var (sitter, along) in new[] { (upper, -27), (lower, 27) })
        {
            if (sitter is not null)
                bench.Put(sitter with { Pose = sitter.Pose with { Legs = Stance.Sit } }, Iso.At(along, 0), flip: true);
        }

        return bench;
    }

    protected Thing Dog(Hue coat, double x, double y, bool flip = false) =>
        Put([Animals.SittingDog(coat, -1), Animals.SittingDog(coat), Animals.SittingDog(coat, 1), Animals.SittingDog(coat)], x,
            y, flip, framesPerSecond: 4).OnTap(Reaction.Hop, PropSounds.Bark);

    /// <summary>Puts each drawing at its own spot, by hand.</summary>
    protected void Scatter(params (Drawing Drawing, double X, double Y)[] things)
    {
        foreach (var (drawing, x, y) in things)
            Put(drawing, x, y);
    }

    /// <summary>Frames that go from one drawing of a changing thing to the next, and round.</summary>
    protected static Drawing[] Cycle(int frames, Func<double, Drawing> at) =>
        [.. Enumerable.Range(0, frames).Select(frame => at((double)frame / frames))];
}
