namespace CloudSDK;

public static class CloudIds
{
    private const int GuidBytes = 16;

    /// <summary>A GUID text of 36 lower-case characters, from the host's source of secrets: these ids sign an account in.</summary>
    public static string NewGuid()
    {
        Span<byte> bytes = stackalloc byte[GuidBytes];
        Rng.FillSecret(bytes);
        return new Guid(bytes).ToString();
    }
}
