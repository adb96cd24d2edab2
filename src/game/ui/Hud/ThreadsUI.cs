namespace Zelvo.UI;

using Storages = Zelvo.Storages.Storages;

/// <summary>The threads won and not yet spent. It writes only when the count changes.</summary>
public sealed class ThreadsUI(UiText textMesh) : Component, IFrameListener
{
    private int _lastThreads = int.MinValue;
    private GameStorage.GameStorageData _gameStorageData = null!;

    public void OnFrame()
    {
        if (_gameStorageData.Threads != _lastThreads)
            UpdateTextMesh();
    }

    public void UpdateTextMesh()
    {
        _lastThreads = _gameStorageData.Threads;
        textMesh.Text = UIHelper.NumberWithComa(_lastThreads);
    }

    protected override void OnCreate() => _gameStorageData = Storages.Get<GameStorage>().Data;
}
