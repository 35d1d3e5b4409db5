/*
 * Lays out the music floor group by group, from the piano and the harp to the stairs, the dolls in
 * front and two gift boxes. Lay is the way in and calls one method for each group, which places
 * its things at fixed spots through the helpers of Room. Things by a wall are measured from the
 * room's corner with ByLeftWall and ByRightWall, and things that stand on furniture are measured
 * from that furniture. The one stage given to the constructor serves both Room's helpers and the
 * direct calls made here.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Dollhouse;

/// <summary>
/// The second stage: the music room along the left wall with its grand piano, the studio along the right where a doll paints
/// a portrait, the ballet lesson on the rose rug, and the stairs to the attic under the toy soldier's guard.
/// </summary>
internal sealed partial class MusicFloor(Stage stage) : Room(stage)
{
    /// <summary>
    /// Takes no arguments and builds the whole floor, unlike Room's other Lay, which puts a single
    /// drawing flat on the ground. A new group shows up only once it is called from here.
    /// </summary>
    public override void Lay()
    {
        ThePiano();
        TheHarp();
        TheGramophone();
        TheEasel();
        TheDressingTable();
        TheStairs();
        TheBallet();
        TheBand();
        TheFireside();
        TheFront();
        Crowd();
        Dressing();
        Downstairs();
        stage.GiftBox(80, 640);
        stage.GiftBox(1320, 1560, GiftBoxController.GiftBoxColor.Blue);
    }

    private void ThePiano()
    {
        var piano = Put(MusicRoom.GrandPiano, 580, 400).OnTap(Reaction.Squash, DollhouseSounds.ToyPiano);
        // Hidden on the piano itself, so the spot counts from the piano and the metronome moves
        // with it. The height of 84 is shared with the candelabra below, and both must change if
        // the top of the piano does.
        piano.Hide(DollhouseKinds.Metronome, Iso.At(0, 20, 84).X, Iso.At(0, 20, 84).Y, scale: 0.7);
        piano.Put(MusicRoom.Candelabra, Iso.At(60, 20, 84).X, Iso.At(60, 20, 84).Y, scale: 0.7);
        Put(MusicRoom.PianoStool, 450, 365);
        // Stool and player are set down separately here, so Seated() is called by hand and the two
        // spots must be kept together: the player sits 3 above the stool's point.
        Put(Man(101).Seated().Doing(Pose.Sit, Mood.Sing) with { Outfit = Outfit.Suit, Top = Navy, Skin = Skins.Deep }, 450, 362);
        Put(Woman(102).Doing(Pose.Hold, Mood.Sing).Holding(Props.Book(Pink)) with { Skin = Skins.Fair, Outfit = Outfit.Dress, Top = Purple }, 700, 450, flip: true);
        Put(MusicRoom.Notes, 520, 220).Bob(8, 2).Drift(20, 5);
        Tuck(DollhouseKinds.Candlestick, 470, 475, Sitting.Books, scale: 0.8, below: 16);
    }

    private void TheHarp()
    {
        // ByLeftWall(150, 50) is the corner plus Iso.At(50, 150), so 150 along the wall and 50 out
        // from it. It is asked twice because Put takes x and y apart.
        Put(MusicRoom.Harp, ByLeftWall(150, 50).X, ByLeftWall(150, 50).Y).OnTap(Reaction.Wiggle, DollhouseSounds.ToyPiano);
        // Room's Seated puts the sitter into the seated form itself, sets her 6 above the chair's
        // point as part of the chair, and turns both with the one flip.
        Seated(MusicRoom.PianoStool, Woman(103).Doing(Pose.Sit, Mood.Calm) with { Skin = Skins.Bronze, Hairdo = Hairdo.Long }, 640, 220, flip: true);
        Put(MusicRoom.MusicStand, 560, 250);
        Tuck(DollhouseKinds.Metronome, 700, 270, Keepsakes.RecordStack, scale: 0.8);
    }

    private void TheGramophone()
    {
        var box = Put(MusicRoom.Gramophone, ByLeftWall(560, 50).X, ByLeftWall(560, 50).Y).OnTap(Reaction.Squash, DollhouseSounds.ToyPiano);
        // Goes straight to the stage because Room's Put has no depth to pass. The notes are not
        // part of the gramophone, so its wall spot is repeated here and must change along with the
        // line above.
        stage.Put(MusicRoom.Notes, ByLeftWall(560, 50).X + 40, ByLeftWall(560, 50).Y - 130, depth: Depth.Sky).Bob(10, 2.4).Drift(16, 4);
        Put(MusicRoom.Cello, 300, 520);
        Seated(Kitchen.Chair(Red), Man(104).Doing(Pose.Sit, Mood.Calm) with { Extras = Extras.Moustache, Skin = Skins.Tan }, 260, 530);
        Tuck(DollhouseKinds.ToyDrum, 190, 470, MusicRoom.Tambourine, scale: 0.8);
        // There is no cover as with Tuck; the perfume is made small and left without a shadow, at
        // a spot counted from the gramophone.
        box.Hide(DollhouseKinds.Perfume, Iso.At(-14, 10, 30).X, Iso.At(-14, 10, 30).Y, scale: 0.6, shadow: false);
        Put(MusicRoom.MusicStand, 360, 500);
        Put(Girl(105).Doing(Pose.Cheer, Mood.Joy) with { Skin = Skins.Deep, Hairdo = Hairdo.Puffs }, 160, 560).Bob(5, 0.8);
    }

    private void TheEasel()
    {
        Put(Studio.Easel(Pink), 820, 330);
        Put(Man(106).AsPainter(Teal).Doing(Pose.Point, Mood.Calm).Holding(Kitchen.Broom) with { Skin = Skins.Fair, Extras = Extras.Beard },
            760, 350);
        Put(Studio.PaintPots, 880, 380);
        Tuck(DollhouseKinds.Palette, 625, 535, Studio.PaintPots, scale: 0.8);
        Seated(Kitchen.Chair(Pink), Girl(107).InPinafore(Pink).Doing(Pose.Sit, Mood.Smile) with { Hairdo = Hairdo.Braid }, 980, 470, flip: true);
        Put(Studio.Canvases, ByRightWall(200, 30).X, ByRightWall(200, 30).Y);
        Put(Studio.Wardrobe, ByRightWall(90, 30).X, ByRightWall(90, 30).Y).OnTap(Reaction.Wiggle, PropSounds.DoorClose);
        Tuck(DollhouseKinds.Palette, 745, 405, Studio.PaintPots, scale: 0.8);
        Put(Studio.PaintPots, 1050, 520);
    }

    private void TheDressingTable()
    {
        var table = Put(Studio.DressingTable, ByRightWall(440, 30).X, ByRightWall(440, 30).Y);
        table.Put(Studio.Scents, Iso.At(-26, 0, 60).X, Iso.At(-26, 0, 60).Y);
        table.Hide(DollhouseKinds.HandMirror, Iso.At(26, 6, 60).X, Iso.At(26, 6, 60).Y, scale: 0.7);
        Seated(Kitchen.Stool(Pink), Woman(108).FromBehind().Doing(Pose.Sit) with { Hairdo = Hairdo.Long, Hair = Locks.Blond }, 1100, 380);
        Put(Studio.FoldingScreen(Lilac), 1340, 450);
        Tuck(DollhouseKinds.Perfume, 830, 590, Keepsakes.Pouf(Lilac), scale: 0.8, below: 16);
        Put(Studio.Scents, 1180, 500);
    }

    private void TheStairs()
    {
        Put(Studio.Stairs, 1050, 500);
        Put(Studio.SentryBox, 1200, 720);
        Put(Man(109).AsSoldier().Doing(Pose.Proud) with { Extras = Extras.Moustache }, 1290, 680).OnTap(Reaction.Hop, DollhouseSounds.ToyDrumRoll);
        // The guard's beat is the straight line between these two points, at a speed of 22.
        Walk(Man(110).AsSoldier().WalkCycle(), 22, (960, 720), (1140, 810));
        Tuck(DollhouseKinds.TinSoldier, 1185, 875, Toys.Letters, scale: 0.9);
        Put(Boy(111).Doing(Pose.Point, Mood.Surprise) with { Skin = Skins.Bronze }, 900, 700, flip: true);
    }
}
