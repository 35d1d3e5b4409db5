/*
 * Turns a person's Hairdo, Facing and Hat into shapes and paints them in two passes, so that the
 * head can be drawn between them. DrawBehind paints Mane, if there is one; DrawOver paints Fringe,
 * or BackOfHead when the person faces away, with highlights and strands on top. Both cut their
 * main shape through UnderHat, except for the headscarf, which is drawn uncut. Nothing is stored
 * between the passes, so it is up to the caller to keep their order.
 */
namespace Lumora.Content.Cast;

/// <summary>Draws a hairdo in two layers, behind the body and over the face, about the middle of the head.</summary>
internal sealed class HairPainter(Pen pen, Person person)
{
    private bool IsAway => person.Facing == Facing.Away;

    /// <summary>
    /// A headscarf takes Trim as its colour, with Pink in place of White: White is the default
    /// Trim, and the scarf's dots are White too and would not show on it.
    /// </summary>
    private Hue Hair => person.Hairdo == Hairdo.Headscarf ? person.Trim == White ? Pink : person.Trim : person.Hair;

    /// <summary>
    /// Null means that nothing shows behind the head. Ponytail and Braid are null when facing away,
    /// since DrawStrandsFromBehind then lays them over the head. A new hairdo without an arm here
    /// also gets null.
    /// </summary>
    private Shape? Mane => person.Hairdo switch
    {
        Hairdo.Bob => "M-27 -4C-29 -34 29 -34 27 -4Q32 21 18 21H-19Q-33 21 -27 -4Z",
        Hairdo.Long => "M-26 -6C-28 -34 28 -34 26 -6Q33 18 26 30Q20 37 10 33Q0 39 -10 35Q-20 40 -28 32Q-35 20 -26 -6Z",
        Hairdo.Afro => Puff(-1, -9, 29, 26, 12, 3),
        Hairdo.Bun => Oval(IsAway ? -4 : -8, -30, 12, 11),
        Hairdo.Puffs => Puff(-22, -23, 11, 11, 8) + Puff(20, -25, 10, 10, 8),
        Hairdo.Pigtails => "M-21 -12C-42 -20 -44 8 -35 17Q-24 8 -21 -12ZM21 -12C40 -20 43 8 34 17Q24 8 21 -12Z",
        Hairdo.Ponytail when !IsAway => "M-16 -22C-46 -36 -38 2 -45 15Q-20 17 -16 -22Z",
        Hairdo.Braid when !IsAway => Repeat(Oval(-25, 10, 6, 6.5), 3, -1, 9) + "M-28 33l-5 9h10Z",
        _ => (Shape?)null,
    };

    private Shape Fringe => person.Hairdo switch
    {
        Hairdo.Short =>
            "M-23 7C-33 -18 -16 -29 0 -28Q8 -33 13 -31L12 -26C24 -24 28 -12 24 -4Q20 -8 19 -14Q6 -6 -10 -11Q-12 -2 -17 0V7Z",
        Hairdo.Spiky => "M-23 5Q-30 -9 -25 -18L-30 -23L-18 -25L-17 -33L-7 -29L2 -37L8 -29L20 -32L19 -23Q29 -16 24 -4"
            + "L19 -13L13 -8L7 -14L-1 -8L-5 -13L-14 -7L-18 5Z",
        Hairdo.Quiff => "M-23 6C-31 -14 -22 -27 -6 -28C4 -36 20 -36 29 -30Q29 -20 22 -14Q8 -11 -11 -15Q-12 -4 -17 -1V6Z",
        Hairdo.Buzz => "M-23 4C-30 -32 25 -34 24 -8Q20 -14 16 -15Q2 -13 -12 -14Q-13 -4 -18 -1V4Z",
        Hairdo.Curls => Puff(0, -19, 23, 9, 11, 2) | Puff(-20, -7, 5, 9, 6),
        Hairdo.Afro => Puff(0, -20, 22, 7, 10, 2) | Puff(-22, -6, 3, 9, 5),
        Hairdo.Bald => Puff(-21, -5, 4.5, 8, 6) + Puff(23.5, -7, 1.5, 5, 4),
        Hairdo.Bob or Hairdo.Pigtails =>
            "M-25 8C-32 -38 32 -38 25 2Q21 -3 20 -10Q12 -7 7 -9L5 -14L1 -9Q-8 -7 -14 -9Q-15 3 -25 8Z",
        _ => "M-24 8C-34 -37 32 -39 24.5 0Q15 -6 10 -17Q2 -6 -16 -3Q-17 4 -24 8Z",
    };

