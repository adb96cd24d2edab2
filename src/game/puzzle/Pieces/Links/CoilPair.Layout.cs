namespace Loomzy.Puzzle;

partial class CoilPair
{
    /// <summary>Above every other piece: a cord to the next row would otherwise vanish behind the coils.</summary>
    private const int ConnectionOrder = 1;

    private static readonly Vector3 KnobHeight = new(0, 1.08f, 0);

    /// <summary>Each member draws half the cord, in its own colour.</summary>
    private static readonly Vector3 ConnectionEnd = new(0.5f, 0, 0);

    private Node _threads = null!;
    private SpriteRenderer _knot = null!;

    protected override Node Build()
    {
        var root = base.Build();
        _threads = root.Add(new Node("Threads"));
        _knot = _threads.AddUpright("links/knot", KnobHeight, ConnectionOrder + 1);
        return root;
    }

    private Node AddConnection(StageData.Direction direction)
    {
        var cord = _threads.AddFlat("links/cord", KnobHeight, ConnectionOrder);
        cord.Material = _knot.Material;
        cord.Node.Face(direction);
        return cord.Node;
    }
}
