/*
 * Builds the pin's nodes and holds the figures of its pull-out animation. Neck and arrow hang
 * under _view, which Init turns to the pin's direction. The head hangs under the root instead, so
 * that turn leaves it upright.
 */
namespace Loomzy.Puzzle;

partial class PinControl
{
    /// <summary>The pin runs over the cushions of its walls.</summary>
    internal const int ShaftOrder = 1;

    internal static readonly Vector3 ShaftHeight = new(0, 0.2f, 0);

    private const float AnimationMoveTime = 0.3f;
    private const float AnimationMoveDistance = 0.6f;
    private const float AnimationScaleTime = 0.15f;

    /// <summary>
    /// The dip at 0.3 first pushes the pin 0.12 * 0.6 = 0.072 the other way, before it slides out.
    /// </summary>
    private static readonly Curve AnimationMoveCurve = new((0, 0), (0.3f, -0.12f), (1, 1));
    private static readonly Curve AnimationScaleCurve = Curve.EaseOut;

    private Node _view = null!;
    private SpriteRenderer _head = null!;

    protected override Node Build()
    {
        var root = new Node();
        root.AddUpright("shadow", order: -1);
        _view = root.Add(new Node("Pin") { LocalPosition = ShaftHeight });
        _view.AddFlat("pins/neck", order: ShaftOrder);
        _head = root.AddUpright("pins/head", ShaftHeight, ShaftOrder + 1);
        _view.AddFlat("pins/arrow", order: ShaftOrder + 2);
        return root;
    }
}
