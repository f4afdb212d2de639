using System.Runtime.CompilerServices;

namespace Pellory.Engine.UI;

/// <summary>The adjectives of <see cref="Ui"/>. Each changes an object and hands it back.</summary>
public static class BoxStyling
{
    extension(SceneObject node)
    {
        public SceneObject Named(string name) => node.Styled(_ => node.Name = name);

        /// <summary>Hands the object out, and names it after the variable.</summary>
        public SceneObject As(out SceneObject variable, [CallerArgumentExpression(nameof(variable))] string name = "") =>
            (variable = node).Named(Ui.NameOf(name));

        public SceneObject With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.Add(component);
            return node;
        }

        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                node.Add(child);
            return node;
        }

        public SceneObject Hidden() => node.Styled(_ => node.SetActive(false));

        /// <summary>Shifts it from the place that its layout gives it or, in the world, from its parent.</summary>
        public SceneObject Shifted(float x, float y) => node.Styled(_ => node.LocalPosition = new Vector2(x, y));

        public SceneObject Size(float width, float height) => node.Width(width).Height(height);

        public SceneObject Width(float? width) => node.Styled(it => it.Box.Width = width);

        public SceneObject Height(float? height) => node.Styled(it => it.Box.Height = height);

        public SceneObject MinWidth(float width) => node.Styled(it => it.Box.MinSize = it.Box.MinSize with { X = width });

        public SceneObject MinHeight(float height) => node.Styled(it => it.Box.MinSize = it.Box.MinSize with { Y = height });

        public SceneObject MaxWidth(float width) => node.Styled(it => it.Box.MaxSize = it.Box.MaxSize with { X = width });

        public SceneObject MaxHeight(float height) => node.Styled(it => it.Box.MaxSize = it.Box.MaxSize with { Y = height });

        /// <inheritdoc cref="Box.Grow"/>
        public SceneObject Grow(float share = 1) => node.Styled(it => it.Box.Grow = share);

        public SceneObject Anchor(Anchors anchors) => node.Styled(it => it.Box.Anchors = anchors);

        /// <inheritdoc cref="Box.AlignSelf"/>
        public SceneObject AlignSelf(Align align) => node.Styled(it => it.Box.AlignSelf = align);

        /// <inheritdoc cref="Box.Floats"/>
        public SceneObject Floating() => node.Styled(it => it.Box.Floats = true);

        public SceneObject Clipped() => node.Styled(it => it.Box.ClipsChildren = true);

        public SceneObject Padding(float all) => node.Padding(all, all);

        /// <summary>A panel's lip is left free on top of this.</summary>
        public SceneObject Padding(float sides, float ends) =>
            node.Styled(it => it.Box.Padding = new Insets(sides, ends, sides, ends + (it.Get<Panel>()?.Style.Lip ?? 0)));

        public SceneObject Margin(float all) => node.Margin(all, all, all, all);

        public SceneObject Margin(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            node.Styled(it => it.Box.Margin = new Insets(left, top, right, bottom));

        public SceneObject LaidOut(Layout layout) => node.Styled(it => it.Box.Layout = layout);

        public SceneObject Gap(float gap) =>
            node.LaidOut(node.Box.Layout is GridLayout grid ? grid with { Gap = gap } : (LineLayout)node.Box.Layout with { Gap = gap });

        /// <summary>Where a row's or a column's children sit along it.</summary>
        public SceneObject Along(Align align) => node.LaidOut((LineLayout)node.Box.Layout with { Along = align });

        /// <summary>Makes a scroll view ask for no height, so that it scrolls through whatever room its parent leaves it.</summary>
        public SceneObject Yielding(bool yields = true) => node.LaidOut((ScrollLayout)node.Box.Layout with { AsksForHeight = !yields });

        /// <summary>Where a row's or a column's children sit across it.</summary>
        public SceneObject Across(Align align) => node.LaidOut((LineLayout)node.Box.Layout with { Across = align });

        /// <summary>Puts a panel behind its children.</summary>
        public SceneObject On(PanelStyle style) => node.On(style, out _);

        public SceneObject On(PanelStyle style, out Panel panel)
        {
            node.Box.Padding = node.Box.Padding with { Bottom = node.Box.Padding.Bottom + style.Lip };
            return node.With(panel = new Panel(style));
        }

        /// <summary>Makes it catch the pointer, which then reaches neither the world nor anything else behind it.</summary>
        public SceneObject Blocking() => node.Get<HitArea>() is null ? node.With(new HitArea()) : node;

        /// <summary>Makes the whole of it a button, named after the variable.</summary>
        public SceneObject Clickable(out Button button, [CallerArgumentExpression(nameof(button))] string name = "") =>
            node.Named(Ui.NameOf(name)).Blocking().With(button = new Button());

        /// <summary>What the screen reader calls it.</summary>
        public SceneObject Spoken(string label) => node.With(new AccessibleLabel { Text = label });

        private SceneObject Styled(Action<SceneObject> change)
        {
            change(node);
            return node;
        }
    }
}
