namespace Loomzy.Engine;

/// <summary>A component that takes presses on its node, and on hit targets below it that have no handler of their own.</summary>
public interface IPressHandler
{
    void OnPress(Vector2 point);

    /// <summary>The press is over: the pointer went up, wherever it is, or began to drag something.</summary>
    void OnRelease(Vector2 point);

    /// <summary>The pointer went up over what it had pressed. Follows <see cref="OnRelease"/>.</summary>
    void OnClick(Vector2 point);
}
