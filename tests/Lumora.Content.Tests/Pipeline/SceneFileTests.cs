/*
 * Writes a small scene to a bundle and reads it back, to show what survives and what is refused.
 * BakeToy makes the one scene that nearly all the tests use: a root with a Probe, and a
 * switched-off Lamp with a picture. Tests then read it through ContentLibrary.Current, which needs
 * a started host, or first damage the baked files and expect a ContentException. The damage is
 * done by replacing exact pieces of JSON, so a change to BakeToy or Probe can leave those
 * replacements without a match.
 */
using Lumora.Content.Baking;
using Lumora.Content.Ink;

[assembly: ContentTypes]

namespace Lumora.Content.Tests;

public sealed class SceneFileTests : IDisposable
{
    private const string FILE = "toy/scene.json";

    private static readonly SceneReference s_toy = new("toy");

    private readonly BakedFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_scene_comes_back_with_its_values_references_and_bindings()
    {
        BakeToy();
        using var host = _folder.StartHost();
        var root = Read(host);
        var (probe, lamp) = (root.Get<Probe>(), root.Children[0]);

        Assert.Equal((new Vector2(1.5f, -2), 30f, new Vector2(-1, 2), false),
            (lamp.LocalPosition, lamp.LocalRotation, lamp.LocalScale, lamp.IsActive));
        Assert.False(lamp.Get<SpriteRenderer>().Enabled);
        // The rectangle is given by its edges: a block 60 wide and 60 high, standing on its
        // origin, runs from -30 to 30 across and from 0 to 60 upwards.
        Assert.Equal(new Rect(-30, 0, 30, 60), lamp.Get<SpriteRenderer>().Sprite!.Bounds);
        Assert.Equal((0, Color.Hex(0x336699), Ease.OutBack), (probe.Count, probe.Tint, probe.Ease));
        Assert.Equal(new LocalizedString("Common", "Ok"), probe.Text);
        Assert.Equal([new MinMaxRangedValue(1, 2)], probe.Ranges["near"]);
        // References must lead to the very objects in the scene, not to equal copies.
        Assert.Same(lamp.Get<SpriteRenderer>(), probe.Friend);
        // One track listed twice was written, so one object listed twice must come back.
        Assert.Same(probe.Tracks[0], probe.Tracks[1]);
        Assert.Same(lamp, Assert.IsType<CurveTrack>(probe.Tracks[0]).Target);
        // Halfway along a line from (0, 0) to (2, 8).
        Assert.Equal(4, ((CurveTrack)probe.Tracks[0]).Curve.Evaluate(1));
        // It was 5 when the scene was written, but it isn't marked as authored and so isn't
        // stored.
        Assert.Equal(0, probe.Scratch);

        // Raises both bindings at once: Bump takes Scratch from 0 to 1, and SetActive, with its
        // stored argument, switches on the Lamp that was read as inactive.
        probe.Poked.Raise();
        Assert.Equal((1, true), (probe.Scratch, lamp.IsActive));
    }

