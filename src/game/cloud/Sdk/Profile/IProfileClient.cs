namespace CloudSDK.Profile;

public interface IProfileClient
{
    /// <summary>The empty account when it could not be read.</summary>
    Task<Account> GetAccountAsync();

    Task<bool> UpdateAccountAsync(Account account);
}
