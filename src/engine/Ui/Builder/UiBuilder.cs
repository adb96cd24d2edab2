namespace Loomzy.Engine;

/// <summary>Makes UI nodes, so that a layout reads like the picture it makes. <see cref="UiModifiers"/> adjusts them.</summary>
public static class UiBuilder
{
    private const float PlaceholderAlpha = 0.45f;
    private const float CaretWidth = 4;

    /// <summary>Children over one another. As large as the largest of them that does not stretch, plus padding.</summary>
    public static UiNode Stack(params IEnumerable<UiNode> children) => new UiNode().Holding(children);

    /// <summary>A stack that fills its parent.</summary>
    public static UiNode Overlay(params IEnumerable<UiNode> children) => Stack(children).Stretch();

    public static UiRow Row(float gap, params IEnumerable<UiNode> children) => new UiRow { Gap = gap }.Holding(children);

    public static UiColumn Column(float gap, params IEnumerable<UiNode> children) => new UiColumn { Gap = gap }.Holding(children);

    public static UiGrid Grid(int columns, Vector2 cell, Vector2 gap, params IEnumerable<UiNode> children) =>
        new UiGrid
        {
            Columns = columns,
            Cell = cell,
            Gap = gap,
        }.Holding(children);

    /// <summary>Takes the room that the other items of a row or column leave.</summary>
    public static UiNode Spacer() => Overlay();

    public static UiNode Gap(float size) => new UiNode().Size(size);

    public static UiImage Image(Sprite? sprite = null) => new() { Sprite = sprite };

    /// <summary>A plain colour that fills its parent, until it is given a size.</summary>
    public static UiFill Fill(Color color, float cornerRadius = 0) =>
        new UiFill
        {
            Color = color,
            CornerRadius = cornerRadius,
        }.Stretch();

    public static UiText Label(string text, TextLook look) => new()
    {
        Text = text,
        Look = look,
    };

    public static UiDrawing Drawing(UiDrawing.Painter painter) => new(painter);

    /// <summary>A viewport over the content, which fills it across the axis. Give the viewport a size.</summary>
    public static UiNode Scroll(Axis axis, UiNode content, out ScrollView view) =>
        Viewport(axis, content).With(new ScrollView(axis, content), out view);

    /// <summary>A viewport that shows one page at a time. Give it a size; every page gets its width.</summary>
    public static UiNode Pages(out PagedScrollView view, params IEnumerable<UiNode> pages)
    {
        var content = Row(0, pages);
        return Viewport(Axis.Horizontal, content).With(new PagedScrollView(content), out view);
    }

    /// <summary>A line to type in, without a background. Give it a size.</summary>
    public static UiNode Field(TextLook look, string placeholder, out TextField field)
    {
        var hint = Label(placeholder, look).Stretch().Alpha(PlaceholderAlpha);
        var caret = Fill(look.Color).Size(CaretWidth, look.Size).Inactive();
        var label = Label("", look).Stretch().Set(text => text.RichText = false);
        return Stack(hint, label, caret).CatchHits().With(new TextField(label, hint, caret), out field);
    }

    /// <summary>Has a component build its own subtree, to be placed in a layout.</summary>
    public static UiNode Part<T>(T component, out T part) where T : Component => (part = component.Assemble()).Rect;

    /// <inheritdoc cref="Part{T}(T, out T)"/>
    public static UiNode Part<T>(out T part) where T : Component, new() => Part(new T(), out part);

    /// <inheritdoc cref="Part{T}(T, out T)"/>
    public static UiNode Part(Component component) => component.Assemble().Rect;

    private static UiNode Viewport(Axis axis, UiNode content) =>
        Stack(axis == Axis.Vertical ? content.At(Anchor.Top).StretchX() : content.At(Anchor.Left).StretchY())
            .Clipped()
            .CatchHits();
}
