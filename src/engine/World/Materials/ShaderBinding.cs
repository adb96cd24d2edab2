/*
 * Paints a rectangle with a material's shader and keeps the filled shader between draws. Draw
 * looks up the images, then compares the material, both value versions and the size with those of
 * the last fill, and calls Fill only on a difference. Fill reads _images and _inputs, so both must
 * be up to date before it runs. The tint goes on the brush instead, so a new tint needs no refill.
 */
namespace Loomzy.Engine;

/// <summary>A shader filled with one renderer's values. It is filled again only when something it reads has changed.</summary>
internal sealed class ShaderBinding(Renderer renderer) : IDisposable
{
    private const string Art = "art";
    private const string ArtSize = "size";
    private const string MaterialColor = "color";
    private const string SizeSuffix = "Size";

    private static readonly SKPaint Brush = new();

    private readonly List<(SKImage? Image, SKSamplingOptions Sampling)> _images = [];
    private (Material Material, int MaterialVersion, int OwnVersion, Vector2 Size) _inputs;
    private SKShader? _filled;

    public void Draw(SKCanvas canvas, SKRect rect, Material material, Shader shader, Sprite? art, Tint tint)
    {
        if (tint.IsInvisible || canvas.QuickReject(rect))
            return;
        var inputs = (material, material.Values.Version, renderer.Values.Version, new Vector2(rect.Width, rect.Height));
        // RefreshImages stands first because || could otherwise skip it, and Fill needs its
        // images. The shader itself is not compared: a material's shader is fixed once built, so
        // the material stands for it.
        if (RefreshImages(shader, art, canvas, rect) || inputs != _inputs || _filled is null)
        {
            _inputs = inputs;
            Dispose();
            _filled = Fill(shader);
        }
        tint.ApplyTo(Brush);
        Brush.Shader = _filled;
        // Stretches a unit square over the rectangle, so the shader sees points from 0 to 1.
        // DrawList restores the canvas afterwards.
        canvas.Translate(rect.Left, rect.Top);
        canvas.Scale(rect.Width, rect.Height);
        canvas.DrawRect(0, 0, 1, 1, Brush);
        // All bindings share the brush, so it must not keep a shader that this one may dispose of.
        Brush.Shader = null;
    }

    public void Dispose()
    {
        _filled?.Dispose();
        _filled = null;
    }

    private bool RefreshImages(Shader shader, Sprite? art, SKCanvas canvas, SKRect rect)
    {
        var names = shader.Effect.Children;
        var changed = false;
        for (var i = 0; i < names.Count; i++)
        {
            var sprite = names[i] == Art ? art : renderer.GetTexture(names[i])?.Sprite;
            if (i == _images.Count)
                _images.Add(default);
            var image = sprite?.ImageFor(canvas, rect);
            changed |= _images[i].Image != image;
            _images[i] = (image, sprite?.Sampling ?? default);
        }
        return changed;
    }

    private SKShader Fill(Shader shader)
    {
        using var uniforms = new SKRuntimeEffectUniforms(shader.Effect);
        using var children = new SKRuntimeEffectChildren(shader.Effect);
        foreach (var (name, width) in shader.Widths)
        {
            var value = ValueOf(name);
            float[] numbers = [value.X, value.Y, value.Z, value.W];
            uniforms[name] = width == 1 ? (SKRuntimeEffectUniform)value.X : numbers[..width];
        }
        // The list creates each sampler once, so the ones disposed of below are the ones handed
        // over. Take skips leftovers of a shader with more images, since _images never shrinks.
        var samplers = _images.Take(shader.Effect.Children.Count).Select(input => Sampler(input.Image, input.Sampling)).ToList();
        for (var i = 0; i < samplers.Count; i++)
            children[shader.Effect.Children[i]] = samplers[i];
        var filled = shader.Effect.ToShader(uniforms, children);
        samplers.ForEach(sampler => sampler?.Dispose());
        return filled;
    }

    private static SKShader? Sampler(SKImage? image, SKSamplingOptions sampling) => image?.ToShader(
        SKShaderTileMode.Clamp,
        SKShaderTileMode.Clamp,
        sampling,
        SKMatrix.CreateScale(1f / image.Width, 1f / image.Height));

    private Vector4 ValueOf(string name)
    {
        var color = _inputs.Material.Color;
        if (name == MaterialColor)
            return new Vector4(color.R, color.G, color.B, color.A);
        if (name == ArtSize)
            return new Vector4(_inputs.Size, 0, 0);
        // With a texture "mask" of 64 by 32 pixels, "maskSize" gives (64, 32, 0, 0); without that
        // texture it is looked up as an ordinary value.
        var namesSize = name.EndsWith(SizeSuffix, StringComparison.Ordinal);
        return namesSize && renderer.GetTexture(name[..^SizeSuffix.Length]) is { } texture
            ? new Vector4(texture.Width, texture.Height, 0, 0)
            : renderer.GetVector(name);
    }
}
