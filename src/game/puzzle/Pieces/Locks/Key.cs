/*
 * Sends a key to its lock once it has a way out. Init finds the lock's cell by the shared number.
 * Execute clears both cells, records the undo and starts the Unlock routine, which flies the key,
 * turns it, shrinks both pieces and frees them. The cells are thus cleared before the animation
 * starts, and the routine works on the two objects alone.
 */
using static Loomzy.Puzzle.StageData;

namespace Loomzy.Puzzle;

/// <summary>Flies to the lock of its number as soon as it has a way out, and clears both cells.</summary>
public sealed partial class Key : GameGridObject
{
    /// <summary>How far out from the keyhole the key swings, so that it comes in straight.</summary>
    private const float RunUp = 4;

    private Vector2Int _lockCell;
    /// <summary>
    /// Keeps Execute from starting a second flight while the first still runs.
    /// </summary>
    private bool _passed;

    public override void Init(int x, int y)
    {
        base.Init(x, y);
        // First throws if no lock has this number, so the lock must be on the grid before its key
        // is initialised.
        _lockCell = gc.Grid.ItemsOf(CellType.Lock, Item.Value).First().Cell;
        // There are six materials, so the number must be from 0 to 5.
        _renderer.Material = PairingColors.Materials[Item.Value];
        PlayIdleAnimation();
    }

    public override void Execute()
    {
        if (_passed || !HasWayOut)
            return;

        _passed = true;
        var lockItem = gc.Grid.GetItem(_lockCell);
        // Fetched before the cell is cleared, because the routine goes on moving the lock.
        var target = lockItem.GetObj<Lock>()!;
        lockItem.Clear();
        Item.Clear();
        Record(new KeyRollback(Cell, _lockCell, (byte)Item.Value));
        GameEvents.OnLockKeyCollected.Invoke();
        StartRoutine(Unlock(target));
    }

    public void PlayIdleAnimation() => PlayAfresh(IdleClip);

    public void PlayFlyAnimation() => PlayAfresh(FlyClip);

    public void PlayUnlockAnimation() => PlayAfresh(UnlockClip);

    protected override void ResetForUse()
    {
        base.ResetForUse();
        _passed = false;
    }

    /// <summary>
    /// Goes from 1 to maxScale as the curve goes from 0 to 1: with a maxScale of 1.5, a curve value
    /// of 0.5 gives 1.25.
    /// </summary>
    private static float Grown(float maxScale, Curve curve, float progress) => Maths.Lerp(1, maxScale, curve.Evaluate(progress));

    private void PlayAfresh(string clip)
    {
        // A clip sets only the channels it names: the yaw of the idle clip would otherwise last
        // through the flight, which only rolls.
        _animation.Node.ResetLocal();
        _animation.Restart(clip);
    }

    private IEnumerable<Wait> Unlock(Lock target)
    {
        PlayFlyAnimation();
        yield return Wait.For(FlyTo(target));

        // The flight left the root turned along its path; squared up, the unlock clip pushes the
        // key along z.
        Node.Rotation = Quaternion.Identity;
        PlayUnlockAnimation();
        target.PlayHandleAnimation();
        yield return Wait.Seconds(gameConfig.KeyLockDelayTime);

        // Both pieces arrive at their grown sizes, so the shrink multiplies these; starting from 1
        // would make them jump.
        var (keyScale, lockScale) = (Node.LocalScale, target.Node.LocalScale);
        yield return Wait.For(Over(gameConfig.KeyLockScaleDownTime, t =>
        {
            var size = Maths.Lerp(1, 0, gameConfig.KeyLockScaleDownCurve.Evaluate(t));
            Node.LocalScale = keyScale * size;
            target.Node.LocalScale = lockScale * size;
        }));

        target.SetFree(true);
        SetFree(true);
    }

    private IEnumerable<Wait> FlyTo(Lock target)
    {
        var config = gameConfig;
        var (keyStart, lockStart) = (Node.Position, target.Node.Position);
        var lockEnd = lockStart + Vector3.UnitY * config.LockMaxHeight;
        var apex = ((keyStart + lockStart) / 2) with { Y = config.KeyMaxHeight };
        // The longer time drives both pieces, and each rescales t to its own and clamps it. With a
        // KeyTime of 0.6 and a LockTime of 0.3, the lock is done at t = 0.5 and waits.
        var duration = MathF.Max(config.KeyTime, config.LockTime);
        return Over(duration, t =>
        {
            var lockProgress = Maths.Clamp01(t * duration / config.LockTime);
            target.Node.Position = Maths.Lerp(lockStart, lockEnd, config.LockMoveCurve.Evaluate(lockProgress));
            target.Node.LocalScale = new Vector3(Grown(config.LockMaxScale, config.LockScaleCurve, lockProgress));

            var keyProgress = Maths.Clamp01(t * duration / config.KeyTime);
            // Center is read anew at each step, after the lock has moved, so the end of the path
            // rises with the lock.
            var point = Curves.GetBezierPoint(
                keyStart, apex, lockEnd + RunUp * target.Normal, target.Center + target.Normal,
                config.KeyMoveCurve.Evaluate(keyProgress));
            // Two equal points give no direction, so the key then keeps its rotation. The old
            // position is needed here, hence the move comes after.
            if (point != Node.Position)
                Node.Rotation = Rotations.LookAlong(point - Node.Position);

            Node.Position = point;
            Node.LocalScale = new Vector3(Grown(config.KeyMaxScale, config.KeyScaleCurve, keyProgress));
        });
    }
}
