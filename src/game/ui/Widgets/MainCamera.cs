namespace Loomzy.Ui;

/// <summary>Publishes the camera on its node. The UI canvas is drawn over every camera by its paint order.</summary>
public sealed class MainCamera : Component
{
    public static Camera? Camera { get; private set; }

    protected override void OnCreate() => Camera = Node.GetComponent<Camera>();
}
