/*
 * Fills the front edge of the kitchen floor with a bath corner, a birthday table and a knitting
 * chair. The table and the armchair are kept in locals because other things are put on them by
 * offset; the rest is placed straight on the floor. Those locals last only for the call, so no
 * later step can add to either piece.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Dollhouse;

// The bath corner and the birthday table at the front of the kitchen floor.
internal sealed partial class KitchenFloor
{
    private void Downstairs()
    {
        Lay(Bathroom.BathMat, 260, 1630);
        Put(Bathroom.Bathtub(Locks.Ginger), 240, 1600).OnTap(Reaction.Squash, PropSounds.Splash);
        Put(Bathroom.TowelRail(Pink), 390, 1535);
        Put(Bathroom.Potty(Teal), 120, 1640);
        Put(Toys.PullDuck(Yellow), 360, 1660);
        Put(Woman(70).Doing(Pose.Hold, Mood.Smile).Holding(Sitting.Cushion(Mint)) with { Skin = Skins.Bronze, Hairdo = Hairdo.Bun }, 460, 1620, flip: true);

        var party = Put(Kitchen.Table(Yellow), 800, 1600);
        // The third argument of Iso.At is 58 for things on a Kitchen.Table throughout this floor.
        // The cake sits at 0, 0 and the two cups mirror each other about it, at -40, 20 and 40,
        // -20.
        party.Put(Bathroom.BirthdayCake, Iso.At(0, 0, 58).X, Iso.At(0, 0, 58).Y, scale: 0.8);
        party.Put(Kitchen.Cup(Pink), Iso.At(-40, 20, 58).X, Iso.At(-40, 20, 58).Y);
        party.Put(Kitchen.Cup(Teal), Iso.At(40, -20, 58).X, Iso.At(40, -20, 58).Y);
        Put(Girl(71).Doing(Pose.Cheer, Mood.Joy) with { Hat = Hats.Party(Pink), Skin = Skins.Deep, Hairdo = Hairdo.Puffs }, 700, 1560).Bob(5, 0.7);
        Put(Boy(72).Doing(Pose.Wave, Mood.Grin) with { Hat = Hats.Party(Teal), Skin = Skins.Fair }, 910, 1570, flip: true);
        Put(Boy(73).FromBehind().Doing(Pose.Cheer) with { Hat = Hats.Party(Yellow), Skin = Skins.Tan }, 820, 1680);
        Put(Bathroom.Streamers, 640, 1640);
        Put(Bathroom.Streamers, 980, 1650);
        Put(Grandpa(74).Doing(Pose.Hold, Mood.Joy).Holding(Props.Balloon(Red)) with { Skin = Skins.Deep }, 960, 1665);

        // Only the grandmother is a child of this armchair. The wool basket, cat and lamp have
        // floor positions of their own, the basket 60 across and 40 down from the chair, so moving
        // the chair means moving them by hand.
        var knitting = Put(Sitting.Armchair(Teal), 560, 1480);
        knitting.Put(Grandma(75).Seated().Doing(Pose.Sit, Mood.Calm) with { Extras = Extras.Glasses, Skin = Skins.Tan }, 0, -36);
        Put(Bathroom.WoolBasket, 620, 1520).OnTap(Reaction.Wiggle, PropSounds.Rustle);
        Put(Animals.Cat(Orange), 500, 1520).OnTap(Reaction.Hop, PropSounds.Meow);
        Put(Sitting.StandardLamp(Teal), 470, 1450);
        Walk(Girl(76).InPinafore(Lilac).WalkCycle(), 30, (1180, 1440), (1360, 1530));
        Put(Toys.Vase(Pink), 1260, 1520);
        Put(Keepsakes.Pouf(Teal), 1090, 1460);
        Put(Pantry.PlateStack(Yellow), 940, 1460);
    }
}
