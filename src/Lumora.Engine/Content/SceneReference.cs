namespace Lumora.Engine.Content;

/// <summary>Names a scene by the bundle that holds it and all that it needs.</summary>
public readonly record struct SceneReference(string Bundle)
{
    public string File => $"{Bundle}/scene.json";

    public override string ToString() => Bundle;
}
