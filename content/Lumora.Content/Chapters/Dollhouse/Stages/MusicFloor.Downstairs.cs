/*
 * Dresses the front of the music floor with a dressing-up corner, a four-voice choir with its
 * leader, and a few instruments. Things are placed at floor positions, apart from the candelabra,
 * which is put on its side table by offset. The choir comes from a loop over positions and the
 * rest is written out; nothing is hidden here.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Dollhouse;

// The dressing-up corner and the little choir at the front of the music floor.
internal sealed partial class MusicFloor
{
    private void Downstairs()
    {
        Put(Keepsakes.Bust, 60, 1660);
        Put(Keepsakes.HatStand, 300, 1440);
        Put(Keepsakes.HatBox(Pink), 340, 1560);
        Put(Studio.FoldingScreen(Pink), 600, 1660);
        Put(Girl(190).AsBallerina(Lilac).Doing(Pose.Point, Mood.Joy) with { Skin = Skins.Deep }, 280, 1600, flip: true);
        Put(Boy(191).AsSoldier().Doing(Pose.Cheer, Mood.Grin) with { Skin = Skins.Bronze }, 410, 1620);
        Put(Girl(192).Doing(Pose.Hold, Mood.Smile).Holding(Props.Bouquet(Pink)) with { Hat = Hats.Sun(Pink), Skin = Skins.Fair }, 470, 1580, flip: true);

        Lay(Sitting.Rug(Lilac.Light(0.2)), 820, 1620);
        // Girls and boys alternate from number 193, so the four singers take 193 to 196 and the
        // woman below takes 197. A fifth position would give a second figure 197.
        foreach (var (index, (x, y)) in new Spot[] { (740, 1580), (800, 1610), (860, 1640), (780, 1660) }.Index())
        {
            var singer = index % 2 == 0 ? Girl(193 + index) : Boy(193 + index);
            Put(singer.Doing(Pose.Stand, Mood.Sing) with { Skin = index == 1 ? Skins.Deep : Skins.Tan }, x, y, flip: index == 2);
        }

        // The OnTap on the next line belongs to what Put returned, so tapping this woman plays the
        // sound, not tapping the choir.
        Put(Woman(197).Doing(Pose.Wave, Mood.Sing) with { Outfit = Outfit.Dress, Top = Teal, Skin = Skins.Bronze }, 930, 1560, flip: true)
            .OnTap(Reaction.Hop, DollhouseSounds.ToyPiano);
        Put(MusicRoom.MusicStand, 900, 1590);
        Put(Keepsakes.Accordion, 1120, 1620);
        Put(Man(198).Doing(Pose.Hold, Mood.Grin).Holding(MusicRoom.Trumpet) with { Skin = Skins.Tan, Extras = Extras.Moustache }, 1180, 1560);
        Put(Toys.SideTable(Lilac), 1300, 1620).Put(MusicRoom.Candelabra, 0, -54, scale: 0.7);
        Walk(Man(199).AsSailor().WalkCycle(), 30, (540, 1460), (740, 1520));
    }



}
