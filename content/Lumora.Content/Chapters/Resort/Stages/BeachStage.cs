/*
 * Builds the first stage of the chapter. ResortPlan creates it with its stage and calls Lay once,
 * which runs the scenes from the sea down to the garden, then the crowd, and adds two gift boxes.
 * The stage given to the constructor is the only state, shared by every scene method of the class.
 * Scenery, guests and hidden things are all placed by coordinates that match ResortGround, since
 * this stage starts at 0, 0.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Resort;

/// <summary>The first stage: the beach, from the rock pools to the volleyball court, with the boardwalk behind.</summary>
internal sealed partial class BeachStage(Stage stage)
{
    public void Lay()
    {
        TheSea();
        RockPools();
        TheLifeguard();
        SandcastleContest();
        Volleyball();
        Sunbathers();
        TheSunburntTourist();
        Crowd();
        // Gift boxes are extras and are not part of the thirty objects the stage's time is based
        // on.
        stage.GiftBox(60, 1180);
        stage.GiftBox(1330, 640, GiftBoxController.GiftBoxColor.Blue);
    }

    private void TheSea()
    {
        // Placed on the waterline, so the surf is heard from the water's edge.
        stage.Sound(ResortSounds.Surf, 620, 430);
        foreach (var (x, y) in new Spot[] { (130, 505), (420, 462), (700, 436), (980, 398), (1250, 350) })
            stage.Put([.. Enumerable.Range(0, 6).Select(frame => Coast.Foam(frame / 6.0))], x, y, framesPerSecond: 4,
                depth: Depth.Floor);
        stage.Put(Coast.Swimmer(Boy(61).InTrunks(Orange), Pink), 330, 330).Bob(5, 2.2);
        stage.Put(Coast.Swimmer(Woman(62).InSwimsuit(Teal)), 560, 300).Bob(4, 2.8);
        stage.Put(Coast.Swimmer(Girl(63).InSwimsuit(Yellow), Teal), 610, 340).Bob(5, 2.4);
        stage.Put(Coast.Swimmer(Man(64).InTrunks(Navy)), 1060, 250).Bob(4, 3.1).Drift(30, 14);
        stage.Put(Coast.Snorkeller(Coral), 820, 200).Drift(60, 16);
        stage.Put(Coast.Snorkeller(Yellow), 1180, 140, flip: true).Drift(50, 13);
        stage.Put(Coast.Gull(flying: true), 400, 80, depth: Depth.Sky).Drift(200, 20).Bob(14, 3);
        stage.Put(Coast.Gull(flying: true), 900, 40, depth: Depth.Sky, scale: 0.8).Drift(-160, 18).Bob(10, 2.6);
        // Hide returns the hidden item, and its Stand is what can be set in motion; the ball bobs
        // because it floats above the waterline.
        stage.Hide(ResortKinds.BeachBall, 470, 380).Stand.Bob(3, 2);
        stage.Hide(ResortKinds.Seahorse, 1310, 250);
    }

    private void RockPools()
    {
        var rocks = new (double X, double Y, int Seed, double Size)[]
        {
            (30, 420, 1, 1.1), (220, 470, 2, 0.8), (260, 640, 3, 1), (40, 700, 4, 0.9), (420, 600, 5, 0.7), (180, 560, 6, 0.6),
        };
        foreach (var (x, y, seed, size) in rocks)
            stage.Put(Coast.Rock(seed, size), x, y);

        // Kept in variables, as the boulder is below, because the chain of shells moves them
        // later.
        var hermit = stage.Put(Coast.HermitCrab(), 160, 650).OnTap(Reaction.Hop, ResortSounds.CrabClick);
        var boulder = stage.Put(Coast.Rock(8, 0.75), 350, 600);
        // The order is the puzzle. The first shell lies in the open and shifts the crab by 64, 18,
        // from 160, 650 to 224, 668, which uncovers the second at 166, 656. That one shifts the
        // boulder by -56, 26 and uncovers the third at 352, 596. Moving the crab or the boulder
        // means moving the shell beneath it as well.
        stage.Chain<HermitCrabNestedItemController>(
            stage.Hide(ResortKinds.Seashell, 232, 648).Moves(hermit, 64, 18),
            stage.Hide(ResortKinds.Seashell, 166, 656).Concealed().Moves(boulder, -56, 26),
            stage.Hide(ResortKinds.Seashell, 352, 596).Concealed());

        stage.Put(Coast.Crab(Red), 90, 560).OnTap(Reaction.Hop, ResortSounds.CrabClick);
        stage.Put(Coast.Crab(Coral, 1), 300, 720, flip: true).OnTap(Reaction.Wiggle, ResortSounds.CrabClick);
        stage.Put(Coast.Crab(Orange), 420, 690).Drift(24, 5);
        stage.Put(Girl(65).InSwimsuit(Pink, Hats.Sun(Pink)).Doing(Pose.Point, Mood.Surprise), 250, 800);
        stage.Put(Boy(66).InShorts(Lime, Teal).Doing(Pose.Hold, Mood.Joy).Holding(Sunbathing.Spade(Teal)), 330, 830, flip: true);
        stage.Put(Grandpa(67).InShorts(White, Brown, Hats.Bucket(Cream)).Doing(Pose.Point), 120, 860);
        stage.Hide(ResortKinds.Starfish, 300, 704, turn: -25);
        stage.Hide(ResortKinds.Starfish, 438, 588, turn: 20);
        stage.Hide(ResortKinds.Pail, 70, 688);
        stage.Put(Coast.Gull(), 30, 380).OnTap(Reaction.Hop, PropSounds.Coo);
        stage.Put(Coast.Gull(), 280, 455, flip: true);
    }

    private void TheLifeguard()
    {
        var guard = Man(70).AsLifeguard();
        // The guard is drawn as part of the chair, so a tap on either wiggles both and blows the
        // whistle.
        stage.Put(Sunbathing.LifeguardChair(guard), 700, 610).OnTap(Reaction.Wiggle, ResortSounds.Whistle);
        stage.Put(Props.Flag(Red), 770, 640).Sway(6, 2);
        stage.Put(Sunbathing.Surfboard(Teal, Yellow), 560, 560);
        // Slightly smaller and 30 right, 15 down from the first board, so the two overlap like a
        // leaning pair.
        stage.Put(Sunbathing.Surfboard(Coral, White), 590, 575, scale: 0.95);
        stage.Hide(ResortKinds.Sunglasses, 650, 660);
        stage.Put(Woman(71).InSwimsuit(Purple).FromBehind().Doing(Pose.Wave), 880, 500);
        stage.Put(Boy(72).InTrunks(Red).Doing(Pose.Run, Mood.Joy), 980, 470, flip: true);
        stage.Put(Animals.Dog(Wood), 1050, 500, flip: true).OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Hide(ResortKinds.FlipFlop, 820, 560, turn: 30);
    }
}
