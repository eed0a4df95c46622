namespace Palisade.Content.Screens;

/// <summary>Says where an element goes. Every call returns the element, so that calls chain.</summary>
public static class Placement
{
    extension<T>(T element)
        where T : IElement
    {
        /// <summary>
        /// Pins it to a point of its parent. X and Y count inwards from an edge, and rightwards and upwards from a middle.
        /// Without a size it keeps its own; a one-line label then takes the width of its text.
        /// </summary>
        public T At(Anchor anchor, float x = 0, float y = 0, float? width = null, float? height = null)
        {
            var layout = element.Layout;
            if (width is null && IsStretched(layout, Axis.Horizontal) && layout.Entity.Get<Label>() is { Wrap: false })
            {
                element.Hug();
            }

            Pin(layout, Axis.Horizontal, (int)anchor % 3 / 2f, x, width);
            Pin(layout, Axis.Vertical, (int)anchor / 3 / 2f, y, height);
            return element;
        }

        /// <summary>Fills its parent but for a margin all round.</summary>
        public T Inset(float margin = 0) => element.Inset(margin, margin, margin, margin);

        public T Inset(float horizontal, float vertical) => element.Inset(horizontal, vertical, horizontal, vertical);

        public T Inset(float left, float top, float right, float bottom)
        {
            Stretch(element.Layout, Axis.Horizontal, left, right);
            Stretch(element.Layout, Axis.Vertical, bottom, top);
            return element;
        }

        /// <summary>A strip along the parent's top, <paramref name="inset"/> from that edge and short of both ends by a margin.</summary>
        public T DockTop(float height, float inset = 0, float margin = 0) =>
            Dock(element, Axis.Vertical, 1, height, inset, margin);

        public T DockBottom(float height, float inset = 0, float margin = 0) =>
            Dock(element, Axis.Vertical, 0, height, inset, margin);

        public T DockLeft(float width, float inset = 0, float margin = 0) =>
            Dock(element, Axis.Horizontal, 0, width, inset, margin);

        public T DockRight(float width, float inset = 0, float margin = 0) =>
            Dock(element, Axis.Horizontal, 1, width, inset, margin);

        public T Width(float width) => Resize(element, Axis.Horizontal, width);

        public T Height(float height) => Resize(element, Axis.Vertical, height);

        public T Size(float width, float height) => element.Width(width).Height(height);

        /// <summary>As wide as its parent; in a row, an equal share of the room that is left.</summary>
        public T Wide(float margin = 0)
        {
            Stretch(element.Layout, Axis.Horizontal, margin, margin);
            return element;
        }

        /// <summary>As high as its parent; in a column, an equal share of the room that is left.</summary>
        public T Tall(float margin = 0)
        {
            Stretch(element.Layout, Axis.Vertical, margin, margin);
            return element;
        }

        /// <summary>Takes this many shares of the room left in its row or column.</summary>
        public T Flex(float shares = 1)
        {
            element.Layout.Flex = shares;
            return element;
        }

        /// <summary>Keeps its own place although its parent is a row, a column or a grid.</summary>
        public T Floating()
        {
            element.Layout.IgnoresLayout = true;
            return element;
        }

        /// <summary>Makes a label, row, column or grid as long as what it holds, growing away from the edge it is pinned to.</summary>
        public T Hug()
        {
            var layout = element.Layout;
            layout.Entity.Get<Label>()?.SizesElement = true;
            layout.Entity.Get<LayoutGroup>()?.FitsContent = true;
            return HuggedAxis(layout) is { } axis ? Resize(element, axis, 0) : element;
        }

        public T Rotated(float degreesClockwise)
        {
            element.Layout.LocalEuler = new Vector3(0, 0, -degreesClockwise);
            return element;
        }
    }

    private static bool IsStretched(LayoutRect layout, Axis axis) =>
        layout.AnchorMin.Along((int)axis) != layout.AnchorMax.Along((int)axis);

    private static Axis? HuggedAxis(LayoutRect layout) => (layout.Entity.Get<Label>(), layout.Entity.Get<LayoutGroup>()) switch
    {
        ({ SizesElement: true } label, _) => label.Wrap ? Axis.Vertical : Axis.Horizontal,
        (_, Stack { FitsContent: true } stack) => stack.Direction,
        (_, Grid { FitsContent: true }) => Axis.Vertical,
        _ => null,
    };

    private static T Dock<T>(T element, Axis axis, float side, float length, float inset, float margin)
        where T : IElement
    {
        Pin(element.Layout, axis, side, inset, length);
        Stretch(element.Layout, axis == Axis.Vertical ? Axis.Horizontal : Axis.Vertical, margin, margin);
        return element;
    }

    /// <summary>Changes one length, leaving the edge by which the element is pinned where it is.</summary>
    private static T Resize<T>(T element, Axis axis, float length)
        where T : IElement
    {
        var (layout, index) = (element.Layout, (int)axis);
        var (side, inset) = (IsStretched(layout, axis) ? 0.5f : layout.AnchorMin.Along(index)) switch
        {
            0 => (0, layout.OffsetMin.Along(index)),
            1 => (1, -layout.OffsetMax.Along(index)),
            _ => (0.5f, (layout.OffsetMin.Along(index) + layout.OffsetMax.Along(index)) / 2),
        };
        Pin(layout, axis, side, inset, length);
        return element;
    }

    private static void Pin(LayoutRect layout, Axis axis, float side, float inset, float? length)
    {
        if (length is null && IsStretched(layout, axis))
        {
            return;
        }

        // The pivot stays in the middle, so that a pulse or a turn looks right, unless the length is yet to be found.
        var size = length ?? layout.SizeDelta.Along((int)axis);
        var pivot = HuggedAxis(layout) == axis ? side : 0.5f;
        Set(layout, axis, side, side, pivot, size, (side == 1 ? -inset : inset) + (pivot - side) * size);
    }

    private static void Stretch(LayoutRect layout, Axis axis, float lowMargin, float highMargin) =>
        Set(layout, axis, 0, 1, 0.5f, -lowMargin - highMargin, (lowMargin - highMargin) / 2);

    private static void Set(LayoutRect layout, Axis axis, float anchorMin, float anchorMax, float pivot, float size, float position)
    {
        var index = (int)axis;
        layout.AnchorMin = layout.AnchorMin.WithAlong(index, anchorMin);
        layout.AnchorMax = layout.AnchorMax.WithAlong(index, anchorMax);
        layout.Pivot = layout.Pivot.WithAlong(index, pivot);
        layout.SizeDelta = layout.SizeDelta.WithAlong(index, size);
        layout.AnchoredPosition = layout.AnchoredPosition.WithAlong(index, position);
    }
}
