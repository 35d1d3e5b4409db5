/*
 * Adds two operations to the base chain that zero the hat's or the glasses' local position and
 * rotation and set its scale to one, skipping an unassigned node.
 */
namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The elf's chain, whose clips move his hat and glasses.</summary>
public sealed class CandyElfNestedItemController : NestedItemControllerBase
{
    [Authored] public Node? CandyElfHatCollectibleItem { get; set; }
    [Authored] public Node? CandyElfGlassesCollectibleItem { get; set; }

    [Operation]
    public void OnResetCandyElfHatCollectibleItemProperties() => ResetPart(CandyElfHatCollectibleItem);

    [Operation]
    public void OnResetCandyElfGlassesCollectibleItemProperties() => ResetPart(CandyElfGlassesCollectibleItem);
}