    /// <summary>
    /// Mane! holds for Bob, Long and Afro because their arms there have no Facing guard; adding one
    /// would let null through here.
    /// </summary>
    private Shape BackOfHead => person.Hairdo switch
    {
        Hairdo.Bald => "M-24 -5Q-4 6 17 -4L16 9Q-4 23 -21 11Z",
        Hairdo.Bob or Hairdo.Long or Hairdo.Afro => Mane!,
        _ => Fringe | "M-24 -4C-27 -34 27 -35 24 -6L16 2Q15 12 8 16Q-8 21 -18 14Q-25 6 -24 -4Z",
    };

    public void DrawBehind()
    {
        if (Mane is not { } mane)
            return;

        // With a hat, UnderHat keeps what lies below y -13 or within an oval whose top is at y
        // -29, so a Bun reaching y -41 loses its top.
        pen.Solid(UnderHat(mane), Hair, 3.5);
        if (person.Hairdo == Hairdo.Pigtails)
            pen.Flat(Circle(-26, -11, 3.5) + Circle(26, -11, 3.5), person.Top, 1.2);
        else if (person.Hairdo == Hairdo.Ponytail)
            pen.Flat(Oval(-23, -20, 3.5, 5), person.Top, 1.2);
    }

    public void DrawOver()
    {
        // Returning here matters: Fringe has a default arm, so a headscarf would otherwise get
        // ordinary hair drawn over it.
        if (person.Hairdo == Hairdo.Headscarf)
        {
            DrawHeadscarf();
            return;
        }

        var isCurly = person.Hairdo is Hairdo.Afro or Hairdo.Curls;
        // The Afro's front is filled without the width that Solid takes, so it blends into the
        // Mane of the same hue behind it.
        if (person.Hairdo == Hairdo.Afro && !IsAway)
            pen.Fill(UnderHat(Fringe), Hair);
        else
            pen.Solid(UnderHat(IsAway ? BackOfHead : Fringe), Hair, 2.8);

        if (person.Hairdo == Hairdo.Bald)
            pen.Shine("M-11 -16q5 -4 11 -4", 3, 0.5);
        else if (person.Hat is null)
            pen.Line(isCurly ? "M-17 -21q2 -4 6 -3M-4 -25q3 -3 7 0" : "M-17 -17q5 -7 13 -7", Hair.Light(0.45).Alpha(0.8), 2.5);

        if (IsAway)
            DrawStrandsFromBehind();
    }

    private void DrawStrandsFromBehind()
    {
        if (person.Hairdo == Hairdo.Ponytail)
            pen.Solid("M-8 -12C-24 -6 -14 18 -20 30C2 26 6 -4 -8 -12Z", Hair.Light(0.08), 2.5);
        else if (person.Hairdo == Hairdo.Braid)
            pen.Solid(Repeat(Oval(-5, 17, 6, 6), 3, 0, 8.5), Hair, 2);
        else if (person.Hairdo is not (Hairdo.Bald or Hairdo.Afro or Hairdo.Buzz))
            pen.Line("M-13 0q-1 7 2 12M-3 2q0 7 1 12M7 0q1 6 -1 11", Hair.Shade(0.9), 1.3);
    }

    private void DrawHeadscarf()
    {
        Shape scarf = "M-27 -2C-29 -36 29 -36 27 -2Q28 13 19 21Q22 27 17 30Q0 39 -19 27Q-20 21 -18 18Q-27 10 -27 -2Z";
        // The hole for the face spans x -19 to 20 from the front and moves 3.5 to the right in
        // three-quarter view. From behind, the scarf is left whole.
        var opening = Oval(person.Facing == Facing.Front ? 0.5 : 4, 3.5, 19.5, 18);
        pen.Solid(IsAway ? scarf : scarf - opening, Hair, 2.5, inside: () =>
        {
            pen.Line("M-18 18Q-2 31 18 23M-14 26Q-4 32 6 31", Hair.Shade(0.8), 1.4);
            pen.Fill(Circle(-20, -8, 1.6) + Circle(-12, -19, 1.6) + Circle(0, -23, 1.6) + Circle(13, -20, 1.6), White);
        });
    }

    // Hair that would stand out above a hat is tucked in.
    private Shape UnderHat(Shape hair) => person.Hat is null ? hair : hair & (Rectangle(-60, -13, 120, 80) | Oval(0, -5, 25, 24));
}
