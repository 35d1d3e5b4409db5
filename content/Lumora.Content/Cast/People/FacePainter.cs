/*
 * Paints a face in coordinates centred on the head, in two passes. Figure calls DrawSkin first,
 * then lays hair over it, then calls DrawFeatures, so eyes and brows stay visible above the hair.
 * The person's mood mainly selects brows, eyes and mouth, while jaw, nose and extras add the rest.
 * Features are painted from cheeks to eyewear, and that order matters because each may cover the
 * one before. Facing away leaves only the ear.
 */
namespace Lumora.Content.Cast;

/// <summary>Draws a face about the middle of the head.</summary>
internal sealed class FacePainter(Pen pen, Person person)
{
    /// <summary>
    /// Distance of each eye from the middle, also used for the lenses of the glasses. The
    /// sunglasses have fixed paths centred on 8.5, so a change here has to be matched there by
    /// hand.
    /// </summary>
    private const double EYE_OFFSET = 8.2;

    private static readonly Hue s_lips = 0x8A2440;

    /// <summary>
    /// These three hairdos hide the ears and with them the earrings. Headphones are tested earlier
    /// and are drawn regardless.
    /// </summary>
    private bool ShowsEars => person.Hairdo is not (Hairdo.Bob or Hairdo.Long or Hairdo.Headscarf);

    public void DrawSkin() => pen.Solid(
        person.Jaw switch
        {
            Jaw.Oval => "M-22 -4C-22 -30 23 -30 23 -4C24 12 14 23 3 23C-10 23 -22 13 -22 -4Z",
            Jaw.Square => "M-23 -4C-23 -29 24 -29 24 -4L23 10Q22 21 8 21H-6Q-22 21 -23 8Z",
            _ => "M-23 -3C-23 -29 24 -29 24 -3C27 14 15 21 2 21C-12 21 -24 14 -23 -3Z",
        },
        person.Skin, 2.6);

    public void DrawFeatures()
    {
        if (person.Facing != Facing.Away)
        {
            // A turned head has its features moved 5.5 towards the side it looks to. The ears are
            // drawn outside this scope, so they stay on the edge of the skull.
            using (pen.At(person.Facing == Facing.Front ? 0.5 : 5.5, 0))
            {
                DrawCheeks();
                // The brow is written once, for the side with positive x, and mirrored. A cross
                // brow runs from (4, -3) to (12, -6.5), low at the inner end; a worried one is
                // high there.
                pen.BothSides(DrawBrow);
                DrawEye(-EYE_OFFSET);
                DrawEye(EYE_OFFSET);
                DrawMouth();
                DrawNose();
                DrawEyewear();
            }
        }

        DrawEars();
    }

    private void DrawCheeks()
    {
        pen.Fill(Oval(-14, 10, 4.6, 3) + Oval(13, 10, 3.8, 3), Blush.Alpha(0.42));
        if (person.Has(Extras.Freckles))
            pen.BothSides(() => pen.Fill(Circle(10, 8, 0.8) + Circle(13, 10, 0.8) + Circle(15, 7.5, 0.8), Brown));
        if (person.Age == Age.Elder)
            pen.BothSides(() => pen.Line("M13 3l2.5 1.5M7 10q2 2 1.5 4", person.Skin.Shade(0.8), 1));
        // The beard covers the lower face, then an oval of skin reopens a space around the mouth.
        // Both must come before DrawMouth, which paints into that space.
        if (person.Has(Extras.Beard))
        {
            pen.Solid("M-23 4Q-16 14 -7 10Q0 6 7 10Q15 12 18.5 3C22 35 -22 35 -23 4Z", person.Hair, 2, 1.5);
            pen.Fill(Oval(0, 14.5, 6.5, 4.2), person.Skin);
        }
    }

    private void DrawBrow() => pen.Line(
        person.Mood switch
        {
            Mood.Cross => "M4 -3l8 -3.5",
            Mood.Worry or Mood.Cry => "M5 -7l7 3",
            Mood.Surprise => "M5 -7.5q3.5 -2.5 7 0",
            _ => "M5 -5q3.5 -2 6.5 0",
        },
        person.Hair.Outline.Alpha(0.85), person.Jaw == Jaw.Square ? 2.2 : 1.4);

    private void DrawEye(double x)
    {
        // Gives -1 for the left eye and 1 for the right, so lashes and tears point away from the
        // nose on both sides.
        var outward = Math.Sign(x);
        using var _ = pen.At(x, 2.5);
        // A wink closes only the eye with positive x; the other falls through to the open eye.
        if (person.Mood == Mood.Joy || (person.Mood == Mood.Wink && x > 0))
            pen.Line("M-3.6 1.5q3.6 -5.5 7.2 0", Pupil, 2.2);
        else if (person.Mood is Mood.Calm or Mood.Asleep or Mood.Cry or Mood.Sing)
            pen.Line("M-3.6 0q3.6 4.2 7.2 0", Pupil, 2);
        else
            DrawOpenEye(outward);

        if (person.Mood == Mood.Cry)
            pen.Flat($"M{outward * 3} 3q-5 9 0 10q5 -1 0 -10Z", Sky, 0.9);
    }

