using System.Text.RegularExpressions;

namespace Loomzy.Engine;

/// <summary>
/// A program that colours each pixel of a <see cref="SpriteRenderer"/>. Its <c>main</c> is given a point from 0 to 1 over the
/// picture, y down, and its images are sampled the same way. Uniforms take the renderer's values of their names; besides those
/// there are <c>shader art</c> (the sprite), <c>float2 size</c> (in art units), <c>float4 color</c> (the material's) and, for a
/// texture <c>X</c>, <c>float2 XSize</c> (in pixels).
/// </summary>
public sealed partial class Shader
{
    private static readonly Dictionary<string, Shader> Loaded = [];

    private readonly Lazy<Program> _program;

    private Shader(string path) => _program = new Lazy<Program>(() => Compile(path));

    internal SKRuntimeEffect Effect => _program.Value.Effect;

    /// <summary>How many numbers each uniform holds.</summary>
    internal IReadOnlyDictionary<string, int> Widths => _program.Value.Widths;

    [GeneratedRegex(@"^\s*uniform\s+(?:float|half|vec)(?<width>[234]?)\s+(?<name>\w+)\s*;", RegexOptions.Multiline)]
    private static partial Regex Uniform { get; }

    /// <summary>The program <c>assets/shaders/NAME.sksl</c>, compiled when first drawn.</summary>
    public static Shader Load(string name)
    {
        if (!Loaded.TryGetValue(name, out var shader))
            Loaded[name] = shader = new Shader($"shaders/{name}.sksl");
        return shader;
    }

    private static Program Compile(string path)
    {
        var source = Assets.ReadText(path);
        var effect = SKRuntimeEffect.CreateShader(source, out var errors)
            ?? throw new AssetException(path, errors.ReplaceLineEndings(" "));
        var widths = Uniform.Matches(source).ToDictionary(
            match => match.Groups["name"].Value,
            match => match.Groups["width"].Value is [var digit] ? digit - '0' : 1);
        if (effect.Uniforms.FirstOrDefault(name => !widths.ContainsKey(name)) is { } unknown)
            throw new AssetException(path, $"the uniform {unknown} must be one to four floats, on a line of its own");
        return new Program(effect, widths);
    }

    private sealed record Program(SKRuntimeEffect Effect, Dictionary<string, int> Widths);
}
