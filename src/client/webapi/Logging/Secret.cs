namespace Orbeline.Services.Logging;

/// <summary>Keeps credentials out of the log.</summary>
internal static class Secret
{
    public const string Mask = "***";

    public static string? MaskIf(bool isSecret, string? text) => isSecret && !string.IsNullOrEmpty(text) ? Mask : text;
}
