/*
 * Assembles a whole person by sending each body part to its painter in depth order. Draw takes one
 * of two step lists by facing and runs the steps whose part was asked for. Skeleton supplies
 * joints, scale and lean, while Clothes, FacePainter and HairPainter paint in local spaces that
 * OnUpperBody and OnHead set up. Hands and carried things are placed in picture space instead. The
 * order of the lists is what makes limbs, load and body overlap properly.
 */
namespace Lumora.Content.Cast;

/// <summary>Draws a person's parts from back to front.</summary>
internal sealed class Figure(Pen pen, Person person)
{
    private readonly Skeleton _skeleton = new(person);
    private readonly Clothes _clothes = new(pen, person);

    private bool IsAway => person.Facing == Facing.Away;

    public void Draw(BodyParts parts)
    {
        var stance = person.Pose.Legs;
        // The shadow belongs to the legs, so a picture of the head alone has none. A Sit stance
        // gets none either; other seated stances have it 5 lower.
        if (parts.HasFlag(BodyParts.Legs) && stance != Stance.Sit)
            pen.Shadow(23 * _skeleton.BodyScale * _skeleton.Girth, stance.IsSeated ? 5 : 1);

        foreach (var (part, draw) in IsAway ? StepsFromBehind() : StepsFromBefore())
        {
            if (parts.HasFlag(part))
                draw();
        }
    }

    /// <summary>
    /// One part may own several steps, since its pieces lie at different depths. The right arm goes
    /// behind the torso and the left in front, and both hands follow the load so they seem to hold
    /// it.
    /// </summary>
    private (BodyParts, Action)[] StepsFromBefore() =>
    [
        (BodyParts.Head, () => OnHead(new HairPainter(pen, person).DrawBehind)),
        (BodyParts.Torso, () => OnUpperBody(_clothes.DrawBackpack)),
        (BodyParts.Legs, DrawLegs),
        (BodyParts.RightArm, () => DrawArm(1)),
        (BodyParts.Torso, () => OnUpperBody(_clothes.DrawTorso)),
        (BodyParts.Head, DrawHead),
        (BodyParts.Torso, DrawLoad),
        (BodyParts.LeftArm, () => DrawArm(-1)),
        (BodyParts.RightArm, () => DrawHand(1)),
        (BodyParts.LeftArm, () => DrawHand(-1)),
    ];

    /// <summary>
    /// From behind, the load comes first so the body hides it, and the backpack moves from before
    /// the torso to after it.
    /// </summary>
    private (BodyParts, Action)[] StepsFromBehind() =>
    [
        (BodyParts.Torso, DrawLoad),
        (BodyParts.LeftArm, () => DrawArm(-1)),
        (BodyParts.LeftArm, () => DrawHand(-1)),
        (BodyParts.RightArm, () => DrawArm(1)),
        (BodyParts.RightArm, () => DrawHand(1)),
        (BodyParts.Legs, DrawLegs),
        (BodyParts.Torso, () => OnUpperBody(_clothes.DrawTorso)),
        (BodyParts.Torso, () => OnUpperBody(_clothes.DrawBackpack)),
        (BodyParts.Head, () => OnHead(new HairPainter(pen, person).DrawBehind)),
        (BodyParts.Head, DrawHead),
    ];

    private void DrawLegs()
    {
        using (pen.At(0, 0, _skeleton.BodyScale))
        {
            DrawLeg(person.Pose.Legs.Right, 1);
            DrawLeg(person.Pose.Legs.Left, -1);
        }
    }

