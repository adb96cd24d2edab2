namespace Loomzy.Economy;

/// <summary>Counts the icons of one flight home, and calls back once when the last has passed.</summary>
public sealed class AnimatedRewardContext(int count, Action<AnimatedRewardContext>? callback)
{
    private int _passedCount;

    public bool IsPassed => _passedCount == count;

    public void Passed()
    {
        if (IsPassed)
        {
            return;
        }

        _passedCount++;
        if (IsPassed)
        {
            callback?.Invoke(this);
        }
    }
}
