/*
 * Puts rows of trees, bushes or flowers on a place, cycling through a fixed stock. The three
 * public methods differ only in the stock they hand to Plant, which picks drawing and size from a
 * spot's position in the list. "Neighbours" therefore means neighbours in that list, and the count
 * starts again at each call.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Park;

/// <summary>Plants the park from a small nursery, taking its stock in turn so that no two neighbours are alike.</summary>
internal static class Planting
{
    private static readonly Drawing[] s_trees =
    [
        Trees.Oak(Green, 1), Trees.Fir(Pine), Trees.Oak(Lime.Mix(Green, 0.4), 2), Trees.Oak(Pine, 3), Trees.Birch(Lime, 4),
        Trees.Oak(Green.Mix(Teal, 0.4), 5), Trees.Fir(Pine.Mix(Teal, 0.3)),
    ];

    private static readonly Drawing[] s_bushes =
    [
        Plants.Bush(Green, Pink, 1), Plants.Bush(Pine, White, 2), Plants.Bush(Green, null, 3), Plants.Bush(Pine, Yellow, 4),
        Plants.Bush(Green.Mix(Teal, 0.4), Lilac, 5), Plants.Bush(Green, Red, 6), Plants.Bush(Pine, null, 7),
    ];

    private static readonly Drawing[] s_flowers =
    [
        Plants.Daisies(White), Plants.Lupins(Purple), Plants.Fern(Green), Plants.Daisies(Yellow), Plants.Lupins(Pink),
        Plants.Daisies(Red), Plants.Fern(Pine), Plants.Daisies(Sky), Plants.Lupins(Blue),
    ];

    public static void PlantTrees(this Place place, params IEnumerable<Spot> spots) => Plant(place, s_trees, spots);

    public static void PlantBushes(this Place place, params IEnumerable<Spot> spots) => Plant(place, s_bushes, spots);

    public static void PlantFlowers(this Place place, params IEnumerable<Spot> spots) => Plant(place, s_flowers, spots);

    private static void Plant(Place place, Drawing[] stock, IEnumerable<Spot> spots)
    {
        // The product is taken modulo 5 before the 0.04, so sizes run 0.92, 1.04, 0.96, 1.08, 1.00
        // and repeat. With seven drawings in stock, the same pair of drawing and size returns
        // after 35 spots.
        foreach (var (index, spot) in spots.Index())
            place.Put(stock[index % stock.Length], spot, scale: 0.92 + index * 3 % 5 * 0.04);
    }
}
