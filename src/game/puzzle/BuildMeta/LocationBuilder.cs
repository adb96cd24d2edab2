/*
 * Builds a location's nodes from canvas coordinates for MetaLevelConfig, which runs Check on
 * loading and calls Hub and Background later on the same file. Hub makes a node for each listed
 * part, with a renderer, a BuildPart and the modifiers that show its progress. Part indexes Box
 * and Offset without testing them, so it relies on Check having passed. ToLocation converts both
 * part and bubble positions, flipping y.
 */
namespace Loomzy.Puzzle;

/// <summary>Turns a location's file into its hub and its background, and checks the file before anything is built from it.</summary>
internal static class LocationBuilder
{
    private const int BoxNumbers = 4;
    private const int OffsetNumbers = 2;

    // Parts further down the list are drawn over those before them.
    private const float DepthStep = -0.001f;

    public static void Check(LocationFile file, string path)
    {
        if (file.Parts.Length == 0)
            throw new AssetException(path, "A location needs at least one part.");
        foreach (var part in file.Parts)
        {
            // The length is tested first, so the width and height are read only from a box of four
            // numbers.
            if (part.Box.Length != BoxNumbers || part.Box[2] <= 0 || part.Box[3] <= 0)
                throw new AssetException(path, $"The box of part \"{part.Name}\" is not a left, top, width and height.");
            // A part without a bubble passes, as the pattern matches only a bubble that is
            // present.
            if (part.Bubble is { Offset.Length: not OffsetNumbers })
                throw new AssetException(path, $"The bubble offset of part \"{part.Name}\" is not an x and a y.");
            if (part.Percentage is < 0 or > 100)
                throw new AssetException(path, $"Part \"{part.Name}\" asks for {part.Percentage} percent.");
            if (!part.Paint && part.Scale is null)
                throw new AssetException(path, $"Part \"{part.Name}\" shows no progress: give it paint, a scale or both.");
        }
        // A sum below 100 is accepted, since the last part takes what the others leave.
        if (file.Parts.Sum(part => part.Percentage) > 100)
            throw new AssetException(path, "The parts' percentages add up to more than 100.");
    }

    public static BuildHub Hub(LocationFile file, string name)
    {
        var root = new Node(name);
        // ToArray runs Part once for each entry, which also adds the nodes to the root; the index
        // sets both depth and drawing order.
        var parts = file.Parts.Select((part, index) => Part(root, part, index)).ToArray();
        return root.Attach(new BuildHub(parts));
    }

    public static Node Background(LocationFile file)
    {
        var node = new Node("Background");
        node.Attach(new SpriteRenderer
        {
            Sprite = Sprite.Load(file.Background),
            Size = LocationFile.CanvasSize,
            Layer = DrawLayer.Background,
            Facing = Facing.Plane,
        });
        return node;
    }

    /// <summary>A point of the canvas in the location's space, whose origin is the middle of the canvas.</summary>
    public static Vector3 ToLocation(float x, float y) =>
        new((x - LocationFile.CanvasSize.X / 2) / Renderer.ArtUnits, (LocationFile.CanvasSize.Y / 2 - y) / Renderer.ArtUnits, 0);

    private static BuildPart Part(Node hub, LocationFile.PartFile file, int index)
    {
        var (left, top, width, height) = (file.Box[0], file.Box[1], file.Box[2], file.Box[3]);
        var node = hub.Add(new Node(file.Name));
        // The node stands at the middle of the box's bottom edge, the point it is scaled about. A
        // box of 100, 200, 300, 400 gives the canvas point (250, 600), which is 290 art units left
        // of the centre and 360 above it.
        node.LocalPosition = ToLocation(left + width / 2, top + height) with { Z = DepthStep * index };
        var renderer = node.Attach(new BuildPartRenderer(Sprite.Load(file.Art))
        {
            Layer = DrawLayer.Furniture,
            Order = index,
            Facing = Facing.Plane,
        });
        var part = node.Attach(new BuildPart(file.Percentage, renderer));
        if (file.Paint)
            node.Attach(new ShaderFloatBuildModifier());
        if (file.Scale is { } scale)
            node.Attach(new ScaleBuildModifier(node, new Vector3(scale.Min), new Vector3(scale.Max)));
        if (file.Bubble is { } bubble)
        {
            // The anchor hangs from the hub, not from the part's node, so the part's scaling does
            // not move it.
            var anchor = hub.Add(new Node($"{file.Name} Bubble"));
            anchor.LocalPosition = ToLocation(left + width / 2 + bubble.Offset[0], top + bubble.Offset[1]);
            node.Attach(new BubbleBuildModifier(anchor, Vector3.Zero, bubble.Pin));
        }
        return part;
    }
}
