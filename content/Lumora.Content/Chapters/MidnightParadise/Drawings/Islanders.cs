/*
 * Draws the animals and people that move about the island, as single drawings or as arrays of
 * animation frames. Some creatures take a number, such as how far a wing is raised, and work out
 * from it the few coordinates that move; the frame arrays beside them call them with a short run
 * of values. The other arrays build their frames in place from a list of angles, beats or steps.
 * Swimmer and Hula dress up a figure that the caller hands in. Parts are painted back to front, up
 * is negative y, and nothing is kept between calls.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.MidnightParadise;

/// <summary>The island's creatures beside the kit's: a crab, glowing fish, a parrot and a gecko.</summary>
[Living]
public static class Islanders
{
    /// <summary>A red crab, side on, its claws up or down; with a snack in its claw if it has one.</summary>
    public static Drawing Crab(double claws = 0, bool withSnack = false) => new(pen =>
    {
        pen.Shadow(20);
        // Multiplying x by -1 or 1 mirrors the legs, arm and claw, so a change made here reaches
        // both sides.
        foreach (var side in new[] { -1, 1 })
        {
            // The legs start 8, 12 and 16 from the middle and end 14 further out. Their two
            // relative steps drop 4 and then 6 from -10, which puts the feet at y 0, on the
            // ground.
            for (var leg = 0; leg < 3; leg++)
                pen.Tube($"M{side * (8 + leg * 4)} -10l{side * 10} 4l{side * 4} 6", Red.Shade(0.2), 2.2, 0.9);
            // Arm and claw share this lift, so they stay joined. With claws at 0 the arm ends at
            // -24 and the claw is centred at -28; with 1 they are at -32 and -36.
            var up = claws * 8;
            pen.Tube($"M{side * 12} -16l{side * 8} {-8 - up}", Red, 3, 1);
            pen.Solid(Oval(side * 22, -28 - up, 7, 5), Red, 2, 1.2);
        }

        pen.Solid(Oval(0, -16, 16, 10), Red, 4);
        pen.Tube("M-4 -24V-30M4 -24V-30", Red, 1.8, 0.8);
        pen.Fill(Circle(-4, -32, 2.4) + Circle(4, -32, 2.4), Cream);
        pen.Fill(Circle(-4, -32, 1.2) + Circle(4, -32, 1.2), Pupil);
        // The claws * 8 repeats the lift from the loop, whose variable is out of scope here, so
        // the two factors must change together. The snack's underside then stays 1 above the top
        // of the right claw, -34 against -33 at rest.
        if (withSnack)
            pen.Solid(Rounded(14, -44 - claws * 8, 20, 10, 3), Ochre.Light(0.2), 2, 1.1);
    });

    /// <summary>
    /// The claws go up by way of 0.6 and down by way of 0.4, which lifts them by 0, 4.8, 8 and 3.2,
    /// and the last frame leads back to the first.
    /// </summary>
    public static Drawing[] CrabScuttle(bool withSnack) => [Crab(0, withSnack), Crab(0.6, withSnack), Crab(1, withSnack), Crab(0.4, withSnack)];

    /// <summary>A fish glowing under the lagoon's surface, seen from above.</summary>
    public static Drawing GlowFish(Hue hue) => new(pen =>
    {
        // The halo goes down first, so that the fish lies on its own glow.
        pen.Soft(Oval(0, -6, 30, 14), hue.Alpha(0.45), 10);
        pen.Flat("M-20 -6C-10 -16 10 -14 16 -6C10 2 -10 4 -20 -6ZM16 -6L26 -14L24 -6L26 2Z", hue.Light(0.3), 1, hue.Light(0.5));
        pen.Fill(Circle(-12, -8, 1.6), Navy);
    });

    /// <summary>A parrot on a perch, green with a red head.</summary>
    public static Drawing Parrot(double wing = 0) => new(pen =>
    {
        pen.Solid($"M4 -20L12 {4 + wing * 4}L0 -4Z", Blue, 1.5, 1.1);
        // Only the control point of the wing's curve moves, from -18 at rest to -34 when wing is
        // 1. A quadratic curve goes halfway to its control point, so the middle of the wing rises
        // by 8, not 16.
        pen.Solid(Oval(0, -22, 9, 14), Green, 3, inside: () => pen.Fill($"M-6 -28Q-14 {-18 - wing * 16} -4 -12Z", Lime));
        pen.Solid(Circle(0, -40, 8), Red, 2.5);
        pen.Solid("M-6 -42Q-14 -40 -10 -34Q-7 -36 -5 -38Z", Cream, 1, 1);
        pen.Fill(Circle(-2, -42, 1.6), Pupil);
    });

    public static Drawing[] ParrotFlap => [Parrot(1), Parrot(0), Parrot(1), Parrot(0)];

    /// <summary>A gecko on a post, head up.</summary>
    public static Drawing Gecko => new(pen =>
    {
        // The two relative curves climb 24 and 28, which ends the body at -52, where the head
        // painted later covers it.
        pen.Tube("M0 0q-6 -12 0 -24q6 -12 0 -28", Lime.Shade(0.1), 5, 1);
        pen.Tube("M0 -8l-8 4M0 -8l8 4M0 -36l-8 -4M0 -36l8 -4", Lime.Shade(0.1), 2, 0.8);
        pen.Solid(Oval(0, -54, 5, 6), Lime, 1.5, 1.1);
        pen.Fill(Circle(-2, -56, 1.2) + Circle(2, -56, 1.2), Pupil);
    });

    /// <summary>A manta ray gliding under the surface, seen from above, its wings up or down.</summary>
    public static Drawing Manta(double beat = 0) => new(pen =>
    {
        // Both wing tips use this one value, so the wings beat together. Less the 10 taken off in
        // the path, beats of 0, 0.5 and 1 put the tips at -2, -10 and -18.
        var tip = 8 - beat * 16;
        pen.Soft(Oval(0, -10, 60, 24), Sky.Light(0.3).Alpha(0.35), 14);
        pen.Flat($"M0 -34Q30 -30 60 {tip - 10}Q30 -4 0 0Q-30 -4 -60 {tip - 10}Q-30 -30 0 -34Z", Navy.Light(0.35), 1,
            Wash.Down(Navy.Light(0.45), Navy.Light(0.2)));
        pen.Line("M0 0Q4 16 -2 34", Navy.Light(0.35), 2);
        pen.Fill(Circle(-10, -26, 2) + Circle(10, -26, 2), Sky.Light(0.5));
    });

    public static Drawing[] MantaGlide => [Manta(0), Manta(0.5), Manta(1), Manta(0.5)];

    /// <summary>A jellyfish glowing in the shallows.</summary>
    public static Drawing Jellyfish(Hue hue) => new(pen =>
    {
        pen.Soft(Circle(0, -24, 22), hue.Alpha(0.4), 10);
        // The tentacles come before the bell, which covers their roots. The first bend grows with
        // x, so the outer ones bow away from the middle, 3.2 either way at -8 and 8.
        foreach (var x in new[] { -8, -3, 3, 8 })
            pen.Line($"M{x} -20q{x * 0.4} 8 0 14q-4 6 0 12", hue.Light(0.4).Alpha(0.7), 1.4);
        pen.Flat("M-14 -20Q-14 -40 0 -40Q14 -40 14 -20Q0 -16 -14 -20Z", hue.Light(0.3), 1, hue.Light(0.5).Alpha(0.8));
    });

    /// <summary>A sea turtle paddling, seen from above.</summary>
    public static Drawing SeaTurtle(double stroke = 0) => new(pen =>
    {
        var flap = stroke * 10;
        pen.Soft(Oval(0, -16, 40, 20), MidnightParadiseGround.Sea.Shade(0.4).Alpha(0.5), 8);
        // The flap is added on the left and taken off on the right, so the front flippers move
        // against each other: a stroke of 1 puts their tips at -24 and -44, and 0 leaves both at
        // -34.
        pen.Solid($"M-14 -26L-36 {-34 + flap}L-24 -16ZM14 -26L36 {-34 - flap}L24 -16Z", Teal.Shade(0.1), 1.5, 1.1);
        pen.Solid("M-10 -6L-18 4L-4 -2ZM10 -6L18 4L4 -2Z", Teal.Shade(0.1), 1, 1);
        pen.Solid(Oval(0, -42, 7, 8), Teal.Shade(0.05), 1.5, 1.1);
        pen.Solid(Oval(0, -18, 18, 20), Pine.Light(0.1), 3, inside: () =>
            pen.Line("M0 -36V0M-14 -20H14M-10 -32L10 -6M10 -32L-10 -6", Pine.Shade(0.3), 1.2));
    });

    /// <summary>
    /// The strokes of 1 and -1 are mirror images, with the level pose between them, so the flippers
    /// take turns and the frames can repeat without a jump.
    /// </summary>
    public static Drawing[] TurtleSwim => [SeaTurtle(0), SeaTurtle(1), SeaTurtle(0), SeaTurtle(-1)];

    /// <summary>A dolphin leaping out of the water; the frames of one leap.</summary>
    public static Drawing[] DolphinLeap => [.. new[] { -60.0, -30.0, 0.0, 30.0, 60.0, 90.0 }.Select(angle => new Drawing(pen =>
    {
        // The cosine makes the arc of the leap: 25 high at -60 degrees, 50 at 0 and back to the
        // surface at 90. The frames thus begin with the dolphin already in the air.
        var rise = Math.Cos(angle * Math.PI / 180) * 50;
        // The ring on the water is drawn before the pen is moved, so it stays at the origin in all
        // the frames.
        pen.Line(Oval(0, 0, 40, 8), Cream.Alpha(0.5), 2);
        // One angle sets both place and tilt. At 0.8 a degree the dolphin travels from x -48 to 72
        // while it turns from nose up to nose down.
        using var _ = pen.At(angle * 0.8, -rise, turn: angle);
        pen.Solid("M-40 0Q-20 -18 20 -12Q38 -8 44 -2Q36 4 20 6Q-10 10 -40 0Z", Steel.Shade(0.15), 3, inside: () =>
            pen.Fill("M-20 4Q0 8 24 4Q10 0 -20 4Z", Cream));
        pen.Solid("M-4 -14L2 -28L10 -12Z", Steel.Shade(0.2), 1, 1);
        pen.Solid("M-40 0L-52 -10L-48 2L-52 10Z", Steel.Shade(0.2), 1, 1);
        pen.Fill(Circle(30, -6, 1.8), Pupil);
    }))];

    /// <summary>A heron standing in the shallows.</summary>
    public static Drawing Heron => new(pen =>
    {
        pen.Shadow(14);
        pen.Tube("M-2 0V-30M4 0V-30", Ochre.Shade(0.3), 2, 0.8);
        pen.Solid("M-18 -34Q-22 -58 0 -60Q16 -58 14 -36Q0 -28 -18 -34Z", Slate.Light(0.2), 3, inside: () =>
            pen.Line("M-14 -40Q0 -34 12 -40", Slate.Shade(0.2), 1.2));
        // The neck starts within the body and ends at -84, where the head covers its end.
        pen.Tube("M6 -56Q14 -72 6 -84", Slate.Light(0.3), 5, 1.1);
        pen.Solid(Oval(8, -88, 6, 5), Slate.Light(0.3), 1.5, 1.1);
        pen.Solid("M12 -90L30 -86L12 -85Z", Gold, 1, 1);
        pen.Fill(Circle(8, -89, 1.4), Pupil);
    });

    /// <summary>A pelican on a post, its bill tucked.</summary>
    public static Drawing Pelican => new(pen =>
    {
        // The origin is the foot of the post, not of the bird, whose underside rests on the post's
        // top at -40.
        pen.Tube("M0 0V-40", Wood.Shade(0.3), 8, 1.3);
        pen.Solid(Oval(0, -52, 14, 12), White, 3, inside: () => pen.Fill("M-12 -54Q0 -44 12 -52V-46Q0 -40 -12 -46Z", Slate.Light(0.2)));
        pen.Solid(Circle(4, -70, 7), White, 2, 1.2);
        pen.Solid("M8 -70L30 -62Q20 -54 8 -62Z", Gold, 1.5, 1.1);
        pen.Fill(Circle(4, -72, 1.4), Pupil);
    });

    /// <summary>Someone swimming, shoulders out of the water, with the rings that they make.</summary>
    public static Drawing Swimmer(Drawing who) => new(pen =>
    {
        pen.Soft(Oval(0, 0, 34, 9), MidnightParadiseGround.Sea.Shade(0.4).Alpha(0.5), 4);
        // The figure is lowered by 66 and cut off at y 2, so only what is more than 64 above its
        // own origin shows. This counts on a figure that stands on its origin. The clip needs its
        // own block: it must end before the rings, which reach down to 14.
        using (pen.Clip(Rectangle(-80, -200, 160, 202)))
            pen.Draw(who, 0, 66);
        // A patch of water centred on the cut at y 2 hides the straight edge that the clip leaves.
        pen.Flat(Oval(0, 2, 30, 7), MidnightParadiseGround.Sea.Light(0.1).Alpha(0.7), 0);
        pen.Line(Oval(0, 2, 30, 7), Cream.Alpha(0.6), 2);
        pen.Line(Oval(0, 3, 44, 11), Cream.Alpha(0.3), 1.4);
    });

    /// <summary>A toucan on a branch, its great bill to the right.</summary>
    public static Drawing Toucan => new(pen =>
    {
        pen.Tube("M-30 0H30", Wood.Shade(0.3), 5, 1.1);
        // The tail comes after the branch and before the body, so it hangs in front of the one and
        // its root is hidden by the other.
        pen.Solid("M-4 -10L-10 10L2 -4Z", Inky.Light(0.2), 1, 1);
        pen.Solid(Oval(0, -22, 10, 16), Inky.Light(0.2), 3, inside: () => pen.Fill(Oval(4, -30, 7, 8), Cream));
        pen.Solid("M6 -36Q30 -40 36 -28Q28 -24 6 -28Z", Orange, 2, 1.2, inside: () => pen.Fill("M28 -38Q36 -34 36 -28Q32 -30 28 -30Z", Red));
        pen.Fill(Circle(4, -34, 2), Pupil);
        pen.Line(Circle(4, -34, 3.4), Sky, 1);
    });

    /// <summary>A monkey hanging by one arm, swinging to and fro, the frames of a swing.</summary>
    public static Drawing[] MonkeySwing => [.. new[] { -16.0, 0.0, 16.0, 0.0 }.Select(turn => new Drawing(pen =>
    {
        // The origin is the hand that holds on, and the body hangs below it in positive y. Turning
        // about the origin therefore swings the monkey from its grip.
        using var _ = pen.At(0, 0, turn: turn);
        pen.Tube("M0 0V34", Brown, 4, 1);
        pen.Tube("M2 68Q24 76 20 96Q16 104 10 98", Brown, 3, 1);
        pen.Solid(Oval(0, 56, 12, 16), Brown, 3, inside: () => pen.Fill(Oval(0, 60, 7, 10), Ochre.Light(0.1)));
        pen.Tube("M-6 70L-10 84M6 70L10 84M-8 48L-16 60", Brown, 3.4, 1);
        // The head is painted after the arm and hides its lower end at 34.
        pen.Solid(Circle(0, 36, 10), Brown, 2, 1.2, inside: () => pen.Fill(Oval(0, 39, 7, 6), Ochre.Light(0.2)));
        pen.Solid(Circle(-10, 34, 3.6) + Circle(10, 34, 3.6), Ochre, 1, 1);
        pen.Fill(Circle(-3, 35, 1.6) + Circle(3, 35, 1.6), Pupil);
    }))];

    /// <summary>A tree frog on a stone, glowing green.</summary>
    public static Drawing Frog => new(pen =>
    {
        pen.Soft(Circle(0, -10, 14), Lime.Alpha(0.45), 6);
        pen.Solid("M-12 0Q-14 -12 -6 -16Q0 -20 6 -16Q14 -12 12 0Z", Lime.Light(0.1), 2, 1.1);
        pen.Solid(Circle(-6, -17, 4) + Circle(6, -17, 4), Lime.Light(0.1), 1, 1, inside: () =>
            pen.Fill(Circle(-6, -17, 2.4) + Circle(6, -17, 2.4), Red.Shade(0.2)));
        pen.Solid(Oval(-12, 0, 5, 2) + Oval(12, 0, 5, 2), Orange, 1, 1);
    });

    /// <summary>A hula dancer: someone in a grass skirt and a lei, hips swaying one way or the other.</summary>
    public static Drawing Hula(Person who, int frame) => new(pen =>
    {
        // Frame 0 sways to the left with one pose; any other number sways to the right with the
        // other, so there are just two different frames.
        var sway = frame == 0 ? -1 : 1;
        pen.Draw(who.Doing(frame == 0 ? Pose.Wave : Pose.Cheer, Mood.Joy), sway * 2, 0);
        // From here the origin is at the hips, 52 above the ground. The skirt moves by 3 where the
        // dancer moves by 2, so the hips swing out a little further than the body.
        using var _ = pen.At(sway * 3, -52);
        pen.Solid("M-18 0Q0 -4 18 0L24 34H-24Z", Shore.Thatch.Light(0.1), 2, 1.2, inside: () =>
        {
            // Twelve strands run from -22 to 22. Their tops are drawn in by 0.8 to fit the waist,
            // 17.6 against 18, and their lower ends shift by 3 with the sway, so they lean.
            for (var x = -22; x <= 22; x += 4)
                pen.Line($"M{x * 0.8} 0L{x + sway * 3} 34", Shore.Thatch.Shade(0.3), 1);
        });
        // The waistband comes last, to cover the upper ends of the strands.
        pen.Fill(Rounded(-19, -3, 38, 5, 2), Coral);
    });

    /// <summary>A fruit bat flying across the moon; the frames of a wingbeat.</summary>
    public static Drawing[] FruitBat => [.. new[] { 1.0, 0.2, -0.6, 0.2 }.Select(beat => new Drawing(pen =>
    {
        // Up is negative, so a beat of 1 lifts the wing tips to -14 and one of -0.6 drops them to
        // 8.4. The points of the trailing edge are set from the same value and follow the tips.
        var tip = -14 * beat;
        pen.Flat($"M0 -4Q-14 {tip - 6} -34 {tip}Q-26 {tip + 8} -22 {tip + 14}Q-12 0 0 4Q12 0 22 {tip + 14}Q26 {tip + 8} 34 {tip}Q14 {tip - 6} 0 -4Z",
            Inky.Light(0.15), 1.2);
        pen.Solid(Oval(0, 0, 5, 7), Brown.Shade(0.2), 1, 1);
        pen.Solid("M-3 -6L-4 -11L-1 -7ZM3 -6L4 -11L1 -7Z", Brown.Shade(0.2), 0.5, 0.8);
    }))];

    /// <summary>A piglet trotting; the frames of its trot.</summary>
    public static Drawing[] Piglet => [.. new[] { 0.0, 1.0, 0.0, -1.0 }.Select(step => new Drawing(pen =>
    {
        pen.Shadow(20);
        // The first and third legs step one way while the second and fourth step the other. A step
        // of 1 puts the feet at -15, -3, 5 and 17, all at y 0, and -1 swaps the directions.
        pen.Tube($"M-12 -10l{-step * 3} 10M-6 -10l{step * 3} 10M8 -10l{-step * 3} 10M14 -10l{step * 3} 10", Pink.Shade(0.2), 4, 1);
        pen.Solid(Oval(0, -20, 20, 13), Pink.Light(0.1), 4);
        pen.Solid(Circle(18, -24, 10), Pink.Light(0.1), 2, 1.2, inside: () =>
        {
            pen.Solid(Oval(26, -22, 4, 4), Pink.Shade(0.1), 1, 1);
            pen.Fill(Circle(20, -28, 1.6), Pupil);
        });
        pen.Solid("M12 -32L14 -40L20 -33Z", Pink, 1, 1);
        pen.Line("M-20 -22q-6 -4 -4 -8q4 0 2 4", Pink.Shade(0.2), 1.4);
    }))];

    /// <summary>A jungle cockerel, tail up.</summary>
    public static Drawing Rooster => new(pen =>
    {
        pen.Shadow(16);
        pen.Tube("M-2 0V-14M4 0V-14", Gold.Shade(0.2), 2, 0.8);
        pen.Solid("M-10 -22Q-30 -40 -22 -56Q-14 -40 -6 -34Z", Pine.Light(0.1), 2, 1.1);
        pen.Solid(Oval(0, -22, 14, 11), Orange.Shade(0.2), 3, inside: () => pen.Fill("M-10 -22Q0 -14 10 -22Q0 -18 -10 -22Z", Brown));
        pen.Solid(Circle(10, -36, 6), Orange, 2, 1.1);
        pen.Solid("M8 -42Q10 -48 14 -42Z", Red, 1, 1);
        pen.Solid("M15 -36L21 -34L15 -32Z", Gold, 1, 1);
        pen.Fill(Circle(11, -37, 1.2), Pupil);
    });

    /// <summary>A hermit crab in a borrowed spiral shell.</summary>
    public static Drawing HermitCrab => new(pen =>
    {
        pen.Shadow(12);
        pen.Tube("M8 -4l8 4M10 -8l8 2", Orange.Shade(0.2), 2, 0.8);
        pen.Solid(Circle(12, -10, 4), Orange, 1, 1);
        // The spiral is written in relative steps from the shell's centre: 7 to the left, a
        // three-quarter turn of radius 7 that ends below the centre at (-2, -5), then a tighter
        // arc of radius 4 that curls in to (-4, -11).
        pen.Solid(Circle(-2, -12, 11), Lilac.Light(0.2), 3, inside: () => pen.Line("M-2 -12m-7 0a7 7 0 1 1 7 7a4 4 0 1 1 -2 -6", Lilac.Shade(0.3), 1.4));
        pen.Fill(Circle(14, -16, 1.4), Pupil);
    });

    /// <summary>An owl on a bough, eyes wide.</summary>
    public static Drawing Owl => new(pen =>
    {
        pen.Tube("M-24 0H24", Wood.Shade(0.3), 5, 1.1);
        pen.Solid(Oval(0, -18, 12, 16), Brown.Light(0.1), 3, inside: () => pen.Fill(Oval(0, -12, 7, 9), Ochre.Light(0.2)));
        pen.Solid("M-10 -30L-12 -40L-4 -32ZM10 -30L12 -40L4 -32Z", Brown.Light(0.1), 1, 1);
        pen.Fill(Circle(-5, -26, 4.5) + Circle(5, -26, 4.5), Yellow.Light(0.2));
        // The pupils share their centres with the eyes, so the two lines must be moved together.
        pen.Fill(Circle(-5, -26, 2) + Circle(5, -26, 2), Pupil);
        pen.Fill("M-2 -22L2 -22L0 -18Z", Gold);
    });

    /// <summary>A monitor lizard, low on the sand, tail curled.</summary>
    public static Drawing Lizard => new(pen =>
    {
        pen.Shadow(26);
        // Tail and legs are shaded a little darker than the body, 0.45 against 0.4, and painted
        // before it, so they seem to lie behind.
        pen.Tube("M-20 -6Q-40 -4 -46 -14Q-44 -22 -36 -18", Lime.Shade(0.45).Mix(Wood, 0.3), 5, 1);
        pen.Tube("M-12 -6l-6 8M10 -6l6 8M-6 -8l-8 -6M8 -8l8 -6", Lime.Shade(0.45).Mix(Wood, 0.3), 3, 0.9);
        pen.Solid(Oval(0, -8, 20, 7), Lime.Shade(0.4).Mix(Wood, 0.3), 2, 1.1, inside: () =>
            pen.Dashes("M-16 -10h32", Ochre.Alpha(0.6), 2, 3, 4));
        pen.Solid(Oval(24, -10, 9, 5), Lime.Shade(0.4).Mix(Wood, 0.3), 1.5, 1.1);
        pen.Fill(Circle(26, -12, 1.4), Pupil);
    });
}

