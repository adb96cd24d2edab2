/*
 * Gives the engine tests a shared stage: a temporary asset folder with known art and a shader,
 * short ways to put a camera or component in the scene, and colour reading from a screen capture
 * or bitmap. Run writes the files and then hands the engine driver to the script; the other
 * helpers that build or capture a scene are meant to be called from inside that script.
 */
using SkiaSharp;

namespace Loomzy.Engine.Tests;

/// <summary>Runs a script over a few tiny assets, and reads back what the screen shows.</summary>
internal static class Studio
{
    /// <summary>
    /// Keys are paths below the asset folder. Tests rely on the exact colours and sizes, on
    /// broken.svg being cut off, and on there being no art called missing. In the shader, a _Level
    /// of 0.25 shows the mask where p.y is above 0.75.
    /// </summary>
    private static readonly Dictionary<string, string> Files = new()
    {
        ["art/block.svg"] = Svg("""data-pivot="50 100" data-colors="main:#00FF00" """, """
            <rect width="100" height="50" fill="$main"/><rect y="50" width="100" height="50" fill="$main+100"/>
            """),
        ["art/frame.svg"] = Svg("""data-slice="20" """, """
            <rect width="100" height="100" fill="#FF0000"/><rect x="20" y="20" width="60" height="60" fill="#0000FF"/>
            """),
        ["art/broken.svg"] = "<svg",
        ["shaders/fill.sksl"] = """
            uniform float _Level;
            uniform shader _Mask;
            uniform shader art;
            uniform float2 _MaskSize;
            uniform float4 color;
            half4 main(float2 p) { return 1 - p.y < _Level ? _Mask.eval(p) : half4(color * _MaskSize.x) + art.eval(p); }
            """,
    };

    public static Color Red => Color.Hex(0xFF0000);

    public static Color Green => Color.Hex(0x00FF00);

    public static Color Blue => Color.Hex(0x0000FF);

    public static void Run(Action<EngineDriver> script)
    {
        using var device = new Device();
        // The folder is set and filled before the script runs, since assets are looked up there by
        // name.
        device.AssetFolder = device.PathOf("assets");
        foreach (var (name, text) in Files)
        {
            var file = new FileInfo(Path.Combine(device.AssetFolder, name));
            file.Directory!.Create();
            File.WriteAllText(file.FullName, text);
        }
        device.Run(script);
    }

    /// <summary>A camera over the origin, on black.</summary>
    public static Camera TiltedCamera(float tilt = 60)
    {
        var camera = new Node { LocalEuler = new Vector3(tilt, 0, 0) }.Spawn().Attach(new Camera { Background = Color.Black });
        camera.Aim(Vector3.Zero);
        return camera;
    }

    /// <summary>
    /// The node is spawned before the component is attached, so the component joins a node already
    /// in the scene.
    /// </summary>
    public static T Place<T>(T component, Vector3 position = default) where T : Component =>
        new Node { LocalPosition = position }.Spawn().Attach(component);

    public static SpriteRenderer Block(Color color) => new()
    {
        Sprite = Sprite.Load("block"),
        Material = new Material(color),
    };

    /// <summary>The colour that far from the middle of the screen, in screen units, y up.</summary>
    public static Color ColorAt(this EngineDriver engine, float x, float y)
    {
        using var picture = engine.Capture();
        // A capture can have more pixels than the screen has units: at twice the width, a point 10
        // units right of the middle lies 20 pixels from it. Picture rows run downwards, so y is
        // subtracted.
        var scale = (float)picture.Width / Screen.Width;
        return picture.ColorAt((int)((Screen.Center.X + x) * scale), (int)((Screen.Center.Y - y) * scale));
    }

    public static Color ColorAt(this SKBitmap picture, int x, int y)
    {
        var pixel = picture.GetPixel(x, y);
        // Turned into the engine's own colour type, so results compare directly with Red, Green
        // and Blue.
        return Color.FromBytes(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
    }

    /// <summary>
    /// The view box is 100 by 100, the units in which the shapes, pivot and slice above are given.
    /// </summary>
    private static string Svg(string attributes, string body) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" {attributes}>{body}</svg>""";
}