    private void DrawOpenEye(int outward)
    {
        // Surprise widens any eye, and so overrides Narrow in both tests below.
        var isWide = person.Eyes == Eyes.Wide || person.Mood == Mood.Surprise;
        if (isWide)
            pen.Flat(Oval(0, 0, 4.4, 4.9), person.Skin, 0.9, White);

        // A narrow eye is 2.7 high, a wide one 3.3 and others 3.8. The wide pupil is lower than
        // the plain one because it must leave white showing inside its 4.9 oval.
        var height = person.Eyes == Eyes.Narrow && !isWide ? 2.7 : isWide ? 3.3 : 3.8;
        pen.Fill(Oval(isWide ? 0.8 : 0, 0, 2.8, height), Pupil);
        // The glint scales with the pupil's height, at -1.44 for 3.8, and keeps 0.8 to the left of
        // the pupil's centre in both cases.
        pen.Fill(Circle(isWide ? 0 : -0.8, -height * 0.38, 1.1), White);
        if (person.Eyes == Eyes.Lashes)
            pen.Line($"M{outward * 1.5} -2.5l{outward * 3.2} -1.3", Pupil, 1.5);
        else if (person.Eyes == Eyes.Narrow && !isWide)
            pen.Line("M-3.6 -1.6q3.6 -2 7.2 0", Pupil, 1.4);
    }

    private void DrawMouth()
    {
        switch (person.Mood)
        {
            case Mood.Grin or Mood.Joy or Mood.Wink:
                // The tongue goes in first and the teeth after it, both inside the mouth shape.
                pen.Flat("M-6 11.5Q0 12.5 6 11.5Q5 19 0 19T-6 11.5Z", s_lips, 0, inside: () =>
                {
                    pen.Fill(Oval(0, 18.5, 3.8, 2.8), 0xFF8A94);
                    pen.Fill(Rectangle(-6, 11, 12, 2.8), White);
                });
                break;
            case Mood.Surprise or Mood.Sing or Mood.Cry or Mood.Asleep:
                pen.Flat(Oval(0, 15, 3.2, 3.8), s_lips, 0, inside: () => pen.Fill(Oval(0, 18.5, 3, 2), 0xFF8A94));
                break;
            default:
                pen.Line(person.Mood is Mood.Worry or Mood.Cross ? "M-3.5 15.5q3.5 -3.5 7 0" : "M-4.5 12.8q4.5 4.5 9 0", s_lips,
                    1.9);
                break;
        }

        // Painted over the mouth whatever the mood, and before the nose, which then overlaps its
        // top.
        if (person.Has(Extras.Moustache))
            pen.Flat("M0 9C-6 5 -8 12 -13 10Q-8 17 0 12Q8 17 13 10C8 12 6 5 0 9Z", person.Hair, 1.2);
    }

    private void DrawNose()
    {
        // Mixed from the skin itself, so the line suits light and dark skins alike.
        var line = person.Skin.Shade(1).Mix(person.Skin.Outline, 0.3);
        if (person.Nose == Nose.Round)
            pen.Flat(Oval(0.8, 7.4, 3.4, 2.7), person.Skin.Light(0.3), 0.9, person.Skin.Mix(Blush, 0.25));
        else
            pen.Line(person.Nose == Nose.Long ? "M0.5 2.5l3 6l-3.5 1" : "M0 6.2q3 1.5 0 3", line, 1.4);
    }

    /// <summary>
    /// Runs last among the features, so frames cover eyes and nose. The two tests are independent:
    /// with both extras the sunglasses lie on top.
    /// </summary>
    private void DrawEyewear()
    {
        if (person.Has(Extras.Glasses))
        {
            var lenses = Circle(-EYE_OFFSET, 2.5, 6.6) + Circle(EYE_OFFSET, 2.5, 6.6);
            pen.Fill(lenses, White.Alpha(0.14));
            pen.Line(lenses + "M-2 1.5h4M-15 1l-8 -2", 0x7A3550, 1.6);
        }

        if (person.Has(Extras.Sunglasses))
        {
            pen.Fill(Rounded(-15.5, -2.5, 14, 10.5, 4) + Rounded(1.5, -2.5, 14, 10.5, 4), Pupil);
            pen.Line("M-23 -2L0 -1H17", Pupil, 2);
            pen.Line("M-11 4l3 -3M6 4l3 -3", Sky, 1.4);
        }
    }

    private void DrawEars()
    {
        // Facing the viewer shows both ears; other views show one, at the left when turned and at
        // the right from behind.
        double[] ears = person.Facing switch { Facing.Front => [-23, 24], Facing.Away => [19], _ => [-21] };
        foreach (var x in ears)
        {
            if (person.Has(Extras.Headphones))
            {
                // The band is shaped from x alone, so it mirrors itself. It ends past the middle,
                // at 6.9 for an ear at -23, so from the front the two halves overlap at the top.
                pen.Tube($"M{x} 0C{x * 1.2} -28 {x * 0.2} -33 {-x * 0.3} -29", White, 3);
                pen.Solid(Oval(x, 4, 7, 9), Red, 2);
            }
            else if (ShowsEars)
            {
                pen.Flat(Oval(x, 5.5, 4.4, 5), person.Skin, 1.4);
                pen.Line($"M{x + 1} 3.5q-3 2 0 4", person.Skin.Shade(0.7), 1.1);
                if (person.Has(Extras.Earrings))
                    pen.Flat(Circle(x, 12.5, 2.5), Gold, 1);
            }
        }
    }
}
