namespace Skarvo.Platform.Widgets;

/// <summary>
/// The words that layouts are written in. Each works on any component and returns it, so a field can be assigned in
/// the middle of a tree: <c>title = new Label(…).Top(24).Height(80)</c>.
/// </summary>
public static class Placing
{
    extension(Component component)
    {
        /// <summary>The rectangle of the component's node, which is added on first use.</summary>
        public Widget Widget => component as Widget ?? Widget.Of(component.Node);
    }

    extension<T>(T self)
        where T : Component
    {
        /// <summary>Appends children, which lie over this widget's own graphic and over earlier children.</summary>
        public T With(params ReadOnlySpan<Node> children)
        {
            var parent = self.Widget.Node;
            foreach (var child in children)
            {
                Widget.Of(child);
                parent.AddChild(child);
            }

            return self;
        }

        /// <inheritdoc cref="With{T}(T, ReadOnlySpan{Node})"/>
        public T With(IEnumerable<Component> children)
        {
            foreach (var child in children)
                self.With(child);

            return self;
        }

        /// <summary>
        /// Puts a new graphic on this very node, so that it lies under the children and shares the rectangle.
        /// </summary>
        public T Background(Graphic graphic)
        {
            self.Widget.Node.Add(graphic);
            return self;
        }

        public T Size(float width, float height) => self.Width(width).Height(height);

        public T Size(float side) => self.Size(side, side);

        public T Width(float width) => Fix(self, Axis.Horizontal, width);

        public T Height(float height) => Fix(self, Axis.Vertical, height);

        public T MinWidth(float width)
        {
            self.Widget.Edit(Axis.Horizontal).MinLength = width;
            return self;
        }

        public T MaxWidth(float width)
        {
            self.Widget.Edit(Axis.Horizontal).MaxLength = width;
            return self;
        }

        public T MinHeight(float height)
        {
            self.Widget.Edit(Axis.Vertical).MinLength = height;
            return self;
        }

        public T MaxHeight(float height)
        {
            self.Widget.Edit(Axis.Vertical).MaxLength = height;
            return self;
        }

        public T Left(float margin = 0) => Pin(self, Axis.Horizontal, 0, margin);

        public T Right(float margin = 0) => Pin(self, Axis.Horizontal, 1, -margin);

        public T Bottom(float margin = 0) => Pin(self, Axis.Vertical, 0, margin);

        public T Top(float margin = 0) => Pin(self, Axis.Vertical, 1, -margin);

        public T TopLeft(float x = 0, float y = 0) => self.Left(x).Top(y);

        public T TopRight(float x = 0, float y = 0) => self.Right(x).Top(y);

        public T BottomLeft(float x = 0, float y = 0) => self.Left(x).Bottom(y);

        public T BottomRight(float x = 0, float y = 0) => self.Right(x).Bottom(y);

        public T CentreX(float offset = 0) => Pin(self, Axis.Horizontal, 0.5f, offset);

        public T CentreY(float offset = 0) => Pin(self, Axis.Vertical, 0.5f, offset);

        /// <summary>Places the widget in the middle of its frame, or this far right of and above it.</summary>
        public T Centre(float x = 0, float y = 0) => self.CentreX(x).CentreY(y);

        /// <summary>
        /// Centres the widget on a point of its frame, given in shares: (1, 1) is the top right corner.
        /// </summary>
        public T At(float x, float y)
        {
            ref var across = ref self.Centre().Widget.Edit(Axis.Horizontal);
            ref var up = ref self.Widget.Edit(Axis.Vertical);
            across.AnchorMin = across.AnchorMax = x;
            up.AnchorMin = up.AnchorMax = y;
            return self;
        }

        /// <summary>Shifts the widget from where it has been placed so far, without taking any room for it.</summary>
        public T Offset(float x, float y)
        {
            self.Widget.AnchoredPosition += new Vector2(x, y);
            return self;
        }

        public T Fill() => self.Fill(0);

        /// <summary>Stretches over the frame, this far in from every side. A negative margin reaches out.</summary>
        public T Fill(float margin) => self.Fill(margin, margin);

        public T Fill(float horizontal, float vertical) => self.Fill(horizontal, vertical, horizontal, vertical);

        public T Fill(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            self.FillWidth(left, right).FillHeight(top, bottom);

        public T FillWidth(float margin = 0) => self.FillWidth(margin, margin);

        public T FillWidth(float left, float right) => Stretch(self, Axis.Horizontal, left, right);

        public T FillHeight(float margin = 0) => self.FillHeight(margin, margin);

        public T FillHeight(float top, float bottom) => Stretch(self, Axis.Vertical, bottom, top);

        /// <summary>Covers the whole window and not just the canvas: for backdrops, dimmers and fades.</summary>
        public T FillWindow()
        {
            self.Widget.FillsWindow = true;
            return self.Fill();
        }

        /// <summary>Takes a share of the room that the other children of the row or column leave.</summary>
        public T Grow(float weight = 1)
        {
            self.Widget.GrowWeight = weight;
            return self;
        }

        /// <summary>Takes no room in the parent and ignores its padding and layout: for badges and overlays.</summary>
        public T Floating()
        {
            self.Widget.IsFloating = true;
            return self;
        }

        public T Padding(float all) => self.Padding(all, all);

        public T Padding(float horizontal, float vertical) => self.Padding(horizontal, vertical, horizontal, vertical);

        public T Padding(float left = 0, float top = 0, float right = 0, float bottom = 0)
        {
            self.Widget.Padding = new Insets(left, top, right, bottom);
            return self;
        }

        /// <summary>Moves the point that the widget scales and turns about. The widget stays where it is.</summary>
        public T Pivot(float x, float y)
        {
            self.Widget.Pivot = new Vector2(x, y);
            return self;
        }

        public T Alpha(float alpha)
        {
            self.Widget.Alpha = alpha;
            return self;
        }

        /// <summary>Starts inactive.</summary>
        public T Hidden()
        {
            self.Widget.Node.SetActive(false);
            return self;
        }

        /// <summary>Draws and hits the children only inside this rectangle.</summary>
        public T Clip(float radius = 0)
        {
            (self.Widget.ClipsChildren, self.Widget.ClipRadius) = (true, radius);
            return self;
        }

        /// <summary>Clips children that move through this rectangle on purpose, such as the entries of a wheel.</summary>
        public T ClipPassing(float radius = 0)
        {
            self.Widget.ClipsPassingContent = true;
            return self.Clip(radius);
        }

        /// <inheritdoc cref="PointerMode.Block"/>
        public T BlockPointer()
        {
            self.Widget.PointerMode = PointerMode.Block;
            return self;
        }

        /// <inheritdoc cref="PointerMode.PassThrough"/>
        public T IgnorePointer()
        {
            self.Widget.PointerMode = PointerMode.PassThrough;
            return self;
        }
    }

    extension<T>(T line)
        where T : LinearLayout
    {
        /// <inheritdoc cref="LinearLayout.Along"/>
        public T Along(Align align)
        {
            line.Along = align;
            return line;
        }

        /// <inheritdoc cref="LinearLayout.Across"/>
        public T Across(Align align)
        {
            line.Across = align;
            return line;
        }
    }

    private static T Fix<T>(T self, Axis axis, float length)
        where T : Component
    {
        ref var placement = ref self.Widget.Edit(axis);
        if (placement.Span != 0)
            placement.AnchorMin = placement.AnchorMax = placement.Reference;

        placement.SetSizeDelta(length);
        return self;
    }

    private static T Pin<T>(T self, Axis axis, float anchor, float offset)
        where T : Component
    {
        ref var placement = ref self.Widget.Edit(axis);
        placement.IsExact = placement.IsFixed;
        placement.SetAnchors(anchor, anchor);
        placement.Edge = anchor;
        placement.Margin = anchor == 0.5f ? 0 : offset * (1 - 2 * anchor);
        self.Widget.SetOffset(axis, offset);
        return self;
    }

    private static T Stretch<T>(T self, Axis axis, float start, float end)
        where T : Component
    {
        ref var placement = ref self.Widget.Edit(axis);
        placement.SetAnchors(0, 1);
        placement.SetSizeDelta(-start - end);
        placement.Edge = 0.5f;
        self.Widget.SetOffset(axis, (start - end) / 2);
        return self;
    }
}
