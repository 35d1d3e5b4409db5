using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.TrainStation;

/// <summary>What comes out of funnels.</summary>
public static class Steam
{
    private const int FRAMES = 8;
    private const int PUFFS = 5;

    /// <summary>A trail of puffs that drifts up and back, at one <paramref name="phase"/> from 0 to 1 of its loop.</summary>
    public static Drawing Plume(double phase = 0) => new(pen =>
    {
        for (var puff = PUFFS - 1; puff >= 0; puff--)
        {
            var age = (puff + phase) / PUFFS;
            var size = Math.Min(0.6 + age * 1.2, (1 - age) * 5);
            pen.Draw(Weather.Smoke(), -age * age * 84, -6 - Math.Sin(age * 1.7) * 68, size);
        }
    });

    internal static Thing Smoking(this Thing thing, Spot funnel)
    {
        Drawing[] frames = [.. Enumerable.Range(0, FRAMES).Select(frame => Plume((double)frame / FRAMES))];
        thing.Put(frames, funnel.X, funnel.Y, framesPerSecond: 12);
        return thing;
    }
}
