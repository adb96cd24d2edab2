namespace Zelvo.Entities;

/// <summary>The base of the views: it hosts tweens, and lets go of its event handlers when it is destroyed.</summary>
public class Entity : Component, ITweenable
{
    public Component? GetComponent(Type type) => Node.GetComponent(type);

    /// <summary>Not called for you: a view calls it from the hook that suits it.</summary>
    protected virtual void Subscribe()
    {
    }

    protected virtual void Unsubscribe()
    {
    }

    protected override void OnDestroy() => Unsubscribe();
}
