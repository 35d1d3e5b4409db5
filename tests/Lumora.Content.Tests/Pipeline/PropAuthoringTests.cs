/*
 * Lays props on a fixture stage, bakes the chapter, reads its scene back and runs it in a headless
 * host. Load does all of this up to the reading, and returns the host with a root that is not yet
 * loaded. That leaves each test room to prepare before it calls host.Load and steps time forward.
 * What is then checked are the components found under the root, not the objects the stage calls
 * made, so the values have been through the scene file.
 */
using Lumora.Content.Authoring;
using Lumora.Content.Ink;

namespace Lumora.Content.Tests;

/// <summary>Props as an artist writes them, through a baked scene file and back.</summary>
public sealed class PropAuthoringTests : IDisposable
{
    private static readonly Drawing s_block = FixturePlan.Block("Prop", Palette.Teal);

    private readonly BakedFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_one_call_props_move_and_sound_once_loaded()
    {
        using var host = Load(stage =>
        {
            stage.Ripples(200, 200, 150, sound: "Water");
            stage.Clouds([s_block], [(0, 0), (900, 50)], speed: 90);
            stage.Skater([s_block], [(100, 900), (900, 900)], sound: "Wheels");
            stage.Train(Block(stage), [((-500, 0), 0), ((100, 300), 1), ((900, 700), 1)], "Hum", "Pass", "Stop");
            stage.Barista(Block(stage), (100, 1200), (200, 1250));
            stage.Traffic([s_block, s_block], [(0, 1400), (900, 1500)], sound: "Cars");
            stage.Photographers(Block(stage), Block(stage), "Flash");
        }, out var root);

        // In alphabetical order, since it is compared item by item with the sorted set of what was
        // heard.
        string[] sounds = ["Cars", "Flash", "Hum", "Pass", "Stop", "Water", "Wheels"];
        var heard = new SortedSet<string>();
        // Silent clips under the names the props use are enough, as only the names are noted. They
        // and the listener must be in place before host.Load, or a sound played at the start would
        // be missed.
        Array.ForEach(sounds, name => Mixer.Current.Library.Add(new Sound(name, SoundClip.Silence(1))));
        Mixer.Current.Played += voice => heard.Add(voice.Sound.Name);
        Node[] movers =
        [
            One<CloudOverlayController>().Node, One<SkaterDecorativeAnimationController>().Node,
            One<TrainController>().TrainParts,
            One<BaristaController>().Node, One<SplineSimpleMovementController>().Node,
        ];
        host.Load(root);
        host.Step();
        // Taken after one step, so that a mover being put in its place by that step does not count
        // as having moved.
        var starts = Array.ConvertAll(movers, mover => mover.Position);
        host.StepSeconds(5);

        // Half a unit is 24 of the stage's pixels, at the 48 to a unit that the cable car's
        // numbers below show.
        Assert.All(
            movers.Zip(starts), pair => Assert.True(Vector2.Distance(pair.First.Position, pair.Second) > 0.5f, pair.First.Name));
        Assert.Equal(3, One<OrnamentalPoolController>().WaveSpawnContainer.FindAllInChildren<SpriteRenderer>().Count);
        Assert.Equal(sounds, heard);
        Assert.Empty(host.Log.Errors);

        T One<T>() where T : class => root.FindInChildren<T>()!;
    }

