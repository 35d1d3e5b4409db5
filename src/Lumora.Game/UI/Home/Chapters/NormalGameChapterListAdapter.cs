/*
 * Connects chapter models to list cards: the template handler creates a card, UpdateViewsHolder
 * hands it a model through Init, and SizeOf supplies its height.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Binds the chapter list's recycled cards to their chapters.</summary>
public sealed class NormalGameChapterListAdapter(ListViewParameters parameters)
    : ListViewAdapter<NormalGameChapterItemModel, NormalGameChapterItemController>(
        parameters, new ListItemTemplateHandler(() => new NormalGameChapterItemController()))
{
    protected override void UpdateViewsHolder(NormalGameChapterItemController item, NormalGameChapterItemModel model) =>
        item.Init(model);

    /// <summary>
    /// The height follows from the visual state alone, so no card is needed to measure an item.
    /// </summary>
    protected override float SizeOf(NormalGameChapterItemModel model) =>
        NormalGameChapterItemController.HeightIn(model.VisualState);
}
