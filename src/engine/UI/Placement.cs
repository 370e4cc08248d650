namespace Kickstand.Engine;

/// <summary>
/// Builds interface trees in sentences: <c>bar.Add("icon", 64, 64).Left(16).WithPicture("coin")</c>.
/// A node starts in the middle of its parent and keeps its pivot in its own middle, so it scales and turns in place.
/// </summary>
public static class Placement
{
    const int X = 0, Y = 1;

    extension(Rect rect)
    {
        public Rect Add(string name, float width = 0, float height = 0) => Rect.Create(name, rect).Sized(width, height);

        /// <summary>Sets the size, keeping its margin to any edge that it is pinned to.</summary>
        public Rect Sized(float width, float height) => rect.Resize(X, width).Resize(Y, height);

        /// <summary>Offsets the pivot from the anchors, with y upwards.</summary>
        public Rect At(float x, float y) => rect.Set(() => rect.AnchoredPosition = new(x, y));

        public Rect Shifted(float x, float y) => rect.Set(() => rect.AnchoredPosition += new Vector2(x, y));

        public Rect Left(float margin = 0) => rect.Pin(X, 0, margin);

        public Rect Right(float margin = 0) => rect.Pin(X, 1, margin);

        public Rect Bottom(float margin = 0) => rect.Pin(Y, 0, margin);

        public Rect Top(float margin = 0) => rect.Pin(Y, 1, margin);

        public Rect Stretch(float margin = 0) => rect.StretchX(margin, margin).StretchY(margin, margin);

        public Rect StretchX(float left = 0, float right = 0) => rect.Span(X, left, right);

        public Rect StretchY(float top = 0, float bottom = 0) => rect.Span(Y, bottom, top);

        /// <summary>Hangs it from one point of its parent, given in fractions from the lower left.</summary>
        public Rect Anchored(float x, float y) => rect.Set(() => rect.AnchorMin = rect.AnchorMax = new(x, y));

        /// <summary>Moves the pivot and leaves the rectangle where it is.</summary>
        public Rect Pivoted(float x, float y)
        {
            rect.AnchoredPosition += (new Vector2(x, y) - rect.Pivot) * rect.SizeDelta;
            rect.Pivot = new(x, y);
            return rect;
        }

        /// <summary>Turns it anticlockwise.</summary>
        public Rect Turned(float degrees) => rect.Set(() => rect.LocalEuler = new(0, 0, degrees));

        public Rect Hidden() => rect.Set(() => rect.Object.SetActive(false));

        public Rect With(Component component) => rect.Set(() => rect.Object.Add(component));

        /// <summary>Shows a sprite, or with no name a flat colour. Sprites without slice borders keep their shape.</summary>
        public Rect WithPicture(string? sprite, Color? color = null) => rect.With(new Picture
        {
            Sprite = sprite == null ? null : Sprites.Get(sprite),
            Color = color ?? Color.White,
            PreservesAspect = true,
        });

        /// <summary>Makes its picture or label stop the pointer.</summary>
        public Rect Blocking() => rect.Set(() => rect.Require<Graphic>().BlocksPointer = true);

        /// <summary>
        /// An outermost canvas takes the screen's size at once, so the tree below can be measured as it is built.
        /// </summary>
        public Rect WithCanvas(int sortOrder) =>
            rect.Set(() => rect.Object.Add(new Canvas { SortOrder = sortOrder }).FitScreen());

        Rect Set(Action change)
        {
            change();
            return rect;
        }

        Rect Resize(int axis, float size)
        {
            var edge = rect.AnchorMin[axis];
            if (edge == rect.AnchorMax[axis] && edge is 0 or 1)
            {
                var shift = (size - rect.Size[axis]) * (rect.Pivot[axis] - edge);
                rect.AnchoredPosition += Vector2.Zero.WithElement(axis, shift);
            }
            rect.Size = rect.Size.WithElement(axis, size);
            return rect;
        }

        Rect Pin(int axis, float edge, float margin)
        {
            rect.SetAnchors(axis, edge, edge);
            var offset = (edge == 0 ? margin : -margin) + rect.SizeDelta[axis] * (rect.Pivot[axis] - edge);
            rect.AnchoredPosition = rect.AnchoredPosition.WithElement(axis, offset);
            return rect;
        }

        Rect Span(int axis, float lowMargin, float highMargin)
        {
            rect.SetAnchors(axis, 0, 1);
            rect.OffsetMin = rect.OffsetMin.WithElement(axis, lowMargin);
            rect.OffsetMax = rect.OffsetMax.WithElement(axis, -highMargin);
            return rect;
        }

        void SetAnchors(int axis, float min, float max)
        {
            rect.AnchorMin = rect.AnchorMin.WithElement(axis, min);
            rect.AnchorMax = rect.AnchorMax.WithElement(axis, max);
        }
    }
}
