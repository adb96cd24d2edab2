namespace CloudSDK;

public static class CloudIds
{
    private const int GuidBytes = 16;

    /// <summary>A random GUID text of 36 lower-case characters, from the host's random source.</summary>
    public static string NewGuid()
    {
        var bytes = new byte[GuidBytes];
        Rng.Source.NextBytes(bytes);
        return new Guid(bytes).ToString();
    }
}
