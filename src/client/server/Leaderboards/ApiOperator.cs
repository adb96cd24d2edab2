namespace Korvane;

/// <summary>How a written score meets the stored one.</summary>
public enum ApiOperator
{
    NO_OVERRIDE = 0,
    BEST = 1,
    SET = 2,
    INCREMENT = 3,
    DECREMENT = 4,
}
