using CloudSDK.DebugUI;

namespace CloudSDK;

// The debug panel: how it opens, and the server actions behind it.
partial class SDKClient
{
    /// <summary>
    /// Opens the panel on the key C in a debug run once the SDK has started, unless a text field takes the typing; while it is open,
    /// keeps its write timer. The desktop has one pointer, so no gesture of touches stands in for the key.
    /// </summary>
    public void OnFrame()
    {
        if (!IsInitialized || !Config.Debug)
            return;
        if (debugUI is null && Input.WasPressed(Key.C) && !TextField.IsAnyFocused)
            ShowDebugUI();
        debugUI?.SetWriteStorageTime(Storage.TimeToNextWriteStorage);
    }

    /// <summary>Opens the panel with the ids as they are now; one panel at a time.</summary>
    public void ShowDebugUI()
    {
        if (debugUI is not null)
            return;
        var panel = debugUI = Config.DebugUITemplate.Instantiate(Node);
        panel.DeviceId = GetDeviceId();
        panel.AuthId = Auth?.Id ?? "";
        panel.UserId = UserId;
        panel.OnClose += CloseDebugUI;
        panel.OnSignIn += () => Authenticate(null);
        panel.OnClearStorage += ClearStorage;
        panel.OnForceWriteStorage += ForceWriteStorage;
        panel.OnDeleteLeaderboard += DeleteLeaderboard;
        panel.OnResetDevLetters += ResetDevLetters;
    }

    /// <summary>Deletes every mirrored object on the server; after a successful clear the game wipes its saves and quits.</summary>
    public void ClearStorage() => WhileLoading(done => Storage.ClearStorage(done));

    /// <summary>Deletes the player's record in that leaderboard; the offline client has no leaderboards to act on.</summary>
    public void DeleteLeaderboard(string leaderboard)
    {
        if (Leaderboard is { } boards)
            WhileLoading(done => boards.DeleteLeaderboard(leaderboard, done));
    }

    /// <summary>The server's development reset of the player's letters; the offline client has no mail to act on.</summary>
    public void ResetDevLetters()
    {
        if (Mail is { } mail)
            WhileLoading(done => mail.ResetDevLetters(done));
    }

    /// <summary>Lets the write loop send at its next tick.</summary>
    private void ForceWriteStorage()
    {
        if (IsInitialized)
            Storage.TimeToNextWriteStorage = 0;
    }

    /// <summary>
    /// Shows the loader until the action's answer; an answer after the panel has closed shows nothing. Before the SDK has
    /// started there is nothing to act on.
    /// </summary>
    private void WhileLoading(Action<Action<bool>> action)
    {
        if (!IsInitialized)
            return;
        debugUI?.ShowLoader(true);
        action(_ => debugUI?.ShowLoader(false));
    }

    private void CloseDebugUI()
    {
        if (debugUI is null)
            return;
        debugUI.Node.Destroy();
        debugUI = null;
    }
}
