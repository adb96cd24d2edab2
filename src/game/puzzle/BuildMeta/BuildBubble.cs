/*
 * Builds a small picture with a number on it, which BubbleBuildModifier places beside a part and
 * keeps up to date. Build makes all the nodes, including three tails at different places; Init
 * then leaves one of them active, and SetCost changes the number as threads are spent. Both rely
 * on the fields that Build fills.
 */
namespace Loomzy.Puzzle;

/// <summary>A cream bubble over a part, with a spool and the threads the part still needs. Its tail points at the part.</summary>
public sealed class BuildBubble : Component
{
    private const float Width = 2.3f;
    private const float BodyHeight = 1.05f;
    private const float PinSide = 0.62f;

    private static readonly Sprite Body = Sprite.Load("locations/bubble");
    private static readonly Sprite Pin = Sprite.Load("locations/bubble-pin");

    private TextRenderer _costTextMesh = null!;
    private Node _view = null!;
    private Node _rightPinObject = null!;
    private Node _centerPinObject = null!;
    private Node _leftPinObject = null!;
    /// <summary>
    /// Starts at -1, which no real cost equals, so that even a first cost of 0 is written.
    /// </summary>
    private int _lastCost = -1;

    public enum PinPosition
    {
        Center = 0,
        Left = 1,
        Right = 2,
    }

    public string CostText => _costTextMesh.Text;

    public void Init(PinPosition pinPosition)
    {
        _centerPinObject.SetActive(pinPosition == PinPosition.Center);
        _leftPinObject.SetActive(pinPosition == PinPosition.Left);
        _rightPinObject.SetActive(pinPosition == PinPosition.Right);
    }

    public void SetCost(int cost)
    {
        // Costs arrive with every progress update; an unchanged one leaves the text alone and
        // makes no new string.
        if (cost == _lastCost)
            return;
        _costTextMesh.Text = $"{cost}";
        _lastCost = cost;
    }

    protected override Node Build()
    {
        var root = new Node("Build Bubble");
        // Set before the tails are made, because PinAt adds them to it.
        _view = root.Add(new Node("View"));
        _leftPinObject = PinAt(-PinSide);
        _centerPinObject = PinAt(0);
        _rightPinObject = PinAt(PinSide);
        Picture(_view, Body, new Vector2(Width, BodyHeight), Vector3.Zero, order: 1);
        Picture(_view, Art.Thread, new Vector2(0.8f), new Vector3(-0.52f, -0.04f, 0), order: 2);
        _costTextMesh = _view.AddChild("Cost", new TextRenderer
        {
            Look = TextStyle.Headline,
            Layer = DrawLayer.Labels,
            Order = 3,
            Facing = Facing.Plane,
        }, new Vector3(0.3f, 0, 0));
        return root;

        // The tail sits at -1.05 / 2 - 0.1 = -0.625, just past the body's lower edge at -0.525.
        // Order 0 draws it behind the body, which has order 1.
        Node PinAt(float x) => Picture(_view, Pin, new Vector2(0.5f, 0.36f), new Vector3(x, -BodyHeight / 2 - 0.1f, 0), order: 0).Node;
    }

    /// <summary>
    /// Sizes are given in world units and turned into art units here, while the place stays in
    /// world units.
    /// </summary>
    private static SpriteRenderer Picture(Node parent, Sprite sprite, Vector2 size, Vector3 at, int order) =>
        parent.AddChild(sprite.Name, new SpriteRenderer
        {
            Sprite = sprite,
            Size = size * Renderer.ArtUnits,
            Layer = DrawLayer.Labels,
            Order = order,
            Facing = Facing.Plane,
        }, at);
}
