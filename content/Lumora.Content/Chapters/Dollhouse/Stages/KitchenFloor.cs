/*
 * Lays out the whole kitchen stage: Lay runs one method per area, then the clutter, then two gift
 * boxes. Most methods go through the room's own Put, Hide, Tuck, Hang and Walk, while the gift
 * boxes, the smoke and the dough pot chain go to stage directly. Furniture is kept in a local
 * wherever things are put on it, and those children use offsets, not floor positions. No fields
 * are declared; the areas are tied together only by coordinates chosen to fit.
 */
using Lumora.Content.Sounds;
using Lumora.Content.Cast;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Dollhouse;

/// <summary>The first stage: the kitchen along the right wall, the nursery along the left, and the sitting room before them.</summary>
internal sealed partial class KitchenFloor(Stage stage) : Room(stage)
{
    /// <summary>
    /// Takes no arguments, unlike the Lay calls that put down rugs and the bath mat with a
    /// position. Over all the steps it runs, teapots, baby bottles and dough pots are hidden six
    /// times each, and whisks, cheeses, jam jars and rattles three times each, thirty in all.
    /// Adding or dropping a Hide or Tuck changes those totals.
    /// </summary>
    public override void Lay()
    {
        TheDresser();
        TheRange();
        ThePantry();
        TheBaking();
        TheTeaParty();
        TheCrib();
        TheToyChest();
        ThePlayTable();
        TheSittingRoom();
        TheLaundry();
        TheFront();
        Crowd();
        Dressing();
        Downstairs();
        Bustle();
        stage.GiftBox(1330, 780);
        stage.GiftBox(80, 1560, GiftBoxController.GiftBoxColor.Blue);
    }

    private void TheDresser()
    {
        // First arguments along the right wall run 90 for the dresser, 225 for the sink, 370 for
        // the range, 458 for the mouse hole, then 530 and 645 for the shelves. A new piece has to
        // fit between its neighbours, which are placed in other methods.
        var dresser = Put(Kitchen.Dresser, ByRightWall(90, 36).X, ByRightWall(90, 36).Y);
        dresser.Put(Kitchen.CoffeePot(Teal), Iso.At(30, 0, 240).X, Iso.At(30, 0, 240).Y, scale: 0.7);
        var sink = Put(Kitchen.Sink, ByRightWall(225, 34).X, ByRightWall(225, 34).Y);
        // The third argument of Iso.At follows the furniture: 70 on the sink, 104 on the range,
        // 190 on the shelves, 240 on the dresser. Using one piece's number on another would leave
        // the thing floating or sunk.
        sink.Hide(DollhouseKinds.Teapot, Iso.At(-16, 0, 70).X, Iso.At(-16, 0, 70).Y, scale: 0.7);
        sink.Put(Kitchen.Cup(Teal), Iso.At(24, 6, 70).X, Iso.At(24, 6, 70).Y);
        sink.Put(Toys.Jug(Pink), Iso.At(40, -10, 70).X, Iso.At(40, -10, 70).Y);
        Put(Woman(1).AsCook().Doing(Pose.Hold, Mood.Smile).Holding(Kitchen.CakeStand) with { Skin = Skins.Tan }, 860, 260);
    }

    private void TheRange()
    {
        var range = Put(Kitchen.Range, ByRightWall(370, 48).X, ByRightWall(370, 48).Y).OnTap(Reaction.Squash, PropSounds.Steam);
        range.Hide(DollhouseKinds.Teapot, Iso.At(56, 8, 104).X, Iso.At(56, 8, 104).Y, scale: 0.75);
        // Put is called on stage here so that a depth can be given. The smoke is not a child of
        // the range: it sits at 334 against the range's 370, with the same 48, and has to be moved
        // along with it.
        stage.Put(Weather.Smoke(2), ByRightWall(334, 48, 150).X, ByRightWall(334, 48, 150).Y, depth: Depth.Sky).Bob(10, 2).Breathe(0.15, 2);
        Put(Animals.SleepingCat(Orange), 1000, 380).OnTap(Reaction.Squash, PropSounds.Meow);
        Tuck(DollhouseKinds.Whisk, 1090, 340, Pantry.EggBasket, scale: 0.8);
        Put(Kitchen.Broom, 1130, 330);
    }

