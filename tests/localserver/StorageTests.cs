/*
 * Checks the storage of the local server through the game's own client and, where a status code
 * matters, through raw requests. The tests work on one object, key "progress" in collection
 * "saves", which IdOf, WriteAsync and ReadAsync address for whichever session they are given. The
 * client, the paths and RestartAsync come from the ServerTest base. A restart in mid test shows
 * what the server keeps on disk and what it sets right as it starts.
 */
using Korvane;

namespace Loomzy.LocalServer.Tests;

public sealed class StorageTests : ServerTest
{
    [Fact]
    public async Task TheDatabaseAndItsFolderAreTheOwnersAloneAlsoWhenAnOlderServerLeftThemOpen()
    {
        // Windows has no file modes.
        if (OperatingSystem.IsWindows())
            return;
        const UnixFileMode Open = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(DatabaseFile));

        // Loosens the file to 0644 and the folder to 0755. The restart must bring them back to
        // 0600 and 0700; the folder keeps its execute bit because without it the owner could not
        // enter it.
        File.SetUnixFileMode(DatabaseFile, Open);
        File.SetUnixFileMode(DataFolder, Open | UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute);
        await RestartAsync();

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(DatabaseFile));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(DataFolder));
    }

    [Fact]
    public async Task LatestValueSurvivesARestartVerbatimUntilDeleted()
    {
        // The double space, 1.50, the escapes, the emoji and the time offset would be at risk if
        // the value were parsed and written anew, so equality below proves it is kept as plain
        // text.
        const string Save = """{ "name": "Zoë \"Z\" \\ 🧶",  "coins": 1.50, "at": "2030-01-01T00:00:00+02:00" }""";
        var session = await Client.AuthenticateDeviceAsync("pc");
        await WriteAsync(session, "{}");
        Assert.Equal("progress", Assert.Single((await WriteAsync(session, Save))!.Acks).Key);

        await RestartAsync();
        // With create: false the sign-in relies on the account made before the restart, so the
        // user must have survived as well as the object.
        session = await Client.AuthenticateDeviceAsync("pc", create: false);

        Assert.Equal(Save, await ReadAsync(session));
        await Client.DeleteStorageObjectsAsync(session, [IdOf(session)]);
        Assert.Null(await ReadAsync(session));
    }

    [Fact]
    public async Task ObjectsOfAnotherUserAreOutOfReach()
    {
        var owner = await Client.AuthenticateDeviceAsync("pc");
        var other = await Client.AuthenticateDeviceAsync("other");
        // Names the owner's object outright, which ReadAsync(other) does not: that one asks for
        // the other user's own object and finds none.
        var ids = $$"""{"object_ids":[{"collection":"saves","key":"progress","user_id":"{{owner.UserId}}"}]}""";
        await WriteAsync(owner, "mine");

        Assert.Null(await ReadAsync(other));
        Assert.Equal(403, await StatusAsync("POST /v2/storage", Bearer(other), ids));
        Assert.Equal(403, await StatusAsync("PUT /v2/storage/delete", Bearer(other), ids));
        // Same collection and key under another user: writing and deleting it must leave the
        // owner's "mine" alone.
        await WriteAsync(other, "theirs");
        await Client.DeleteStorageObjectsAsync(other, [IdOf(other)]);
        Assert.Equal("mine", await ReadAsync(owner));
    }

    [Theory]
    [InlineData("""{"collection":"saves","key":"b"}""", 400)]
    [InlineData("""{"collection":"saves","key":"b","value":"2","version":"stale"}""", 409)]
    public async Task OneBadObjectUndoesItsWholeBatch(string bad, int status)
    {
        var session = await Client.AuthenticateDeviceAsync("pc");
        // The good object comes first, so a server that stored objects one by one would have kept
        // "1" by the time it met the bad one.
        var batch = $$"""{"objects":[{"collection":"saves","key":"progress","value":"1"},{{bad}}]}""";

        Assert.Equal(status, await StatusAsync("PUT /v2/storage", Bearer(session), batch));
        Assert.Null(await ReadAsync(session));
    }

    private static StorageObjectId IdOf(ISession session) =>
        new() { Collection = "saves", Key = "progress", UserId = session.UserId };

    private Task<IApiStorageObjectAcks?> WriteAsync(ISession session, string value) =>
        Client.WriteStorageObjectsAsync(
            session, [new WriteStorageObject { Collection = "saves", Key = "progress", Value = value }]);

    /// <summary>
    /// Gives null when the server returns no object, and throws if it returns more than one for the
    /// single id.
    /// </summary>
    private async Task<string?> ReadAsync(ISession session) =>
        (await Client.ReadStorageObjectsAsync(session, [IdOf(session)]))!.Objects.SingleOrDefault()?.Value;
}
