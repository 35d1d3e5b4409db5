namespace Lumora.Tools;

/// <summary>Brings a thing on the map into view and taps it.</summary>
public sealed class Seeker(GameDriver game)
{
    private const int SAMPLES_ACROSS = 7;

    /// <summary>The middle of the part of the screen that the bars leave to the map.</summary>
    public Vector2 MapCenter => game.App.ScreenSize * new Vector2(0.5f, 0.4f);

    /// <summary>Taps the thing if it can be reached; otherwise moves the view towards it.</summary>
    public bool TryTap(Node target)
    {
        if (FindReachablePoint(target) is { } point)
        {
            game.Host.Click(point);
            return true;
        }

        var before = Camera.Main!.Position;
        var pull = Vector2.Clamp(MapCenter - game.Host.ScreenPointOf(target), -MapCenter * 0.8f, MapCenter * 0.8f);
        if (pull.Length() > game.App.ScreenSize.Y / 50)
            game.Host.Drag(MapCenter, MapCenter + pull, frames: 4);
        else
            game.Host.Step();

        // At the map's edge, a closer view reaches further out from under the bars.
        if (Vector2.Distance(before, Camera.Main.Position) < 0.01f)
            game.Host.Wheel(MapCenter, notches: 1);
        return false;
    }

    /// <summary>A point on screen, as near the thing's middle as can be, at which a tap reaches it.</summary>
    public Vector2? FindReachablePoint(Node target)
    {
        var bounds = target.Get<Collider>().Bounds;
        var passesInterface = target.Find<PickEventController>() is { IsPickableOverGUI: true };
        return Enumerable.Range(0, SAMPLES_ACROSS * SAMPLES_ACROSS)
            .Select(index =>
            bounds.At(new Vector2(index % SAMPLES_ACROSS + 0.5f, index / SAMPLES_ACROSS + 0.5f) / SAMPLES_ACROSS))
            .OrderBy(point => Vector2.Distance(point, bounds.Center))
            .Select(point => (Vector2?)Camera.Main!.WorldToScreen(point))
            .FirstOrDefault(point => game.App.Input.HitTest(point!.Value) is var hit
                && hit.Pickable?.Node == target && (passesInterface || !hit.Pointer.IsOverInterface));
    }
}
