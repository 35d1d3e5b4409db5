namespace Lumora.Content.Cast;

/// <summary>
/// An arm's bend and hand, on a standing adult whose feet are the origin. Given for the arm on the right of the picture;
/// the other is mirrored, so a negative x crosses the body.
/// </summary>
public readonly record struct Reach(Spot Elbow, Spot Hand)
{
    public static readonly Reach Down = new((20, -54), (19, -39));
    public static readonly Reach Low = new((22, -52), (30, -43));
    public static readonly Reach Out = new((25, -58), (39, -62));
    public static readonly Reach Point = new((27, -65), (42, -73));
    public static readonly Reach Up = new((33, -68), (38, -90));
    public static readonly Reach High = new((32, -70), (46, -84));
    public static readonly Reach Hip = new((35, -53), (17, -43));
    public static readonly Reach Hold = new((20, -45), (31, -55));
    public static readonly Reach Pump = new((28, -47), (33, -66));
    public static readonly Reach Chest = new((21, -45), (3, -50));
    public static readonly Reach Across = new((2, -46), (-22, -49));
    public static readonly Reach Mouth = new((32, -56), (20, -76));

    public Reach Toward(Reach other, double amount) => new(Elbow.Toward(other.Elbow, amount), Hand.Toward(other.Hand, amount));
}
