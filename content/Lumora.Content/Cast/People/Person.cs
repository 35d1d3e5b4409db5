namespace Lumora.Content.Cast;

/// <summary>
/// Someone to draw, facing right with the feet at the origin: an adult is 122 high and a child 95. Start from
/// <see cref="Folk"/> and change what the story needs: <c>Folk.Woman(7) with { Pose = Pose.Wave, Mood = Mood.Joy }</c>.
/// </summary>
[Living]
public sealed record Person
{
    public Age Age { get; init; }
    public Physique Physique { get; init; }
    public Facing Facing { get; init; }
    public Pose Pose { get; init; } = Pose.Stand;

    public Hue Skin { get; init; } = Skins.Peach;
    public Hue Hair { get; init; } = Locks.Chestnut;
    public Hairdo Hairdo { get; init; }
    public Jaw Jaw { get; init; }
    public Eyes Eyes { get; init; }
    public Nose Nose { get; init; }
    public Mood Mood { get; init; }
    public Extras Extras { get; init; }

    public Outfit Outfit { get; init; }
    public Hue Top { get; init; } = Red;
    public Hue Trim { get; init; } = White;
    public Hue Bottom { get; init; } = Navy;
    public Hue Shoes { get; init; } = Brown;

    /// <summary>One of <see cref="Hats"/>, or any drawing whose origin is the middle of the head.</summary>
    public Drawing? Hat { get; init; }

    /// <summary>Held by its origin in the hand on the right of the picture.</summary>
    public Drawing? InRightHand { get; init; }

    public Drawing? InLeftHand { get; init; }

    /// <summary>Held against the belly, under both hands: a guitar, a newspaper, a parcel.</summary>
    public Drawing? InArms { get; init; }

    /// <summary>Where the hand on the right of the picture is, for things that are placed apart from the person.</summary>
    public Spot RightHand => new Skeleton(this).Hand(1);

    public Spot LeftHand => new Skeleton(this).Hand(-1);

    public static implicit operator Drawing(Person person) => person.Draw();

    public Person Doing(Pose pose, Mood? mood = null) => this with { Pose = pose, Mood = mood ?? Mood };

    public Person Holding(Drawing prop) => this with { InRightHand = prop };

    public Person Wearing(Outfit outfit, Hue top, Hue? trim = null, Drawing? hat = null) =>
        this with { Outfit = outfit, Top = top, Trim = trim ?? Trim, Hat = hat ?? Hat };

    public Drawing Draw(BodyParts parts = BodyParts.All) => new(nameof(Person), pen => new Figure(pen, this).Draw(parts));

    public Drawing Flipped() => Draw().Flipped();

    /// <summary>All but some parts: no legs behind a counter, no arm where a separate one will swing.</summary>
    public Drawing Without(BodyParts parts) => Draw(BodyParts.All & ~parts);

    /// <summary>The head or an arm alone, with its origin at its <see cref="Joint"/>.</summary>
    public Drawing Only(BodyParts part) => Draw(part).Moved(-Joint(part).X, -Joint(part).Y);

    /// <summary>The neck or shoulder about which a part turns.</summary>
    public Spot Joint(BodyParts part) => new Skeleton(this).Joint(part);

    /// <summary>
    /// One stride. An arm that holds something keeps its pose, and both do unless <paramref name="swingArms"/>.
    /// </summary>
    public Drawing[] WalkCycle(int frames = 6, bool swingArms = true, double vigour = 1) => Loop(frames, phase =>
    {
        var swing = 0.5 + Math.Cos(phase * Math.Tau) / 2;
        var (left, right) = vigour > 1
            ? (Reach.Hip.Toward(Reach.Chest, swing), Reach.Pump.Toward(Reach.Low, swing))
            : (Reach.Low.Toward(new Reach((14, -52), (5, -41)), swing), Reach.Low.Toward(Reach.Down, swing));
        var areFree = swingArms && InArms is null;
        return new Pose(
            Stance.Stride(phase, vigour),
            areFree && InLeftHand is null ? left : Pose.Left,
            areFree && InRightHand is null ? right : Pose.Right);
    });

    public Drawing[] RunCycle(int frames = 6) => WalkCycle(frames, vigour: 2);

    /// <summary>A loop from the present pose to another and back: waving, sweeping, strumming.</summary>
    public Drawing[] Gesture(Pose other, int frames = 6) =>
        Loop(frames, phase => Pose.Toward(other, Math.Round(0.5 - Math.Cos(phase * Math.Tau) / 2, 3)));

    internal bool Has(Extras extra) => (Extras & extra) != 0;

    private Drawing[] Loop(int frames, Func<double, Pose> poseAt) =>
        [.. Enumerable.Range(0, frames).Select(frame => Doing(poseAt((double)frame / frames)).Draw())];
}
