namespace Lumora.Content.Ink;

/// <summary>Seeded chance that rolls the same on every machine and runtime, so a drawing never changes by itself.</summary>
public sealed class Dice(int seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public double Next()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return ((bits ^ (bits >> 31)) >> 11) / (double)(1UL << 53);
    }

    public double Between(double low, double high) => low + (high - low) * Next();

    public int Below(int limit) => (int)(Next() * limit);

    public bool Chance(double probability) => Next() < probability;

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    /// <summary>Points all over a shape, about <paramref name="spacing"/> apart and never in clumps, back to front.</summary>
    public IEnumerable<Spot> Scatter(Shape area, double spacing)
    {
        var bounds = area.Bounds;
        var shifted = false;
        for (double y = bounds.Top; y < bounds.Bottom; y += spacing * 0.8, shifted = !shifted)
        {
            for (var x = bounds.Left - (shifted ? spacing / 2 : 0); x < bounds.Right; x += spacing)
            {
                var spot = new Spot(x + Between(0.1, 0.9) * spacing, y + Between(0.1, 0.7) * spacing);
                if (area.Contains(spot))
                    yield return spot;
            }
        }
    }
}