    private void DrawLeg(Leg leg, int side)
    {
        var (knee, foot, toe) = leg;
        // Seen from behind, a seated person's knees are raised by 5 and the feet by 14, since
        // negative y is up.
        if (IsAway && person.Pose.Legs.IsSeated)
            (knee, foot) = (knee - (0, 5), foot - (0, 14));

        var hip = new Spot(side * 6.5 * _skeleton.Girth, _skeleton.Drop - Skeleton.HIP_HEIGHT);
        // Bare skin is needed only if the trousers leave part of the leg uncovered. The trousers
        // then go over it, wider than the skin's 7: 10.5 at a girth of 1.
        if (_clothes.Trousers < 1)
            pen.Tube(Limb(hip, knee, foot), person.Skin, 7);
        // The 0.93 ends even full trousers a little short of the foot, leaving room for the shoe.
        if (_clothes.Trousers > 0)
            pen.Tube(Limb(hip, knee, foot, _clothes.Trousers * 0.93), person.Bottom, 5 + 5.5 * _skeleton.Girth);

        // Facing the viewer, the left shoe is mirrored so that the feet point apart.
        using (pen.At(foot, 1, toe + (IsAway ? -16 : 0), flip: person.Facing == Facing.Front && side < 0))
        {
            pen.Solid("M-6 -3Q0 -6.5 4 -3Q12 -2.5 11.5 4Q3 6.5 -6 4Z", person.Shoes, 1.6, 1.5,
                () => pen.Line("M-6 3.5Q3 6 12 3.5", person.Shoes.Light(0.6), 2.4));
        }
    }

    private void DrawArm(int side) => OnUpperBody(() =>
    {
        var (shoulder, (elbow, hand)) = (_skeleton.Shoulder(side), _skeleton.Arm(side));
        pen.Tube(Limb(shoulder, elbow, hand), person.Skin, 6.4);
        if (_clothes.Sleeve > 0)
            pen.Tube(Limb(shoulder, elbow, hand, _clothes.Sleeve), person.Top, 8.8);
    });

    /// <summary>
    /// Drawn apart from the arm, in picture space, so a prop is not leaned or scaled with the body.
    /// The prop comes before the hand, which then closes over it.
    /// </summary>
    private void DrawHand(int side)
    {
        var hand = _skeleton.Hand(side);
        if ((side < 0 ? person.InLeftHand : person.InRightHand) is { } prop)
            pen.Draw(prop.WithoutShadow(), hand);
        // The floor of 0.82 stops small bodies from getting tiny hands: a scale of 0.7 still gives
        // a radius of about 4.2.
        pen.Solid(Circle(hand, 5.1 * Math.Max(_skeleton.BodyScale, 0.82)), person.Skin, 1.2, 1.4);
    }

    private void DrawLoad()
    {
        if (person.InArms is { } load)
            pen.Draw(load.WithoutShadow(), _skeleton.InPicture((IsAway ? 20 : 12, -48)));
    }

    /// <summary>
    /// Skin, hair, features, hat: hair must cover the skull but not the eyes, and the hat must
    /// cover the hair.
    /// </summary>
    private void DrawHead() => OnHead(() =>
    {
        var (face, hair) = (new FacePainter(pen, person), new HairPainter(pen, person));
        face.DrawSkin();
        hair.DrawOver();
        face.DrawFeatures();
        if (person.Hat is { } hat)
            pen.Draw(hat);
    });

    private void OnUpperBody(Action draw)
    {
        using (pen.At(_skeleton.InPicture(default), _skeleton.BodyScale, _skeleton.Lean))
            draw();
    }

    private void OnHead(Action draw)
    {
        // The head follows half of the body's lean, and sleep adds 14. A lean of 10 with no tilt
        // gives 5 awake and 19 asleep.
        var tilt = person.Pose.HeadTilt + _skeleton.Lean / 2 + (person.Mood == Mood.Asleep ? 14 : 0);
        // Turning happens about the neck joint; the inner step of 18 up then puts the origin at
        // the middle of the head, where face and hair are written.
        using (pen.At(_skeleton.Joint(BodyParts.Head), _skeleton.HeadScale, tilt))
        using (pen.At(0, -18))
            draw();
    }

    // The first share of the curve from a joint, past a bend, to the limb's end.
    private static Shape Limb(Spot joint, Spot bend, Spot end, double share = 1)
    {
        // Splits a quadratic curve at share. With joint (0, 0), bend (0, 10), end (10, 10) and
        // share 0.5, the new control is (0, 5) and the new end (2.5, 7.5), which lies on the full
        // curve. A share of 1 gives the whole limb.
        var control = joint.Toward(bend, share);
        return $"M{joint}Q{control} {control.Toward(bend.Toward(end, share), share)}";
    }
}
