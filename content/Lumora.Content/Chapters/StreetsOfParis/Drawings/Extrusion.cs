namespace Lumora.Content.Chapters.StreetsOfParis;

/// <summary>Gives a flat outline thickness, for bodywork and vaults that a box is too square for.</summary>
internal static class Extrusion
{
    private const double SLICE = 1.5;

    /// <summary>Sweeps a profile, drawn as on a left wall, along y from its far side to its near side.</summary>
    public static void Extrude(this Pen pen, Shape profile, double far, double near, Hue hue, Hue? top = null)
    {
        var skin = top ?? hue;
        for (var y = far; y < near; y += SLICE)
        {
            using (pen.OnLeftWall(0, y))
                pen.Line(profile, skin.Outline, Pen.OUTLINE * 1.8);
        }

        for (var y = far; y < near; y += SLICE)
        {
            using (pen.OnLeftWall(0, y))
                pen.Fill(profile, Wash.Down(skin.Light(0.35), skin, skin.Shade(0.5)));
        }

        using (pen.OnLeftWall(0, near))
            pen.Solid(profile, hue, 2.5, 1.4);
    }
}
