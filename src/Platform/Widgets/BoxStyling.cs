namespace Skarvo.Platform.Widgets;

/// <summary>The words that dress a <see cref="Box"/> in the middle of a tree.</summary>
public static class BoxStyling
{
    extension<T>(T box)
        where T : Box
    {
        public T Leaning()
        {
            box.Leans = true;
            return box;
        }

        public T Edge(Color color, float width = 2)
        {
            (box.EdgeColor, box.EdgeWidth) = (color, width);
            return box;
        }

        /// <summary>Lights the surroundings; at the box's edge the light has half the colour's opacity.</summary>
        public T Glow(Color color, float reach = 24)
        {
            (box.GlowColor, box.GlowReach) = (color, reach);
            return box;
        }

        /// <summary>Runs the fill from its colour at the top (or left) to this one, along the curve given.</summary>
        public T FadeTo(Color color, Axis axis = Axis.Vertical, Ease ease = Ease.Linear)
        {
            (box.GradientTo, box.GradientAxis, box.GradientEase) = (color, axis, ease);
            return box;
        }
    }
}