    private void ThePantry()
    {
        Put(Kitchen.Shelves(1), ByRightWall(530, 24).X, ByRightWall(530, 24).Y);
        var shelves = Put(Kitchen.Shelves(2), ByRightWall(645, 24).X, ByRightWall(645, 24).Y);
        shelves.Hide(DollhouseKinds.JamJar, Iso.At(-30, 0, 190).X, Iso.At(-30, 0, 190).Y, scale: 0.8);
        Hang(Kitchen.MouseHole, ByRightWall(458, 0));
        Put(Critters.NibblingMouse, 1180, 340).OnTap(Reaction.Hop, DollhouseSounds.PantryMouse);
        Tuck(DollhouseKinds.Cheese, 1250, 425, Sitting.Cushion(Yellow), scale: 0.8, below: 16);
        Walk(Critters.MouseRun, 50, (1240, 430), (1370, 495));
        Put(Kitchen.FlourSack, 1290, 480);
        Put(Kitchen.AppleBasket, 1350, 540);
        Tuck(DollhouseKinds.JamJar, 1255, 595, Pantry.PlateStack(Pink), below: 16);
        Put(Girl(2).Doing(Pose.Point, Mood.Surprise) with { Skin = Skins.Deep, Hairdo = Hairdo.Puffs }, 1200, 470, flip: true);
    }

    private void TheBaking()
    {
        var table = Put(Kitchen.Table(Red), 880, 470);
        table.Hide(DollhouseKinds.JamJar, Iso.At(30, -10, 58).X, Iso.At(30, -10, 58).Y, scale: 0.75);
        table.Put(Kitchen.Cake(Cream), Iso.At(-30, 0, 58).X, Iso.At(-30, 0, 58).Y, scale: 0.8);
        table.Hide(DollhouseKinds.Whisk, Iso.At(-10, 30, 58).X, Iso.At(-10, 30, 58).Y, scale: 0.7, turn: 20);
        // The pin is put on the room, not on the table, so the table's 58 is taken off by hand:
        // 470 - 58 gives y 412, and x 860 is 20 left of the table's 880. If the table moves, both
        // numbers must follow.
        Put(Nursery.RollingPin, 860, 470 - 58).Forward(2);
        Put(Woman(3).AsCook().Doing(Pose.Point, Mood.Joy) with { Skin = Skins.Deep }, 780, 440);
        Put(Boy(4).Doing(Pose.Cheer, Mood.Joy) with { Hairdo = Hairdo.Curls }, 980, 520, flip: true);
        Put(Kitchen.Stool(Pink), 760, 540);
        Put(Kitchen.Stool(Mint), 1000, 440);
    }

    private void TheTeaParty()
    {
        var tea = Put(Kitchen.TeaTable(Cream), 960, 700).OnTap(Reaction.Wiggle, DollhouseSounds.ChinaClink);
        tea.Hide(DollhouseKinds.Teapot, -3, -37, scale: 0.7);
        tea.Put(Kitchen.CoffeePot(Pink), -22, -50, scale: 0.7);
        // This helper takes chair and sitter together with one position and flip for the pair. The
        // sitters are passed without a Seated call of their own, unlike those put on armchairs by
        // hand.
        Seated(Kitchen.Chair(Mint), Girl(5).InPinafore(Pink).Doing(Pose.Sit, Mood.Joy), 880, 680);
        Seated(Kitchen.Chair(Pink), Woman(6).InPinafore(Lilac).Doing(Pose.Sit, Mood.Grin) with { Skin = Skins.Bronze, Hairdo = Hairdo.Bun },
            1040, 680, flip: true);
        // The bear's chair is built by hand, with the toy as a child at 0, -36, the same offset
        // used for sitters in the armchairs. That leaves the toy free to have its own tap
        // reaction.
        var bear = Put(Kitchen.Chair(Yellow), 960, 770, flip: true);
        bear.Put(Nursery.Teddy(Wood), 0, -36).OnTap(Reaction.Hop, PropSounds.Boing);
        Put(Kitchen.CoffeePot(Yellow), 1090, 760, scale: 0.8);
        Tuck(DollhouseKinds.Teapot, 1130, 790, Sitting.Cushion(Pink), below: 8);
        Put(Grandma(7).Doing(Pose.Hold, Mood.Smile).Holding(Pantry.CookieJar) with { Skin = Skins.Fair }, 1180, 700, flip: true);
    }
}
