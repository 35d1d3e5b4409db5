using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;
using Kinds = Lumora.Content.Chapters.Sugarland.SugarlandKinds;

namespace Lumora.Content.Chapters.Sugarland;

/// <summary>
/// The third stage: the sweet factory, where the elves mix, spin, pack and cart the land's sweets, under the cake mountain
/// whose cream slopes the children sledge down.
/// </summary>
internal sealed partial class FactoryStage(Stage stage)
{
    public void Lay()
    {
        Edges();
        TheHall();
        TheBelt();
        TheMixer();
        TheLostCapAndGlasses();
        TheYard();
        TheMountain();
        TheTour();
        Dressing();
        YardMachines();
        TheCrane();
        VatAndHopper();
        stage.GiftBox(1320, 1600, GiftBoxController.GiftBoxColor.Blue);
        stage.GiftBox(80, 1560);
    }

    // The far side of the map is the wood again, in three rows, and the top and the bottom as the other stages.
    private void Edges()
    {
        var dice = new Dice(53);
        for (var x = -40.0; x < 1560; x += dice.Between(110, 160))
        {
            stage.Put(EdgeTree(dice), x, dice.Between(-160, -60)).Sway(1.2);
            stage.Put(EdgeTree(dice), x + 40, dice.Between(1760, 1830)).Sway(1.2);
        }

        for (var column = 0; column < 3; column++)
        {
            for (var y = 60.0 + column * 50; y < 1800; y += dice.Between(130, 190))
                stage.Put(EdgeTree(dice), 1450 + column * 110 + dice.Between(-20, 20), y).Sway(1.2);
        }

        for (var row = 0; row < 3; row++)
        {
            for (var x = -60.0 + row * 60; x < 1700; x += dice.Between(120, 170))
                stage.Put(EdgeTree(dice), x, 1960 + row * 150 + dice.Between(-30, 30)).Sway(1.2);
        }

        for (var x = 0.0; x < 1400; x += dice.Between(90, 130))
            stage.Put(Sweets.GumdropBush(dice.Pick(Lime, Pink, Yellow, Mint), (int)x + 5), x, 1690 + dice.Between(-10, 10));
    }

    private static Drawing EdgeTree(Dice dice) => dice.Below(5) switch
    {
        0 => Sweets.Cane(dice.Pick(Red, Pink, Pine), dice.Pick(190.0, 220.0), dice.Chance(0.5)),
        1 => Sweets.LollipopTree(dice.Pick(Pink, Purple, Teal), dice.Pick(White, Cream), dice.Pick(170.0, 200.0)),
        _ => Sweets.FlossTree(dice.Pick(Pink, Lilac, Mint), dice.Below(3)),
    };

    /// <summary>The factory hall, puffing coloured steam from its chimneys.</summary>
    private void TheHall()
    {
        stage.Put(Factory.Hall, 940, 480);
        stage.Put(Factory.Sign(Mint), 420, 560).OnTap(Reaction.Wiggle, PropSounds.Knock);
        stage.Put(Sweets.Lamp(Pink), 600, 560).OnTap(Reaction.Wiggle, SugarlandSounds.SugarChime);
        stage.Put(Sweets.Lamp(Mint), 840, 580).OnTap(Reaction.Wiggle, SugarlandSounds.SugarChime);
        stage.PutAll(Plants.Tub(Pink, Mint), (560, 430), (880, 540), (1120, 430));
        stage.Put(Girl(1600).AsElf(Pink, Red).Doing(Pose.Wave, Mood.Joy), 760, 420);
        stage.Hide(Kinds.Jar, 600, 650, scale: 0.8);
    }

    /// <summary>The belt that carries sweets out of the hall to the packing machine, which wraps them with a puff.</summary>
    private void TheBelt()
    {
        const double STEP = 44;
        stage.Put(Factory.Belt(240), 530, 480);
        (double, double, double, double) seen = (480, 360, 320, 160);

        // Each sweet moves on two places and starts again where it began, which the next but one has just left: the colours
        // alternate, so the belt seems to run without end between the hall's door and the packer.
        for (var index = 0; index < 6; index++)
        {
            var sweet = stage.Put(Sprinklings.Humbug(index % 2 == 0 ? Pink : Pine).WithoutShadow(), 770 - index * STEP, 481);
            stage.LoopWhileSeen(sweet, "Carried", 2, seen, sweet.Track(Channel.X, Keyframes.Linear((0, 0), (2, -Units.Of(STEP * 2)))));
        }

        var packer = stage.Put(Factory.Packer, 560, 520);
        packer.OnTap(Reaction.Squash, SugarlandSounds.FactoryMachines);
        var puff = packer.Put(Weather.Smoke(2).Scaled(0.5), -40, -150, depth: Depth.Sky);
        stage.LoopWhileSeen(puff, "Puffing", 1.6f, seen,
            puff.Track(Channel.Scale, Keyframes.Smooth((0, 0.6f), (0.8f, 1.2f), (1.6f, 0.6f))));
        stage.Sound(SugarlandSounds.FactoryMachines, 640, 470);

        stage.Put(Boy(1601).AsElf(Mint, Pink).Doing(Pose.Point, Mood.Grin), 640, 520);
        stage.Put(Girl(1602).AsElf(Yellow, Teal).Doing(Pose.Carry, Mood.Smile).Holding(Factory.Parcels(2).Scaled(0.5)), 470, 560);
        stage.Hide(Kinds.Sprinkles, 598, 536, scale: 0.75);
    }

    /// <summary>The great copper bowl, its paddle turning, and the elf on the steps who pours in the sugar.</summary>
    private void TheMixer()
    {
        stage.Put(Factory.MixingBowl(Pink.Light(0.3)), 1100, 650);
        var paddle = stage.Put(Factory.Paddle, 1100, 560, depth: Depth.Front);
        stage.LoopWhileSeen(paddle, "Stirring", 2, (1020, 480, 160, 160),
            paddle.Track(Channel.Rotation, Keyframes.Smooth((0, -20), (1, 20), (2, -20))));
        stage.Put(Bakery.Ladder.Scaled(0.6), 1200, 660);
        stage.Put(Boy(1603).AsElf(Red, Yellow).Doing(Pose.Carry, Mood.Grin).Holding(Bakery.SugarSack.Scaled(0.5)), 1196, 590, flip: true);
        stage.Put(Bakery.SugarSack, 1240, 690).OnTap(Reaction.Squash, PropSounds.Bump);
        stage.Put(Factory.SyrupBarrel(Pink), 980, 690).OnTap(Reaction.Wiggle, PropSounds.Knock);
        stage.Hide(Kinds.Marshmallow, 1010, 672, scale: 0.8);
        stage.Hide(Kinds.Cookie, 1225, 775, scale: 0.8);
    }
}
