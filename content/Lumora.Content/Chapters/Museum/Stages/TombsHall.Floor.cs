/*
 * Builds the open floor of the tombs hall in six scenes: a lecture, a cleaner, the models, a
 * sketcher, a second school class and the front edge. Lay calls them in that order, between the
 * exhibits at the back and the crowd. They share no state beyond the hall's coordinates. Finds are
 * placed either at hall spots or on a pedestal, where they take offsets from it.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Museum;

// The open floor of the tombs hall, below the king.
internal sealed partial class TombsHall
{
    private void TheLecture()
    {
        var professor = Grandma(80).Wearing(Outfit.Coat, Tomb.Lapis.Light(0.3), Gold) with { Extras = Extras.Glasses };
        Put(professor.Doing(Pose.Point, Mood.Grin), 560, 960, flip: true);
        Put(Fittings.Sign(Tomb.Pyramids), 620, 930);
        Spot[] seats = [(420, 1000), (470, 1030), (520, 1060), (380, 1060), (430, 1090)];
        // Listeners are matched to seats by position, so a new seat needs a listener at the same
        // index, or the lookup below throws. Indexes 0, 2 and 4 are flipped.
        Person[] listeners =
        [
            Man(81).FromBehind(), Woman(82).FromBehind() with { Hairdo = Hairdo.Braid }, Grandpa(83).FromBehind(),
            Boy(84).FromBehind().Doing(Pose.Wave), Woman(85).FromBehind().Doing(Pose.Hold).Holding(Props.Book(Teal)),
        ];
        foreach (var (index, (x, y)) in seats.Index())
            Put(listeners[index], x, y, flip: index % 2 == 0);
        Hide(MuseumKinds.Magnifier, 500, 1100, turn: 20);
        Hide(MuseumKinds.Papyrus, 350, 1000, turn: -10, scale: 0.9);
        // Using the constant keeps the lamp on top of the pedestal if its height changes. The
        // minus sign is needed because y grows downwards.
        Put(Tomb.Pedestal, 300, 950).Hide(MuseumKinds.OilLamp, 0, -Tomb.PEDESTAL_TOP, scale: 0.8);
    }

    private void TheCleaner()
    {
        var cleaner = Man(86).Wearing(Outfit.Dungarees, Teal, White, Hats.Cap(Teal)) with { Skin = Skins.Deep };
        // The pose is set before WalkCycle, which turns the one person into the array of frames
        // that Walk needs. His speed of 14 is well below that of the visitors.
        Walk(cleaner.Doing(Pose.Push).WalkCycle(4), 14, (760, 1120), (960, 1220));
        Put(Tomb.MopBucket, 720, 1110);
        // Laid at floor depth, so the cleaner, whose path passes about 20 above this spot, is
        // drawn over it.
        Lay(Puddle, 840, 1180);
        Put(Fixtures.WetFloor, 900, 1165);
    }

    private void TheModels()
    {
        // The lecture's sign uses the same pyramid drawing, so a change to it shows in both
        // places.
        Put(Fittings.Vitrine(Tomb.Pyramids), 1150, 930);
        Put(Fittings.Vitrine(Tomb.Jar, 0.9), 1270, 990);
        Hide(MuseumKinds.Trowel, 1210, 1010, turn: -25);
        var digger = Woman(87).Wearing(Outfit.Dungarees, Orange, Cream, Hats.Sun(Orange)) with { Skin = Skins.Tan };
        Put(digger.Doing(Pose.Hold, Mood.Smile).Holding(Studio.FineBrush), 1090, 1010, flip: true);
        Put(Boy(88).Doing(Pose.Point, Mood.Surprise), 1020, 990);
        Hide(MuseumKinds.Camera, 985, 1040, scale: 0.85);
        Put(Fittings.Vitrine(Tomb.Boat, 0.5), 820, 840);
        Hide(MuseumKinds.Trowel, 880, 880, turn: 15);
        Put(Fittings.Palm(4), 1340, 700);
    }

    private void TheSketcher()
    {
        Put(Girl(90).Doing(Pose.SitOnGround, Mood.Calm).Holding(Props.Book(Red)) with { Extras = Extras.Glasses }, 160, 1150);
        Put(Tomb.Pedestal, 120, 1080).Hide(MuseumKinds.CatStatue, 0, -Tomb.PEDESTAL_TOP, scale: 0.85);
        Hide(MuseumKinds.Magnifier, 220, 1190, turn: -20);
        Put(Fittings.Palm(2), 50, 980);
        // Bench calls Seated on both people, which is why the man can be passed with no pose at
        // all.
        Bench(Walls.Midnight, 300, 1240, Woman(91).Doing(Pose.Hold, Mood.Joy).Holding(Props.Cup(Red)), Man(92));
        Hide(MuseumKinds.Papyrus, 360, 1280, turn: 8);
    }

    private void TheSecondClass()
    {
        var teacher = Man(95).AsTeacher(Red).Doing(Pose.Wave, Mood.Grin) with { Skin = Skins.Deep };
        Put(teacher, 1130, 1240).Put(Signs.Count(4), 0, -150).Bob(3, 1.5);
        // The spots dip in the middle, from y 1280 down to 1330 and back up to 1260, and so curve
        // round below the teacher.
        Spot[] line = [(1040, 1280), (1090, 1310), (1150, 1330), (1210, 1300), (1250, 1260)];
        Person[] children = [Girl(96), Boy(97), Girl(98), Boy(99), Girl(100)];
        // Only indexes 3 and 4 are flipped, the two furthest right. Index 3, Boy(99), holds his
        // pose at (1210, 1300), while even indexes cheer. The two arrays must stay the same
        // length.
        foreach (var (index, (x, y)) in line.Index())
            Put(children[index].OnTheTrip().Doing(index % 2 == 0 ? Pose.Cheer : Pose.Hold, Mood.Joy), x, y, flip: index > 2);
        Hide(MuseumKinds.Camera, 1300, 1320, scale: 0.85);
        Hide(MuseumKinds.Mouse, 1000, 1340);
    }

    private void TheFront()
    {
        Put(Tomb.LotusColumn, 640, 1450);
        Put(Fittings.Vitrine(Tomb.Jar, 0.9), 470, 1420);
        Hide(MuseumKinds.Trowel, 520, 1470, turn: 30);
        Put(Tomb.Coffin(Red.Light(0.2)), 900, 1480);
        // The amphora has a hall spot 60 right of the coffin and 20 below it, so it does not
        // follow if the coffin moves.
        Hide(MuseumKinds.Amphora, 960, 1500, scale: 0.9);
        Walk(Woman(101).AsTourist(Purple).WalkCycle(4), 28, (180, 1450), (380, 1560));
        Put(Fittings.Palm(6), 1250, 1540);
        Hide(MuseumKinds.OilLamp, 1180, 1580);
        Hide(MuseumKinds.Magnifier, 760, 1620, turn: -12);
        Hide(MuseumKinds.Mouse, 1330, 1630, flip: true);
        Hide(MuseumKinds.Camera, 300, 1660, scale: 0.85);
        Put(Animals.Cat(Cream), 1060, 1620).OnTap(Reaction.Hop, PropSounds.Meow);
    }

    /// <summary>
    /// A new drawing is made on each read. It is drawn round its own origin, so the spot given to
    /// Lay is where it appears, and the low alpha lets the floor show through.
    /// </summary>
    private static Drawing Puddle => new(pen => pen.Fill(Oval(0, 0, 60, 20), Sky.Alpha(0.35)));
}
