/*
 * Offers the mail calls over one client, as tasks that raise no event and as callback forms. The
 * callback forms hand the client's task to the context, which delivers the value to the event and
 * then to the caller.
 */
namespace CloudSDK.Mail;

/// <summary>The mail client on the main thread: a callback form raises its event, then the caller's callback.</summary>
public sealed class Mail(SynchronizationContext context, IMailClient client)
{
    /// <summary>
    /// Sent with each fetch; callers of this class cannot choose otherwise.
    /// </summary>
    private const bool UseDefaultLanguage = true;

    public event Action<Letter[]>? OnFetch;

    public event Action<string, bool>? OnClaim;

    public event Action<string, bool>? OnRead;

    public Task<Letter[]> FetchLettersAsync(int version) => client.FetchLettersAsync(version, UseDefaultLanguage);

    /// <summary>
    /// The empty array is the fallback because the default of an array type is null, which
    /// listeners would have to check for.
    /// </summary>
    public void FetchLetters(int version, Action<Letter[]>? result) =>
        Post(FetchLettersAsync(version), letters => OnFetch?.Invoke(letters), result, []);

    public Task<bool> ClaimLetterAsync(string letter) => client.ClaimLetterAsync(letter);

    public void ClaimLetter(string letter, Action<bool>? result) =>
        Post(ClaimLetterAsync(letter), value => OnClaim?.Invoke(letter, value), result);

    public Task<bool> ReadLetterAsync(string letter) => client.ReadLetterAsync(letter);

    public void ReadLetter(string letter, Action<bool>? result) =>
        Post(ReadLetterAsync(letter), value => OnRead?.Invoke(letter, value), result);

    /// <summary>Raises no event: only the callback hears of it.</summary>
    public void ResetDevLetters(Action<bool>? result) =>
        _ = context.Deliver(client.ResetDevLettersAsync(), value => result?.Invoke(value));

    /// <summary>
    /// An exception in an event handler stops the caller's callback, since raise runs first.
    /// </summary>
    private void Post<T>(Task<T> task, Action<T> raise, Action<T>? result, T fallback = default!) =>
        _ = context.Deliver(task, value =>
        {
            raise(value);
            result?.Invoke(value);
        }, fallback);
}
