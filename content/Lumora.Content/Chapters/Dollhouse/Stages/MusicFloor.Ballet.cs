/*
 * Stages a ballet lesson with an audience, a toy band and a fireside group on the music floor. The
 * dancers and the watchers come from loops that derive costume, pose, colour and facing from the
 * index, so the order of the position lists decides who stands where. The band and the fireside
 * are written out call by call. The three methods share no state, and each also tucks hidden
 * things among its props.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Dollhouse;

// The ballet lesson on the rose rug, the toy band, and the fireside before them.
internal sealed partial class MusicFloor
{
    private void TheBallet()
    {
        // Even indexes give a girl in pink cheering, odd ones a woman in lilac jumping. Index 1 at
        // 720, 720 is therefore Woman(121), the one with Skins.Deep, and index 2 is the one
        // flipped. The second Bob argument grows from 0.9 to 1.2, so no two dancers share it.
        foreach (var (index, (x, y)) in new Spot[] { (620, 760), (720, 720), (800, 790), (690, 840) }.Index())
        {
            var dancer = (index % 2 == 0 ? Girl(120 + index) : Woman(120 + index)).AsBallerina(index % 2 == 0 ? Pink : Lilac);
            Put(dancer.Doing(index % 2 == 0 ? Pose.Cheer : Pose.Jump, Mood.Joy) with { Skin = index == 1 ? Skins.Deep : Skins.Tan }, x, y,
                flip: index == 2).Bob(6, 0.9 + index * 0.1);
        }

        Put(Woman(125).AsBallerina(Red).Doing(Pose.Point, Mood.Grin) with { Skin = Skins.Bronze }, 900, 860, flip: true);
        Put(MusicRoom.Footlights, 500, 900);
        Tuck(DollhouseKinds.Metronome, 535, 915, Keepsakes.RecordStack, scale: 0.8);
        Tuck(DollhouseKinds.HandMirror, 735, 910, Sitting.Cushion(Pink), scale: 0.8);
        // The 420.0 makes the whole array double. With four entries index % 4 equals the index; a
        // fifth would come round to Grandpa(130) again.
        foreach (var (index, x) in new[] { 420.0, 500, 900, 980 }.Index())
        {
            Person watcher = (index % 4) switch
            {
                0 => Grandpa(130),
                1 => Woman(131) with { Hairdo = Hairdo.Headscarf },
                2 => Man(132) with { Skin = Skins.Deep },
                _ => Girl(133),
            };
            // The remainder is taken before the multiplication, so y alternates between 980 and
            // 1000. The last two watchers, at 900 and 980, are flipped and the first two are not.
            Seated(Kitchen.Chair(index % 2 == 0 ? Red : Teal), watcher.Doing(Pose.Sit, Mood.Smile), x, 980 + index % 2 * 20, flip: index >= 2);
        }
    }

    private void TheBand()
    {
        Put(MusicRoom.Xylophone, 250, 880).OnTap(Reaction.Wiggle, DollhouseSounds.ToyPiano);
        Put(Boy(140).Doing(Pose.Hold, Mood.Joy) with { Skin = Skins.Deep }, 210, 860);
        Put(MusicRoom.Tambourine, 330, 920);
        Put(Girl(141).Doing(Pose.Cheer, Mood.Sing) with { Hairdo = Hairdo.Pigtails }, 320, 880, flip: true).Bob(4, 0.6);
        Put(MusicRoom.Trumpet, 180, 960);
        // The drum is tucked with the same tambourine prop that stands loose at 330, 920 and 150,
        // 1020, so the loose ones serve as look-alikes.
        Tuck(DollhouseKinds.ToyDrum, 290, 960, MusicRoom.Tambourine);
        Put(Boy(142).FromBehind().Doing(Pose.Hold) with { Skin = Skins.Tan }, 380, 960);
        Put(MusicRoom.Tambourine, 150, 1020);
        Tuck(DollhouseKinds.ToyDrum, 240, 780, MusicRoom.Tambourine, scale: 0.8);
    }

    private void TheFireside()
    {
        Put(Sitting.Fireplace, 1050, 1050).OnTap(Reaction.Squash, PropSounds.Rustle);
        Put(Weather.Smoke(1), 1030, 900).Bob(6, 2).Breathe(0.1, 2);
        Put(Sitting.Armchair(Teal), 1150, 1150);
        // The sitters here are put on the room, not on their armchairs. Each y is the chair's less
        // 35, 1150 to 1115, so a chair and its sitter must be moved together by hand.
        Put(Grandma(150).Seated().Doing(Pose.Carry, Mood.Calm) with { InArms = Sitting.Books, Skin = Skins.Deep }, 1150, 1115);
        Put(Sitting.Armchair(Pink), 930, 1150);
        Put(Grandpa(151).Seated().Doing(Pose.Sit, Mood.Asleep) with { Skin = Skins.Fair }, 930, 1115);
        Put(Animals.SleepingCat(Cream), 1040, 1190).OnTap(Reaction.Squash, PropSounds.Meow);
        Tuck(DollhouseKinds.Candlestick, 1000, 1060, Sitting.Books, scale: 0.75, below: 16);
        Put(MusicRoom.Candelabra, 1100, 1080, scale: 0.75);
        Lay(Sitting.Rug(Teal.Light(0.3)), 1040, 1220);
        Tuck(DollhouseKinds.Palette, 1190, 1200, Studio.PaintPots);
    }
}
