namespace Zelvo.Tweens;

/// <summary>What tweens can run on. They end, silently and for good, when its node is deactivated or destroyed.</summary>
public interface ITweenable
{
    /// <summary>The component of that type on the implementer's own node.</summary>
    Component? GetComponent(Type type);
}
