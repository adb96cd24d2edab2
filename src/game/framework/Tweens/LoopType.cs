namespace Zelvo.Tweens;

public enum LoopType
{
    /// <summary>The same as <see cref="Restart"/>.</summary>
    None = 0,

    /// <summary>Every pass replays the first.</summary>
    Restart = 1,

    /// <summary>Every pass goes on from where the last one ended.</summary>
    Increment = 2,
}
