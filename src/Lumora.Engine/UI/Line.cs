/*
 * Shares one algorithm between rows and columns by indexing vectors with the axis. Measuring and
 * arranging both begin with a survey that adds up the base lengths, gaps and grow shares of the
 * children in the flow. Arranging then splits what is left of the inner rectangle among the
 * growing children, or else uses it to position or spread them all. Lengths include each child's
 * margin until the child gets its rectangle.
 */
namespace Lumora.Engine.UI;

/// <summary>Lays its active children out one after another and, unless given a size, wraps them.</summary>
public abstract class Line(Axis axis, float spacing) : Element
{
    public float Spacing { get; set => SetLayout(ref field, value); } = spacing;

    public Insets Padding { get; set => SetLayout(ref field, value); }

    /// <summary>Where the children gather along the line when none grows. Stretch spreads them apart.</summary>
    public Align Justify { get; set => SetLayout(ref field, value); } = Align.Center;

    /// <summary>Where each child sits across the line. One whose anchor stretches that way always stretches.</summary>
    public Align Align { get; set => SetLayout(ref field, value); } = Align.Center;

    /// <summary>
    /// Index a Vector2, so they rely on Horizontal being 0, as X is, and Vertical 1, as Y is.
    /// </summary>
    private int Along => (int)axis;
    private int Across => 1 - (int)axis;

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var innerWidth = availableWidth - Padding.Total.X;
        var (length, growth, _) = Survey(innerWidth);
        // NaN means that there is no width to share out, and WidthFor then offers the whole inner
        // width. It also covers a growth of 0, where the division below gives NaN.
        var spare = axis == Axis.Horizontal && growth > 0 && float.IsFinite(innerWidth) ? innerWidth - length : float.NaN;

        var size = Vector2.Zero;
        foreach (var node in ChildSpan)
        {
            if (node is not Element { IsInFlow: true } child)
                continue;

            var wanted = child.MeasureWithMargin(WidthFor(child, innerWidth, spare * child.Grow / growth));
            size[Across] = Math.Max(size[Across], wanted[Across]);
            size[Along] += wanted[Along] + Spacing;
        }

        // Takes off the gap after the last child; without children the result would be minus the
        // spacing, hence the floor of 0.
        size[Along] = Math.Max(0, size[Along] - Spacing);
        return size + Padding.Total;
    }

    protected override void ArrangeChildren()
    {
        var inner = SettledRect.Inset(Padding);
        var (length, growth, count) = Survey(inner.Width);
        var spare = inner.Size[Along] - length;
        // With 60 to spare, three children get 30 more in each of their two gaps. A lone child has
        // no gap, and the count check avoids dividing by zero.
        var gap = Spacing + (growth == 0 && Justify == Align.Stretch && count > 1 ? spare / (count - 1) : 0);

        // Distances run in reading order from the top left corner.
        var start = Vector2.Zero;
        start[Along] = growth > 0 ? 0 : spare * Fraction(Justify);
        foreach (var node in ChildSpan)
        {
            if (node is not Element { IsInFlow: true } child)
                continue;

            // A spare length of 90 gives children that grow by 1 and 2 shares of 30 and 60. When
            // room is lacking the share is negative and shrinks them.
            var share = growth > 0 ? spare * child.Grow / growth : 0;
            var size = child.MeasureWithMargin(WidthFor(child, inner.Width, share));
            // Replaces the measured length, which for a growing child is that of its content, with
            // its base and share.
            size[Along] = BaseLength(child, inner.Width) + share;
            if (child.Anchor.Stretches((Axis)Across) || (Align == Align.Stretch && !HasOwnSize(child, Across)))
                size[Across] = inner.Size[Across];
            // Under Stretch, a child that keeps its own size is centred; one that was stretched
            // leaves no difference to place.
            start[Across] = (inner.Size[Across] - size[Across]) * Fraction(Align == Align.Stretch ? Align.Center : Align);

            // Y points up while distances run down, so the child's bottom edge lies its offset and
            // height below the top.
            Arrange(child,
                Rect.FromSize(new Vector2(inner.Left + start.X, inner.Top - start.Y - size.Y), size).Inset(child.Margin));
            start[Along] += size[Along] + gap;
        }
    }

    private static float Fraction(Align align) => align switch { Align.Center => 0.5f, Align.End => 1, _ => 0 };

    private static bool HasOwnSize(Element child, int axis) =>
        (axis == (int)Axis.Horizontal ? child.Width : child.Height) is not null;

    /// <summary>A growing child starts from nothing, so that equal shares make equal sizes.</summary>
    private float BaseLength(Element child, float innerWidth) =>
        child.Grow > 0 && !HasOwnSize(child, Along) ? child.Margin.Total[Along] : child.MeasureWithMargin(innerWidth)[Along];

    /// <summary>
    /// Height can depend on width, so a growing child in a row is measured at the width it will
    /// get.
    /// </summary>
    private float WidthFor(Element child, float innerWidth, float share) =>
        axis == Axis.Horizontal && child.Grow > 0 && !float.IsNaN(share) ? BaseLength(child, innerWidth) + share : innerWidth;

    private (float Length, float Growth, int Count) Survey(float innerWidth)
    {
        // Starting one gap short leaves gaps only between children: three of 50 with spacing 10
        // give 170.
        var (length, growth, count) = (-Spacing, 0f, 0);
        foreach (var node in ChildSpan)
            if (node is Element { IsInFlow: true } child)
                (length, growth, count) = (length + BaseLength(child, innerWidth) + Spacing, growth + child.Grow, count + 1);
        return (length, growth, count);
    }
}

/// <summary>Children from left to right.</summary>
public class Row(float spacing = 0) : Line(Axis.Horizontal, spacing);

/// <summary>Children from top to bottom.</summary>
public class Column(float spacing = 0) : Line(Axis.Vertical, spacing);
