using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Orbeline.Services;

/// <summary>Argument checks whose error names the member checked: "Name" for <c>RequestBody?.Name</c>.</summary>
internal static class Require
{
    public static T Value<T>([NotNull] T? value, [CallerArgumentExpression(nameof(value))] string expression = "")
        where T : class =>
        value ?? throw Missing(expression);

    public static string Text([NotNull] string? text, [CallerArgumentExpression(nameof(text))] string expression = "") =>
        string.IsNullOrEmpty(text) ? throw Missing(expression) : text;

    /// <summary>Throws a plain argument error whose message is the member's name.</summary>
    public static void That(bool condition, string member)
    {
        if (!condition)
        {
            throw new ArgumentException(member);
        }
    }

    private static ArgumentNullException Missing(string expression) => new(expression[(expression.LastIndexOf('.') + 1)..]);
}
