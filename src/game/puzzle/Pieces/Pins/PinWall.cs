namespace Loomzy.Puzzle;

/// <summary>A cushion that blocks its cell until the <see cref="PinControl"/> of its number is pulled.</summary>
public sealed class PinWall : GameGridObject
{
    private SpriteRenderer _cushion = null!;
    private SpriteRenderer _view = null!;

    public override void Init(int x, int y)
    {
        base.Init(x, y);
        _view.Node.Face(Item.Direction);
        _cushion.Material = PairingColors.Materials[Item.Value];
    }

    /// <summary>The last wall of a row carries the pin's point.</summary>
    public void ShowPoint(bool isLast) => _view.Sprite = PieceArt.Load(isLast ? "pins/point" : "pins/shaft");

    protected override Node Build()
    {
        var root = new Node();
        _cushion = root.AddUpright("pins/cushion");
        _view = root.AddFlat("pins/shaft", PinControl.ShaftHeight, PinControl.ShaftOrder);
        return root;
    }
}
