/*
 * Carries storage, leaderboard, offer, account and mail requests to the server in one common
 * shape. Each operation copies CurrentSession into a local before it first awaits, so a later
 * SetCurrentSession cannot switch the player halfway through. Inside the try, Signed turns a
 * missing session into an exception, CloudCalls.Run sends the request under its time-out, and the
 * To... converters or inline code shape the answer. The three simplest mail calls share this shape
 * through Succeeds; the others spell it out because they have an answer to read or their own
 * logging.
 */
using CloudSDK.Leaderboard;
using CloudSDK.Mail;
using CloudSDK.Offers;
using CloudSDK.Profile;
using CloudSDK.Storage;
using Korvane;

namespace Loomzy.Cloud;

/// <summary>
/// The SDK's five clients, each call on the session current when it starts. A failure is logged and answered with the
/// operation's failure result, except for offers, whose failure travels on to the caller.
/// </summary>
public sealed partial class KorvaneClient : IStorageClient, ILeaderboardClient, IOffersClient, IProfileClient, IMailClient
{
    /// <summary>
    /// The answer is all or nothing: three objects with two acknowledgements give false, although
    /// some may have been stored. An empty array is still sent, and gives true if the server
    /// answers with zero acknowledgements; a null answer gives false even then, since null equals
    /// no length.
    /// </summary>
    public async Task<bool> WriteStorageObjectsAsync(StorageObject[] storageObjects)
    {
        var session = CurrentSession;
        try
        {
            // The request is built inside the try, so a null array also ends as a logged false.
            // The item's Version is not sent here, whereas DeleteStorageObjectsAsync does send it.
            IApiWriteStorageObject[] objects = [.. storageObjects.Select(item => new WriteStorageObject
            {
                Collection = item.Colletion,
                Key = item.Key,
                Value = item.Value,
                PermissionRead = 1,
                PermissionWrite = 1,
            })];
            var acks = await CloudCalls.Run(canceller => Server.WriteStorageObjectsAsync(Signed(session), objects, null, canceller));

            // Done only when the server acknowledges each object: a 200 whose body holds none, an error's say, wrote nothing
            // that the save may count on.
            return acks?.Acks.Count() == objects.Length;
        }
        catch (Exception exception)
        {
            Log.Warning($"Korvane Error write storage objects: {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// Null means the read failed, while an empty array means the server answered with no objects;
    /// callers must keep the two apart, or a failed read looks like an empty save. The objects come
    /// back without the server's version of them.
    /// </summary>
    public async Task<StorageObject[]?> ReadStorageObjectsAsync(StorageObject[] storageObjects)
    {
        var session = CurrentSession;
        try
        {
            // The session is resolved before the request is built, because each id carries the
            // player's own UserId: only objects under that user are asked for.
            var signed = Signed(session);
            IApiReadStorageObjectId[] ids = [.. storageObjects.Select(item => new StorageObjectId
            {
                Collection = item.Colletion,
                Key = item.Key,
                UserId = signed.UserId,
            })];
            // A null answer is turned into an exception, so it ends as null through the catch and
            // not as an empty array.
            var answer = await CloudCalls.Run(canceller => Server.ReadStorageObjectsAsync(signed, ids, null, canceller))
                ?? throw new InvalidOperationException("The server's answer holds no objects.");
            return [.. answer.Objects.Select(item => new StorageObject(item.Collection, item.Key, item.Value, null))];
        }
        catch (Exception exception)
        {
            Log.Warning($"Korvane Error read storage objects: {exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// True means that the call ended without an exception; nothing in the answer is inspected,
    /// unlike the count taken after a write.
    /// </summary>
    public async Task<bool> DeleteStorageObjectsAsync(StorageObject[] storageObjects)
    {
        var session = CurrentSession;
        try
        {
            // A named version makes the delete conditional: the server refuses it once the object has moved on.
            StorageObjectId[] ids =
            [
                .. storageObjects.Select(item => new StorageObjectId { Collection = item.Colletion, Key = item.Key, Version = item.Version }),
            ];
            await CloudCalls.Run(canceller => Server.DeleteStorageObjectsAsync(Signed(session), ids, null, canceller));
            return true;
        }
        catch (Exception exception)
        {
            Log.Warning($"Korvane Error deleting storage objects: {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// True means that the server call completed without an exception.
    /// </summary>
    public async Task<bool> JoinLeaderboardAsync(string leaderboard)
    {
        var session = CurrentSession;
        try
        {
            await CloudCalls.Run(canceller => Server.JoinLeaderboardAsync(Signed(session), leaderboard, null, canceller));
            return true;
        }
        catch (Exception exception)
        {
            Console.WriteLine($"Korvane join leaderboard '{leaderboard}' Error: {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// Asks for the records around the current player, not for the top of the board, with limit
    /// passed on unchecked. A board without records gives two empty arrays, whereas a failure gives
    /// default.
    /// </summary>
    public async Task<LeaderboardRecords> ListLeaderboardAsync(string leaderboard, int limit)
    {
        var session = CurrentSession;
        try
        {
            // The session is needed twice, to sign the request and to name the owner the list is
            // built around, so it is resolved once outside the lambda.
            var signed = Signed(session);
            var list = await CloudCalls.Run(canceller =>
                Server.ListLeaderboardRecordsAroundOwnerAsync(signed, leaderboard, signed.UserId, null, limit, null, null, canceller));
            return new LeaderboardRecords(
                [.. list.Records.Select(ToRecord)], [.. list.OwnerRecords.Select(ToRecord)], list.NextCursor, list.PrevCursor);
        }
        catch (Exception exception)
        {
            Log.Warning($"Korvane list leaderboard {leaderboard} Error: {exception.Message}");
            return default;
        }
    }

    /// <summary>
    /// A null record in the answer gives false without a warning; an exception gives false with
    /// one.
    /// </summary>
    public async Task<bool> WriteLeaderboardAsync(string leaderboard, long score, long subScore)
    {
        var session = CurrentSession;
        try
        {
            return await CloudCalls.Run(canceller => Server.WriteLeaderboardRecordAsync(
                Signed(session), leaderboard, score, subScore, null, ApiOperator.NO_OVERRIDE, null, canceller)) is not null;
        }
        catch (Exception exception)
        {
            Log.Warning($"Korvane write leaderboard {leaderboard} score: {score} subscore: {subScore} Error: {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// Deletes the current player's record on the board, not the board itself.
    /// </summary>
    public async Task<bool> DeleteLeaderboardAsync(string leaderboard)
    {
        var session = CurrentSession;
        try
        {
            await CloudCalls.Run(canceller => Server.DeleteLeaderboardRecordAsync(Signed(session), leaderboard, null, canceller));
            return true;
        }
        catch (Exception exception)
        {
            Log.Warning($"Korvane Error delete leaderboard: {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// The server is asked for all boards and the wanted one is picked here. Default therefore has
    /// two causes, an unknown name or a failed call, and only the log tells them apart.
    /// </summary>
    public async Task<LeaderboardData> ListLeaderboardsAsync(string leaderboard)
    {
        var session = CurrentSession;
        try
        {
            var all = await CloudCalls.Run(canceller => Server.ListLeaderboardsAsync(Signed(session), null, canceller));
            // The match is on Name, not Id, and is case-sensitive: "Gold" does not find "gold". If
            // several boards share a name, the first in the server's order wins.
            if (all.FirstOrDefault(item => string.Equals(item.Name, leaderboard, StringComparison.Ordinal)) is { } found)
                return ToDefinition(found);
            Log.Warning($"Korvane leaderboard {leaderboard} not found!");
        }
        catch (Exception exception)
        {
            Log.Warning($"Korvane get leaderboard {leaderboard} data Error: {exception.Message}");
        }
        return default;
    }

    /// <summary>
    /// An empty list means the server had no offers, including when the answer or its Offers is
    /// null. A missing session or a failed call throws instead, so the caller can tell "no offers"
    /// from "not known".
    /// </summary>
    public async Task<IReadOnlyList<Offer>> FetchOffersAsync(int version, string? abGroup)
    {
        var session = CurrentSession;
        try
        {
            var answer = await CloudCalls.Run(canceller => Server.FetchOffersAsync(Signed(session), version, abGroup, null, canceller));
            return [.. (answer?.Offers ?? []).Select(ToOffer)];
        }
        catch (Exception exception)
        {
            Log.Warning($"Korvane Error fetch offers: {exception.Message}");
            // Rethrown because CloudClient.FetchOffersAsync promises its caller a failure it can
            // react to; returning an empty list here would make that caller drop the offers it
            // holds.
            throw;
        }
    }

    /// <summary>
    /// Default stands both for a failure and for a null account from the server; only the failure
    /// is logged.
    /// </summary>
    public async Task<Account> GetAccountAsync()
    {
        var session = CurrentSession;
        try
        {
            // Picks the overload that takes a session, which neither logs nor catches, so its
            // failures land in the catch below.
            var account = await GetAccountAsync(Signed(session));
            return account is null ? default : ToAccount(account);
        }
        catch (Exception exception)
        {
            Log.Warning($"Korvane Error get account: {exception.Message}");
            return default;
        }
    }

    /// <summary>
    /// Only six user fields go up: user name, display name, avatar, language, location and time
    /// zone. Changes to anything else in the account, such as the wallet or metadata, are not sent,
    /// yet the result is still true.
    /// </summary>
    public async Task<bool> UpdateAccountAsync(Account account)
    {
        var session = CurrentSession;
        var user = account.User;
        try
        {
            await CloudCalls.Run(canceller => Server.UpdateAccountAsync(
                Signed(session), user.Username, user.DisplayName, user.AvatarUrl, user.LangTag, user.Location, user.Timezone, null,
                canceller));
            return true;
        }
        catch (Exception exception)
        {
            Log.Warning($"Korvane Error updating profile: {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// An empty array means either no letters or a failed fetch; the warning in the log is the only
    /// difference.
    /// </summary>
    public async Task<Letter[]> FetchLettersAsync(int version, bool useDefaultLang)
    {
        var session = CurrentSession;
        try
        {
            var answer = await CloudCalls.Run(canceller => Server.FetchLettersAsync(Signed(session), version, useDefaultLang, null, canceller));
            return [.. answer.Letters.Select(letter => new Letter(
                letter.Id, letter.Title, letter.Description, letter.Attachment, letter.ExpiredAt, letter.Claimed, letter.Read,
                letter.TrackingPayload))];
        }
        catch (Exception exception)
        {
            Log.Warning($"Korvane fetch letters version: {version} useDefaultLang: {useDefaultLang} Error: {exception.Message}");
            return [];
        }
    }

    /// <summary>
    /// The outer lambda receives the session that Succeeds captured and returns the call that
    /// CloudCalls.Run then starts with its token. The text is a prefix to which the exception's
    /// message is appended, hence the trailing space.
    /// </summary>
    public Task<bool> ClaimLetterAsync(string letter) => Succeeds(
        session => canceller => Server.ClaimLetterAsync(session, letter, null, canceller), $"Korvane claim letter {letter} Error: ");

    public Task<bool> ReadLetterAsync(string letter) => Succeeds(
        session => canceller => Server.ReadLetterAsync(session, letter, null, canceller), $"Korvane read letter {letter} Error: ");

    public Task<bool> ResetDevLettersAsync() => Succeeds(
        session => canceller => Server.ResetDevLettersAsync(session, null, canceller), "Korvane reset dev letters Error: ");

    /// <summary>
    /// Must be called inside the operation's try, so that a missing session gives the operation's
    /// failure result like any other error. Inside a lambda given to CloudCalls.Run this holds too,
    /// as the exception surfaces when the task is awaited.
    /// </summary>
    private static ISession Signed(ISession? session) =>
        session ?? throw new InvalidOperationException("There is no current session.");

    /// <summary>
    /// Signed runs before CloudCalls.Run is entered, so without a session nothing is sent. The
    /// server's answer is not examined: completing without an exception counts as success.
    /// </summary>
    private async Task<bool> Succeeds(Func<ISession, Func<CancellationToken, Task>> call, string warning)
    {
        var session = CurrentSession;
        try
        {
            await CloudCalls.Run(call(Signed(session)));
            return true;
        }
        catch (Exception exception)
        {
            Log.Warning(warning + exception.Message);
            return false;
        }
    }
}
