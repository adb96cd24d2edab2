namespace Loomzy.Ui;

/// <summary>A finger that follows the pointer, for recordings. It starts inactive; its node needs an animator.</summary>
public sealed class UIFinger : Component, IFrameListener
{
    private const string SHOW_BOOL = "Show";

    private Animator _animator = null!;

    void IFrameListener.OnFrame()
    {
        if (Input.PointerPressed || Input.PointerReleased)
            _animator.SetBool(SHOW_BOOL, Input.PointerPressed);
        if (Input.PointerHeld)
            Node.Position = new Vector3(Input.PointerPosition, 0);
    }

    protected override void OnCreate()
    {
        _animator = Node.GetComponent<Animator>()!;
        Node.SetActive(false);
    }
}
