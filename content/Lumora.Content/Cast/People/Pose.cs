/*
 * Joins a Stance for the legs with two Reaches and a head tilt, and names common combinations.
 * Skeleton reads the pose to place the upper body and hands, and mirrors the left Reach, so the
 * same Reach on both sides gives matching arms, as in Proud. Person.Gesture calls Toward for the
 * steps between two poses.
 */
namespace Lumora.Content.Cast;

/// <summary>
/// A stance and two arms, named as the picture shows them. Mix freely: <c>Pose.Sit with { Right = Reach.Up }</c>.
/// </summary>
public readonly record struct Pose(Stance Legs, Reach Left, Reach Right, double HeadTilt = 0)
{
    public static readonly Pose Stand = new(Stance.Stand, Reach.Down, Reach.Down);
    public static readonly Pose Proud = new(Stance.Astride, Reach.Hip, Reach.Hip);
    public static readonly Pose Hold = new(Stance.Stand, Reach.Down, Reach.Hold);
    public static readonly Pose Carry = new(Stance.Stand, Reach.Chest, Reach.Hold);
    public static readonly Pose Wave = new(Stance.Stand, Reach.Down, Reach.Up, -5);
    public static readonly Pose Point = new(Stance.Stand, Reach.Hip, Reach.Point);
    public static readonly Pose Cheer = new(Stance.Astride, Reach.High, Reach.High, -5);
    public static readonly Pose Jump = new(Stance.Jump, Reach.High, Reach.High, -6);
    public static readonly Pose Walk = new(Stance.Walk, Reach.Low, Reach.Hold);
    public static readonly Pose Run = new(Stance.Run, Reach.Hip, Reach.Pump);
    public static readonly Pose Kick = new(Stance.Kick, Reach.Out, Reach.Point);
    /// <summary>
    /// Across has its hand at x -22, which mirrors to 22 on the left arm, so both hands reach out
    /// to the right, near Hold's 31.
    /// </summary>
    public static readonly Pose Push = new(Stance.Walk, Reach.Across, Reach.Hold);
    public static readonly Pose Pull = new(Stance.Walk, Reach.Low, Reach.Down);
    public static readonly Pose Sit = new(Stance.Sit, Reach.Chest, Reach.Low);
    public static readonly Pose SitOnGround = new(Stance.Floor, Reach.Low, Reach.Hold);
    public static readonly Pose Meditate = new(Stance.Lotus, Reach.Low, Reach.Low);

    /// <summary>
    /// An amount of 0 gives this pose and 1 the other: halfway from Stand to Wave the head tilts by
    /// -2.5. IsSeated is not blended but stays as in this pose, even at 1.
    /// </summary>
    public Pose Toward(Pose other, double amount) => new(
        Legs.Toward(other.Legs, amount), Left.Toward(other.Left, amount), Right.Toward(other.Right, amount),
        double.Lerp(HeadTilt, other.HeadTilt, amount));
}
