/*
 * Builds the third stage of the museum when Lay is called, going through the set pieces in turn
 * and ending with the crowd, the bustle and two gift boxes. The methods share the stage and the
 * helpers inherited from Hall, but no fields, so what belongs together is wired up inside one
 * method. Most of them place decoration with Put and things to find with Hide. TheBurglar is the
 * exception in depth: it links three diamonds and one figure into a chain.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Museum;

/// <summary>The third stage: the hall of armour and statues, the vault of jewels with its beams, and the shop.</summary>
internal sealed partial class VaultHall(Stage stage) : Hall(stage)
{
    public override void Lay()
    {
        TheArmour();
        TheGiant();
        TheStatues();
        TheBurglar();
        TheJewels();
        TheBeams();
        TheFaultyLamp();
        TheRound();
        TheShop();
        TheTill();
        TheFront();
        Crowd();
        Bustle();
        stage.GiftBox(70, 760);
        stage.GiftBox(1320, 1560, GiftBoxController.GiftBoxColor.Blue);
    }

    /// <summary>Where a spot on the vault's ledge, so far along the wall, lies in the stage.</summary>
    private static Spot OnLedge(double along) => MuseumGround.Corner(0) + Iso.At(along, 11, Vault.LEDGE);

    /// <summary>
    /// The suits stand along a line that rises 1 for every 2 to the right: x 120 gives y 392, and x
    /// 540 gives 182. Writing the first x as 120.0 makes them all doubles, so the halving would not
    /// cut off an odd value.
    /// </summary>
    private void TheArmour()
    {
        foreach (var (x, plume) in new[] { (120.0, Red), (260, Tomb.Lapis), (400, Gold), (540, Green) })
            Put(Armoury.Suit(plume), x, 430 - x / 2 + 22).OnTap(Reaction.Wiggle, PropSounds.Knock);
        Hide(MuseumKinds.Helmet, 450, 300, scale: 0.85);
        Hide(MuseumKinds.Shield, 470, 250, scale: 0.85);
        // The brackets are needed because Doing is called on the figure after its hat and hair
        // have been changed.
        Put((Boy(110) with { Hat = Hats.Helmet(Walls.Midnight.Light(0.5)), Hairdo = Hairdo.Short }).Doing(Pose.Cheer, Mood.Joy), 330, 400, flip: true);
        Put(Man(111).Doing(Pose.Point, Mood.Grin) with { Skin = Skins.Bronze }, 390, 430);
        Hide(MuseumKinds.Owl, 610, 170, scale: 0.85);
    }

    private void TheGiant()
    {
        // A statue is made from an ordinary person, so pose, build and hair are chosen here before
        // Armoury.Statue turns the figure into one.
        var model = Man(112).Doing(Pose.Cheer) with { Physique = Physique.Tall, Hairdo = Hairdo.Curls };
        Put(Armoury.Statue(model, 2), 470, 760).OnTap(Reaction.Squash, PropSounds.Knock);
        Roped(300, 710, 3, 2);
        Hide(MuseumKinds.Goblet, 540, 820, scale: 0.85);
        Put(Grandma(113).FromBehind().Doing(Pose.Point), 360, 880);
        Put(Woman(114).Doing(Pose.Hold, Mood.Joy).Holding(Props.Phone) with { Skin = Skins.Deep }, 640, 900, flip: true);
        Put(Girl(115).Doing(Pose.Jump, Mood.Joy), 700, 920).Bob(5, 0.8);
    }

    private void TheStatues()
    {
        Put(Armoury.Statue(Woman(116).Doing(Pose.Proud) with { Hairdo = Hairdo.Bun, Outfit = Outfit.Dress }), 120, 620);
        Put(Armoury.Statue(Man(117).Doing(Pose.Point) with { Physique = Physique.Stout }), 180, 980);
        Hide(MuseumKinds.Ring, 215, 640, scale: 0.8);
        Bench(Walls.Midnight, 250, 1050, Grandpa(118).Doing(Pose.Hold).Holding(Props.Cane), Woman(119).Reading(Props.Book(Purple)));
        Hide(MuseumKinds.Crown, 310, 1100, scale: 0.85);
        Sleeper(Woman(120).AsGuard(), 50, 880);
        Hide(MuseumKinds.Mouse, 100, 920);
    }

    /// <summary>
    /// The burglar is placed before the diamonds are wired, because two of them act on him: the one
    /// on the cushion changes him to the startled figure, and the one in his hand also moves him.
    /// </summary>
    private void TheBurglar()
    {
        var tiptoe = new Pose(Stance.Walk, Reach.High, Reach.Hold, -6);
        var burglar = Man(121).AsBurglar();
        var sneaking = Put(burglar.Doing(tiptoe, Mood.Wink).Holding(Vault.Sack), OnLedge(470).X, OnLedge(470).Y);
        var onCushion = Put(Vault.Stand(Red), 1010, 420).Hide(MuseumKinds.Diamond, 0, -Vault.STAND_TOP, scale: 0.8);
        var startled = burglar.Doing(Pose.Cheer, Mood.Surprise).Holding(Vault.Sack);
        onCushion.Changes(sneaking, startled);
        // This diamond sits on the burglar, so its offset counts from him and it goes along when
        // he moves.
        var inHand = sneaking.Hide(MuseumKinds.Diamond, -26, -108, scale: 0.7, shadow: false);

        // He shows one clip at a time, so his flight along the ledge keeps the fright on his face.
        inHand.Moves(sneaking, 110, 55).Changes(sneaking, startled);
        // The last diamond belongs to the stage and not to the burglar, so it stays behind when he
        // flees. It lies at 462 along the ledge, 8 short of where he stood, and starts concealed.
        var dropped = stage.Hide(MuseumKinds.Diamond, OnLedge(462).X, OnLedge(462).Y, scale: 0.75).Concealed();
        // The arguments give the order of the chain: cushion, hand, ledge.
        stage.Chain<MasterBurglarNestedItemController>(onCushion, inHand, dropped);
    }

    private void TheJewels()
    {
        // These three stands carry jewels as mere decoration, set with Put. The two stands after
        // the loop look alike but hold a ring and a crown set with Hide, at the same height on the
        // stand.
        foreach (var (x, y, velvet, jewel) in new[]
        {
            (880.0, 360.0, Tomb.Lapis, Vault.Sceptre), (1140, 470, Purple, Vault.Necklace), (1270, 560, Red, Vault.Sceptre),
        })
            Put(Vault.Stand(velvet), x, y).Put(jewel, 0, -Vault.STAND_TOP);
        Put(Vault.Stand(Teal), 1200, 350).Hide(MuseumKinds.Ring, 0, -Vault.STAND_TOP, scale: 0.8);
        Put(Vault.Stand(Tomb.Lapis), 830, 520).Hide(MuseumKinds.Crown, 0, -Vault.STAND_TOP, scale: 0.8);
        Put(Fittings.Vitrine(Vault.Necklace, 1.2), 1330, 700);
    }
}
