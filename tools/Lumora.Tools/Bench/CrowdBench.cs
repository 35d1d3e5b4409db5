/*
 * Puts the bare window's sprites into a scene as one node each and races the engine's frame
 * against the bare draw in the same window. Both use the same atlas, cells and positions, so the
 * ratio shows what the engine adds.
 */
using Lumora.Desktop;
using Lumora.Platform;
using Microsoft.Extensions.Logging.Abstractions;
using Newtonsoft.Json.Linq;

namespace Lumora.Tools;

/// <summary>The engine alone: the bare window's crowd of sprites as nodes of a scene.</summary>
internal static class CrowdBench
{
    public static JObject Measure(string dataDir)
    {
        using var host = new WindowHost(ToolSettings.Load(dataDir), NullLogger.Instance);
        using var bare = new BareWindow(host.Window, BareWindow.CROWD, BareWindow.SMALL_SPRITE_PIXELS);
        // Waiting for the display would hide the difference between the two.
        host.Window.SetVerticalSync(false);

        var camera = new Camera();
        var scene = host.App.Scenes.Load("Crowd", new Node { camera });
        // Turns screen pixels into the sprite's own: 40 pixels with a view 10 units high on a
        // 1000-pixel screen are 0.4 units, times the pixels per unit.
        var size = BareWindow.SMALL_SPRITE_PIXELS * camera.View.Height / host.App.ScreenSize.Y * Sprite.PIXELS_PER_UNIT;
        foreach (var (source, placement) in bare.Sources.Zip(bare.Placements))
        {
            // The rectangle hangs right and down from the node, as a placement gives a sprite's
            // top left corner.
            var sprite = new Sprite("Disc", new Rect(0, -size, size, 0), bare.Atlas, source);
            scene.Root.Add(new Node { new SpriteRenderer { Sprite = sprite } }).Position =
                camera.ScreenToWorld(new Vector2(placement.TX, placement.TY));
        }

        var times = Timing.Race(Frame, bare.DrawFrame);
        return JObject.FromObject(new
        {
            crowd_sprites = host.App.DrawnSpriteCount,
            crowd_ratio = Math.Round(times[0].Milliseconds / times[1].Milliseconds, 2),
            crowd_alloc_bytes_per_frame = Timing.BytesPerFrame(Frame),
        });

        void Frame()
        {
            // Shifting the camera between 0 and 0.01 changes the view on every frame, so no frame
            // can pass as unchanged.
            camera.Position = new Vector2(Clock.Frame % 2 * 0.01f, 0);
            host.RunFrame();
        }
    }
}
