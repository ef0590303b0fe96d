namespace Numbloom.Engine;

/// <summary>Chainable layout for any component. Each call sets up the widget on the component's object.</summary>
public static class Layout
{
    /// <summary>The object's widget; one that has none gets an invisible box.</summary>
    public static Widget Widget(this SceneObject sceneObject) =>
        sceneObject.Get<Widget>() ?? sceneObject.Add(new Widget { IsImplicit = true });

    public static Widget Widget(this Component component) => component as Widget ?? component.Owner.Widget();

    public static void Show(this Component component, bool shown = true) => component.Owner.Active = shown;

    extension<T>(T component)
        where T : Component
    {
        /// <summary>0 leaves an axis as it is.</summary>
        public T Sized(float width, float height) =>
            component.Set(w =>
            {
                w.FixedSize = new(width > 0 ? width : w.FixedSize.X, height > 0 ? height : w.FixedSize.Y);
                w.FillsWidth &= width <= 0;
                w.FillsHeight &= height <= 0;
            });

        /// <summary>Adds behaviour, such as a motion, to the component's object.</summary>
        public T With(params ReadOnlySpan<Component> behaviours)
        {
            component.Owner.With(behaviours);
            return component;
        }

        public T AtLeast(float width, float height) => component.Set(w => w.MinSize = new(width, height));

        public T FillWidth() =>
            component.Set(w => (w.FillsWidth, w.FixedSize) = (true, w.FixedSize with { X = 0 }));

        public T FillHeight() =>
            component.Set(w => (w.FillsHeight, w.FixedSize) = (true, w.FixedSize with { Y = 0 }));

        public T Fill() => component.FillWidth().FillHeight();

        /// <summary>See <see cref="Widget.Offset"/>. On an axis that the widget fills, it is the margin at both ends.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0) =>
            component.Set(w => (w.Anchor, w.Offset) = (anchor, new(x, y)));

        public T Padded(float all) => component.Padded(all, all);

        public T Padded(float x, float y) => component.Padded(x, y, x, y);

        public T Padded(float left, float top, float right, float bottom) =>
            component.Set(w => w.Padding = new(left, top, right, bottom));

        public T Aligned(Anchor content) => component.Set(w => w.Alignment = content);

        public T Solid() => component.Set(w => w.IsSolid = true);

        public T Hidden() => component.Set(w => w.Owner.Active = false);

        public T Named(string name) => component.Set(w => w.Owner.Name = name);

        public T Scaled(float factor) => component.Set(w => w.Owner.LocalScale = new(factor, factor, 1));

        /// <summary>Counter-clockwise, in degrees.</summary>
        public T Rotated(float degrees) =>
            component.Set(w => w.Owner.LocalRotation = Spatial.Euler(0, 0, degrees));

        public T Holding(params ReadOnlySpan<SceneObject> children)
        {
            component.Owner.AddChildren(children);
            return component;
        }

        private T Set(Action<Widget> change)
        {
            change(component.Widget());
            return component;
        }
    }
}
