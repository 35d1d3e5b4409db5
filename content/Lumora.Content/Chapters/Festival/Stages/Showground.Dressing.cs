/*
 * Adds the small props and visitors of the showground to the stage, most at fixed spots. The
 * exceptions are tied to larger pieces: arches and topiary get their spots from OnMaze, and the
 * amplifier is measured from s_stage, so these follow if the maze or the stage is moved. Lights,
 * lanterns and the piñata go to sky depth, and the pond to floor depth.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Festival;

// The band's gear, the deck chairs and the gardener's tools.
internal sealed partial class Showground
{
    private void Dressing()
    {
        stage.Put(Clutter.Drum, 760, 680).OnTap(Reaction.Squash, PropSounds.Knock);
        stage.Put(Clutter.GuitarCase, 720, 640);
        stage.Put(Clutter.Trumpet, 820, 700);
        stage.PutAll(Clutter.Banner(Purple), (150, 480), (640, 780));
        Hue[] flags = [Red, Yellow, Purple, Teal];
        // Each spot takes the hue with the same index, so four spots need four hues; adding a spot
        // alone would run past the end of the colours and throw.
        foreach (var (index, (x, y)) in new Spot[] { (240, 470), (560, 520), (820, 760), (130, 800) }.Index())
            stage.Put(Clutter.FlagPole(flags[index]), x, y).Sway(3, 3);
        stage.Put(Clutter.StringLights(320), 200, 420, depth: Depth.Sky).Sway(1, 4);
        stage.Put(Clutter.Pinata, 880, 820, depth: Depth.Sky).Sway(6, 2.4).OnTap(Reaction.Wiggle, PropSounds.Boing);
        stage.Put(Man(284).Doing(Pose.Cheer, Mood.Grin).Holding(Props.Cane), 860, 880, flip: true);
        stage.Put(Girl(285).Doing(Pose.Jump, Mood.Joy), 910, 900);
        stage.Put(Boy(286).Doing(Pose.Point, Mood.Joy), 820, 910);

        // The first number in each entry is written as a double so that the tuples have the types
        // Put is given.
        foreach (var (x, y, stripe) in new[] { (1040.0, 760.0, Red), (1080.0, 780.0, Teal), (350.0, 830.0, Yellow) })
            stage.Put(Clutter.DeckChair(stripe), x, y);
        // Each sleeper or reader shares a chair's x and is 2 lower, as here with 762 against 760,
        // which matches the sitter to the chair. Change both when moving one.
        stage.Put(Woman(287).Doing(Pose.Sit, Mood.Asleep), 1040, 762);
        stage.Put(Man(288).Doing(Pose.Sit, Mood.Calm).Holding(Props.Newspaper), 1080, 782);
        stage.Put(Grandma(289).Doing(Pose.Sit, Mood.Joy), 350, 832);
        stage.Put(Clutter.CoolBox, 1120, 800);
        stage.PutAll(Clutter.PaperCup(Purple), (1110, 770), (380, 850));

        stage.Put(Clutter.Wheelbarrow, 1200, 860);
        stage.Put(Clutter.Rake, 1240, 850);
        stage.Put(Clutter.Bucket(Red), 1300, 830);
        stage.Put(Clutter.HayStack, 1300, 1000);
        stage.PutAll(Clutter.Litter, (450, 800), (700, 840), (300, 960));
        stage.PutAll(Clutter.FlowerTub(Pink), (200, 900), (980, 820));
        stage.Put(Woman(290).Doing(Pose.Hold, Mood.Joy).Holding(Props.Balloon(Red)), 430, 960);
        stage.Put(Boy(291).FromBehind().Doing(Pose.Wave), 470, 980);
        stage.Put(Grandpa(292).Doing(Pose.Hold, Mood.Smile).Holding(Props.Cane), 640, 990, flip: true);
        stage.Put(Girl(293).Doing(Pose.Cheer, Mood.Joy), 1000, 1000);
        stage.Put(Man(294).Wearing(Outfit.Sport, Lime, White).Doing(Pose.Run, Mood.Joy), 220, 1000);
        stage.Put(Animals.Rabbit(White), 1230, 980).OnTap(Reaction.Hop, PropSounds.Boing);
        stage.Put(Midway.Marquee(Purple), -20, 330);
        // The added 0.5 points to the middle of the entrance cell, and SIZE + 0.3 to just beyond
        // the last one. The balloon arch swaps the two axes, so it marks the exit on a different
        // side of the maze.
        stage.Put(Midway.MazeArch, OnMaze(ENTRANCE + 0.5, SIZE + 0.3));
        stage.Put(Midway.BalloonArch, OnMaze(SIZE + 0.3, EXIT + 0.5)).Bob(3, 3);
        stage.Put(Midway.FoodSign, 1300, 700);
        stage.Put(Midway.RubbishSack, 690, 735);
        stage.Put(Woman(301).Doing(Pose.Hold, Mood.Joy).Holding(Midway.CornCob), 580, 1000, flip: true);
        stage.Put(Girl(302).Doing(Pose.Hold, Mood.Joy).Holding(Midway.IceCreamCone), 1040, 1010);
        stage.Put(Odds.LilyPond, 250, 1400, depth: Depth.Floor);
        // The ducklings are separate from the pond and drift about their own spot, so they must be
        // moved along with it.
        stage.Put(Odds.Ducklings, 230, 1400).Bob(2, 2).Drift(20, 8);
        // The rabbits swap their two maze coordinates and one is mirrored, which makes them a
        // matching pair just outside the sides where a coordinate is 0.
        stage.Put(Odds.TopiaryRabbit, OnMaze(-0.6, 4));
        stage.Put(Odds.TopiaryRabbit, OnMaze(4, -0.6), flip: true);
        // The second Put returns the bird and not the feeder, so it is the bird that hops when
        // tapped. It sits 106 above the feeder's origin, at (1330, 994).
        stage.Put(Odds.BirdFeeder, 1330, 1100).Put(Birds.Songbird(Yellow), 0, -106).OnTap(Reaction.Hop, PropSounds.Birdsong);
        stage.Put(Odds.BirdBath, 1120, 1000);
        stage.Put(Odds.Sprinkler, 1150, 850);
        stage.Put(Odds.ABoard, 1000, 650);
        // The position is built from the stage's own spot and a point at floor height on it, then
        // brought forward a little so that the platform does not cover it.
        stage.Put(Odds.Amplifier, s_stage + Iso.At(80, -200, Showstage.FLOOR)).Forward(20);
        stage.Put(Girl(307).Doing(Pose.Wave, Mood.Joy).Holding(Odds.HandFlag(Red)), 600, 640);
        stage.PutAll(Odds.Bollard, (300, 1010), (800, 905));
        stage.PutAll(Odds.Planter(Yellow), (120, 620), (60, 1000));
        // The three lanterns hang 60 apart at slightly different heights, and each entry carries
        // its own paper colour.
        foreach (var (x, y, paper) in new[] { (250.0, 445.0, Red), (310.0, 456.0, Yellow), (370.0, 452.0, Purple) })
            stage.Put(Odds.Lantern(paper), x, y, depth: Depth.Sky).Sway(5, 3);
    }
}
