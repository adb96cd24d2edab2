namespace Loomzy.Puzzle;

// The revive, which moves the last coils of a full deck aside, and the winstreak's extra deck place.
partial class GameController
{
    private const float PreviewBeat = 1;
    private const int FramesPerDeckRender = 3;
    private const float BonusHintSeconds = 10;
    // Wide enough for the hint's words at full size; the offset keeps its arrow over the bonus place.
    private const float BonusHintWidth = 400;

    /// <summary>From the place to the hint, so that the arrow's tip comes to rest just above it.</summary>
    private static readonly Vector2 BonusHintOffset = new(-145, 100);

    private bool _gameDeckRenderEnabled;
    private bool _reviveSuccess;
    private Routine? _revivePreview;
    private int _previewCoils;
    private bool _previewAside;

    /// <summary>A live picture of the screen around both decks, drawn while the revive preview runs.</summary>
    public Texture? GameDeckRT { get; private set; }

    public bool InRevive { get; private set; }

    /// <summary>Shows what a revive would do, over and over, until <see cref="FinishRevive"/>.</summary>
    public void StartRevive()
    {
        _gameDeckRenderEnabled = true;
        StartReviveAnimation();
    }

    public void StartReviveAnimation()
    {
        if (!InRevive)
            _revivePreview = StartRoutine(RevivePreview());
    }

    /// <summary>A running preview notices at its next beat, and leaves the coils aside or puts them back.</summary>
    public void FinishRevive(bool success)
    {
        _gameDeckRenderEnabled = false;
        _reviveSuccess = success;
    }

    /// <summary>
    /// Ends a running preview at once with its coils back where they were, for a revive that changes the decks itself. The deck is
    /// still taken for one in a revive as they go back, so that it does not report itself full.
    /// </summary>
    public void EndRevivePreview()
    {
        _revivePreview?.Stop();
        _gameDeckRenderEnabled = false;
        if (_previewAside)
            MoveRevivedCoils(_previewCoils, aside: false);
        (InRevive, _reviveSuccess, _previewAside) = (false, false, false);
    }

    public void PutLastCoilToSideDeck()
    {
        if (_gameDeck.CoilsCount() is > 0 and var count)
            MoveToSideDeck(count - 1, slot: 0);
    }

    public bool HasActiveBonusPlace() => WinstreakUtils.HasAdditionalCell() && HasExtraPlace;

    public void MoveCoilFromAdditionalDeckPlaceToSideDeck()
    {
        if (HasActiveBonusPlace())
            PutLastCoilToSideDeck();
    }

    public void RemoveAdditionalDeckPlace()
    {
        if (HasActiveBonusPlace())
            _gameDeck.RemoveDeckPlace();
    }

    public void OnLateFrame()
    {
        if (_gameDeckRenderEnabled && Time.FrameCount % FramesPerDeckRender == 0)
            _gameDeckCamera.Render();
    }

    // Points at the winstreak's place while it is the only one left.
    private void ShowBonusPlaceHint(bool isShown)
    {
        if (!HasActiveBonusPlace())
            return;

        var hint = UI.Controller.GetPopup<QuickHintPopupUI>();
        if (!isShown)
        {
            hint.ForceHide();
            return;
        }

        hint.Show(null, animated: false);
        var point = _camera.WorldToScreen(_gameDeck.GetLastDeckPoint());
        var scale = UIHelper.GetCanvasScaleFactor();
        hint.ShowVerticalHint(
            point.X * scale - UIHelper.GetScreenWidth() / 2 + BonusHintOffset.X,
            point.Y * scale - UIHelper.GetScreenHeight() / 2 + BonusHintOffset.Y,
            Services.Get<LocalisationService>().GetLocalizedText(Configs.Get<LocalisationConfig>().WinstreakHintId) ?? "",
            BonusHintSeconds,
            BonusHintWidth,
            ArrowAlignment.Right,
            new AnchorData(),
            canBeSkip: false);
    }

    private bool HasExtraPlace => _gameDeck.StartPlacesCount < _gameDeck.PlacesCount;

    private IEnumerable<Wait> RevivePreview()
    {
        InRevive = true;
        _previewCoils = HasActiveBonusPlace() ? 2 : 1;
        _previewAside = false;
        while (_gameDeckRenderEnabled)
        {
            _previewAside = !_previewAside;
            MoveRevivedCoils(_previewCoils, _previewAside);
            yield return Wait.Seconds(PreviewBeat);
        }

        if (_previewAside != _reviveSuccess)
            MoveRevivedCoils(_previewCoils, aside: _reviveSuccess);
        // Coils left aside by a taken revive are the revive's, no longer the preview's to put back.
        _previewAside = false;
        if (_reviveSuccess)
        {
            RemoveAdditionalDeckPlace();
            ClearRollbacks();
        }

        yield return Wait.Frame;
        (InRevive, _reviveSuccess) = (false, false);
    }

    private void MoveRevivedCoils(int count, bool aside)
    {
        for (var i = 0; i < count; i++)
        {
            if (aside)
                PutLastCoilToSideDeck();
            else
                _sideDeck.TryPutInGameDeck(_sideDeck.GetCoilByIndex(0));
        }
    }

    private void MoveToSideDeck(int place, int slot)
    {
        _sideDeck.PutInDeck(slot, _gameDeck.GetCoilAt(place)!);
        _gameDeck.RemoveCoilAt(place);
    }

    private IEnumerable<Wait> RemoveBonusPlaceAfterMatch()
    {
        yield return Wait.Frame;
        _gameDeck.RemoveDeckPlace();
    }
}
