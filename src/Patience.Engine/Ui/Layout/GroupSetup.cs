/*
 * Sets properties of a group inside one expression, each call returning the group as its own type
 * T so that further calls can follow.
 */
namespace Patience.Engine.Ui;

/// <summary>Chainable setters of layout groups.</summary>
public static class GroupSetup
{
    extension<T>(T group) where T : LayoutGroup
    {
        public T Padded(Insets padding) => group.Set(g => g.Padding = padding);

        public T Padded(float horizontal, float vertical) => group.Padded(new Insets(horizontal, vertical));

        public T Spaced(float spacing) => group.Set(g => g.Spacing = spacing);

        public T Aligned(Alignment align) => group.Set(g => g.Align = align);
    }

    /// <summary>
    /// Stands apart because Justify exists only on LinearGroup.
    /// </summary>
    public static T Justified<T>(this T group, Alignment justify) where T : LinearGroup => group.Set(g => g.Justify = justify);
}
