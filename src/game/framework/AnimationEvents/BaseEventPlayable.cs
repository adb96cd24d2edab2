namespace Loomzy.Framework;

/// <summary>An effect that an <see cref="AnimationEventsPlayer"/> sets off.</summary>
public abstract class BaseEventPlayable : Component
{
    public abstract void Execute();
}
