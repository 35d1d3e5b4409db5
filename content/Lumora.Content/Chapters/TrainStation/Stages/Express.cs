using Lumora.Content.Cast;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.TrainStation;

/// <summary>The train that runs the length of the map, calling in each stage.</summary>
internal static class Express
{
    // Last of the back band, so that it passes before what lies beyond its line and behind all else.
    private const int BEFORE_THE_BACK_BAND = 50_000;

    public static void Run(Map map)
    {
        (Spot At, double Wait)[] stops = [Stop(0, 0), Stop(1060, 5), Stop(1985, 16), Stop(3560, 5), Stop(5000, 1)];
        var train = map.Anchor(stops[0].At.X, stops[0].At.Y, Depth.Back, "Express").Forward(BEFORE_THE_BACK_BAND);
        const double TENDER = -RollingStock.TENDER_LENGTH - RollingStock.COUPLING;
        const double COACH = -RollingStock.COACH_LENGTH - RollingStock.COUPLING;
        train.Put(RollingStock.Coach(Purple, Boy(74), Woman(75), Grandpa(76), Girl(77)), Iso.At(TENDER + COACH, 0));
        train.Put(RollingStock.Tender(Blue), Iso.At(TENDER, 0));
        train.Put(RollingStock.Engine(Blue, Red, Woman(78).AsDriver()), 0, 0).Smoking(RollingStock.Funnel);
        map.Train(train, stops, TrainStationSounds.TrainAmbient, TrainStationSounds.TrainPass, TrainStationSounds.TrainStop);
    }

    private static (Spot, double) Stop(double x, double wait) => (Lanes.On(Lanes.MAIN, x), wait);
}
