namespace Zelvo.UI.Leaderboards;

partial class LeaderboardView
{
    /// <summary>Reveals the first rows one by one and the rest at once, then brings the player's row into sight and pins it.</summary>
    private IEnumerable<Wait> ShowRoutine()
    {
        _scroll.Progress = 0;
        for (var i = 0; i < _items.Count; i++)
        {
            var row = _items[i];
            row.Rect.SetActive(!_onlyMeInList || row.IsMe);
            _lerpItems[row].Rect.SetActive(row.Rect.ActiveInTree);
            if (i < RevealedOneByOne)
                yield return Wait.Seconds(RevealSeconds);
        }
        _promotionLine.SetActive(!_onlyMeInList && PromotePlayers > 0 && !IsLastLeague);
        _demotionLine.SetActive(!_onlyMeInList && DemotePlayers > 0);

        yield return Wait.EndOfFrame;
        if (snapOnFill is { } target)
        {
            Snap(target, null);
            yield return Wait.While(() => IsSnapping);
            snapOnFill = null;
        }
        yield return Wait.EndOfFrame;
        isPinEnabled = true;
        yield return Wait.EndOfFrame;
        foreach (var copy in (LeaderboardItemView?[])[_pinTopItem, _pinBottomItem])
        {
            if (copy is not null)
                copy.Rect.Alpha = 1;
        }
        OnShow?.Invoke();
        IsShowing = false;
        yield return Wait.Seconds(SilentSeconds);
        _isPinSilent = false;
    }

    /// <summary>
    /// Moves the rows to the places their scores rank them at: the places themselves follow each score as it changes (see
    /// <see cref="AddScore"/>), so the mirrors glide to the slots of numbers already shown, while the list follows the
    /// player's row.
    /// </summary>
    private IEnumerable<Wait> SortRoutine(Action? onComplete)
    {
        IsSorting = true;
        var mine = _items.FirstOrDefault(row => row.IsMe);
        // A score changed without AddScore counts over here, and the places pop before the rows move.
        var counted = Rank();
        var sorted = Ranked();
        // Nothing moves while every row keeps its slot, as when the player only leaves a tie behind: the places changed above.
        if (mine is null || _items.SequenceEqual(sorted))
        {
            IsSorting = false;
            onComplete?.Invoke();
            yield break;
        }

        ignoreLerpOnSort = false;
        if (counted)
            yield return Wait.Seconds(SortSettleSeconds);
        _items.Clear();
        _items.AddRange(sorted);
        for (var i = 0; i < _items.Count; i++)
            _items[i].Rect.SetSiblingIndex(i);
        _promotionLine.SetSiblingIndex(PromotePlayers);
        _demotionLine.SetSiblingIndex(_content.Children.Count - DemotePlayers - 2);

        Snap(mine, null);
        yield return Wait.Until(() => !IsSnapping && !IsLerping);
        UpdatePodium();
        yield return Wait.Seconds(PodiumSeconds);
        IsSorting = false;
        onComplete?.Invoke();
    }

    /// <summary>
    /// Gives each row the place its score ranks it at, with the look and the band of that place, all in one frame, so that no
    /// row ever reads a place that its trophies do not hold. Places that change near the player's pop. Says whether any changed.
    /// </summary>
    private bool Rank()
    {
        var sorted = Ranked();
        var near = _items.FirstOrDefault(row => row.IsMe)?.Place;
        var changed = false;
        for (var i = 0; i < sorted.Count; i++)
        {
            var row = sorted[i];
            var place = i + 1;
            if (row.Place != place)
            {
                changed = true;
                row.Place = place;
                if (near is { } old && place > old - AnimatedPlaces && place < old + AnimatedPlaces)
                    row.PlaceAnimation();
            }
            if (GetAppearance(row) is var look && look != row.CurrentAppearance)
                row.SetAppearance(look);
            UpdatePromotion(row);
            row.UpdateView();
        }
        return changed;
    }

    /// <summary>
    /// The rows by score. Equal scores rank as the league ranks them: on the server the one who got there first leads, so the
    /// player, who got there just now, follows the rows that held the score already; the league on the device puts the player
    /// first.
    /// </summary>
    private List<LeaderboardItemView> Ranked() =>
        [.. _items.Select((row, index) => (row, index))
            .OrderByDescending(entry => entry.row.Score)
            .ThenBy(entry => PlayerLeadsTies && entry.row.IsMe ? 0 : 1)
            .ThenBy(entry => entry.index)
            .Select(entry => entry.row)];
}
