/*
 * Draws free-standing props, each about its own origin on the ground unless its summary says
 * otherwise, so that a scene can place them singly. Nothing is shared but the way of working: a
 * shadow first where there is one, then the parts from back to front, with later shapes hiding the
 * ends of earlier ones. LostProperty also reuses Football and props from other classes, and takes
 * off their shadows because they stand on shelves and not on the ground.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.TrainStation;

/// <summary>The props of the smaller stories.</summary>
public static class Sundries
{
    /// <summary>Open shelves along x, at heights of 8, 58 and 108; the right end of each is left bare.</summary>
    public static Drawing LostProperty => new(pen =>
    {
        pen.BoxShadow(-60, -16, 120, 32, 22);
        pen.Boarded(-60, -20, 0, 120, 4, 150, Lilac);
        foreach (var (shelf, first, second) in new[]
        {
            (8, Luggage.Holdall(Purple), Luggage.Parcel(Red)),
            (58, Luggage.Hatbox(Pink), Luggage.Books),
            (108, Hats.Sun(Red).Moved(0, 8), Football),
        })
        {
            // The board is 6 thick and hangs below the given height, so its top, where the two
            // things are set, lies at exactly 8, 58 or 108.
            pen.Box(-60, -16, shelf - 6, 120, 32, 6, Wood);
            pen.Draw(first.WithoutShadow(), Iso.At(-36, 2, shelf), 0.75);
            pen.Draw(second.WithoutShadow(), Iso.At(2, 2, shelf), 0.75);
        }

        pen.Box(-63, 13, 0, 5, 5, 108, Wood);
        pen.Box(58, 13, 0, 5, 5, 108, Wood);
    });

    public static Drawing Football => new(pen =>
    {
        pen.Shadow(13);
        // Five patches at steps of 72 degrees from -54, set 15 from the ball's middle. As the
        // ball's radius is 14, they straddle its rim and show as cut-off patches once confined to
        // its inside.
        var patches = Enumerable.Range(0, 5).Select(patch => Circle(Spot.Around(patch * 72 - 54, 15) + (0, -14), 4.5));
        pen.Solid(Circle(0, -14, 14), White, 3, inside: () => pen.Fill(Star(0, -14, 6, 4.8) + All(patches), Navy));
    });

    public static Drawing FurledUmbrella(Hue cloth) => new(pen =>
    {
        pen.Shadow(8);
        using var _ = pen.At(0, 0, turn: -12);
        pen.Tube("M0 0V-62q0 -8 6 -8t6 7", Brown, 2.4, 1.2);
        pen.Solid("M0 -4L-9 -50q5 3 9 -2q4 5 9 2Z", cloth, 2.5, 1.4);
    });

    public static Drawing Scales => new(pen =>
    {
        pen.BoxShadow(-20, -20, 40, 44);
        pen.Box(-20, -20, 0, 40, 44, 8, Red, Steel.Light());
        pen.Box(-6, -20, 8, 12, 8, 70, Red);
        using var _ = pen.OnLeftWall(0, -10, 92);
        pen.Solid(Circle(0, 0, 23), Red, 3);
        pen.Flat(Circle(0, 0, 17), Cream, 1.2);
        pen.Dashes("M-13 0A13 13 0 0 1 13 0", Navy, 2.4, 0, 5);
        pen.Line("M0 5L9 -8", Red, 2.4);
    });

    public static Drawing PhoneBox => new(pen =>
    {
        // Two columns, at 7 and 26, by four rows 22 apart, from -112 down to -27. One shape serves
        // both walls because the box is 50 wide and 50 deep.
        Shape panes = Repeat(Repeat(Rectangle(7, -112, 16, 19), 2, 19), 4, 0, 22);
        pen.BoxShadow(-25, -25, 50, 50, 24);
        pen.Box(-25, -25, 0, 50, 50, 132, Red);
        using (pen.OnLeftWall(-25, 25))
        {
            pen.Flat(panes, Glass, 1);
            pen.Flat(Rounded(7, -127, 36, 9), Cream, 1);
        }

        using (pen.OnRightWall(25, 25))
            pen.Flat(panes, Glass.Shade(), 1);
        pen.VaultedRoof(-28, 28, 132, 28, 13, Red);
    });

    public static Drawing Manhole => new(pen =>
    {
        pen.Flat(Oval(0, 0, 32, 16), Steel, fill: Steel, inside: () => pen.Fill(Oval(0, 0, 27, 12.5), Pupil));
        // Lets the man show above the ground or within the hole, so the near rim cuts him off. A
        // point at (0, 10) is inside the oval and stays; one at (0, 20) is outside both shapes and
        // goes.
        using (pen.Clip(Rectangle(-60, -120, 120, 120) | Oval(0, 0, 27, 12.5)))
            pen.Draw(Folk.Man(56).AsLabourer().Doing(Pose.Wave, Mood.Surprise).Without(BodyParts.Legs), 0, 46);
        pen.Cylinder(56, 20, 26, 4, Steel);
        pen.Line(Oval(56, 16, 17, 8.5) + Oval(56, 16, 8, 4), Steel.Shade(0.6), 1.5);
    });

    public static Drawing Basket(Hue fruit) => new(pen =>
    {
        pen.Shadow(20);
        pen.Tube("M-18 -20C-18 -54 18 -54 18 -20", Wood, 2.6, 1.2);
        foreach (var spot in new Spot[] { (0, -28), (-11, -23), (11, -23), (0, -19) })
            pen.Solid(Circle(spot, 7), fruit, 2, 1.3);
        pen.Solid("M-22 -21Q0 -11 22 -21L17 -1Q0 7 -17 -1Z", Wood, 3,
            inside: () => pen.Dashes("M-22 -14q22 11 44 0M-19 -7q20 11 40 0", Brown, 1.4, 5, 3));
    });

    public static Drawing Tyres => new(pen =>
    {
        pen.Shadow(24);
        // Each tyre sits 12 higher and the middle one is 3 to the right. The top one starts at -24
        // and is 11 high, which puts the dark hole at -35.
        for (var tyre = 0; tyre < 3; tyre++)
            pen.Cylinder(tyre % 2 * 3, tyre * -12, 24, 11, 0x6C6199);
        pen.Flat(Oval(0, -35, 12, 6), Inky);
    });

    public static Drawing Ladder => new(pen =>
    {
        // Seven rungs, each 17 higher and 3.6 further right, which matches the rails' lean of 28
        // over 132. The rails come second and cover the rungs' ends.
        pen.Tube(Repeat("M-9 -16l21 10", 7, 3.6, -17), Wood.Light(), 3, 1.2);
        pen.Tube("M-12 0L16 -132M10 10L38 -122", Wood, 3.6);
    });

    public static Drawing Trough => new(pen =>
    {
        pen.BoxShadow(-36, -13, 72, 26);
        pen.Boarded(-36, -13, 0, 72, 26, 20, Wood);
        using var _ = pen.OnFloor(z: 20);
        pen.Flat(Rectangle(-32, -9, 64, 18), Water, 1.2);
    });

    /// <summary>On a circus drum; its nose is at (10, -98).</summary>
    public static Drawing Seal => new(pen =>
    {
        Hue hide = 0x8793D6;
        pen.Shadow(28);
        pen.Cylinder(0, 0, 30, 24, Red, top: Yellow, inside: () => pen.Line("M-30 -20L-20 8L-8 -8L4 13L16 -9L26 4", White, 3));
        pen.Solid("M-20 -26L-40 -42l11 2l1 -11l14 17Z", hide, 2);
        pen.Solid("M-26 -28Q-6 -44 -8 -68C-10 -86 2 -94 10 -96C22 -86 20 -76 19 -64Q28 -22 0 -20Q-18 -20 -26 -28Z", hide, 4,
            inside: () => pen.Fill(Oval(15, -46, 9, 22), hide.Light(0.5)));
        pen.Solid("M0 -46Q-6 -22 12 -16Q14 -30 9 -44Z", hide.Shade(0.3), 1.5, 1.4);
        Animals.Eye(pen, 4, -79, 0.85);
        // The nose has its middle at -95 and a radius of 3, so its top is the (10, -98) that the
        // summary promises.
        pen.Fill(Circle(10, -95, 3), Pupil);
    });

    /// <summary>About its middle.</summary>
    public static Drawing CircusBall => new(pen => pen.Solid(Circle(0, 0, 14), Coral, 3, inside: () =>
    {
        pen.Fill(Rectangle(-15, -5, 30, 10), White);
        pen.Fill(Star(0, 0, 5, 2.2), Blue);
    }));

    public static Drawing Veil => new(pen =>
    {
        pen.Flat("M-8 -29Q-42 -20 -44 44Q-30 50 -21 36Q-28 -4 -8 -29Z", White, 1.2, White.Alpha(0.85));
        // The curve itself is not drawn; it only yields the spots where the blooms go.
        foreach (var (bloom, _) in ((Shape)"M-20 -16Q0 -34 22 -18").Walk(11))
            pen.Draw(Plants.Bloom(Pink), bloom, 0.9);
    });
}
