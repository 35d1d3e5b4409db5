/*
 * Fills the upper part of the stage with huts, a bar, campers, a lighthouse and the people round
 * them. Lay runs the groups, which share only the stage and do not use one another's results. The
 * boardwalk's edge slants down to the right, close to y = x / 2 + 223, and the bollards in
 * LayGreenery mark it. Put hands back the thing just added, so calls chained after it act on that
 * thing, and offsets count from its parent.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;

namespace Lumora.Content.Chapters.MiniChapter_2;

/// <summary>The boardwalk and the green behind it.</summary>
internal sealed class Promenade(Stage stage)
{
    public void Lay()
    {
        LayHuts();
        LayJuiceBar();
        LayCampers();
        LayLighthouse();
        LayHammock();
        LaySurfSchool();
        LayIceCreamQueue();
        LayGreenery();
    }

    private void LayHuts()
    {
        // The four huts step 112 right and 56 down, parallel to the edge of the boardwalk.
        // Changing one position breaks the row.
        stage.Put(Seafront.Hut(Red, Navy), 150, 112);
        // The tap is the gull's, not the hut's, as the gull was added last.
        stage.Put(Seafront.Hut(Teal, Coral), 262, 168).Put(SeaLife.Gull, 6, -152).OnTap(Reaction.Hop, BeachSounds.Seagull);
        stage.Put(Seafront.Hut(Gold, Blue), 374, 224);
        stage.Put(Seafront.Hut(Purple, Pink), 486, 280).Put(Animals.SleepingCat(Orange), -14, -140).Breathe();
        stage.Hide(BeachKinds.FlipFlops, 408, 330, scale: 0.9);
        stage.Hide(BeachKinds.Flippers, 222, 222, scale: 0.9);
        stage.Put(Gear.SwimRing(Yellow), 250, 246);
        stage.Put(Folk.Grandma(2).InSwimsuit(Purple, Hats.Sun(Pink)).Doing(Pose.Wave, Mood.Joy), 70, 214);
        stage.Put(Folk.Boy(3).InTrunks(Red).Doing(Pose.Run, Mood.Joy), 290, 340);
        // The tote is moved 44 down before it is handed to Holding, so that it hangs below the
        // place where a held thing would sit.
        stage.Put(Folk.Man(6).InShorts(Blue).Doing(Pose.Run, Mood.Worry).Holding(Gear.Tote(Red).Moved(0, 44)), 140, 280);
        // At x 410 the boardwalk's edge is near y 428, so the shower at 500 stands on the sand
        // side. The boy is put on it and moves with it.
        stage.Put(Seafront.Shower, 410, 500).Put(Folk.Boy(9).InTrunks(Green).Doing(Pose.Cheer, Mood.Surprise), 2, -4);
    }

    private void LayJuiceBar()
    {
        // The bar is kept in a variable because both a find and the parrot sit on it. The parrot
        // ends at (834, 230), up on the roof.
        var bar = stage.Put(Seafront.JuiceBar, 730, 388);
        bar.Hide(BeachKinds.Pineapple, 26, -2, shadow: false, scale: 0.85);
        bar.Put(SeaLife.Parrot, 104, -158).OnTap(Reaction.Wiggle, PropSounds.Birdsong);
        // The customer is turned away from the viewer so that he faces the bar, which stands
        // higher on the stage. Being put on the stool, he follows if the stool is moved.
        var customer = Folk.Man(11).InShorts(Orange).Doing(Pose.Sit) with { Facing = Facing.Away };
        stage.Put(Furniture.Stool(Red), 606, 430).Put(customer, 0, 2);
        stage.Put(Furniture.Stool(Red), 672, 464);
        stage.Put(Folk.Woman(12).InSwimsuit(Teal).Doing(Pose.Hold, Mood.Joy).Holding(Gear.Juice(Pink)), 716, 548, flip: true);
        stage.Put(Folk.Woman(17).InShorts(Pink, Hats.Sun(Blue)).Doing(Pose.Hold).Holding(Gear.Juice(Lime)), 640, 530);
        stage.Put(Furniture.Crate(Orange), 862, 474);
        stage.Put(Furniture.Crate(Yellow), 890, 440);
        stage.Hide(BeachKinds.Coconut, 816, 488, scale: 0.9);
        stage.Put(Animals.SittingDog(Cream), 530, 420).OnTap(Reaction.Hop, PropSounds.Bark);
    }

    private void LayCampers()
    {
        stage.Put(Seafront.CamperVan, 730, 100);
        // The guitar is set through InArms with a with expression, while things held in the hand
        // go through Holding.
        stage.Put(Folk.Man(21).InShorts(Purple).Doing(Pose.SitOnGround, Mood.Sing) with { InArms = Props.Guitar }, 896, 196);
        stage.Put(Props.MusicNote(Red), 950, 100).Bob(6, 1.4);
        stage.Put(Folk.Girl(22).Doing(Pose.Jump, Mood.Joy), 960, 236, flip: true);
        // The lolly lies 28 up, on the box, so it casts no shadow on the ground.
        stage.Put(Gear.CoolBox(Red), 874, 96).Hide(BeachKinds.IceLolly, 0, -28, shadow: false, scale: 0.9);
        stage.Hide(BeachKinds.Sunglasses, 926, 332, scale: 0.9);
    }

    private void LayLighthouse()
    {
        // The glow is raised by the lighthouse's own constant, so it stays at the lamp if the
        // height changes. Only the glow breathes and spins, since it is the last thing put.
        stage.Put(Lighthouse.Tower, 1070, 440).Put(Lighthouse.Glow, 0, -Lighthouse.LAMP_HEIGHT).Breathe(0.3, 2).Spin(12);
        stage.Hide(BeachKinds.Anchor, 1160, 476);
        stage.Put(Furniture.Barrel, 1196, 466);
        stage.Put(Folk.Grandpa(23).Wearing(Outfit.Stripes, Navy, White, Hats.Peaked(White, Navy)).Doing(Pose.Point, Mood.Grin),
            1090, 570, flip: true);
        stage.Put(Seafront.Telescope, 970, 540);
        stage.Put(Folk.Girl(24).Doing(Pose.Carry, Mood.Surprise), 1020, 556, flip: true);
        stage.Walk(Birds.Flight(White), [(1000, -30), (1300, -20), (1380, 60)], 60, depth: Depth.Sky);
    }

    private void LayHammock()
    {
        // The trunks stand 184 apart and the hammock hangs at 1292, exactly halfway, and 6 nearer
        // the viewer. Leans of -18 and 22 send the crowns apart, to x 1182 and 1406, leaving the
        // space above the sleeper open. Neither palm gets Sway, so the trunks stay still at the
        // hammock's ends.
        stage.Put(Shore.Palm(Green, -18), 1200, 290);
        stage.Put(Shore.Palm(Pine), 1384, 290);
        stage.Put(Lounging.Hammock(Folk.Man(25).InShorts(Sky).Doing(Pose.Stand, Mood.Asleep)), 1292, 296).Bob(2, 3);
        stage.Hide(BeachKinds.Coconut, 1236, 346, scale: 0.9);
        stage.Put(Gear.Radio, 1320, 344).OnTap(Reaction.Squash, PropSounds.Boing);
        stage.Put(Animals.Cat(White), 1270, 410, flip: true).OnTap(Reaction.Hop, PropSounds.Meow);
    }

    private void LaySurfSchool()
    {
        stage.Put(Seafront.SurfShack, 1290, 670);
        stage.Hide(BeachKinds.DivingMask, 1158, 672, scale: 0.9);
        // The teacher and pupil each have a board standing about 50 to the outer side, so a board
        // should be moved with its owner.
        stage.Put(Folk.Man(27).InTrunks(Teal).Doing(Pose.Proud, Mood.Grin), 1330, 830, flip: true);
        stage.Put(Gear.Surfboard(Lime), 1382, 826);
        stage.Put(Folk.Woman(28).InSwimsuit(Navy).Doing(Pose.Wave, Mood.Joy), 1230, 800);
        stage.Put(Gear.Surfboard(Pink), 1186, 790, turn: -6);
        stage.Hide(BeachKinds.SunCream, 1274, 834, scale: 0.9);
        stage.Put(Gear.SwimRing(Orange), 1256, 856);
    }

    private void LayIceCreamQueue()
    {
        stage.Put(Folk.Man(31).Wearing(Outfit.Apron, Sky, White, Hats.Cap(Pink)).Doing(Pose.Hold, Mood.Grin)
            .Holding(Gear.Cornet(Pink)), 846, 612);
        stage.Put(Seafront.IceCreamCart, 916, 660);
        stage.Hide(BeachKinds.IceLolly, 984, 676, scale: 0.9);
        // She is posed to hold something but is given nothing: her cornet is with the gull beside
        // her.
        stage.Put(Folk.Girl(32).InSwimsuit(Yellow).Doing(Pose.Hold, Mood.Cry), 1046, 716, flip: true);
        // OnTap has to come before the second Put. After it, the tap would belong to the cornet
        // and not to the gull.
        stage.Put(SeaLife.Gull, 1110, 740).OnTap(Reaction.Hop, BeachSounds.Seagull).Put(Gear.Cornet(Mint), 30, -32, turn: 30);
        stage.Put(Folk.Boy(33).InTrunks(Purple).Doing(Pose.Hold, Mood.Joy).Holding(Gear.Cornet(Yellow)), 780, 610);
    }

    private void LayGreenery()
    {
        // These palms are put one at a time because each is given a Sway of its own; the plants
        // set by PutAll stand still.
        stage.Put(Shore.Palm(Lime.Mix(Green, 0.5), -18), 590, 290).Sway(1.2);
        stage.Put(Shore.Palm(Green), 470, 110).Sway(1.2);
        stage.PutAll(Shore.Hibiscus(Red), (950, 384), (1370, 470), (1150, 150), (370, 50));
        stage.PutAll(Shore.Hibiscus(Yellow), (1190, 560), (1300, 90), (1000, 70));
        stage.PutAll(Shore.Agave, (880, 330), (1190, 390), (1230, 130), (1390, 390), (540, 70), (1400, 560), (40, 80));
        stage.Hide(BeachKinds.Pineapple, 1322, 470, scale: 0.9);
        stage.PutAll(Plants.Daisies(White), (980, 310), (1140, 600), (1170, 230), (1360, 160), (930, 510), (670, 190));
        // These follow the boardwalk's edge: x 250 gives 250 / 2 + 223 = 348, and x 1390 gives
        // 918. The grass in Sands runs just below the same line, so both lists have to change
        // together.
        stage.PutAll(Seafront.Bollard, (10, 228), (250, 348), (560, 502), (1010, 728), (1170, 808), (1390, 918));
    }
}
