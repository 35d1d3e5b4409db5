/*
 * Builds the second stage when Lay is called: the king, coffins, mummy and keeper come first, then
 * the floor scenes, the crowd and the gift boxes. Scenes place things through the helpers of Hall,
 * and use the stage directly for gift boxes and chains. Two scenes hold a chain of three finds,
 * where the earlier ones change or move something nearby. The things they act on must be placed
 * before the finds that refer to them.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Museum;

/// <summary>The second stage: the hall of tombs, with its seated king, the coffins, and a mummy who is really a guard.</summary>
internal sealed partial class TombsHall(Stage stage) : Hall(stage)
{
    public override void Lay()
    {
        TheKing();
        TheCoffins();
        TheFakeMummy();
        TheKeeper();
        TheLecture();
        TheCleaner();
        TheModels();
        TheSketcher();
        TheSecondClass();
        TheFront();
        Crowd();
        Bustle();
        // Here the first box is blue and the second takes the default colour.
        stage.GiftBox(1330, 820, GiftBoxController.GiftBoxColor.Blue);
        stage.GiftBox(80, 1600);
    }

    private void TheKing()
    {
        Put(Tomb.King, 420, 470).OnTap(Reaction.Squash, PropSounds.Knock);
        PutAll(Tomb.LotusColumn, (170, 600), (640, 390));
        Hide(MuseumKinds.OilLamp, 330, 560, scale: 0.85);
        Hide(MuseumKinds.CatStatue, 540, 470, scale: 0.9);
        Put(Man(70).FromBehind().Doing(Pose.Point), 470, 620);
        Put(Boy(71).FromBehind().Doing(Pose.Cheer), 520, 640);
        Hide(MuseumKinds.Mouse, 80, 520, flip: true);
    }

    private void TheCoffins()
    {
        Put(Tomb.Coffin(Gold), 760, 330).OnTap(Reaction.Wiggle, PropSounds.Knock);
        Put(Tomb.Coffin(Tomb.Lapis.Light(0.4)), 850, 360).OnTap(Reaction.Wiggle, PropSounds.Knock);
        Put(Tomb.Jar, 720, 380);
        Put(Tomb.Jar, 900, 410);
        Hide(MuseumKinds.Papyrus, 810, 420, scale: 0.85);
        // Three sections by one make eight pieces of rope, with the far corner at (660, 430).
        Roped(660, 430, 3, 1);
        Put(Tomb.Obelisk, 1000, 660);
        Hide(MuseumKinds.Amphora, 1110, 705, scale: 0.9);
        Put(Woman(72).AsTourist(Teal).Doing(Pose.Hold, Mood.Grin).Holding(Props.Phone), 940, 720, flip: true);
        Put(Man(73).AsTourist(Red).Doing(Pose.Wave, Mood.Joy), 1070, 760);
    }

    private void TheFakeMummy()
    {
        var display = Put(Mummy.Case, 1160, 470);
        var mummy = display.Put(Mummy.Guard(0), 0, -14);
        // The pane is put on the display after the guard and is not part of him, so swapping the
        // guard's drawing leaves it in place.
        display.Put(Mummy.Pane, 0, 0);
        // Offsets add up through the guard and the display: 470 - 14 - 64 puts this scarab near
        // (1160, 392).
        var onChest = mummy.Hide(MuseumKinds.Scarab, 0, -64, scale: 0.7, shadow: false);
        onChest.Changes(mummy, Mummy.Guard(1));
        var inHand = display.Hide(MuseumKinds.Scarab, 56, -30, scale: 0.75).Concealed();
        inHand.Changes(mummy, Mummy.Guard(2));
        var onBandage = Hide(MuseumKinds.Scarab, 1250, 500, scale: 0.8).Concealed();
        // The chain order follows the drawings: the first scarab is tied to Guard(1), the second
        // to Guard(2), and the last changes nothing. The second and third start concealed.
        stage.Chain<FakeMummyNestedItemController>(onChest, inHand, onBandage);
        Put(Girl(74).Doing(Pose.Point, Mood.Surprise), 1090, 560, flip: false);
        Put(Woman(75).Doing(Pose.Hold, Mood.Joy).Holding(Props.ShoppingBag(Red)) with { Hairdo = Hairdo.Headscarf }, 1030, 540);
        Put(Tomb.Pedestal, 1300, 560).Hide(MuseumKinds.CatStatue, 0, -Tomb.PEDESTAL_TOP, scale: 0.85);
    }

    private void TheKeeper()
    {
        var chest = Put(Tomb.Chest, 250, 780);
        // Both lids are things of their own on the chest and the jar, so that each can move while
        // its container stays.
        var lid = chest.Put(Tomb.ChestLid, 0, -44);
        var jar = Put(Tomb.Jar, 340, 840);
        var jarLid = jar.Put(Tomb.JarLid, 0, -46);
        // The first key lies on the very lid that it moves.
        var onLid = lid.Hide(MuseumKinds.AncientKey, 0, -12, scale: 0.8, shadow: false);
        onLid.Moves(lid, -36, -40, turn: -25);
        var inChest = chest.Hide(MuseumKinds.AncientKey, 4, -36, scale: 0.75).Concealed();
        inChest.Moves(jarLid, 28, -18, turn: 30);
        var inJar = jar.Hide(MuseumKinds.AncientKey, 0, -42, scale: 0.7).Concealed();
        // Each key is tied to the lid over the next: the first moves the chest's lid, the second
        // the jar's. The last two start concealed, so keep this order.
        stage.Chain<AncientKeyNestedItemController>(onLid, inChest, inJar);
        Put(Grandpa(76).Wearing(Outfit.Suit, Cream, Red) with { Extras = Extras.Glasses | Extras.Moustache }, 170, 840);
        Put(Tomb.Jar, 390, 800);
        Hide(MuseumKinds.Amphora, 120, 790, scale: 0.9);
    }
}
