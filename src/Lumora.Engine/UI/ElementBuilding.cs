namespace Lumora.Engine.UI;

/// <summary>Lets a view place an element in the expression that makes it.</summary>
public static class ElementBuilding
{
    extension<T>(T element) where T : Element
    {
        public T Sized(float? width = null, float? height = null)
        {
            (element.Width, element.Height) = (width, height);
            return element;
        }

        /// <summary>Puts the element's matching corner or edge on the anchor, shifted right by x and up by y.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            (element.Anchor, element.Pivot, element.Offset) = (anchor, anchor.Middle, new Vector2(x, y));
            return element;
        }

        /// <summary>Puts the element's centre on the anchor and takes it out of the flow, as a badge or a mascot wants.</summary>
        public T Pinned(Anchor anchor, float x = 0, float y = 0)
        {
            (element.Anchor, element.Offset, element.IsFloating) = (anchor, new Vector2(x, y), true);
            return element;
        }

        /// <summary>Stretches the element over its parent. A parent without a size of its own wraps it.</summary>
        public T Fill(Insets margin = default)
        {
            (element.Anchor, element.Margin) = (Anchor.Fill, margin);
            return element;
        }

        /// <summary>
        /// Stretches the element over its parent without taking part in its flow or size, as a background does.
        /// </summary>
        public T Cover(Insets margin = default)
        {
            element.IsFloating = true;
            return element.Fill(margin);
        }

        public T Spaced(Insets margin)
        {
            element.Margin = margin;
            return element;
        }

        public T Growing(float share = 1)
        {
            element.Grow = share;
            return element;
        }

        public T Blocking()
        {
            element.BlocksPointer = true;
            return element;
        }
    }
}
