/*
 * Builds small UI fixtures for tests: Show hangs the given nodes on a fresh canvas and spawns it,
 * while Block and Box shorten sized nodes and edge-given rectangles.
 */
namespace Loomzy.Engine.Tests;

internal static class Stage
{
    public static readonly TextLook Look = new(40, Color.White);

    /// <summary>Puts the nodes on a new canvas.</summary>
    public static void Show(params UiNode[] nodes) => Template.Create<UiCanvas>().Rect.Holding(nodes).Spawn();

    public static UiNode Block(float width, float height) => new UiNode().Size(width, height);

    public static Box Box(float left, float bottom, float right, float top) => new(new(left, bottom), new(right, top));
}
