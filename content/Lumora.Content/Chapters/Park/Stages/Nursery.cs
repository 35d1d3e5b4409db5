/*
 * Holds the shared plant drawings and strews them over a place in a fixed, repeatable pattern.
 * Stages put the named drawings singly, while PlantTrees, PlantBushes and PlantFlowers each pass a
 * stock and a base size to Plant. No chance is involved: the position in the list settles both
 * drawing and scale.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Park;

/// <summary>The park's stock of plants. It is small, since every variety is baked, and is taken in turn for variety.</summary>
internal static class Nursery
{
    public static readonly Drawing Oak = Trees.Oak(Green, 1);
    public static readonly Drawing PaleOak = Trees.Oak(Lime.Mix(Green, 0.3), 2);
    public static readonly Drawing AutumnOak = Trees.Oak(Orange.Mix(Gold, 0.4), 6);
    public static readonly Drawing Cherry = Trees.Blossom(1);
    public static readonly Drawing Birch = Trees.Birch(Lime, 4);
    public static readonly Drawing Fir = Trees.Fir(Pine);
    public static readonly Drawing Hedge = Plants.Hedge(130, 1, White);
    public static readonly Drawing Border = Garden.FlowerBorder;
    public static readonly Drawing Roses = Garden.RoseBorder;

    /// <summary>
    /// Must stay below the fields it names, because static initialisers run in textual order;
    /// placed above them it would collect nulls.
    /// </summary>
    private static readonly Drawing[] s_trees = [Oak, Fir, PaleOak, Trees.Oak(Pine, 3), Birch];

    private static readonly Drawing[] s_bushes =
    [
        Plants.Bush(Green, Pink, 1), Plants.Bush(Pine, White, 2), Plants.Bush(Lime.Mix(Green, 0.4), null, 3),
        Plants.Bush(Green, Yellow, 4), Plants.Bush(0xE583C4, White, 5), Plants.Bush(Green, Red, 6), Plants.Bush(Pine, null, 7),
    ];

    private static readonly Drawing[] s_flowers =
    [
        Plants.Daisies(White), Plants.Lupins(Purple), Plants.Fern(Green), Plants.Daisies(Yellow), Plants.Lupins(Pink),
        Garden.Tulips(Red), Plants.Daisies(Red), Plants.Lupins(Blue), Garden.Tulips(Yellow),
    ];

    extension(Place place)
    {
        public void PlantTrees(params IEnumerable<Spot> spots) => Plant(place, s_trees, spots, 1);

        public void PlantBushes(params IEnumerable<Spot> spots) => Plant(place, s_bushes, spots, 1.08);

        public void PlantFlowers(params IEnumerable<Spot> spots) => Plant(place, s_flowers, spots, 1);
    }

    private static void Plant(Place place, Drawing[] stock, IEnumerable<Spot> spots, double size)
    {
        // The factor index * 3 % 7 runs 0, 3, 6, 2, 5, 1, 4, so scales range from 0.9 to 1.14
        // times the base size and neighbours differ. With seven bushes, each bush always meets the
        // same size; five trees and nine flowers keep changing. An empty list plants nothing.
        foreach (var (index, spot) in spots.Index())
            place.Put(stock[index % stock.Length], spot, scale: size * (0.9 + index * 3 % 7 * 0.04));
    }
}
