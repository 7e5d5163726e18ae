namespace Purlwick.Platform.Ui;

/// <summary>Chainable placement. Offsets are canvas pixels, with y up.</summary>
public static class WidgetExtensions
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>Puts the widget inside its parent, against a side or a corner.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0) => widget.Hung(anchor, anchor, x, y);

        /// <summary>Puts the widget's middle on a side or a corner of its parent, as a badge sits.</summary>
        public T On(Anchor anchor, float x = 0, float y = 0) => widget.Hung(anchor, Anchor.Center, x, y);

        /// <summary>Puts a point of the widget on a point of its parent, whatever layout the parent has.</summary>
        public T Hung(Anchor anchor, Anchor alignment, float x = 0, float y = 0)
        {
            widget.Anchor = anchor;
            widget.Alignment = alignment;
            widget.Position = new Vector2(x, y);
            widget.IgnoresLayout = true;
            return widget;
        }

        public T Sized(float width, float height)
        {
            widget.Size = new Vector2(width, height);
            return widget;
        }

        /// <summary>Covers the parent, less a margin, whatever layout the parent has.</summary>
        public T Filling(float margin = 0) => widget.Filling(Insets.All(margin));

        public T Filling(Insets margin)
        {
            widget.Stretch = Axes.Both;
            widget.Margin = margin;
            widget.IgnoresLayout = true;
            return widget;
        }

        /// <summary>As wide as the parent, less a margin on each side.</summary>
        public T FullWidth(float height = 0, float margin = 0)
        {
            widget.Height = height;
            widget.Stretch = Axes.Horizontal;
            widget.Margin = Insets.Sides(margin, 0);
            return widget;
        }

        public T Pivoted(Anchor pivot)
        {
            widget.Pivot = pivot;
            return widget;
        }

        /// <summary>Swallows the presses on it.</summary>
        public T Blocking()
        {
            widget.CatchesPointer = true;
            return widget;
        }

        public T Clipping()
        {
            widget.ClipsChildren = true;
            return widget;
        }

        /// <summary>Makes any widget clickable, with no pressed look.</summary>
        public T OnTap(Action action)
        {
            widget.Clicked += action;
            return widget.Blocking();
        }
    }
}
