using Scopeward.Engine.UI;

namespace Scopeward.Authoring.Theming;

/// <summary>Chained calls that place whatever was just added. Positions are those of its middle, with y up.</summary>
public static class Placing
{
    public static Widget WidgetOf(Component part) =>
        part.Object.Get<Widget>() ?? throw new ArgumentException("It has no widget.", nameof(part));

    extension<T>(T part) where T : Component
    {
        /// <summary>Places it from a point of its parent, keeping its size.</summary>
        public T At(Vector2 anchor, float x, float y)
        {
            var widget = WidgetOf(part);
            (widget.AnchorMin, widget.AnchorMax, widget.Position) = (anchor, anchor, new Vector2(x, y));
            return part;
        }

        public T At(Vector2 anchor, float x, float y, float width, float height) => part.At(anchor, x, y).Sized(width, height);

        /// <summary>Places it from the middle of its parent.</summary>
        public T At(float x, float y) => part.At(Anchor.Centre, x, y);

        public T At(float x, float y, float width, float height) => part.At(Anchor.Centre, x, y, width, height);

        /// <summary>Gives it a fixed size; what filled its parent comes to stand in the middle.</summary>
        public T Sized(float width, float height)
        {
            var widget = WidgetOf(part);
            widget.AnchorMin = widget.AnchorMax = (widget.AnchorMin + widget.AnchorMax) / 2;
            widget.Extent = new Vector2(width, height);
            return part;
        }

        public T Filling(float margin = 0) => part.Filling(margin, margin, margin, margin);

        public T Filling(float left, float bottom, float right, float top)
        {
            WidgetOf(part).Stretch(new Insets(left, bottom, right, top));
            return part;
        }

        /// <summary>Spans its parent's width, at a distance from the height <paramref name="anchorY"/> (0 bottom, 1 top).</summary>
        public T Across(float anchorY, float y, float height, float margin = 0)
        {
            var widget = WidgetOf(part);
            (widget.AnchorMin, widget.AnchorMax) = (new Vector2(0, anchorY), new Vector2(1, anchorY));
            (widget.Position, widget.Extent) = (new Vector2(0, y), new Vector2(-2 * margin, height));
            return part;
        }

        /// <summary>Turns it anticlockwise.</summary>
        public T Turned(float degrees)
        {
            part.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * Maths.ToRadians);
            return part;
        }

        public T Hidden()
        {
            part.Object.Active = false;
            return part;
        }

        public T Named(string name)
        {
            part.Object.Name = name;
            return part;
        }
    }
}
