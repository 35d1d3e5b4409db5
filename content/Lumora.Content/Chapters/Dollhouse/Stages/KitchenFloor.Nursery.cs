/*
 * Builds the nursery from a crib corner, a toy chest corner and a play table. The first two place
 * furniture, figures and hidden things independently of each other. The play table also ties three
 * of its dough pots into a chain, and ties the last pot to a set of dough shapes that starts
 * inactive. Within that method order matters, since the sheet, the pin and the shapes must exist
 * before the pots that refer to them.
 */
using Lumora.Content.Sounds;
using Lumora.Content.Cast;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Dollhouse;

// The nursery along the left wall: the crib, the toy chest and the play table, where the dough pots give themselves up in turn.
internal sealed partial class KitchenFloor
{
    private void TheCrib()
    {
        var crib = Put(Nursery.Crib, ByLeftWall(200, 46).X, ByLeftWall(200, 46).Y, flip: true);
        crib.Put(Nursery.Mobile, 10, -70).Sway(10, 4);
        crib.Hide(DollhouseKinds.Rattle, 14, -60, scale: 0.7, shadow: false).Behind();
        Put(Woman(10).AsNanny().Doing(Pose.Hold, Mood.Calm).Holding(Pantry.Bib(Pink)) with { Skin = Skins.Deep }, 620, 300);
        Tuck(DollhouseKinds.BabyBottle, 660, 290, Sitting.Cushion(Cream), scale: 0.8);
        Put(Nursery.NightLight, ByLeftWall(330, 20).X, ByLeftWall(330, 20).Y);
        // Sway returns something that still accepts Put and Hide, so chair can be kept after the
        // call and given both the sleeper and the bottle.
        var chair = Put(Nursery.RockingChair(Pink), ByLeftWall(580, 70).X, ByLeftWall(580, 70).Y, flip: true).Sway(4, 2.5);
        chair.Put(Grandma(11).Seated().Doing(Pose.Sit, Mood.Asleep) with { Skin = Skins.Tan }, 0, -40, flip: true);
        chair.Hide(DollhouseKinds.BabyBottle, -80, -42, scale: 0.75);
    }

    private void TheToyChest()
    {
        Put(Nursery.ToyChest(Mint), ByLeftWall(400, 36).X, ByLeftWall(400, 36).Y, flip: true).OnTap(Reaction.Wiggle, DollhouseSounds.RattleShake);
        Put(Nursery.Blocks(1), 360, 420).OnTap(Reaction.Wiggle, PropSounds.Knock);
        Put(Nursery.Blocks(2), 250, 500);
        Tuck(DollhouseKinds.Rattle, 300, 470, Toys.Letters, scale: 0.8);
        Put(Nursery.Ball(Pink), 200, 540).OnTap(Reaction.Hop, PropSounds.Boing);
        Put(Boy(12).Doing(Pose.Kick, Mood.Joy) with { Skin = Skins.Bronze }, 150, 560);
        Put(Nursery.DollsPram(Pink), 520, 420);
        Tuck(DollhouseKinds.BabyBottle, 575, 455, Sitting.Cushion(Cream), scale: 0.75);
        Put(Girl(13).InPinafore(Yellow).Doing(Pose.Push, Mood.Smile), 470, 410);
    }

    private void ThePlayTable()
    {
        var table = Put(Nursery.PlayTable, 420, 680);
        var sheet = table.Put(Nursery.DoughSheet, 20, -40);
        var pin = table.Put(Nursery.RollingPin, -36, -36);
        // These shapes start inactive and are switched by the last pot below; the second set, at
        // 30, -30, is left active from the start.
        var made = table.Put(Nursery.DoughShapes, -14, -44).Inactive().With(new EnableStateLogger());
        table.Put(Nursery.DoughShapes, 30, -30);
        // The first pot is the only one of the three not concealed, and its Moves names the sheet.
        // The second lies at 20, -42, almost exactly where the sheet is at 20, -40, and its Moves
        // names the pin. The third lies at -34, -34, beside the pin at -36, -36. Shifting the
        // sheet or the pin means shifting the pot that shares its spot.
        var onTop = table.Hide(DollhouseKinds.DoughPot, -40, -46, scale: 0.7).Moves(sheet, 46, 10, turn: 12);
        var underSheet = table.Hide(DollhouseKinds.DoughPot, 20, -42, scale: 0.65, shadow: false).Concealed().Moves(pin, -30, 16, turn: -25);
        var underPin = table.Hide(DollhouseKinds.DoughPot, -34, -34, scale: 0.6, shadow: false).Concealed();
        // Taking the third pot activates the made shapes and returning it deactivates them, so the
        // shapes follow the pot both ways. Dropping the second listener would leave them showing
        // after a return.
        underPin.OnTaken.Add(made.Node.SetActive, true);
        underPin.OnReturned.Add(made.Node.SetActive, false);
        // The argument order is the order of the chain and must match the Moves links: the pot on
        // top, then the one at the sheet, then the one at the pin.
        stage.Chain<PlaydoughsNestedItemController>(onTop, underSheet, underPin);
        Put(Girl(14).Doing(Pose.SitOnGround, Mood.Joy) with { Skin = Skins.Fair, Hairdo = Hairdo.Pigtails }, 330, 700);
        Put(Boy(15).Doing(Pose.SitOnGround, Mood.Grin) with { Skin = Skins.Deep }, 520, 700, flip: true);
        Put(Girl(16).FromBehind().Doing(Pose.SitOnGround) with { Hairdo = Hairdo.Braid, Skin = Skins.Tan }, 420, 760);
        Put(Nursery.Teddy(Pink), 300, 760).OnTap(Reaction.Hop, PropSounds.Boing);
        Tuck(DollhouseKinds.DoughPot, 250, 640, Keepsakes.Pouf(Lilac), below: 16);
    }
}
