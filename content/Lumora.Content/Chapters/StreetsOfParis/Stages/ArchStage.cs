/*
 * Lays out a whole scene by running one method per group of figures, with Lay as the way in. The
 * methods return nothing and share only the stage from the constructor, and none reads back what
 * another has put there, so a group can be edited alone. Spots given to the stage are scene
 * coordinates with y growing downwards, while spots given to a thing already placed, such as the
 * arch or a balcony, are offsets from it. Across the groups each of eight kinds is hidden three
 * times, and adding or removing a Hide upsets that balance.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Chapters.StreetsOfParis.Staging;

namespace Lumora.Content.Chapters.StreetsOfParis;

/// <summary>
/// The second stage: the triumphal arch in its roundabout, the fashion shops, and a mishap with the dairy's van.
/// </summary>
internal sealed partial class ArchStage(Stage stage)
{
    /// <summary>
    /// Call this once for a stage: a second call would put the whole scene there again, as nothing
    /// here looks for or clears what is already laid.
    /// </summary>
    public void Lay()
    {
        LayArch();
        LayIsland();
        LayShops();
        LayShoppers();
        LayFashionShoot();
        LayTourists();
        LayAccident();
        LayOnlookers();
        LayRoadworks();
        LayBusStop();
        LayLawn();
        LayTrimmings();
        LayMemorial();
        LayGardeners();
        LaySelfie();
        LayKiosk();
        LayCornerCafe();
        LayBalloonSeller();
        LayFans();
        LayPatisserieDoor();
        LayRoad();
        // The two gift boxes sit in opposite corners, upper right and lower left, apart from the
        // groups above.
        stage.GiftBox(1250, 110, GiftBoxController.GiftBoxColor.Green);
        stage.GiftBox(70, 1450, GiftBoxController.GiftBoxColor.Purple);
    }

    private void LayArch()
    {
        // Keep the returned arch: the flag, the rooster and the roof party all hang on it and move
        // with it.
        var arch = stage.Put(Monuments.TriumphalArch, 640, 780).Forward(10);
        arch.Put(Monuments.Tricolour, -60, -160, scale: 0.9).Sway(3, 2.6);
        arch.Hide(StreetsOfParisKinds.Rooster, 150, -288, scale: 0.85, flip: true);

        // The anchor lifts the origin to the top of the arch, so the offsets below count from
        // there. A new ARCH_HEIGHT carries the people and the telescope along without further
        // edits.
        var roof = arch.Anchor(0, -Monuments.ARCH_HEIGHT);
        roof.Put(Fairground.Telescope, -118, -34, flip: true);
        roof.Put(Folk.Boy(21).Doing(Pose.Point, Mood.Surprise), -66, -40, flip: true);
        roof.Put(Folk.Woman(44).Under(Hats.Sun(Blue)).Doing(Pose.Wave, Mood.Joy), 10, 8);
        roof.Hide(StreetsOfParisKinds.Binoculars, 76, 62);
    }

    private void LayIsland()
    {
        var guard = Folk.Man(47).Wearing(Outfit.Uniform, Navy, Red, Hats.Peaked(Navy, Red));
        stage.Put(guard.Offering(Props.Flag(Blue)), 470, 800);
        stage.Put(Folk.Grandpa(11).Under(Hats.Beret(Navy)).Offering(Props.Bouquet(Red)), 530, 898);
        stage.Put(Plants.Bush(Green, Red, 1), 350, 760, scale: 0.8);
        stage.Put(Fairground.ClippedYew, 880, 740);
        stage.Put(Fairground.ClippedYew, 410, 716);
        stage.Hide(StreetsOfParisKinds.Shoe, 856, 856);
        stage.Put(Plants.Lupins(Red), 828, 880);
        stage.PutAll(Plants.Daisies(White), (470, 900), (620, 930), (760, 916));
        stage.PutAll(Plants.Lupins(Blue), (440, 884), (690, 932), (790, 904));
        stage.Pigeons((606, 866), (598, 908));
    }

    private void LayShops()
    {
        // The three houses stand on one slanting line, each 220 further left and 110 lower than
        // the last: (880, 160), (660, 270), (440, 380). Keep that two to one step when moving one,
        // or the row breaks.
        var boutique = stage.House(CreamHouse, Shopfronts.Boutique, 880, 160, flip: true);
        var waterer = Folk.Man(414).Holding(ArchStreet.WateringCan(Red)) with { Mood = Mood.Grin };
        // The with expression changes only the right arm and keeps the rest of the pose that the
        // figure already has with the can in hand. Balcony figures are scaled to 0.85, smaller
        // than the people in the street.
        boutique.Balcony(112).Put(waterer.Doing(waterer.Pose with { Right = Reach.Out }), 0, 0, scale: 0.85);
        boutique.Railed(Pink, 60);

        var milliner = stage.House(PinkHouse, Shopfronts.Milliner, 660, 270, flip: true);
        milliner.Balcony(62).Put(Folk.Woman(47).Under(Hats.Sun(Red)).Doing(Pose.Wave), 0, 0, scale: 0.85);
        milliner.Balcony(156).Hide(StreetsOfParisKinds.Mask, 0, -22, shadow: false);
        // In all three houses the number given to Railed differs from those of the filled
        // balconies, here 108 against 62 and 156, and the call comes after they are filled.
        milliner.Railed(White, 108);

        var patisserie = stage.House(CreamHouse, Shopfronts.Patisserie, 440, 380, flip: true);
        patisserie.Balcony(150).Put(Folk.Grandpa(14).Carrying(Props.Newspaper), 0, 0, scale: 0.85);
        patisserie.Balcony(60).Hide(StreetsOfParisKinds.Perfume, 0, -12, shadow: false);
        patisserie.Railed(Red, 104);
        // The cat is an offset from the house, far above its base at -346, so it stays up there if
        // the house moves.
        patisserie.Put(Animals.Cat(Cream), -200, -346).OnTap(Reaction.Hop, PropSounds.Meow);
    }

    private void LayShoppers()
    {
        stage.Put(Folk.Woman(50).Under(Hats.Sun(Purple, Lilac)).Doing(Pose.Walk, Mood.Calm).Holding(Props.ShoppingBag(Pink)), 320,
            580);
        stage.Put(Handhelds.Poodle(Pink.Light(0.4)), 390, 560).OnTap(Reaction.Hop, PropSounds.Bark);
        var porter = Folk.Man(52).Wearing(Outfit.Uniform, Red, Gold, Hats.Peaked(Red, Gold)) with { Mood = Mood.Worry };
        // The boxes lose their shadow because they are carried, and are shifted by (26, 16) to
        // suit his arms. Sway is set on the whole figure, so porter and boxes rock as one.
        stage.Put(porter.Carrying(Market.Hatboxes.WithoutShadow().Moved(26, 16)), 214, 620).Sway(2.5, 1.8);
        stage.Put(Market.Hatboxes, 376, 456);
        // The bottle stands 16 higher up the scene than the hatboxes at (376, 456) and 34 to their
        // right, so they can cover only part of it.
        stage.Hide(StreetsOfParisKinds.Perfume, 410, 440);
        stage.Put(Plants.Topiary, 190, 508);
        stage.Hide(StreetsOfParisKinds.Handbag, 164, 676);
        stage.Put(StreetFurniture.Planter(Purple), 84, 716, flip: true);
        stage.Put(Lamp, 22, 960);
        stage.Put(Folk.Boy(25).Doing(Pose.Wave, Mood.Grin), 96, 884);
        stage.Pigeons((150, 560), (120, 600));
        stage.Put(Plants.Tub(Pink), 650, 306);
    }

    private void LayFashionShoot()
    {
        stage.Put(Market.ClothesRail, 790, 290, flip: true);
        stage.Hide(StreetsOfParisKinds.Shoe, 740, 336, flip: true);
        stage.Put(Market.Hatboxes, 706, 340);
        // The mask is hidden on the trunk, 28 above its spot, and so has no shadow on the ground.
        stage.Put(Market.Trunk(Teal), 884, 226).Hide(StreetsOfParisKinds.Mask, 0, -28, shadow: false);

        var model = Folk.Woman(53).Wearing(Outfit.Dress, Red, White, Hats.Sun(Inky, White)) with { Extras = Extras.Sunglasses };
        // The carpet goes to the floor layer, so that the model at almost the same spot stands on
        // it.
        stage.Put(Market.RedCarpet, 1000, 330, depth: Depth.Floor);
        // At half a frame per second each of the two poses is held for two seconds.
        stage.Put(model.Doing(Pose.Proud).Alternating(Pose.Wave with { Left = Reach.Hip }), 1000, 336, framesPerSecond: 0.5);
        // Both photographers are kept in variables because the flashes are put on them before
        // Photographers can take the pair.
        var woman =
            stage.Put(Folk.Woman(56).Wearing(Outfit.Jumper, Teal).Raising(Handhelds.Camera) with { Mood = Mood.Wink }, 880, 410);
        var man = stage.Put(Folk.Man(57).Under(Hats.Cap(Orange)).Raising(Handhelds.Camera), 1126, 360, flip: true);
        // The man is flipped, so his flash is given at -42 where hers is at 42. The sign has to be
        // turned by hand to keep the flash on the camera's side.
        stage.Photographers(woman.Put(Handhelds.Flash, 42, -110), man.Put(Handhelds.Flash, -42, -110), PropSounds.CameraFlash);
        stage.Put(Folk.Man(60).Wearing(Outfit.Suit, Pink).Doing(Pose.Cheer, Mood.Joy) with { Extras = Extras.Glasses }, 1070, 206,
            flip: true);
        stage.Put(StreetFurniture.Planter(Red), 970, 150, flip: true);
        stage.Hide(StreetsOfParisKinds.Binoculars, 1164, 84);
        stage.Put(Plants.Tub(Yellow), 1130, 92);
        stage.Hide(StreetsOfParisKinds.Handbag, 1146, 206);
        stage.Put(Market.Trunk(Teal), 1180, 226);
        stage.Pigeons((820, 372), (1190, 290));
        stage.Put(Lamp, 1240, 340);
        stage.Plant(CherryTree, (1330, 150));
    }

    private void LayTourists()
    {
        stage.Put(Folk.Woman(62).Wearing(Outfit.Coat, Yellow).Raising(Props.Flag(Red)) with { Mood = Mood.Sing }, 1236, 764,
            flip: true);
        stage.Put(Folk.Man(63).Under(Hats.Bucket(Lime)).Carrying(Handhelds.StreetMap) with { Extras = Extras.Shorts }, 1150, 900);
        stage.Put(Folk.Grandma(12).Under(Hats.Sun(Teal)).Doing(Pose.Point, Mood.Surprise), 1252, 890, flip: true);
        stage.Put(Market.Trunk(Red), 1084, 950);
        // The bag lies between the red trunk at (1084, 950) and the blue one at (1160, 990), which
        // stands lower and so nearer.
        stage.Hide(StreetsOfParisKinds.Handbag, 1116, 976);
        stage.Put(Market.Trunk(Blue), 1160, 990);
        stage.Put(StreetFurniture.Signpost, 1276, 690);
        stage.Put(Furniture.Bin(Green), 1246, 650);
        // The double brackets are needed: the inner pair makes one spot out of two numbers.
        stage.Pigeons((1214, 702));
        stage.Put(Folk.Boy(417).Under(Hats.Cap(Red)).Raising(Handhelds.Camera), 1196, 816, flip: true);
    }
}
