using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.TrainStation;

/// <summary>The parts that the railway's buildings and vehicles share.</summary>
internal static class Joinery
{
    /// <summary>A brick building's walls from its far corner, with a plinth and the shade of its eaves.</summary>
    public static void BrickBlock(this Pen pen, double x, double y, double width, double depth, double height, Hue brick)
    {
        pen.BoxShadow(x, y, width, depth + 6, 34);
        pen.Box(x - 3, y - 3, 0, width + 6, depth + 6, 18, Stone);
        pen.Box(x, y, 18, width, depth, height - 18, brick);
        using (pen.OnLeftWall(x, y + depth, 18))
        {
            pen.Bricks(width, height - 18, brick);
            pen.Fill(Rectangle(0, 18 - height, width, 24), Dusk.Alpha(0.2));
        }

        using (pen.OnRightWall(x + width, y + depth, 18))
            pen.Bricks(depth, height - 18, brick.Shade(0.5), 1);
    }

    /// <summary>A box of upright boards from its far corner.</summary>
    public static void Boarded(this Pen pen, double x, double y, double z, double width, double depth, double height, Hue hue,
        Hue? top = null)
    {
        Shape joint = Polyline((12, -2), (12, 2 - height));
        pen.Box(x, y, z, width, depth, height, hue, top);
        using (pen.OnLeftWall(x, y + depth, z))
            pen.Line(Repeat(joint, (int)(width - 4) / 12, 12), hue.Shade(0.5), 1.3);
        using (pen.OnRightWall(x + width, y + depth, z))
            pen.Line(Repeat(joint, (int)(depth - 4) / 12, 12), hue.Shade(0.9), 1.3);
    }

    /// <summary>Someone seen from the chest up over a sill in a left wall; (x, y, z) is the middle of the sill.</summary>
    public static void AtSill(this Pen pen, Person person, double x, double y, double z, double scale = 0.85)
    {
        var chest = person.Age == Age.Child ? 40 : 56;
        using (pen.Clip(Iso.Face((x - 50, y, z), (x + 50, y, z), (x + 50, y, z + 130), (x - 50, y, z + 130))))
            pen.Draw(person.Without(BodyParts.Legs), Iso.At(x, y, z - chest * scale), scale);
    }

    /// <summary>A curtained, round-topped window over a box of flowers, in the wall y = 0.</summary>
    public static void FloweredWindow(this Pen pen, double x, double height, Hue flowers)
    {
        var top = -56 - height;
        using (pen.OnLeftWall(x))
        {
            pen.Window(Arch(0, -56, 54, height), inside: () =>
                pen.Fill($"M0 {top}h22Q20 -100 0 -80ZM54 {top}H32Q34 -100 54 -80Z", Cream.Alpha(0.9)));
        }

        pen.Box(x - 5, 0, 38, 64, 14, 15, Teal);
        pen.Draw(Plants.Bush(Green, flowers, (int)x).WithoutShadow(), Iso.At(x + 14, 8, 50), 0.6);
        pen.Draw(Plants.Bush(Green, Yellow, (int)x + 1).WithoutShadow(), Iso.At(x + 42, 8, 50), 0.6);
    }

    /// <summary>A panelled door with a light in it, drawn flat from its bottom left corner.</summary>
    public static void Door(this Pen pen, double x, double width, double height, Hue paint)
    {
        pen.Flat(Rounded(x - 5, -height - 5, width + 10, height + 5, 4), White);
        pen.Flat(Rounded(x, -height, width, height, 2), paint);
        pen.Flat(Rounded(x + 7, 8 - height, width - 14, height * 0.36), Glass, 1.2);
        pen.Line(Rounded(x + 7, -height * 0.42, width - 14, height * 0.33), paint.Shade(0.6), 1.5);
        pen.Flat(Circle(x + width - 6, -height * 0.48, 2.8), Gold, 1);
    }

    public static void Chimney(this Pen pen, double x, double y, double z, Hue brick)
    {
        pen.Box(x, y, z, 30, 22, 40, brick);
        pen.Box(x - 3, y - 3, z + 40, 36, 28, 6, Cream);
        var pot = Iso.At(x + 15, y + 11, z + 46);
        pen.Cylinder(pot.X, pot.Y, 8, 15, Coral, 6, Inky);
    }

    /// <summary>A four-sided pointed roof over a square, with a gilt ball.</summary>
    public static void Spire(this Pen pen, double x, double y, double z, double side, double rise, Hue slates)
    {
        var tip = (X: x + side / 2, Y: y + side / 2, Z: z + rise);
        pen.Flat(Iso.Face((x, y + side, z), (x + side, y + side, z), tip), slates, fill: Wash.Down(slates.Light(), slates));
        pen.Flat(Iso.Face((x + side, y + side, z), (x + side, y, z), tip), slates, fill: slates.Shade(0.55));
        for (var course = 0.16; course < 0.9; course += 0.16)
        {
            var (near, far, level) = (side - side / 2 * course, side / 2 * course, z + rise * course);
            pen.Line(Iso.Edge((x + far, y + near, level), (x + near, y + near, level), (x + near, y + far, level)),
                slates.Outline.Alpha(0.4), 1.4);
        }

        pen.Solid(Circle(Iso.At(tip.X, tip.Y, tip.Z + 4), 7), Gold, 2);
    }

    /// <summary>Wheels standing on the ground along the wall at <paramref name="y"/>.</summary>
    public static void Wheels(this Pen pen, double y, double radius, Hue spokes, params double[] axles)
    {
        using var _ = pen.OnLeftWall(0, y);
        foreach (var axle in axles)
        {
            pen.Flat(Circle(axle + 3, -radius - 3, radius), Inky);
            pen.Draw(Furniture.Wheel(radius, spokes), axle, -radius);
        }
    }

    public static void Tyres(this Pen pen, double y, double radius, params double[] axles)
    {
        using var _ = pen.OnLeftWall(0, y);
        foreach (var axle in axles)
        {
            pen.Flat(Circle(axle + 3, -radius - 3, radius), Inky);
            pen.Flat(Circle(axle, -radius, radius), 0x574C80);
            pen.Solid(Circle(axle, -radius, radius * 0.52), Cream, 2, 1.2);
            pen.Fill(Circle(axle, -radius, radius * 0.18), Steel);
        }
    }

    /// <summary>A rounded roof along x, with the end that shows.</summary>
    public static void VaultedRoof(this Pen pen, double fromX, double toX, double z, double halfWidth, double rise, Hue hue)
    {
        using (pen.OnRightWall(toX, 0, z))
            pen.Flat($"M{-halfWidth} 0A{halfWidth} {rise} 0 0 1 {halfWidth} 0Z", hue.Shade(0.6));
        pen.Barrel(fromX, toX, 0, z, halfWidth, rise, hue, 0, 155);
    }

    public static void Cylinder(this Pen pen, Spot at, double radius, double height, Hue hue, double? topRadius = null,
        Hue? top = null) =>
        pen.Cylinder(at.X, at.Y, radius, height, hue, topRadius, top);
}
