namespace Loomzy.Economy;

public static class StepListExtensions
{
    /// <summary>One step of a list of prices, targets or rewards, whose last step repeats for ever.</summary>
    public static T StepAt<T>(this IReadOnlyList<T> steps, int index) => steps[Math.Min(index, steps.Count - 1)];
}
