namespace Loomzy.Puzzle;

/// <summary>A portal: always free to cross, and an exit once it holds its crystal.</summary>
public sealed partial class PortalLock : GameGridObject
{
    /// <summary>The cell text of a portal that starts with its crystal.</summary>
    public const string OpenAtStart = "open";

    public bool ShowsCrystal => _keyObject.ActiveSelf;

    public override void Init(int x, int y)
    {
        base.Init(x, y);
        _renderers.SetMaterial(PairingColors.Materials[Item.Value]);
        Item.IsExit = Item.String == OpenAtStart;
        if (Item.IsExit)
            SetKeyActive(true);
    }

    public void SetKeyActive(bool active)
    {
        _keyObject.SetActive(active);
        if (!active)
            return;

        GameEvents.OnPortalOpened.Invoke();
        _keyAnimation.Play(AppearClip);
    }

    protected override void ResetForUse()
    {
        base.ResetForUse();
        SetKeyActive(false);
        _keyObject.LocalScale = Vector3.Zero;
    }
}
