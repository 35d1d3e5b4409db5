/*
 * Composes the chapter card as one picture from the resort's ground, furniture, people and slides.
 * Positions are map coordinates: Put shifts them so that s_middle falls on the card's centre, the
 * outer scope shrinks the scene, and Cropped cuts it to size. The Put calls run in painting order,
 * so a later drawing covers an earlier one where they meet.
 */
using Lumora.Content.Cast;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Resort;

/// <summary>The chapter's card: the pool deck, with a boy and a girl coming down the blue slide.</summary>
public static class ResortCard
{
    /// <summary>
    /// The crop is measured after this scaling, so 964 by 434 on the card shows about 1555 by 700
    /// units of map. A larger value shows less of it.
    /// </summary>
    private const double SCALE = 0.62;

    // The point of the map at the card's middle.
    private static readonly Spot s_middle = (2280, 1190);

    public static Drawing Picture => new Drawing(pen =>
    {
        using var _ = pen.At(0, 0, SCALE);
        // The ground has to come first, as it would cover whatever was painted before it. Its
        // origin is the map's own (0, 0).
        Put(pen, ResortGround.Whole, (0, 0));
        Put(pen, Poolside.Cabana(Teal), (1820, 470));
        Put(pen, Poolside.Cabana(Coral), (2260, 450));
        Put(pen, Palms.Palm(Green, 13, 28), (2040, 440));
        Put(pen, Poolside.DrinksCounter, (2100, 760));
        Put(pen, Sunbathing.Parasol(Teal, White), (1690, 850));
        Put(pen, Sunbathing.Lounger(Teal, Woman(160).InSwimsuit(Pink, Hats.Sun(Pink))), (1630, 880));
        Put(pen, Sunbathing.Parasol(Coral, Yellow), (2360, 840));
        Put(pen, Sunbathing.Lounger(Coral, Man(163).InTrunks(Yellow).Burnt()), (2410, 880));
        Put(pen, Poolside.Flamingo(Girl(140).InSwimsuit(Lime)), (1880, 1080));
        Put(pen, Poolside.Lilo(Yellow, Man(141).InTrunks(Teal)), (2160, 1130));
        Put(pen, Coast.Swimmer(Boy(142).InTrunks(Orange), Teal), (2000, 1010));
        Put(pen, Coast.Swimmer(Woman(143).InSwimsuit(Coral)), (2280, 1000));
        Put(pen, Coast.Swimmer(Grandpa(144).InTrunks(Navy)), (1820, 1210));
        Put(pen, Coast.Swimmer(Girl(145).InSwimsuit(Pink), Yellow), (2080, 1250));
        Put(pen, Fittings.PoolNoodle(Lime), (2200, 1040));
        Put(pen, Fittings.DivingBoard, (1650, 1160));
        Put(pen, Woman(283).InSwimsuit(Navy, Hats.Cap(Teal)).Doing(Pose.Jump, Mood.Joy), (1650, 1030));
        Put(pen, Fittings.HotTub(Man(323).InTrunks(Red), Woman(324).InSwimsuit(Yellow)), (2650, 840));
        // The tower's offset is multiplied by the same 1.2 as the drawings, giving (2686, 1170);
        // with different factors the slides would no longer meet the platform.
        Put(pen, Slides.Scaffold, (2470, 1470) + Slides.Tower * 1.2, 1.2);
        Put(pen, Slides.YellowSlide, (2470, 1470), 1.2);
        Put(pen, Slides.BlueSlide, (2470, 1470), 1.2);
        // Index 7 is the spot (96, -182), past the covered tube, so the riders are in the open.
        // Scaled and shifted, it gives (2585.2, 1251.6).
        var riders = (2470, 1470) + Slides.BlueCourse[7] * 1.2;
        Put(pen, Girl(125).InSwimsuit(Yellow).Doing(Pose.Cheer, Mood.Joy), riders + (8, -6), 0.86);
        Put(pen, Boy(126).InTrunks(Navy).Doing(Pose.Cheer, Mood.Grin), riders + (-8, 2), 0.86);
        // The ring follows both riders so that it passes in front of them.
        Put(pen, Slides.Ring(Coral), riders + (0, 6), 1.2);
        Put(pen, Poolside.Kiosk(Woman(130).AsVendor(Coral).Doing(Pose.Hold, Mood.Joy)), (1570, 1500));
        Put(pen, Palms.Palm(Lime, 12, -30), (2770, 1330));
        Put(pen, Palms.Palm(Green, 11, 34), (1960, 1520));
        Put(pen, Man(121).AsLifeguard().Doing(Pose.Point, Mood.Calm), (2280, 1510));
        Put(pen, Girl(280).InSwimsuit(Coral).Doing(Pose.SitOnGround, Mood.Joy), (2400, 1290));
    }).Cropped(-482, -217, 964, 434);

    /// <summary>
    /// The scale here enlarges the drawing but not its position. The slides' (2470, 1470) becomes
    /// (190, 280), which the outer scope then brings to about (118, 174) on the card.
    /// </summary>
    private static void Put(Pen pen, Drawing drawing, Spot at, double scale = 1) =>
        pen.Draw(drawing, at - s_middle, scale);
}
