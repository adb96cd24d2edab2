using System.Security.Cryptography;

namespace Loomzy.Engine;

/// <summary>What the engine is handed by whatever runs it: a window, a tool or a test.</summary>
public sealed record AppHost
{
    public required string DataFolder { get; init; }

    public required string AssetFolder { get; init; }

    public required TimeProvider Clock { get; init; }

    public required Random Random { get; init; }

    /// <summary>Where credentials are drawn from: the system's cryptographic source, unless the host fixes them.</summary>
    public Action<Span<byte>> FillSecret { get; init; } = RandomNumberGenerator.Fill;

    /// <summary>The device's language, as a two-letter code.</summary>
    public string Language { get; init; } = "en";

    public Action<string> CopyToClipboard { get; init; } = _ => { };

    public Action<string> OpenLink { get; init; } = _ => { };
}
