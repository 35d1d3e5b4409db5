/*
 * Paints the clothing of the upper body and tells Figure how far sleeves and trousers reach along
 * the limbs. DrawTorso fills an outline chosen by outfit and build, puts the pattern inside it,
 * and lays the collar over the result. DrawBackpack is a separate step so that Figure can place it
 * behind the torso or on top, depending on the facing. Paths are written for a girth of 1, in the
 * torso's own space with the shoulders near y -74. The caller must already have moved the pen
 * there.
 */
namespace Lumora.Content.Cast;

/// <summary>Draws an outfit on a standing adult's torso, and says how much of the limbs it covers.</summary>
internal sealed class Clothes(Pen pen, Person person)
{
    /// <summary>
    /// Stretches outline and pattern sideways; both must use it, or the pattern would no longer fit
    /// the outline.
    /// </summary>
    private readonly double _girth = new Skeleton(person).Girth;

    /// <summary>
    /// Share of the arm, measured from the shoulder, that Figure covers in the top's colour. At 0
    /// no sleeve is drawn; at 0.32 roughly the first third is covered.
    /// </summary>
    public double Sleeve => person.Outfit switch
    {
        Outfit.Sport => 0,
        Outfit.Dress => 0.2,
        Outfit.Tee or Outfit.Skirt or Outfit.Apron or Outfit.Dungarees => 0.32,
        _ => 0.8,
    };

    /// <summary>
    /// Share of the leg, measured from the hip. A dress or skirt is tested first, so it gives 0
    /// even for a person who also has Shorts. Figure paints bare legs below 1 and trousers above 0.
    /// </summary>
    public double Trousers =>
        person.Outfit is Outfit.Dress or Outfit.Skirt ? 0 : person.Has(Extras.Shorts) || person.Outfit == Outfit.Sport ? 0.36 : 1;

    private Hue Seam => person.Top.Shade(0.85);

    private bool IsAway => person.Facing == Facing.Away;

    /// <summary>
    /// The first matching arm wins. A seated coat fails its own arm and falls through to the stout
    /// or plain outline, so its long hem is not drawn over bent legs. A stout person in a dress
    /// keeps the dress outline.
    /// </summary>
    private Shape Silhouette => person.Outfit switch
    {
        Outfit.Dress or Outfit.Skirt when person.Pose.Legs.IsSeated =>
            "M-10 -74H10Q15 -70 13 -53Q25 -44 27 -33Q4 -20 -19 -31Q-20 -44 -13 -55Q-15 -70 -10 -74Z",
        Outfit.Dress or Outfit.Skirt => "M-10 -74H10Q15 -70 13 -55Q22 -42 24 -26Q0 -16 -24 -26Q-22 -42 -13 -55Q-15 -70 -10 -74Z",
        Outfit.Coat when !person.Pose.Legs.IsSeated => "M-10 -74H10Q17 -72 17 -58L20 -25Q0 -17 -20 -25L-17 -58Q-17 -72 -10 -74Z",
        _ when person.Physique == Physique.Stout =>
            "M-9 -74H9Q15 -71 17 -58Q20 -42 15 -33Q0 -26 -15 -33Q-19 -44 -16 -58Q-15 -71 -9 -74Z",
        _ => "M-10 -74H10Q16 -72 16 -60L16 -34Q0 -27 -16 -34L-16 -60Q-16 -72 -10 -74Z",
    };

    public void DrawTorso()
    {
        pen.Solid(Silhouette.Scaled(_girth, 1), person.Top, 4, inside: () =>
        {
            // The outline was scaled before painting, but the pattern is written unscaled, so it
            // needs the same stretch here.
            using (pen.Stretch(_girth, 1))
            {
                DrawAllRound();
                // Moves the front details 3 to the side when the person is not square to the
                // viewer, so the middle of the chest follows the turn. The all-round pattern stays
                // unshifted.
                using (pen.At(person.Facing == Facing.Front ? 0 : 3, 0))
                {
                    if (!IsAway)
                        DrawFront();
                }
            }

            pen.Fill(Oval(2, -72, 14, 6), person.Top.Outline.Alpha(0.25));
        });
        // Comes after the torso is finished, so that collars lie over its outline and can rise
        // above the shoulders.
        DrawCollar();
    }

    public void DrawBackpack()
    {
        if (!person.Has(Extras.Backpack))
            return;

        // A white trim is replaced with orange, so the pack is never white.
        var hue = person.Trim == White ? Orange : person.Trim;
        // From behind the pack spans x -19 to 11, across the back. Otherwise it spans -33 to -3
        // and shows mostly at the left of the torso; its pocket then starts 4 further out, at -37.
        var left = IsAway ? -19 : -33;
        pen.Solid(Rounded(left, -72, 30, 36, 10), hue, 3);
        pen.Solid(Rounded(left + (IsAway ? 5 : -4), -54, IsAway ? 18 : 12, 14, 4), hue.Light(), 2, 1.4);
    }

