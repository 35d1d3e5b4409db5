/*
 * Builds the pier stage by placing drawings, walkers, sounds and hidden objects on the stage given
 * to the constructor. Lay is the entry point: it runs the pier, sea, shore, river, island and
 * crowd steps in turn and then adds two gift boxes. The steps exchange no data and share only the
 * stage, the pier's anchor spot and the river's centre. Anything standing on the deck gets its
 * position from Pier, and the rest uses stage coordinates directly.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Resort;

/// <summary>The third stage: the pier with its pedal boats and the diving boat, and the lazy river round its island.</summary>
internal sealed partial class PierStage(Stage stage)
{
    // Where the pier meets the boardwalk.
    private static readonly Spot s_shore = (250, 790);

    public void Lay()
    {
        ThePier();
        OutAtSea();
        TheShore();
        LazyRiver();
        TheIsland();
        Crowd();
        stage.GiftBox(1340, 980);
        stage.GiftBox(60, 1620, GiftBoxController.GiftBoxColor.Blue);
    }

    /// <summary>
    /// Turns a place on the deck into stage coordinates by adding the offset from Harbour.On to the
    /// shore spot. Moving s_shore therefore carries along the pier and what was placed through this
    /// method, but not the boats and swimmers.
    /// </summary>
    private Spot Pier(double along, double across = 0) => s_shore + Harbour.On(along, across);

    private void ThePier()
    {
        // Depth.Back keeps the deck behind the people and gear placed on it, whatever their y.
        stage.Put(Harbour.Pier, s_shore.X, s_shore.Y, depth: Depth.Back);
        stage.Sound(ResortSounds.Surf, 700, 560);
        var (fisher, looker) = (Pier(520, 30), Pier(300, -20));
        stage.Put(Grandpa(200).InShorts(Teal, Cream, Hats.Bucket(Yellow)).Doing(Pose.Hold, Mood.Calm), fisher);
        stage.Put(Harbour.Viewer, Pier(420, 30));
        stage.Put(Boy(201).InShorts(Red, Navy).FromBehind().Doing(Pose.Point), Pier(430, 4));
        stage.Put(Woman(202).InSundress(Coral, Hats.Sun(Teal)).Doing(Pose.Hold, Mood.Joy).Holding(Props.Phone), looker);
        stage.Put(Man(203).InShorts(Yellow, Brown).Doing(Pose.Wave, Mood.Grin), Pier(320, 20), flip: true);
        stage.Put(Girl(204).InSwimsuit(Pink).Doing(Pose.Jump, Mood.Joy), Pier(760, 10)).Bob(8, 0.9);
        stage.Put(Coast.Gull(), Pier(640, 40)).OnTap(Reaction.Hop, PropSounds.Coo);
        stage.Put(Coast.Gull(), Pier(200, -44), flip: true);
        // The binoculars are hidden on the bench itself, so 6 and -26 are offsets from the bench
        // and not stage coordinates.
        stage.Put(Furniture.Bench(Teal), Pier(600, -30)).Hide(ResortKinds.Binoculars, 6, -26, shadow: false);
        stage.Put(Sunbathing.CoolBox(Coral), Pier(540, 10));
        // This form of Hide takes x and y apart, so the same deck spot is worked out once for
        // each.
        stage.Hide(ResortKinds.Paddle, Pier(150, 20).X, Pier(150, 20).Y);
        stage.Hide(ResortKinds.Postcard, Pier(700, -20).X, Pier(700, -20).Y);
        stage.Hide(ResortKinds.Anchor, Pier(260, 0).X, Pier(260, 0).Y);
    }

    private void OutAtSea()
    {
        // The boat is kept in a variable because it gets both a motion and a hidden object. The
        // mask's 110 and -30 are measured from the boat, which lets it bob along with it.
        var boat = stage.Put(Harbour.DivingBoat(Man(210).Wearing(Outfit.Tee, White, hat: Hats.Peaked(Navy)), Woman(211).InSwimsuit(Navy)), 1160, 470);
        boat.Bob(3, 3);
        boat.Hide(ResortKinds.SnorkelMask, 110, -30, shadow: false);
        stage.Put(Coast.Snorkeller(Yellow), 1000, 560).Drift(40, 11);
        stage.Put(Coast.Snorkeller(Coral), 1300, 560, flip: true).Drift(36, 13);
        stage.Put(Coast.Snorkeller(Lime), 1240, 300).Drift(50, 15);
        // Dividing by 7.0 makes the eight frames run from 0 to exactly 1, and the decimal avoids
        // integer division, which would give 0 for all but the last. At five frames a second the
        // leap lasts 1.6 seconds; the splash below sits close to its spot.
        stage.Put([.. Enumerable.Range(0, 8).Select(frame => Harbour.Dolphin(frame / 7.0))], 1280, 160, framesPerSecond: 5)
            .OnTap(Reaction.Hop, PropSounds.Splash);
        stage.Put(Harbour.Splash, 1250, 170);
        stage.Put(Harbour.PedalBoat(Pink, Man(212).InTrunks(Blue), Woman(213).InSwimsuit(Yellow)), 960, 590).Bob(3, 2.6)
            .Drift(30, 9);
        stage.Put(Harbour.PedalBoat(Teal, Girl(214).InSwimsuit(Coral), Boy(215).InTrunks(Orange)), 700, 380, flip: true)
            .Bob(3, 2.2).Drift(-40, 11);
        stage.Put(Harbour.PedalBoat(Yellow, Grandma(216).InSwimsuit(Purple), Grandpa(217).InTrunks(Teal)), 460, 470)
            .Bob(3, 3.1);
        // The buoys form a straight line, each 240 further right and 60 higher than the last.
        foreach (var (x, y, hue) in new (double, double, Hue)[] { (560, 300, Red), (800, 240, Yellow), (1040, 180, Red) })
            stage.Put(Harbour.Buoy(hue), x, y).Bob(3, 2);
        stage.Put(Coast.Swimmer(Man(218).InTrunks(Coral), Yellow), 200, 420).Bob(4, 2.5);
        stage.Put(Coast.Swimmer(Woman(219).InSwimsuit(Teal)), 80, 300).Bob(4, 2.9);
        stage.Put(Coast.Gull(flying: true), 600, 80, depth: Depth.Sky).Drift(260, 24).Bob(12, 3);
        stage.Put(Coast.Gull(flying: true), 1100, 60, depth: Depth.Sky, scale: 0.8).Drift(-200, 20).Bob(8, 2.7);
        // Hide returns something other than Put does: the motion has to be set on its Stand.
        stage.Hide(ResortKinds.Paddle, 1090, 600).Stand.Bob(2, 2.4);
        // Subtracting 36 raises the drink above its deck spot, and the shadow is turned off
        // because it does not rest on the planks there.
        stage.Hide(ResortKinds.Cocktail, Pier(580, 24).X, Pier(580, 24).Y - 36, shadow: false);
        stage.Hide(ResortKinds.Pearl, 1250, 478);
        stage.Hide(ResortKinds.Starfish, 95, 552, turn: 18);
        stage.Hide(ResortKinds.SnorkelMask, 1080, 380).Stand.Bob(2, 2.2);
    }
}