    /// <summary>
    /// Each row breaks one thing in a sound file. A reference is a node and a component in it:
    /// [1,0] is the Lamp's renderer, while [0,0] is the Probe, which a Renderer property can't
    /// take. Node 1 is the Lamp, so "parent":1 makes it its own parent. Type names that exist
    /// elsewhere, such as ContentServer, must be refused as well, because only registered
    /// components may be created from a file.
    /// </summary>
    [Theory]
    [InlineData("\"$type\":\"Probe\"", "\"$type\":\"Process\"", "Toy: \"Process\" is not a registered Component")]
    [InlineData("\"$type\":\"Probe\"", "\"$type\":\"ContentServer\"", "is not a registered Component")]
    [InlineData("\"$type\":\"Probe\",", "", "is not a registered Component")]
    [InlineData("\"$type\":\"CurveTrack\"", "\"$type\":\"Probe\"", "Probe.Tracks[0]: \"Probe\" is not a registered MotionTrack")]
    [InlineData("\"Bump\"", "\"Destroy\"", "Probe.Poked: \"Destroy\" is not a registered operation of Probe")]
    [InlineData("\"Count\":0", "\"Scratch\":7", "Probe has no authored property \"Scratch\"")]
    [InlineData("\"Count\":0", "\"Count\":\"many\"", "Probe.Count: \"many\" is not a valid Int32")]
    [InlineData("\"Sprite\":0", "\"Sprite\":9", "Toy/Lamp: SpriteRenderer.Sprite: 9 is not a valid Sprite")]
    [InlineData("\"Friend\":[1,0]", "\"Friend\":[0,0]", "Probe.Friend: A Probe is not a Renderer")]
    [InlineData("{\"Table\":\"Common\",\"Key\":\"Ok\"}", "{\"$asset\":\"../../secret\"}",
        "Probe.Text: \"../../secret\" lies outside")]
    [InlineData("{\"Table\":\"Common\",\"Key\":\"Ok\"}", "{\"$asset\":\"/etc/secret\"}",
        "Probe.Text: \"/etc/secret\" lies outside")]
    [InlineData("\"parent\":0", "\"parent\":1", "node 1: parent")]
    [InlineData("\"components\"", "\"parts\"", "Toy: This is not how a scene is laid out")]
    [InlineData("\"Lamp\"", "\"Lamp", "line 1, column")]
    public void A_broken_file_is_refused_with_its_name_the_place_and_a_cure(string old, string replacement, string expected)
    {
        BakeToy();
        _folder.Replace(FILE, old, replacement);
        using var host = _folder.StartHost();

        var error = Assert.Throws<ContentException>(() => Read(host));

        Assert.StartsWith(FILE, error.Message);
        Assert.Contains(expected, error.Message);
        Assert.EndsWith(ContentException.REBUILD, error.Message);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void A_damaged_atlas_page_is_refused(int byteToFlip)
    {
        BakeToy();
        var page = _folder.PathOf("toy/page-0.pixels");
        var bytes = File.ReadAllBytes(page);
        // Picks the first byte for 0 and the last for -1: with 100 bytes, 100 % 100 is 0 and 99 %
        // 100 is 99. Flipping one bit keeps the length, so the damage shows only in the content.
        bytes[(bytes.Length + byteToFlip) % bytes.Length] ^= 0x10;
        File.WriteAllBytes(page, bytes);
        using var host = _folder.StartHost();

        Assert.Equal("toy/page-0.pixels", Assert.Throws<ContentException>(() => Read(host)).File);
    }

    [Fact]
    public void What_could_not_be_loaded_again_is_refused_when_it_is_written()
    {
        (Probe Probe, string Place)[] cases =
        [
            (new Probe { Poked = { () => { } } }, "Probe.Poked"),
            (new Probe { Friend = new SpriteRenderer() }, "Probe.Friend"),
            (new Probe { Tint = new Color(float.NaN, 0, 0) }, "Probe.Tint"),
        ];
        // A lambda has no name to store, the renderer belongs to no node of this scene, and NaN is
        // not a usable colour. Each must fail while writing, with the place named, rather than
        // when a player loads the scene.
        foreach (var (probe, place) in cases)
        {
            var error = Assert.Throws<ContentException>(() =>
                ContentWriter.WriteScene(FILE, new Node("Toy") { probe }, new Bundle("toy")));
            Assert.Equal($"Toy: {place}", error.Place);
        }
    }

    [Fact]
    public void A_scene_read_ahead_is_loaded_once_from_what_was_read_and_then_read_anew()
    {
        BakeToy();
        using var host = _folder.StartHost();
        var reading = ContentLibrary.Current.ReadAheadAsync(s_toy);

        // Only a hint: a bundle that the manifest lacks is told of by its loading, and leaves the other read.
        Assert.False(host.Await(ContentLibrary.Current.ReadAheadAsync(new SceneReference("nowhere"))));
        Assert.True(host.Await(reading));
        // False, as this scene has already been read ahead and waits to be loaded.
        Assert.False(host.Await(ContentLibrary.Current.ReadAheadAsync(s_toy)));
        // Changed on disk after the reading, so that Count tells where a scene came from: 0 from
        // what was read ahead, 3 from the file.
        _folder.Replace(FILE, "\"Count\":0", "\"Count\":3");

        Assert.Equal(0, Read(host).Get<Probe>().Count);
        // The load before this one used up the reading, so this one goes to the file.
        Assert.Equal(3, Read(host).Get<Probe>().Count);

        // A reading that a load takes over before it is done is the load's to finish.
        var taken = ContentLibrary.Current.ReadAheadAsync(s_toy);
        Assert.Equal(3, Read(host).Get<Probe>().Count);
        Assert.False(host.Await(taken));
    }

    [Fact]
    public void A_broken_file_read_ahead_is_refused_when_the_scene_is_loaded()
    {
        BakeToy();
        _folder.Replace(FILE, "\"Count\":0", "\"Count\":\"many\"");
        using var host = _folder.StartHost();
        var reading = ContentLibrary.Current.ReadAheadAsync(s_toy);
        // Reading ahead reports the failure only as false. The error itself is left to the load,
        // which must throw it in full, and nothing may reach the log in between.
        Assert.False(host.Await(reading));

        var error = Assert.Throws<ContentException>(() => Read(host));

        Assert.Contains("Probe.Count: \"many\" is not a valid Int32", error.Message);
        Assert.Empty(host.Log.Exceptions);
    }

    [Fact]
    public void Unloading_a_scene_releases_its_pictures()
    {
        BakeToy();
        using var host = _folder.StartHost();
        // Loaded rather than only read, because the test needs the scene object that can be
        // unloaded.
        var scene = host.Await(ContentLibrary.Current.LoadSceneAsync(new SceneReference("toy")));
        // The Lamp is baked inactive, so a search that skips inactive nodes would not find its
        // renderer.
        var texture = scene.Root.FindInChildren<SpriteRenderer>(includeInactive: true)!.Sprite!.Texture!;
        Assert.False(texture.IsDisposed);

        scene.Unload();

        Assert.True(texture.IsDisposed);
    }

    /// <summary>
    /// Gives the root without loading it into the host.
    /// </summary>
    private static Node Read(HeadlessHost host) => host.Await(ContentLibrary.Current.ReadSceneAsync(s_toy)).Root;

    private void BakeToy()
    {
        var bundle = new Bundle("toy");
        var picture = new SpriteRenderer { Sprite = bundle.Sprite(FixturePlan.Block("Lamp", Palette.Red), 2), Enabled = false };
        var lamp = new Node("Lamp") { LocalPosition = new(1.5f, -2), LocalRotation = 30, LocalScale = new(-1, 2) }.With(picture)
            .Inactive();
        // Aims at the Lamp, so the track carries a reference to a node as well as a curve. It goes
        // into Tracks twice, to test that sharing is kept.
        var track = new CurveTrack(lamp, Channel.Y, Curve.Linear((0, 0), (2, 8)));
        var probe = new Probe
        {
            Count = 0,
            Tint = Color.Hex(0x336699),
            Ease = Ease.OutBack,
            Text = new LocalizedString("Common", "Ok"),
            Ranges = { ["near"] = [new MinMaxRangedValue(1, 2)] },
            Friend = picture,
            Tracks = [track, track],
            Scratch = 5,
        };
        // Bindings are made from methods of objects in the scene, one without an argument and one
        // with.
        probe.Poked.Add(probe.Bump);
        probe.Poked.Add(lamp.SetActive, true);
        bundle.AddScene(new Node("Toy") { probe, lamp });
        _folder.Bake(bundle.Bake);
    }
}

/// <summary>
/// A component with one authored property for each sort of value the scene file has to carry:
/// number, colour, enum, text, dictionary, reference, list and event.
/// </summary>
public sealed class Probe : Component
{
    /// <summary>
    /// The default differs from the 0 that is baked, so a writer that left out zeros would be
    /// caught by a 3 coming back.
    /// </summary>
    [Authored] public int Count { get; init; } = 3;
    [Authored] public Color Tint { get; init; }
    [Authored] public Ease Ease { get; init; }
    [Authored] public LocalizedString? Text { get; init; }
    [Authored] public Dictionary<string, MinMaxRangedValue[]> Ranges { get; private set; } = [];
    [Authored] public Renderer? Friend { get; init; }
    [Authored] public IReadOnlyList<MotionTrack> Tracks { get; init; } = [];
    [Authored] public SceneEvent Poked { get; init; } = [];

    /// <summary>
    /// Not authored, so a file that sets it is refused. The tests use it to count the calls of
    /// Bump.
    /// </summary>
    public int Scratch { get; set; }

    /// <summary>
    /// The mark is what lets a scene file name this method; a name without it, such as "Destroy",
    /// is refused.
    /// </summary>
    [Operation]
    public void Bump() => Scratch++;
}
