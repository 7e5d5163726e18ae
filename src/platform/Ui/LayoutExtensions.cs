/*
 * Sets layout properties in a chain, returning the group as its own type, so a Column stays one;
 * each setter also makes the group arrange anew.
 */
namespace Purlwick.Platform.Ui;

public static class LayoutExtensions
{
    extension<T>(T group) where T : LayoutGroup
    {
        public T Padded(float all) => group.Padded(Insets.All(all));

        public T Padded(Insets padding)
        {
            group.Padding = padding;
            return group;
        }

        /// <summary>Gathers the content at a side or a corner.</summary>
        public T Packed(Anchor anchor)
        {
            group.ContentAnchor = anchor;
            return group;
        }
    }
}