    [Fact]
    public void Traffic_faces_the_way_it_drives_round_the_bends_of_its_road()
    {
        Spot[] road = [(0, 1000), (300, 1150), (600, 1150), (800, 950), (1100, 1100), (1400, 1100)];
        using var host = Load(stage => stage.Traffic([s_block], road, speed: 150), out var root);
        host.Load(root);
        var car = root.FindInChildren<SplineSimpleMovementController>()!.Node;
        // The picture counts as drawn facing along the road's first leg. Turning this vector by
        // the car's world matrix therefore gives the way the car faces at any moment.
        var drawnFacing = Units.Of(road[1]) - Units.Of(road[0]);
        var (misses, ways) = (new List<float>(), new List<float>());
        for (var step = 0; step < 60; step++)
        {
            // The samples are spread over some nine seconds, but each travel is measured over a
            // single step, so that it follows the bend the car is in.
            host.StepSeconds(0.15f);
            var before = car.Position;
            host.Step();
            // A car that hardly moved has no direction worth measuring.
            if (car.Position - before is var travel && travel.Length() > 1e-3f)
            {
                misses.Add(Degrees(Vector2.TransformNormal(drawnFacing, car.WorldMatrix), travel));
                ways.Add(Degrees(drawnFacing, travel));
            }
        }

        // Guards against a car that never takes the bends. The legs run from about 27 degrees on
        // one side of level to 45 on the other, a spread of about 72.
        Assert.InRange(ways.Max() - ways.Min(), 70, 180);
        Assert.All(misses, miss => Assert.InRange(Math.Abs(miss), 0, 4));

        // The signed angle from one vector to the other, between -180 and 180. The cross and dot
        // products share the same scale, so neither vector needs unit length: (1, 0) to (0, 2)
        // gives 90.
        static float Degrees(Vector2 from, Vector2 to) =>
            float.RadiansToDegrees(MathF.Atan2((from.X * to.Y) - (from.Y * to.X), Vector2.Dot(from, to)));
    }

    [Fact]
    public void Props_wired_by_hand_keep_their_data_and_start_when_seen()
    {
        using var host = Load(stage =>
        {
            var (cabin, lamp) = (Block(stage), Block(stage));
            var car = cabin.Attach(new CableCarDecorativeAnimationController
            {
                AnimationTransform = cabin.Node,
                PathTransforms = [stage.Waypoint((0, 0)), stage.Waypoint((480, 0))],
                MovementDuration = 1,
                MovementCurve = Curve.Linear((0, 0), (1, 0.5f)),
            });
            // Play and Stop are bound as operations and have to survive the scene file, or the car
            // would not start.
            stage.WhileSeen(0, 0, 100, 100, car.Play, car.Stop);
            stage.Effect([lamp], new PatternCycleEffectAnimationController { Patterns = [Color.Black] });
            lamp.Node.Add(new Node
            {
                new ParticleEmitter
                {
                    PlayOnEnable = true,
                    Style = new() { Sprites = [stage.SpriteOf(s_block)], Burst = 7, Lifetime = (5, 6) },
                },
                new LabyrinthEnterCharacterDecorativeItemController
                {
                    Character = new() { PathTransforms = [stage.Waypoint((96, 0))] },
                },
            });
        }, out var root);
        host.Load(root);
        host.StepSeconds(2);

        // The path is 480 pixels long and the curve ends at 0.5, so the car stops after 240
        // pixels, which is 5 units. The two seconds that have passed outlast its duration of 1.
        Assert.Equal(new Vector2(5, 0), root.FindInChildren<CableCarDecorativeAnimationController>()!.Node.Position);
        Assert.Equal(Color.Black, root.FindInChildren<EffectAnimationTargetsController>()!.Targets[0].Color);
        // The burst of 7 is still whole after two seconds, because each particle lives at least 5.
        Assert.Equal(7, root.FindInChildren<ParticleEmitter>()!.Count);
        // The waypoint was written as a node and is read here as a point: 96 pixels are 2 units.
        Assert.Equal([new Vector2(2, 0)], root.FindInChildren<LabyrinthCharacterControllerBase>()!.Character.Path);
    }

    private static Thing Block(Stage stage) => stage.Put(s_block, 0, 0);

    private HeadlessHost Load(Action<Stage> add, out Node root)
    {
        _folder.Bake(new FixturePlan(add));
        var host = _folder.StartHost();
        // Only read, not loaded: the caller passes the root to host.Load when it is ready, and
        // disposes the host.
        root = host.Await(ContentLibrary.Current.ReadSceneAsync(new SceneReference("chapters/Farm"))).Root;
        return host;
    }
}
