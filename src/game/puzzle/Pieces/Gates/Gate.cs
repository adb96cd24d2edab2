/*
 * Keeps a gate's open state and eases its thimbles towards it. Init reads the state from the
 * item's value, and a pickup by the user flips it; both go through SetOpen, as does the rollback.
 * SetOpen changes the state at once, while UpdateVisual lets the height catch up over later
 * updates.
 */
namespace Loomzy.Puzzle;

/// <summary>Thimbles that bar their cell while raised. Every coil the player taps off the board flips every gate.</summary>
public sealed partial class Gate : GameGridObject
{
    /// <summary>
    /// Height per second: from 1 down to 0.01 takes 0.99 / 5, about 0.2 s.
    /// </summary>
    private const float LerpSpeed = 5;
    private const float Flattest = 0.01f;

    private float _coneHeight = 1;

    public bool IsOpen { get; private set; }

    public override void Init(int x, int y)
    {
        base.Init(x, y);
        SetOpen(Item.Value > 0);
    }

    public void SetOpen(bool isOpen)
    {
        IsOpen = isOpen;
        Item.IsControlled = !isOpen;
        _coneRenderers.SetMaterial(isOpen ? InactiveBaseMaterial : ActiveBaseMaterial);
        // Comes after the state is set, since a flipped gate can change which cells have a way
        // out.
        gc.Grid.CheckExit();
    }

    public override void OnCoilPickup(CoilPickupEvent evt)
    {
        if (!evt.ByUser)
            return;

        // Recorded before the flip, so that it holds the state to return to.
        Record(new GateRollback(this, IsOpen));
        SetOpen(!IsOpen);
        GameEvents.GateStateChanged();
        _animation.Play(FlexClip);
        PieceEffects.Burst(PieceEffects.Dust, Node.Position);
    }

    public override void UpdateVisual() =>
        SetConeHeight(Maths.MoveTowards(_coneHeight, IsOpen ? Flattest : 1, LerpSpeed * Time.Delta));

    protected override void ResetForUse()
    {
        base.ResetForUse();
        _animation.Node.ResetLocal();
        // Set directly, as SetOpen would also touch the item and the grid.
        IsOpen = false;
        _coneRenderers.SetMaterial(ActiveBaseMaterial);
        SetConeHeight(1);
    }

    private void SetConeHeight(float height)
    {
        _coneHeight = height;
        _view.LocalScale = Vector3.One with { Y = height };
        _coneShadow.Color = Color.White.WithAlpha(height);
    }
}
