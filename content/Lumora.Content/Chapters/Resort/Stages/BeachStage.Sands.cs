/*
 * Sets the busiest scenes of the beach, from the sandcastles and the volleyball court to the
 * loungers and the garden below the boardwalk. Each method is called once from Lay, places its
 * scenery and figures on the shared stage, and hides things among them; together they hold twenty
 * of the stage's thirty objects. Hiding places are plain coordinates chosen to suit nearby scenery
 * and do not follow it when it moves.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Resort;

// The middle of the beach and the garden below the boardwalk.
internal sealed partial class BeachStage
{
    private void SandcastleContest()
    {
        stage.Put(Sunbathing.Sandcastle(4, Red), 520, 900);
        stage.Put(Sunbathing.Sandcastle(2, Yellow), 370, 960);
        stage.Put(Sunbathing.Sandcastle(3, Teal), 660, 990);
        stage.Put(Girl(73).InSwimsuit(Coral).Doing(Pose.Cheer, Mood.Joy), 450, 880).Bob(3, 0.8);
        stage.Put(Boy(74).InTrunks(Blue).Doing(Pose.SitOnGround, Mood.Grin), 320, 990);
        stage.Put(Girl(75).InSwimsuit(Lime, Hats.Cap(Lime)).Doing(Pose.Hold).Holding(Sunbathing.Spade(Red)), 720, 960);
        stage.Put(Grandma(76).InSundress(Pink, Hats.Sun(Coral)).Doing(Pose.Point, Mood.Joy), 600, 850, flip: true);
        stage.Put(Man(77).InShorts(Yellow, Navy).Doing(Pose.Hold, Mood.Calm).Holding(Props.Flag(Teal)), 780, 900, flip: true);
        stage.Hide(ResortKinds.Pail, 420, 1010);
        // Just 30 left of and 12 above the teal castle at 660, 990; moving that castle changes how
        // well this is hidden.
        stage.Hide(ResortKinds.Seahorse, 630, 978, turn: -10);
        stage.Hide(ResortKinds.Starfish, 566, 1112, turn: 15);
    }

    private void Volleyball()
    {
        stage.Put(Sunbathing.VolleyballNet, 1060, 790);
        stage.Put(Man(80).InTrunks(Teal).Doing(Pose.Jump, Mood.Grin), 990, 880).Bob(14, 1.1);
        stage.Put(Woman(81).InSwimsuit(Yellow).Doing(Pose.Cheer, Mood.Joy), 920, 790);
        stage.Put(Man(82).InTrunks(Coral).FromBehind().Doing(Pose.Cheer), 1150, 700);
        stage.Put(Woman(83).InSwimsuit(Blue).FromBehind().Doing(Pose.Point), 1230, 770);
        // The ball hangs over the net's x in the sky layer, above the players. Drift's 4.4 is
        // twice Bob's 2.2, so the two motions stay in step and the ball repeats the same path.
        stage.Put(Sunbathing.Volleyball, 1060, 620, depth: Depth.Sky).Bob(40, 2.2).Drift(60, 4.4);
        stage.Put(Boy(84).InShorts(Red, Navy).Doing(Pose.Cheer, Mood.Joy), 1250, 930, flip: true);
        stage.Put(Girl(85).InShorts(Purple, Teal).Doing(Pose.Wave, Mood.Grin), 1320, 880, flip: true);
        stage.Put(Sunbathing.CoolBox(Blue), 1200, 960).OnTap(Reaction.Squash, PropSounds.Knock);
        // Set against the cool box, 14 left and 12 up from its position, so the two belong
        // together.
        stage.Hide(ResortKinds.Sunscreen, 1186, 948);
        stage.Hide(ResortKinds.Watermelon, 880, 870);
        stage.Hide(ResortKinds.BeachBall, 1340, 820);
    }

    private void Sunbathers()
    {
        // One pair for each of the four spots below; a fifth spot without a fifth pair would fail
        // with an index out of range.
        var colours = new[] { (Coral, White), (Teal, Mint), (Yellow, Coral), (Blue, White) };
        foreach (var (index, (x, y)) in new Spot[] { (200, 1100), (330, 1150), (460, 1200), (880, 1090) }.Index())
        {
            var (hue, other) = colours[index];
            // The last argument runs -4, -1, 2, 5, so the four parasols are not alike. Each stands
            // 40 right of and 30 above its lounger.
            stage.Put(Sunbathing.Parasol(hue, other, index * 3 - 4), x + 40, y - 30);
            // Even places get a woman, odd ones a man. The mood after "with" applies only to the
            // man, so just the second and fourth sunbathers are asleep.
            var sunbather = index % 2 == 0
                ? Woman(90 + index).InSwimsuit(other.Mix(hue, 0.5))
                : Man(90 + index).InTrunks(hue) with { Mood = Mood.Asleep };
            stage.Put(Sunbathing.Lounger(hue, sunbather), x, y);
        }

        stage.Put(Sunbathing.Towel(Purple, Yellow), 610, 1120, depth: Depth.Floor);
        stage.Put(Woman(95).InSwimsuit(Red).Doing(Pose.Sit, Mood.Calm).Holding(Props.Book(Teal)), 610, 1120);
        stage.Put(Sunbathing.Windbreak(Teal, Yellow), 760, 1190);
        stage.Put(Boy(96).InTrunks(Yellow).Doing(Pose.Kick, Mood.Grin), 980, 1150);
        stage.Put(Animals.SittingDog(Cream), 1050, 1110).OnTap(Reaction.Wiggle, PropSounds.Bark);
        stage.Hide(ResortKinds.SunHat, 250, 1135);
        stage.Hide(ResortKinds.Sunglasses, 425, 1242, turn: -10);
        stage.Hide(ResortKinds.FlipFlop, 948, 1132, turn: -20);
        stage.Hide(ResortKinds.Sunscreen, 140, 1150);
        stage.Hide(ResortKinds.Watermelon, 680, 1140);
        stage.Hide(ResortKinds.SunHat, 1100, 1000);
        stage.Put(Palms.Palm(Green, 1, 30), 60, 1290).Sway(1.5);
        stage.Put(Palms.Palm(Lime, 2, -24), 720, 1340).Sway(1.5);
        stage.Put(Palms.Palm(Green, 4, 40), 1180, 1180).Sway(1.5);
        // Both strollers follow ResortGround.Boardwalk in opposite directions; at x 600 its middle
        // is near 1290, as here. The stage starts at 0, 0, so the numbers agree, and a change to
        // the boardwalk needs one here too.
        stage.Walk(Woman(97).InSundress(Yellow, Hats.Sun(Red)).WalkCycle(6), [(150, 1380), (600, 1290), (1000, 1150)], 34);
        stage.Walk(Man(98).InShorts(Teal, Cream).WalkCycle(6), [(1100, 1090), (700, 1260), (300, 1370)], 40);
    }

    private void TheSunburntTourist()
    {
        // Towel and man share one position, and the floor layer puts the towel under him.
        stage.Put(Sunbathing.Towel(Yellow, Coral), 380, 1500, depth: Depth.Floor);
        stage.Put(Man(99).InTrunks(Blue).Burnt().Doing(Pose.SitOnGround), 380, 1500);
        stage.Put(Woman(100).InSundress(Teal).Doing(Pose.Point, Mood.Surprise).Holding(Sunbathing.AfterSun), 470, 1470,
            flip: true);
        stage.Put(Palms.Hibiscus(Red, 1), 230, 1560);
        stage.Put(Palms.Hibiscus(Pink, 2), 620, 1600);
        stage.Put(Palms.Banana(1), 130, 1640);
        stage.Put(Palms.Fern, 800, 1560);
        stage.Put(Palms.Palm(Green, 6, 26), 950, 1620).Sway(1.5);
        stage.Put(Palms.Hibiscus(Yellow, 3), 1100, 1500);
        // Not all of these belong to the tourist's scene. The pail is by the windbreak, the beach
        // ball by the cool box and the flip-flop near the bin, so check the other scenes before
        // moving them.
        stage.Hide(ResortKinds.Sunglasses, 694, 1578, turn: 12);
        stage.Hide(ResortKinds.Pail, 682, 1205);
        stage.Hide(ResortKinds.SunHat, 440, 1522);
        stage.Hide(ResortKinds.BeachBall, 1232, 950);
        stage.Hide(ResortKinds.FlipFlop, 926, 1386, turn: 20);
        stage.Hide(ResortKinds.Sunscreen, 1300, 1098);
        stage.Hide(ResortKinds.Watermelon, 300, 1550);
        stage.Hide(ResortKinds.Seahorse, 520, 1188);
    }
}
