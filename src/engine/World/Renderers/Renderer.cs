namespace Loomzy.Engine;

/// <summary>Something that cameras draw: layer by layer, within a layer by order, and within an order from far to near.</summary>
public abstract class Renderer : Component
{
    /// <summary>Art units to one world unit: a drawing this wide fills a cell.</summary>
    public const float ArtUnits = 100;

    private protected Renderer()
    {
    }

    public DrawLayer Layer { get; set; } = DrawLayer.Pieces;

    public int Order { get; set; }

    public Material? Material { get; set; }

    /// <summary>This object's own values, which override the material's.</summary>
    public MaterialValues Values { get; } = new();

    /// <summary>In the world.</summary>
    public virtual Bounds Bounds => new(Node.Position, Vector3.Zero);

    internal long Serial { get; } = DrawList.NextSerial();

    public Vector4 GetVector(string name) => Values.FindNumbers(name) ?? Material?.Values.FindNumbers(name) ?? default;

    public float GetFloat(string name) => GetVector(name).X;

    public Color GetColor(string name) => MaterialValues.ToColor(GetVector(name));

    public Texture? GetTexture(string name) => Values.GetTexture(name) ?? Material?.Values.GetTexture(name);

    /// <summary>The canvas is put back afterwards.</summary>
    internal abstract void Draw(SKCanvas canvas, in Projection view);

    protected override void OnEnable() => DrawList.Add(this);

    protected override void OnDisable() => DrawList.Remove(this);
}
