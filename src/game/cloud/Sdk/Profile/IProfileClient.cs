using Loomzy.Cloud;

namespace CloudSDK.Profile;

public interface IProfileClient
{
    /// <summary>The empty account when it could not be read.</summary>
    Task<CloudAccount> GetAccountAsync();

    Task<bool> UpdateAccountAsync(CloudAccount account);
}
