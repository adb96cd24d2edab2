namespace Loomzy.Puzzle;

/// <summary>The look of a merged coil: a wooden spool whose thread thins as it unwinds.</summary>
internal sealed class BigSpool
{
    private const float BareWidth = 0.46f;
    private const float RockDegrees = 5;
    private const float Rocks = 5;

    private readonly Node _rocker;
    private readonly SpriteRenderer _thread;

    /// <summary>Drawn over threads, so that its own comes out from behind it.</summary>
    public BigSpool(Node parent)
    {
        Body = parent.Add(new Node("Body"));
        _rocker = Body.Add(new Node("Rocker"));
        _rocker.Attach(new DrawGroup());
        AddLayer(LevelArt.Spool);
        _thread = AddLayer(LevelArt.SpoolThread);
        AddLayer(LevelArt.SpoolTop);
    }

    /// <summary>The node for clips to move.</summary>
    public Node Body { get; }

    public void SetColor(Color color) => _thread.Sprite = LevelArt.SpoolThread.Recolored(color);

    public void Unwind(float share)
    {
        _thread.Node.LocalScale = new Vector3(Maths.Lerp(1, BareWidth, share), 1, 1);
        _rocker.LocalEuler = new Vector3(0, 0, RockDegrees * MathF.Sin(share * Rocks * MathF.Tau));
    }

    public Clip Pop(string name) => new Clip(name).Scale(Body, (0, 0.7f), (0.09f, 1.2f), (0.2f, 0.96f), (0.3f, 1));

    private SpriteRenderer AddLayer(Sprite sprite) => _rocker.AddChild(sprite.Name, new SpriteRenderer
    {
        Sprite = sprite,
        Layer = DrawLayer.Effects,
    });
}
