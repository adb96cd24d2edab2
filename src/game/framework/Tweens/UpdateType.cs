namespace Zelvo.Tweens;

public enum UpdateType
{
    /// <summary>The same as <see cref="Normal"/>.</summary>
    None = 0,

    /// <summary>Game time.</summary>
    Normal = 1,

    /// <summary>Real time.</summary>
    Unscaled = 2,

    /// <summary><see cref="Time.FixedDelta"/> for each frame, however long it was.</summary>
    Fixed = 3,
}
