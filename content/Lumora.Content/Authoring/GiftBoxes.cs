using Lumora.Content.Cast;
using static OrvexStudio.MobileGames.Lumora.GiftBoxController;

namespace Lumora.Content.Authoring;

/// <summary>Builds the gift boxes, which look the same in every chapter.</summary>
internal static class GiftBoxes
{
    // A tapped box leaps at the player and swells to eight times its size.
    private const float DENSITY = 5;

    public static Thing Fill(Thing stand, GiftBoxColor color)
    {
        var stage = stand.Within
            ?? throw stand.Owner.Error(stand.Node, "This gift box belongs to no stage.", "Put it in a stage.");
        var node = Findable.AddPiece(stand, "Box", DrawingOf(color), DENSITY);
        node.Add(new GiftBoxController
        {
            Color = color,
            GiftBoxInfos = [new GiftBoxInfo(color, node.Get<SpriteRenderer>().Sprite!)],
            AssignedAreaId = stage.Id,
        });
        return stand;
    }

    private static Drawing DrawingOf(GiftBoxColor color) => color switch
    {
        GiftBoxColor.Blue => Props.GiftBox(Blue, Yellow),
        GiftBoxColor.Green => Props.GiftBox(Green, Red),
        GiftBoxColor.Orange => Props.GiftBox(Orange, Teal),
        GiftBoxColor.Purple => Props.GiftBox(Purple, Yellow),
        _ => Props.GiftBox(Red, Yellow),
    };
}
