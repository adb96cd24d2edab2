/*
 * Lets a layout be written as one chained expression, in which nodes are configured, filled with
 * children, given components and handed out to fields. Most modifiers go through Set, which runs a
 * change on the node straight away. They are generic over the node's type, so a UiText is still a
 * UiText after a general modifier and can go on to the text ones. A modifier replaces the value it
 * sets, so the order of a chain matters where two set the same property.
 */
namespace Loomzy.Engine;

/// <summary>Adjusts a node in the middle of a layout expression. Every modifier returns the node it was given.</summary>
public static partial class UiModifiers
{
    public static T Set<T>(this T node, Action<T> change) where T : UiNode
    {
        change(node);
        return node;
    }

    /// <summary>Wires the node to a field.</summary>
    public static T As<T>(this T node, out T field) where T : UiNode => field = node;

    /// <summary>Wires the node to a field that does not care what kind of node it is.</summary>
    public static T AsNode<T>(this T node, out UiNode field) where T : UiNode
    {
        // The field is a plain UiNode while the chain keeps the type T. As cannot do this, because
        // its field must have the chain's own type.
        field = node;
        return node;
    }

    public static T With<T>(this T node, Component component) where T : UiNode => node.Set(n => n.Attach(component));

    /// <summary>
    /// The field is assigned before the component is attached, so it is already set while Attach
    /// runs. It keeps the component's own type, as UiBuilder.Scroll needs to hand out its view.
    /// </summary>
    public static T With<T, TComponent>(this T node, TComponent component, out TComponent field)
        where T : UiNode
        where TComponent : Component => node.With(field = component);

    public static T Holding<T>(this T node, params IEnumerable<UiNode> children) where T : UiNode
    {
        // Adds in the order given, after any children the node already has. The sequence is walked
        // once, so a lazy one builds its nodes here.
        foreach (var child in children)
            node.Add(child);
        return node;
    }

    public static T Named<T>(this T node, string name) where T : UiNode => node.Set(n => n.Name = name);

    /// <summary>
    /// Takes effect as the layout is built; UiBuilder.Field starts its caret this way.
    /// </summary>
    public static T Inactive<T>(this T node) where T : UiNode => node.Set(n => n.SetActive(false));

    public static T Alpha<T>(this T node, float alpha) where T : UiNode => node.Set(n => n.Alpha = alpha);

    /// <summary>
    /// One factor for all three axes. It replaces the scale and does not multiply it.
    /// </summary>
    public static T Scale<T>(this T node, float scale) where T : UiNode => node.Set(n => n.LocalScale = new Vector3(scale));

    /// <summary>Anticlockwise.</summary>
    public static T Rotate<T>(this T node, float degrees) where T : UiNode =>
        node.Set(n => n.LocalEuler = new Vector3(0, 0, degrees));

    /// <summary>
    /// Viewports use this to keep scrolled content from showing outside them.
    /// </summary>
    public static T Clipped<T>(this T node) where T : UiNode => node.Set(n => n.ClipsChildren = true);

    /// <inheritdoc cref="UiNode.MayOverlap"/>
    public static T MayOverlap<T>(this T node) where T : UiNode => node.Set(n => n.MayOverlap = true);

    /// <inheritdoc cref="UiNode.MayOverhang"/>
    public static T MayOverhang<T>(this T node) where T : UiNode => node.Set(n => n.MayOverhang = true);

    /// <inheritdoc cref="UiNode.FadedEdges"/>
    public static T FadeEdges<T>(this T node, float top, float bottom) where T : UiNode =>
        node.Set(n => n.FadedEdges = new Edges(0, top, 0, bottom));

    /// <inheritdoc cref="UiNode.HidesWhenEmpty"/>
    public static T HidesWhenEmpty<T>(this T node) where T : UiNode => node.Set(n => n.HidesWhenEmpty = true);

    /// <summary>
    /// Button sets the same flag on its node when created, so a button's node does not need this.
    /// </summary>
    public static T CatchHits<T>(this T node) where T : UiNode => node.Set(n => n.HitTarget = true);

    public static UiText Wrap(this UiText text) => text.Set(n => n.Wraps = true);

    /// <inheritdoc cref="TextBlock.SmallestSize"/>
    public static UiText CutShortBelow(this UiText text, float size) => text.Set(n => n.SmallestSize = size);

    public static UiText Tint(this UiText text, Color color) => text.Set(n => n.Color = color);

    /// <summary>
    /// For a UiText this moves the text itself; the generic Align is for layouts and the children
    /// they arrange.
    /// </summary>
    public static UiText Align(this UiText text, Vector2 alignment) => text.Set(n => n.Alignment = alignment);

    public static UiImage Tint(this UiImage image, Color color) => image.Set(n => n.Color = color);

    /// <summary>
    /// Sliced, Stretched and Tiled write the same Mode, so the last one in a chain holds.
    /// </summary>
    public static UiImage Sliced(this UiImage image) => image.Set(n => n.Mode = ImageMode.Sliced);

    public static UiImage Stretched(this UiImage image) => image.Set(n => n.Mode = ImageMode.Stretched);

    public static UiImage Tiled(this UiImage image) => image.Set(n => n.Mode = ImageMode.Tiled);

    /// <summary>
    /// Sets both values together, so calling it again without an amount puts the amount back to 1.
    /// </summary>
    public static UiImage Filled(this UiImage image, FillMode fill, float amount = 1) =>
        image.Set(n => (n.Fill, n.FillAmount) = (fill, amount));
}
