namespace CloudSDK.Mail;

public interface IMailClient
{
    /// <summary>An empty array when the letters could not be fetched.</summary>
    Task<Letter[]> FetchLettersAsync(int version, bool useDefaultLang);

    Task<bool> ClaimLetterAsync(string letter);

    Task<bool> ReadLetterAsync(string letter);

    Task<bool> ResetDevLettersAsync();
}
