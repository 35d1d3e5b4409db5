/*
 * Lays the beams, the flickering lamp and the guard's round before the vault, then the shop, its
 * till and the things scattered around both. Lay calls these methods in turn, and they pass
 * nothing to one another. Most only place figures and hidden things, but TheRound builds a looping
 * sequence in which clips on the guard's body run beside movements of the carrier beneath him.
 * That sequence runs by itself once its area is seen, through the callbacks given to the stage.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Museum;

// The guarded floor before the vault, and the shop below it.
internal sealed partial class VaultHall
{
    /// <summary>
    /// These names tie each clip registered on the guard's body to the sequence items that play it,
    /// so both sides must use the same constant.
    /// </summary>
    private const string ROUND_OUT = "Round out";
    private const string LOOK_ROUND = "Look round";
    private const string ROUND_BACK = "Round back";

    private void TheBeams()
    {
        // One length serves both the beam and the distance to the far emitter, so the two ends
        // keep meeting when it changes.
        const double REACH = 420;
        // Beams 0 to 3 start at (800, 520), (756, 542), (712, 564) and (668, 586).
        Spot[] posts = [.. Enumerable.Range(0, 4).Select(beam => new Spot(800 - 44 * beam, 520 + 22 * beam))];
        // Placing happens inside Select, so ToArray is needed to run it exactly once per post; a
        // lazy query would place the things again each time it was read. The second Put yields the
        // beam, so FlipFlop gets the beams and the emitters stay as they are.
        var beams = posts.Select(post => Put(Vault.Emitter, post.X, post.Y).Put(Vault.Beam(REACH), 0, 0)).ToArray();
        stage.FlipFlop(beams, period: 0.8);
        foreach (var post in posts)
            Put(Vault.Emitter, post.X + Iso.At(REACH, 0).X, post.Y + Iso.At(REACH, 0).Y);
    }

    private void TheFaultyLamp()
    {
        // The glow is a thing of its own on the lamp, so only the light flickers and the fitting
        // stays steady.
        var lamp = stage.Put(Vault.Lamp, 1040, 300, depth: Depth.Sky);
        stage.Flicker(lamp.Put(Vault.Glow, 0, 0));
    }

    /// <summary>
    /// A guard walks his round before the vault, stops to look about him and walks back: each clip is paired with the step that
    /// decides how long it lasts.
    /// </summary>
    private void TheRound()
    {
        Spot from = (700, 760), to = (1180, 1000);
        var guard = Man(122).AsGuard() with { Extras = Extras.Moustache, Skin = Skins.Tan };
        // The carrier travels and the body on it plays the frames, so walking across the floor and
        // moving the legs are controlled apart.
        var carrier = stage.Anchor(from.X, from.Y, name: "Round").Roaming();
        var body = carrier.Put(guard.WalkCycle()[0], 0, 0);
        // The walking clips loop because the movement, not the clip, decides when a leg of the
        // round ends.
        body.Clip(new MotionClip(ROUND_OUT, [body.Frames(guard.WalkCycle(), 7)]) { IsLooping = true });
        body.Clip(new MotionClip(LOOK_ROUND, [body.Frames(guard.Gesture(Pose.Point with { HeadTilt = 8 }, 4), 3)]));
        // The way back uses the same walk with each frame mirrored, so he faces where he is going.
        body.Clip(new MotionClip(ROUND_BACK, [body.Frames(guard.WalkCycle().Select(frame => frame.Flipped()), 7)])
        {
            IsLooping = true,
        });
        // One turn is out, a look of 2.5 seconds, back, and a look of 2 seconds. Each movement
        // starts where the one before ended, so he doesn't jump when the loop begins again.
        var round = carrier.Attach(new CombinedDecorativeAnimationController
        {
            Animations =
            [
                new(Clip(body, carrier, ROUND_OUT), stage.Movement(carrier, [from, to], 34)),
                new(Clip(body, carrier, LOOK_ROUND), carrier.Attach(new DelaySequenceItem { Duration = 2.5f })),
                new(Clip(body, carrier, ROUND_BACK), stage.Movement(carrier, [to, from], 34)),
                new(Clip(body, carrier, LOOK_ROUND), carrier.Attach(new DelaySequenceItem { Duration = 2f })),
            ],
            IsLoop = true,
        });
        // The watched area is the route with a margin: x from 660 to 1220 and y from 620 to 1020,
        // with most room above for his height. The sums rely on the end lying right of and below
        // the start.
        stage.WhileSeen(from.X - 40, from.Y - 140, to.X - from.X + 80, to.Y - from.Y + 160, round.Play, round.Stop);
    }

    /// <summary>
    /// The item is attached to the carrier, where the sequence lives, but drives the body's
    /// animator.
    /// </summary>
    private static AnimatorAnimationSequenceItem Clip(Thing body, Thing carrier, string name) =>
        carrier.Attach(new AnimatorAnimationSequenceItem { Animator = body.Animator, AnimationName = name });

    private void TheShop()
    {
        foreach (var (x, y, seed) in new[] { (90.0, 1230.0, 1), (330, 1350, 2), (570, 1470, 3) })
            Put(Shop.Shelves(seed), x, y);
        var spinner = Put(Shop.Spinner, 760, 1380).OnTap(Reaction.Wiggle, PropSounds.Swish);
        // This postcard is hidden on the spinner, so its offset counts from there; the Hide calls
        // without an owner take stage coordinates.
        spinner.Hide(MuseumKinds.Postcard, 16, -70, scale: 0.7, shadow: false);
        Hide(MuseumKinds.Postcard, 220, 1320, turn: 15);
        Hide(MuseumKinds.SnowGlobe, 150, 1260, scale: 0.8);
        Hide(MuseumKinds.SnowGlobe, 790, 1470, scale: 0.8);
        Put(Woman(130).FromBehind().Doing(Pose.Point), 280, 1400);
        Put(Boy(131).Doing(Pose.Hold, Mood.Joy).Holding(Props.Balloon(Teal)), 360, 1440, flip: true);
        Put(Man(132).Doing(Pose.Carry, Mood.Calm) with { InArms = Props.ShoppingBag(Red), Skin = Skins.Deep }, 640, 1560);
        Put(Shop.Balloons, 880, 1560).Sway(4, 3);
        Hide(MuseumKinds.Owl, 520, 1600, scale: 0.85);
    }

    private void TheTill()
    {
        var till = Put(Shop.Till, 1080, 1330).Forward(40);
        till.Hide(MuseumKinds.SnowGlobe, -20, -86, scale: 0.75);
        Put(Woman(133).Wearing(Outfit.Apron, Red, Cream) with { Skin = Skins.Bronze, Hairdo = Hairdo.Puffs }, 1130, 1250, flip: true);
        Put(Grandpa(134).Doing(Pose.Hold, Mood.Joy).Holding(Props.ShoppingBag(Yellow)), 960, 1350);
        Put(Girl(135).Doing(Pose.Point, Mood.Grin), 1000, 1400, flip: true);
        Hide(MuseumKinds.Postcard, 1180, 1400, turn: -10);
        Put(Animals.SittingDog(Wood), 900, 1420).OnTap(Reaction.Hop, PropSounds.Bark);
    }

    /// <summary>
    /// These calls complete the hall's sets: counted over all its methods, each kind is hidden
    /// exactly three times. The three cameras are all here, while the third goblet is by the giant
    /// and the third mouse by the sleeping guard. Removing or changing a kind here breaks that
    /// count.
    /// </summary>
    private void TheFront()
    {
        Put(Armoury.Suit(Purple), 1300, 880);
        Hide(MuseumKinds.Helmet, 1250, 920, scale: 0.85);
        Hide(MuseumKinds.Shield, 820, 1100, scale: 0.85);
        Hide(MuseumKinds.Goblet, 1280, 1160, scale: 0.85);
        Hide(MuseumKinds.Camera, 620, 1080, scale: 0.85);
        Put(Woman(136).AsTourist(Lime).Doing(Pose.Hold, Mood.Grin).Holding(Props.Phone), 560, 1060);
        Walk(Man(137).WalkCycle(4), 26, (200, 1580), (420, 1680));
        Hide(MuseumKinds.Camera, 60, 1560, scale: 0.85);
        Hide(MuseumKinds.Helmet, 760, 1660, scale: 0.85);
        Hide(MuseumKinds.Shield, 1010, 1640, scale: 0.85);
        Hide(MuseumKinds.Goblet, 1370, 1300, scale: 0.85);
        Hide(MuseumKinds.Ring, 420, 1200, scale: 0.8);
        Hide(MuseumKinds.Crown, 990, 860, scale: 0.85);
        Hide(MuseumKinds.Camera, 1200, 1650, scale: 0.85);
        Hide(MuseumKinds.Mouse, 1340, 1490, flip: true);
        Hide(MuseumKinds.Owl, 40, 1120, scale: 0.85);
        Hide(MuseumKinds.Mouse, 940, 1490);
        Put(Fittings.Palm(3), 1360, 1030);
        Put(Fittings.Palm(5), 40, 1420);
    }
}
