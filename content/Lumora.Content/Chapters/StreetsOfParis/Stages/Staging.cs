using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.StreetsOfParis;

/// <summary>The groupings that recur all over the city.</summary>
internal static class Staging
{
    // Houses are large, so the whole city is built from these few.
    public static readonly Drawing CreamHouse = Houses.Townhouse(0xFFE9C4, Teal, 0x6F86CF);
    public static readonly Drawing PinkHouse = Houses.Townhouse(0xFFC9BC, Blue, 0x8478C4);

    public static readonly Drawing GreenTree = StreetFurniture.PlaneTree(Green);
    public static readonly Drawing LimeTree = StreetFurniture.PlaneTree(0x86C848);
    public static readonly Drawing CherryTree = Trees.Blossom(2);
    public static readonly Drawing Lamp = Furniture.Lamp(Navy);

    extension(Person person)
    {
        public Person Away => person with { Facing = Facing.Away };

        public Person Under(Drawing hat) => person with { Hat = hat };

        public Person Carrying(Drawing load) => person with { Pose = Pose.Carry, InArms = load };

        /// <summary>Holds something out at the height of the chest.</summary>
        public Person Offering(Drawing prop) =>
            person with { Pose = person.Pose with { Right = Reach.Hold }, InRightHand = prop };

        /// <summary>Holds something up beside the face.</summary>
        public Person Raising(Drawing prop) => person with { Pose = person.Pose with { Right = Reach.Up }, InRightHand = prop };

        public Person Seated(Mood? mood = null) => person.Doing(Pose.Sit, mood);

        /// <summary>Two pictures, which is as much of a gesture as a figure in a crowd needs.</summary>
        public Drawing[] Alternating(Pose other) => [person, person.Doing(other)];
    }

    extension(Place place)
    {
        /// <summary>A house with a shop and a balcony floor. Put the residents on it, then call <c>Railed</c>.</summary>
        public Thing House(Drawing house, Drawing shop, double x, double y, bool flip = false, Depth depth = Depth.Back)
        {
            var building = place.Put(house, x, y, flip, depth: depth);
            building.Put(shop, 0, 0, flip);
            building.Put(Houses.BalconyFloor, 0, 0, flip);
            return building;
        }

        public Thing Sit(Person person, double x, double y, Hue cane, bool flip = false)
        {
            var chair = place.Put(StreetFurniture.BistroChair(cane), x, y, flip);
            chair.Put(person.Draw().WithoutShadow(), 0, 0, flip);
            return chair;
        }

        /// <summary>A stall with its keeper. Returns the counter's top, to set the wares out on.</summary>
        public Thing Stall(Hue canvas, Person keeper, double x, double y, bool flip = false)
        {
            var stall = place.Put(Market.StallBack(canvas), x, y, flip);
            stall.Put(keeper, flip ? -22 : 22, -14, !flip);
            stall.Put(Market.Counter(canvas), 0, 0, flip);
            return stall.Anchor(0, -Market.COUNTER_HEIGHT);
        }

        public void Pigeons(params Spot[] spots)
        {
            foreach (var (index, spot) in spots.Index())
            {
                Drawing[] pecking = [Birds.Pigeon(), Birds.Pigeon(), Birds.Pigeon(), Birds.Pigeon(pecking: true)];
                place.Put(pecking, spot.X, spot.Y, flip: index % 2 == 1, framesPerSecond: 2.5);
            }
        }

        public void Plant(Drawing tree, params Spot[] spots)
        {
            foreach (var spot in spots)
                place.Put(tree, spot, scale: new Dice((int)(spot.X + spot.Y)).Between(0.92, 1.08)).Sway(0.8);
        }

        /// <summary>Notes that float about a musician.</summary>
        public void Music(double x, double y)
        {
            place.Put(Props.MusicNote(Purple), x, y, depth: Depth.Front).Bob(7, 1.6).Sway(12, 2);
            place.Put(Props.MusicNote(Red), x + 22, y - 24, scale: 0.8, depth: Depth.Front).Bob(7, 1.9).Sway(12, 2);
        }
    }

    extension(Thing house)
    {
        /// <summary>Closes a house's balcony with its rail and a box of flowers so far along it.</summary>
        public Thing Railed(Hue flowers, params double[] boxes)
        {
            house.Put(Houses.BalconyRail, 0, 0, house.IsFlipped);
            foreach (var along in boxes)
            {
                var hook = Iso.At(along, 30, Houses.BALCONY_HEIGHT + 12);
                house.Put(Houses.WindowBox(flowers), house.IsFlipped ? -hook.X : hook.X, hook.Y, house.IsFlipped);
            }

            return house;
        }

        /// <summary>The spot on a house's balcony so far along its front.</summary>
        public Thing Balcony(double along)
        {
            var spot = Iso.At(along, 12, Houses.BALCONY_HEIGHT);
            return house.Anchor(house.IsFlipped ? -spot.X : spot.X, spot.Y);
        }
    }
}
