namespace Lumora.Content.Cast;

/// <summary>A leg's bend and foot, with the shoe turned clockwise by <paramref name="Toe"/> degrees.</summary>
public readonly record struct Leg(Spot Knee, Spot Foot, double Toe = 0)
{
    public Leg Toward(Leg other, double amount) =>
        new(Knee.Toward(other.Knee, amount), Foot.Toward(other.Foot, amount), double.Lerp(Toe, other.Toe, amount));
}

/// <summary>Both legs, how far the hips drop from standing, and how far the body leans forward in degrees.</summary>
public readonly record struct Stance(Leg Left, Leg Right, double Drop = 0, double Lean = 0, bool IsSeated = false)
{
    public static readonly Stance Stand = new(new((-7, -20), (-8, -4)), new((7, -20), (8, -3)));
    public static readonly Stance Astride = new(new((-13, -20), (-15, -4)), new((16, -21), (15, -3)), 2);
    public static readonly Stance Walk = new(new((-6, -19), (-17, -8), 24), new((13, -22), (14, -3), -8), 1, 2);
    public static readonly Stance Run = new(new((-8, -14), (-27, -22), 70), new((24, -32), (20, -8), -12), -3, 9);
    public static readonly Stance Kick = new(new((-7, -20), (-8, -4)), new((20, -22), (32, -26), -55), 0, -6);
    public static readonly Stance Jump = new(new((-16, -24), (-17, -16), 35), new((22, -36), (13, -17), 25), -10);
    public static readonly Stance Crouch = new(new((-22, -21), (-15, -4)), new((26, -24), (16, -3)), 9, 6);
    public static readonly Stance Balance = new(new((-32, -27), (-4, -20), 70), new((5, -20), (4, -3)));

    /// <summary>On a seat 24 high; the origin is on the ground under the hips.</summary>
    public static readonly Stance Sit = new(new((13, -27), (10, 0)), new((27, -32), (23, -5)), 6, 0, true);

    /// <summary>On the ground with the legs out.</summary>
    public static readonly Stance Floor = new(new((6, 1), (21, 6), -55), new((19, -8), (34, -1), -60), 29, 0, true);

    public static readonly Stance Lotus = new(new((-42, 2), (0, 3)), new((42, 0), (-5, 1), 180), 27, 0, true);

    public Stance Toward(Stance other, double amount) => new(
        Left.Toward(other.Left, amount), Right.Toward(other.Right, amount),
        double.Lerp(Drop, other.Drop, amount), double.Lerp(Lean, other.Lean, amount), IsSeated);

    /// <summary>A moment of a stride, <paramref name="phase"/> from 0 to 1; a vigour of 1 walks and 2 runs.</summary>
    public static Stance Stride(double phase, double vigour = 1)
    {
        var bob = Math.Abs(Math.Cos(phase * Math.Tau)) * 2 * vigour;
        return new Stance(Swing(phase + 0.5, -4), Swing(phase, 4), bob - vigour * 1.5, vigour * vigour * 2);

        Leg Swing(double at, double hip)
        {
            var (rise, ahead) = Math.SinCos(at * Math.Tau);
            var lift = Math.Max(0, -rise) * 7 * vigour;
            var foot = new Spot(hip + ahead * (7 + 7 * vigour), -4 - lift + ahead * 1.5);
            return new Leg((hip + ahead * 8 + 3 + lift * 1.2, -20 - lift * 0.5), foot, lift * 3 - ahead * 14);
        }
    }
}
