/*
 * Sets out the café: the counter with its steam and barista, then three tables with customers and
 * small finds around them. TheCafe is one step of Lay and works through Put and Hide of Hall. The
 * two finds hidden on the counter take offsets from it, while the others take spots in the hall.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Museum;

// The café in the lower right corner of the great hall.
internal sealed partial class GreatHall
{
    private void TheCafe()
    {
        var counter = Put(Cafe.Counter, 960, 1270).Forward(130);
        counter.Hide(MuseumKinds.Teacup, 180, -2, scale: 0.8);
        counter.Hide(MuseumKinds.Cupcake, 110, -12, scale: 0.8);
        Put(Steam(), 990, 1200).Bob(5, 1.4);
        var barista = Man(60).AsBarista().Doing(Pose.Hold, Mood.Grin).Holding(Props.Cup(Teal));
        // The first stop repeats the spot where he is placed, so change both together. Each later
        // stop is 60 right and 30 down.
        stage.Barista(Put(barista, 1040, 1238), (1040, 1238), (1100, 1268), (1160, 1298));
        Put(Cafe.Menu, 930, 1330).OnTap(Reaction.Wiggle, PropSounds.Swish);
        // Stools stand 50 to either side and 10 lower, so the table at (900, 1470) gets (850,
        // 1480) and (950, 1480). Customers are placed by hand below and do not follow a moved
        // table.
        foreach (var (x, y, cloth) in new[] { (900, 1470, Red), (1120, 1520, Teal), (1300, 1420, Yellow) })
        {
            Put(Furniture.CafeTable(cloth), x, y);
            Put(Furniture.Stool(Walls.Midnight), x - 50, y + 10);
            Put(Furniture.Stool(Walls.Midnight), x + 50, y + 10);
        }

        Put(Woman(61).Seated().Doing(Pose.Sit, Mood.Joy).Holding(Props.Cup(Red)), 850, 1475);
        Put(Girl(62).Seated().Doing(Pose.Sit, Mood.Grin), 950, 1480, flip: true);
        Hide(MuseumKinds.Cupcake, 905, 1440, scale: 0.8);
        Put(Man(63).Seated().Doing(Pose.Sit, Mood.Calm).Reading(Props.Newspaper), 1170, 1530, flip: true);
        Hide(MuseumKinds.Camera, 1060, 1560, scale: 0.8);
        Hide(MuseumKinds.Bone, 1290, 1590, turn: 30);
        Put(Grandma(64).Seated().Doing(Pose.Sit, Mood.Joy), 1250, 1430);
        Put(Animals.Cat(Orange), 1340, 1480).OnTap(Reaction.Hop, PropSounds.Meow);
        Put(Fittings.Palm(7), 1360, 1330);
        Hide(MuseumKinds.Paintbrush, 1215, 1620, turn: 20);
        Put(Furniture.Bin(Teal), 1250, 1640);
    }

    /// <summary>
    /// Returning an array picks the animated Put, which runs these three frames at its default of 6
    /// a second.
    /// </summary>
    private static Drawing[] Steam() =>
        [.. Enumerable.Range(0, 3).Select(puff => Weather.Smoke(puff).Scaled(0.35))];
}
