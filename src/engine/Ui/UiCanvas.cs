namespace Loomzy.Engine;

/// <summary>The root of a tree of <see cref="UiNode"/>s: a rectangle that covers the screen.</summary>
public sealed class UiCanvas : Component, IScreenPainter
{
    public const int DefaultPaintOrder = 100;

    private static readonly List<UiCanvas> BackToFront = [];

    // What this frame's painting may start from, as last found when asked whether the canvas hides the screen.
    private UiNode? _cover;

    public int PaintOrder { get; init; } = DefaultPaintOrder;

    /// <summary>The canvases shown, in the order they are drawn.</summary>
    public static IReadOnlyList<UiCanvas> Shown => BackToFront;

    /// <summary>Every hit target under a screen point, the frontmost first.</summary>
    public static List<UiNode> HitTest(Vector2 point)
    {
        List<UiNode> hits = [];
        for (var i = BackToFront.Count - 1; i >= 0; i--)
            CollectHits(BackToFront[i].Node, point, hits);
        return hits;
    }

    public static bool IsOverUi(Vector2 point) => HitTest(point).Count > 0;

    /// <summary>Clicks a node as the pointer would, whatever covers it. False when nothing on or above it takes clicks.</summary>
    public static bool SendClick(UiNode node, Vector2 point) => UiPointer.Click(node, point);

    bool IScreenPainter.HidesScreen()
    {
        _cover = UiPainter.FindCover(Node);
        return _cover is not null;
    }

    void IScreenPainter.Paint(SKCanvas canvas)
    {
        UiPainter.Paint(Node, canvas, _cover);
        _cover = null;
    }

    protected override Node Build() => new UiNode
    {
        Size = Screen.Size,
        Offset = Screen.Center,
    };

    protected override void OnEnable() =>
        BackToFront.Insert(BackToFront.FindLastIndex(other => other.PaintOrder <= PaintOrder) + 1, this);

    protected override void OnDisable() => BackToFront.Remove(this);

    private static void CollectHits(Node node, Vector2 point, List<UiNode> hits)
    {
        var rect = node as UiNode;
        if (!node.ActiveSelf || rect is { BlocksHits: false } || (rect is { ClipsChildren: true } && !rect.Contains(point)))
            return;
        for (var i = node.Children.Count - 1; i >= 0; i--)
            CollectHits(node.Children[i], point, hits);
        if (rect is { HitTarget: true } && rect.Contains(point))
            hits.Add(rect);
    }
}
