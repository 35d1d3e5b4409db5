/*
 * Fills the music room and studio with keepsakes and a few figures, then sets a tea corner.
 * Dressing ends by calling TheTeaCorner, so the corner needs no call of its own and a second one
 * would lay it twice. Both methods only place things: there is no Hide or Tuck, though many of the
 * props are the same ones used as covers elsewhere on this floor.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Dollhouse;

// The keepsakes and look-alikes that crowd the music room and the studio.
internal sealed partial class MusicFloor
{
    private void Dressing()
    {
        // OnTap returns something that still accepts Put, so box can be kept and given the dancer.
        // The reaction sits on the box, while Sway is called on the result of the inner Put and so
        // moves the dancer alone.
        var box = Put(Keepsakes.MusicBox, 300, 600).OnTap(Reaction.Wiggle, DollhouseSounds.ToyPiano);
        box.Put(Keepsakes.Dancer, Iso.At(0, 0, 22).X, Iso.At(0, 0, 22).Y).Sway(20, 1.2);
        // Record stacks, paint pots, tambourines and pink cushions are also what Tuck is given for
        // the metronome, palette, toy drums and hand mirror. Those placed by Put in these two
        // methods have nothing tucked in them, so swapping one for another prop thins out the
        // look-alikes.
        Put(Keepsakes.RecordStack, 250, 420);
        Put(Keepsakes.Accordion, 400, 560);
        Put(Keepsakes.Pouf(Pink), 560, 660);
        Put(Keepsakes.Pouf(Lilac), 860, 660);
        Put(Keepsakes.Pouf(Teal), 480, 980);
        // The one piece here placed from the wall; both calls must keep the same 350 and 30, since
        // one supplies X and the other Y.
        Put(Keepsakes.HatStand, ByRightWall(350, 30).X, ByRightWall(350, 30).Y);
        Put(Keepsakes.HatBox(Pink), 1150, 460);
        Put(Keepsakes.HatBox(Mint), 1240, 430);
        Put(Keepsakes.Bust, 760, 250);
        Put(Keepsakes.Bust, 1300, 980);
        Put(Studio.Canvases, 880, 460);
        Put(Studio.PaintPots, 700, 560);
        Put(MusicRoom.Candelabra, 200, 640);
        Put(MusicRoom.Tambourine, 1000, 940);
        Put(MusicRoom.Trumpet, 860, 1020);
        Put(Keepsakes.RecordStack, 620, 1240);
        Put(Keepsakes.Accordion, 1200, 1040);
        Put(Toys.Vase(Pink), 360, 360);
        // The records are put on the returned side table, so 0, -54 is an offset from 820, 540 and
        // they follow the table if it moves.
        Put(Toys.SideTable(Pink), 820, 540).Put(Keepsakes.RecordStack, 0, -54);
        Put(Studio.Scents, 1000, 360);
        Put(Keepsakes.Globe, 180, 1060);
        Put(Sitting.Cushion(Lilac), 320, 1120);
        Put(Kitchen.Cup(Teal), 960, 1090);
        Put(Pantry.PlateStack(Pink), 1120, 1240);
        Put(Kitchen.Chair(Lilac), 640, 300);
        Put(Toys.Footstool(Lilac), 1200, 900);
        Put(Woman(180).Doing(Pose.Hold, Mood.Sing).Holding(Keepsakes.Accordion) with { Skin = Skins.Deep, Hairdo = Hairdo.Bun }, 520, 1180);
        Put(Boy(181).AsSoldier().Doing(Pose.Point, Mood.Grin) with { Skin = Skins.Fair }, 1000, 760, flip: true);
        Put(Girl(182).AsBallerina(Teal).Doing(Pose.Jump, Mood.Joy) with { Skin = Skins.Bronze }, 580, 820).Bob(6, 0.8);
        Put(Grandma(183).Doing(Pose.Hold, Mood.Smile).Holding(Keepsakes.HatBox(Lilac)) with { Skin = Skins.Fair }, 1100, 560, flip: true);
        Put(Critters.NibblingMouse, 240, 700).OnTap(Reaction.Hop, DollhouseSounds.PantryMouse);
        TheTeaCorner();
    }

    // Tea and cake for the ballet's mothers, between the band and the sofa.
    private void TheTeaCorner()
    {
        // Only the coffee pot is a child of the tea table. The seats are placed on the floor at
        // 620 and 780, 80 to either side of the table's 700 and 20 above its 1330, so moving the
        // table means recomputing both.
        var tea = Put(Kitchen.TeaTable(Pink.Light(0.3)), 700, 1330).OnTap(Reaction.Wiggle, DollhouseSounds.ChinaClink);
        tea.Put(Kitchen.CoffeePot(Lilac), 16, -52, scale: 0.7);
        // The with clause applies to the woman and not the chair, because it ends before the comma
        // that starts the coordinates. The grandmother opposite is flipped and this one is not, so
        // the two are mirrored across the table.
        Seated(Kitchen.Chair(Lilac), Woman(185).Doing(Pose.Sit, Mood.Grin) with { Skin = Skins.Tan, Outfit = Outfit.Dress, Top = Teal }, 620, 1310);
        Seated(Kitchen.Chair(Teal), Grandma(186).Doing(Pose.Sit, Mood.Joy) with { Skin = Skins.Deep }, 780, 1310, flip: true);
        Put(Girl(187).AsBallerina(Pink).Doing(Pose.Wave, Mood.Joy) with { Skin = Skins.Fair }, 860, 1360, flip: true);
        // The loop has no braces, so it covers just the Put below it, giving three identical pink
        // poufs.
        foreach (var (x, y) in new Spot[] { (240, 1260), (300, 1290), (900, 1220) })
            Put(Keepsakes.Pouf(Pink), x, y);
        Put(MusicRoom.MusicStand, 340, 1240);
        Put(Keepsakes.HatBox(Yellow), 560, 1230);
        Put(Studio.Scents, 460, 1280);
        Put(Toys.Vase(Lilac), 1000, 1220);
        Put(Keepsakes.Bust, 160, 1180);
        Put(MusicRoom.Candelabra, 1180, 1200);
        Put(Keepsakes.RecordStack, 1060, 1120);
        Put(Studio.PaintPots, 300, 800);
        Put(MusicRoom.Tambourine, 820, 460);
        Put(Toys.Letters, 660, 700);
        Put(Sitting.Cushion(Pink), 1120, 700);
        Put(Pantry.PlateStack(Lilac), 980, 1060);
        Put(Kitchen.Cup(Pink), 420, 1160);
        Put(Keepsakes.Pouf(Yellow), 760, 1050);
        Put(Man(188).FromBehind().Doing(Pose.Hold) with { Skin = Skins.Bronze }, 640, 1100);
        Put(Boy(189).Doing(Pose.Jump, Mood.Joy) with { Skin = Skins.Tan }, 1000, 1160).Bob(5, 0.7);
    }
}
