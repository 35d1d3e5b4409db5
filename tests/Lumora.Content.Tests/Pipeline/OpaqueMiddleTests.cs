using Lumora.Engine.Content;
using Panels = Lumora.Content.Interface.Panels;
using Ribbons = Lumora.Content.Interface.Ribbons;

namespace Lumora.Content.Tests;

public sealed class OpaqueMiddleTests : IDisposable
{
    private readonly BakedFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// A bar's stretched rows hide what lies behind nearly from edge to edge, less its soft outline; a frame with a hole hides
    /// nothing there, and no sprite's opaque middle reaches past its edges.
    /// </summary>
    [Fact]
    public void A_sliced_sprite_is_opaque_in_its_middle_only_where_every_row_there_hides_what_lies_behind()
    {
        _folder.Bake(output =>
        {
            var bundle = new Baking.Bundle(ContentLibrary.INTERFACE_BUNDLE);
            foreach (var drawing in new[] { Panels.Bar, Panels.Card, Panels.PictureEdge, Panels.Halo, Ribbons.RedTitle })
                bundle.Sprite(drawing);
            bundle.Bake(output);
        });
        var sprites = SpriteSheet.Read(_folder.Root, ContentLibrary.INTERFACE_BUNDLE).Sprites
            .Where(sprite => sprite.Border is not null).ToDictionary(sprite => sprite.Family);

        Assert.True(sprites["Panels.Bar"].OpaqueMiddle is [> 0 and < 16, > 0 and < 16]);
        Assert.True(sprites["Panels.Card"].OpaqueMiddle is [> 0 and < 8, > 0 and < 8]);
        Assert.Null(sprites["Panels.PictureEdge"].OpaqueMiddle);
        Assert.All(sprites.Values, sprite => Assert.True(sprite.OpaqueMiddle is not [var left, var right]
            || (left >= 0 && right >= 0 && left + right < sprite.Width / sprite.Density)));
    }
}
