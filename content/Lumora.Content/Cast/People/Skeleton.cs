namespace Lumora.Content.Cast;

/// <summary>Where a person's joints are. The body is drawn at adult size and scaled; the head shrinks less.</summary>
internal readonly struct Skeleton(Person person)
{
    public const double HIP_HEIGHT = 36;

    public static readonly Spot Neck = (1, -73);

    public double BodyScale => person.Age switch { Age.Child => 0.72, Age.Elder => 0.96, _ => 1 };

    public double HeadScale => person.Age == Age.Child ? 0.88 : 0.96;

    public double Girth => person.Physique switch { Physique.Slim => 0.88, Physique.Stout => 1.3, _ => 1 };

    /// <summary>How far the upper body is moved from where it is on a standing adult.</summary>
    public double Drop => person.Pose.Legs.Drop - (person.Physique == Physique.Tall && !person.Pose.Legs.IsSeated ? 8 : 0);

    public double Lean => person.Pose.Legs.Lean + (person.Age == Age.Elder ? 2 : 0);

    public Spot Shoulder(int side) => (side * 12 * Girth, -66);

    /// <summary>An arm on the upper body; a stout person's hangs further out.</summary>
    public Reach Arm(int side)
    {
        var (elbow, hand) = side < 0 ? person.Pose.Left : person.Pose.Right;
        var spread = (Girth - 1) * 14;
        return new Reach(((elbow.X + spread) * side, elbow.Y), ((hand.X + spread) * side, hand.Y));
    }

    public Spot Hand(int side) => InPicture(Arm(side).Hand);

    public Spot Joint(BodyParts part) =>
        InPicture(part switch { BodyParts.LeftArm => Shoulder(-1), BodyParts.RightArm => Shoulder(1), _ => Neck });

    /// <summary>Follows a point of the upper body as it leans about the hips.</summary>
    public Spot InPicture(Spot spot)
    {
        var leaning = Spot.Around(Lean, spot.X) + Spot.Around(Lean + 90, spot.Y + HIP_HEIGHT);
        return (leaning + (0, Drop - HIP_HEIGHT)) * BodyScale;
    }
}