    /// <summary>
    /// Paints what goes right round the body, so it runs for back views too. The paths are wider
    /// than the outline, reaching past its sides. Outfits without a case keep the plain top colour
    /// here.
    /// </summary>
    private void DrawAllRound()
    {
        switch (person.Outfit)
        {
            case Outfit.Tee or Outfit.Sport:
                pen.Flat("M-22 -40Q0 -32 22 -40V-20H-22Z", person.Bottom, 1.2);
                break;
            case Outfit.Stripes:
                pen.Line(Repeat("M-22 -66Q0 -59 22 -66", 4, 0, 9), person.Trim, 4);
                break;
            case Outfit.Jumper:
                pen.Line("M-21 -55l5 -4l5 6l5 -4l5 5l5 -5l5 4l5 -6l6 4", person.Trim, 3);
                pen.Line("M-22 -37Q0 -28 22 -37", person.Top.Shade(0.5), 5);
                break;
            case Outfit.Dress:
                pen.Line("M-15 -55Q0 -50 15 -55M-27 -29Q0 -18 27 -29", person.Trim, 3.6);
                pen.Fill(Repeat(Circle(-10, -43, 1.9), 3, 11) + Repeat(Circle(-16, -34, 1.9), 4, 11), person.Trim);
                break;
            case Outfit.Skirt:
                pen.Flat("M-30 -54Q0 -46 30 -54V-10H-30Z", person.Bottom, 1.2);
                pen.Line("M-8 -46l-6 24M1 -45v25M9 -46l7 24", person.Bottom.Shade(0.7), 1.3);
                break;
            case Outfit.Uniform:
                pen.Line("M-22 -44Q0 -37 22 -44", Inky, 4.5);
                break;
            case Outfit.Dungarees:
                pen.Line("M-6 -75v30M10 -75v30", person.Bottom, 3.6);
                pen.Flat("M-22 -48Q0 -42 22 -48V-20H-22Z", person.Bottom, 1.2);
                break;
            case Outfit.Apron:
                pen.Line("M-22 -50Q0 -44 22 -50", person.Trim, 3);
                break;
        }
    }

    /// <summary>
    /// Paints what only the chest shows; DrawTorso skips it for a person facing away.
    /// </summary>
    private void DrawFront()
    {
        switch (person.Outfit)
        {
            case Outfit.Tee:
                pen.Fill(person.Eyes == Eyes.Lashes ? Heart(0, -54, 7) : Star(0, -53, 8, 4), person.Trim);
                break;
            case Outfit.Sport:
                pen.Line("M-20 -58L18 -48", person.Trim, 5);
                break;
            case Outfit.Skirt:
                pen.Flat("M0 -68q-4 9 -10 2ZM0 -68q4 9 9 2Z", person.Trim, 1);
                break;
            case Outfit.Hoodie:
                pen.Line("M-7 -48h14l3 10h-20Z", Seam, 1.4);
                pen.Line("M-4 -68v11M4 -68v9", person.Trim, 1.8);
                break;
            case Outfit.Coat or Outfit.Uniform:
                pen.Line("M0 -70V-20M-15 -35h7", Seam, 1.5);
                // Coat buttons sit at y -60, -49 and -38. The uniform's closer step gives -60,
                // -53.5 and -47, which keeps them above the belt.
                pen.Fill(Repeat(Circle(4.5, -60, 1.9), 3, 0, person.Outfit == Outfit.Coat ? 11 : 6.5), Yellow);
                break;
            case Outfit.Suit:
                pen.Fill("M-9 -76L0 -47L9 -76Z", White);
                // The shirt is white, so a white trim would make the tie vanish; red stands in.
                pen.Fill("M-2 -71h4l2 14l-4 6l-4 -6Z", person.Trim == White ? Red : person.Trim);
                pen.Line("M0 -47V-28M-11 -72L-9 -60L0 -47L8 -60", Seam, 1.5);
                break;
            case Outfit.Apron or Outfit.Dungarees:
                var bib = person.Outfit == Outfit.Apron ? person.Trim : person.Bottom;
                pen.Line("M-8 -75v14M7 -75v14", bib, 3);
                // Dungarees take the bib in the trousers' colour with a line width of 0, so it
                // merges with the band below. An apron is edged, to stand apart from the clothes.
                pen.Flat("M-10 -62H9V-50L13 -46V-24H-15V-46L-10 -50Z", bib, person.Outfit == Outfit.Apron ? 1.1 : 0);
                pen.Line("M-6 -50h11v6q-5 4 -11 0Z", bib.Outline.Alpha(0.6), 1.2);
                pen.Fill(Circle(-7, -59, 1.6) + Circle(6, -59, 1.6), Yellow);
                break;
        }
    }

    private void DrawCollar()
    {
        if (person.Outfit == Outfit.Coat)
            pen.Tube(IsAway ? "M-11 -71Q0 -65 12 -71" : "M-6 -67l-2 15M-11 -71Q0 -64 12 -71", person.Trim, 5.5);
        else if (person.Outfit == Outfit.Hoodie)
            pen.Solid(IsAway ? "M-15 -73Q-12 -52 -1 -52T14 -73Z" : "M-17 -76Q-16 -63 2 -66Q16 -65 16 -76Z",
                person.Top.Light(0.15), 2);
        else if (person.Outfit == Outfit.Uniform)
            pen.Tube($"M{-16 * _girth} -70l6 -2M{16 * _girth} -70l-5 -2", Gold, 2.6, 1.1);
    }
}
