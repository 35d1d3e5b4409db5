/*
 * Lays the children that are in the flow out in cells of one fixed size, whatever size they would
 * like themselves. Measuring and arranging each count them afresh with the same test, so both
 * reach the same number of rows.
 */
namespace Lumora.Engine.UI;

/// <summary>Lays its active children out in equal cells, row by row. A short last row is centred.</summary>
public class Grid(int columns, Vector2 cellSize, float spacing = 0) : Element
{
    private Vector2 Pitch => cellSize + new Vector2(spacing);

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var count = CountCells();
        // Rows round up: 7 children in 3 columns need (7 + 2) / 3 = 3. Each pitch includes a gap,
        // so the one after the last cell comes off.
        return count == 0
            ? default
            : new Vector2(Math.Min(count, columns), (count + columns - 1) / columns) * Pitch - new Vector2(spacing);
    }

    protected override void ArrangeChildren()
    {
        var (count, index) = (CountCells(), 0);
        foreach (var node in ChildSpan)
        {
            if (node is not Element { IsInFlow: true } child)
                continue;

            var (row, column) = Math.DivRem(index++, columns);
            // The seventh child of 7 in 3 columns is alone in its row, so its shift from the
            // centre is 0.
            var cellsInRow = Math.Min(columns, count - row * columns);
            var center = new Vector2(
                SettledRect.Center.X + (column - (cellsInRow - 1) / 2f) * Pitch.X,
                SettledRect.Top - row * Pitch.Y - cellSize.Y / 2);
            Arrange(child, Rect.FromCenter(center, cellSize));
        }
    }

    private int CountCells()
    {
        var count = 0;
        foreach (var node in ChildSpan)
            if (node is Element { IsInFlow: true })
                count++;
        return count;
    }
}
