namespace Loomzy.Engine;

/// <summary>A named look that many renderers share. Each renderer may override its values with its own.</summary>
public sealed class Material(Color color)
{
    public Material() : this(Color.White)
    {
    }

    public string Name { get; init; } = "";

    /// <summary>The main colour of the art that is drawn with it.</summary>
    public Color Color { get; } = color;

    public Shader? Shader { get; init; }

    public MaterialValues Values { get; } = new();
}
