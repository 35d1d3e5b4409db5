namespace Lumora.Content.Authoring;

/// <summary>People, animals and birds that move along a route for ever.</summary>
public static class Walks
{
    extension(Place place)
    {
        /// <summary>
        /// Walks a route in straight lines, turning to face the way it goes. A route that ends where it began is a round;
        /// any other is walked there and back. Returns the body, which can carry things and react to a tap.
        /// </summary>
        /// <param name="frames">A cycle that faces right.</param>
        /// <param name="speed">Art pixels a second.</param>
        /// <param name="away">The same cycle seen from behind, for the legs that lead up the map.</param>
        public Thing Walk(
            Drawing[] frames, Spot[] route, double speed = 45, double framesPerSecond = 8, Drawing[]? away = null,
            Depth? depth = null)
        {
            if (route.Distinct().Count() < 2 || speed <= 0)
                throw place.Owner.Error(place.Node, "This walk leads nowhere.",
                    "Give it two different spots and a speed above 0.");

            var legs = LegsOf(route[0] == route[^1] ? route : [.. route, .. route.AsEnumerable().Reverse().Skip(1)], speed);
            var carrier = place.Anchor(route[0].X, route[0].Y, depth, "Walk").Roaming();
            var body = carrier.Put(frames[0], 0, 0).FlipBook(frames, framesPerSecond);
            carrier.Forever(
                carrier.Track(Channel.X, Along(legs, spot => Units.Of(spot - route[0]).X)),
                carrier.Track(Channel.Y, Along(legs, spot => Units.Of(spot - route[0]).Y)),
                carrier.Track(Channel.ScaleX, Stepped(legs, leg => leg.To.X < leg.From.X ? -1 : 1)));
            if (away is not null)
            {
                var back = carrier.Put(away[0], 0, 0).FlipBook(away, framesPerSecond).Inactive();
                carrier.Forever(
                    body.Track(Channel.Shown, Stepped(legs, leg => leg.To.Y < leg.From.Y ? 0 : 1)),
                    back.Track(Channel.Shown, Stepped(legs, leg => leg.To.Y < leg.From.Y ? 1 : 0)));
            }

            return body;
        }
    }

    private static List<Leg> LegsOf(Spot[] round, double speed)
    {
        var legs = new List<Leg>();
        var time = 0f;
        foreach (var (from, to) in round.Zip(round.Skip(1)))
            legs.Add(new Leg(from, to, time, time += (float)((to - from).Length / speed)));
        return legs;
    }

    private static Keyframes Along(List<Leg> legs, Func<Spot, float> value) =>
        Keyframes.Linear([(0, value(legs[0].From)), .. legs.Select(leg => (leg.End, value(leg.To)))]);

    private static Keyframes Stepped(List<Leg> legs, Func<Leg, float> value) =>
        Keyframes.Linear([.. legs.SelectMany(leg => new[] { (leg.Start, value(leg)), (leg.End, value(leg)) })]);

    private sealed record Leg(Spot From, Spot To, float Start, float End);
}
