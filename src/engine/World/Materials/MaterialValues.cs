/*
 * Keeps numbers and colours alike as four-channel vectors in one dictionary, so a float and a
 * colour set under one name replace each other; textures are kept apart. Renderers look values up
 * through FindNumbers, whose null lets them fall back from their own values to the material's.
 * ShaderBinding compares Version to learn whether its filled shader is out of date.
 */
namespace Loomzy.Engine;

/// <summary>Numbers, colours and textures by name. A number or colour that was never set reads as zero.</summary>
public sealed class MaterialValues
{
    private readonly Dictionary<string, Vector4> _numbers = [];
    private readonly Dictionary<string, Texture> _textures = [];

    /// <summary>Rises with every change.</summary>
    public int Version { get; private set; }

    public MaterialValues Set(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    public MaterialValues Set(string name, Color value) => Set(name, new Vector4(value.R, value.G, value.B, value.A));

    public MaterialValues Set(string name, Vector4 value)
    {
        // A name that was never set gives null, which differs from any vector, so even a first
        // zero raises the version.
        if (FindNumbers(name) != value)
            Version++;
        _numbers[name] = value;
        return this;
    }

    public MaterialValues Set(string name, Texture value)
    {
        Version++;
        _textures[name] = value;
        return this;
    }

    public float GetFloat(string name) => GetVector(name).X;

    public Vector4 GetVector(string name) => FindNumbers(name) ?? default;

    public Color GetColor(string name) => ToColor(GetVector(name));

    public Texture? GetTexture(string name) => _textures.GetValueOrDefault(name);

    public void Clear()
    {
        Version++;
        _numbers.Clear();
        _textures.Clear();
    }

    internal static Color ToColor(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    internal Vector4? FindNumbers(string name) => _numbers.TryGetValue(name, out var value) ? value : null;
}
