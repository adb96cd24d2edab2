namespace Zelvo.UI;

public enum FlyAnimationType
{
    /// <summary>Pops out near the start, hangs for a moment and shrinks into the target.</summary>
    Default = 0,

    /// <summary>Shows itself, large, in the middle of the screen on the way.</summary>
    ToCenter = 1,

    /// <summary>Swells where it stands before it flies.</summary>
    Trophies = 2,

    /// <summary>Has no count, and arrives at its normal size.</summary>
    ExtraDeckSlot = 3,
}
