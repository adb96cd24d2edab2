namespace Loomzy.Framework;

/// <summary>The device's clock, which every saved timer and live event runs on.</summary>
public static class TimesHelper
{
    /// <summary>The local date and time.</summary>
    public static DateTime DateTimeNow() => Time.LocalNow;

    /// <summary>Unix seconds.</summary>
    public static long TotalSecondsNow() => Time.UtcNow.TotalSeconds();
}
