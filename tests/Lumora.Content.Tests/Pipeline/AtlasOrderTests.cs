/*
 * Checks how sprites are ordered for atlas pages by where they stand in the map, and how those
 * places are gathered from a bundle's scenes. PageOrder takes the sprites and a list of places for
 * each sprite index and returns the indexes in page order, while PlacesOfSprites yields such
 * places from real scene nodes.
 */
using Lumora.Content.Baking;
using static Lumora.Content.Ink.Palette;
using static Lumora.Content.Tests.FixturePlan;

namespace Lumora.Content.Tests;

public sealed class AtlasOrderTests
{
    [Fact]
    public void A_sprite_drawn_in_several_parts_of_the_map_fills_pages_beside_the_part_that_holds_most_of_its_places()
    {
        var sources = "Bench Lamp Well Gate Barrel Poster Flag".Split(' ')
            .Select(name => new SpriteSource(name, Block(name, Red), Bundle.SHARP)).ToList();
        // These numbers are the positions of the names in the list above; both the places and the
        // resulting order use them as keys.
        var (bench, lamp, well, gate, barrel, poster, flag) = (0, 1, 2, 3, 4, 5, 6);
        // The poster has no entry at all. Two of the lamp's three places lie by the bench, which
        // settles its part; the flag has one in each of three parts, so none holds most of them.
        var places = new Dictionary<int, List<Vector2>>
        {
            [bench] = [new(0, 0)],
            [well] = [new(2, 1)],
            [gate] = [new(200, 200)],
            [barrel] = [new(202, 201)],
            // Twice by the bench and the well, once by the gate.
            [lamp] = [new(1, 0), new(1, 2), new(201, 200)],
            // Once in each of three parts.
            [flag] = [new(3, 0), new(200, 203), new(400, 0)],
        };

        var order = AtlasBaker.PageOrder(sources, places);

        // The poster is shown by no scene and the flag belongs to no part, so they come first; the lamp comes among the
        // bench and the well.
        Assert.Equal([poster, flag], order[..2].Order());
        // Three different positions whose highest and lowest are 2 apart must be neighbours, such
        // as 2, 3 and 4, in whatever order.
        var steps = new[] { bench, lamp, well }.Select(index => order.IndexOf(index)).ToList();
        Assert.True(steps.Max() - steps.Min() == 2, string.Join(',', order));
    }

    [Fact]
    public void The_frames_of_a_flip_book_are_drawn_where_its_renderer_stands()
    {
        var bundle = new Bundle("flip");
        // Both wings bear the same name and differ only in colour, so they have to be told apart
        // as sprites, not by name.
        var (still, first, second) =
            (bundle.Sprite(Block("Still", Blue)), bundle.Sprite(Block("Wing", Red)), bundle.Sprite(Block("Wing", Green)));
        var renderer = new SpriteRenderer { Sprite = first };
        var bird = new Node("bird") { renderer };
        bird.Attach(new Animator
        {
            Layers = [new AnimatorLayer("Flap", new MotionClip("Flap", [new FlipBookTrack(renderer, [first, second], 4)]))],
        });
        // The bird stands away from the origin, so a place that ignored the node's matrix would
        // fail the check.
        bird.LocalPosition = new Vector2(40, 30);
        bundle.AddScene(new Node("scene") { new Node("post") { new SpriteRenderer { Sprite = still } }, bird });

        var places = bundle.PlacesOfSprites();
        IBakedReferences references = bundle;

        // The second frame is shown only through the track. Its place is the middle of its bounds,
        // moved by the matrix of the bird.
        Assert.Equal(
            [Vector2.Transform(second.UnitBounds.Center, bird.WorldMatrix)], places[references.IndexOf(second)!.Value]);
        // The first frame counts twice: once as the renderer's own sprite and once as a frame of
        // the flip book.
        Assert.Equal(2, places[references.IndexOf(first)!.Value].Count);
        Assert.Single(places[references.IndexOf(still)!.Value]);
    }
}
