namespace Jumpseat.Engine.Ui;

/// <summary>Places rectangles within a nested expression. Each call works on a rectangle, or on a component's.</summary>
public static class Placement
{
    extension<T>(T subject)
        where T : SceneObject
    {
        /// <summary>Puts a point of the rectangle at the same point of its parent, plus an offset.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = (UiNode)subject.Owner;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition) = (anchor, anchor, anchor, new Vector2(x, y));
            return subject;
        }

        public T Sized(float width, float height)
        {
            ((UiNode)subject.Owner).Size = new Vector2(width, height);
            return subject;
        }

        /// <summary>Stretches the rectangle over its parent, inside the given margins.</summary>
        public T Filling(float left = 0, float right = 0, float top = 0, float bottom = 0)
        {
            var rect = (UiNode)subject.Spanning(Anchor.BottomLeft, Anchor.TopRight).Owner;
            rect.SizeOffset = -new Vector2(left + right, top + bottom);
            rect.AnchoredPosition = new Vector2(left, bottom) + rect.SizeOffset * rect.Pivot;
            return subject;
        }

        /// <summary>Stretches the rectangle between two points of its parent.</summary>
        public T Spanning(Vector2 anchorMin, Vector2 anchorMax)
        {
            var rect = (UiNode)subject.Owner;
            (rect.AnchorMin, rect.AnchorMax, rect.SizeOffset, rect.AnchoredPosition) = (anchorMin, anchorMax, Vector2.Zero, Vector2.Zero);
            return subject;
        }

        /// <summary>Stretches the rectangle along one edge of its parent, such as <see cref="Anchor.Top"/>, at the given depth.</summary>
        public T AlongEdge(Vector2 edge, float depth)
        {
            var rect = (UiNode)subject.Spanning(edge.X == 0.5f ? edge with { X = 0 } : edge with { Y = 0 }, edge.X == 0.5f ? edge with { X = 1 } : edge with { Y = 1 }).Owner;
            (rect.Pivot, rect.SizeOffset) = (edge, edge.X == 0.5f ? new Vector2(0, depth) : new Vector2(depth, 0));
            return subject;
        }

        /// <summary>In a stack, takes a share of the room that the others leave.</summary>
        public T Flexible(float share = 1)
        {
            ((UiNode)subject.Owner).Flex = share;
            return subject;
        }
    }
}
