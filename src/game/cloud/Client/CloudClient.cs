using CloudSDK;

namespace Loomzy.Cloud;

/// <summary>The cloud layer's face toward the game, over the cloud SDK. This part holds its state.</summary>
public sealed partial class CloudClient : CloudClientBase, ICloudClient
{
    private SDKClient? _client;

    public string? UserId => _client is { UserId: { Length: > 0 } id } ? id : null;

    /// <summary>Answers the account choice, which only acts while the sign-in waits for one.</summary>
    public void SelectAuth(bool deviceAuth) => _client?.SelectAuth(deviceAuth);

    /// <summary>Writes a storage's file; the start-up does not use it.</summary>
    public static void ApplyStorage(Storage storage) => Zelvo.Storages.Storages.SaveStorage(storage);
}
