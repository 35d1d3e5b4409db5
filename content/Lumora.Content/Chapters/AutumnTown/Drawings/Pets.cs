using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.AutumnTown;

/// <summary>The town's own animals, and the things they make their beds in.</summary>
[Living]
public static class Pets
{
    /// <summary>A cat curled asleep in a basket of warm washing.</summary>
    public static Drawing CatInBasket => new(pen =>
    {
        pen.Draw(Yards.Basket());
        pen.Draw(Animals.SleepingCat(Orange), 0, -40, 0.9);
    });
}
