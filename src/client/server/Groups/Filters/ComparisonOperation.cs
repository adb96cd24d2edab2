namespace Korvane;

public enum ComparisonOperation
{
    Equal = 1,
    NotEqual = 2,
    GreaterOrEqual = 3,
    LessOrEqual = 4,
    Greater = 5,
    Less = 6,
}
