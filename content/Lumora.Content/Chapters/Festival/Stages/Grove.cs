using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Festival;

/// <summary>The few broad trees that stand all round the fair, shared so that each is baked once.</summary>
internal static class Grove
{
    public static readonly Drawing[] Trees =
        [Cast.Trees.Oak(Green, 1), Cast.Trees.Oak(Lime, 2), Cast.Trees.Oak(Green, 3, Red)];
}
