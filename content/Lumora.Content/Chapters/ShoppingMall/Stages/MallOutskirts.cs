namespace Lumora.Content.Chapters.ShoppingMall;

/// <summary>What lies round the stages and hides nothing.</summary>
internal static class MallOutskirts
{
    public static void Lay(Map map)
    {
        map.PutAll(Atrium.Palm(9), (-90, 400), (-110, 900), (-80, 1400));
    }
}
