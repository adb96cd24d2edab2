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
    /// Re-sorts by score after the player's score rose: places count over with a pop near the player's old place, and the
    /// mirrors glide to their new slots while the list follows the player's row.
    /// </summary>
    private IEnumerable<Wait> SortRoutine(Action? onComplete)
    {
        IsSorting = true;
        var mine = _items.FirstOrDefault(row => row.IsMe);
        // Equal scores rank as the league ranks them: on the server the one who got there first leads, so the player, who got
        // there just now, follows the rows that held the score already; the league on the device puts the player first.
        var sorted = _items.Select((row, index) => (row, index))
            .OrderByDescending(entry => entry.row.Score)
            .ThenBy(entry => PlayerLeadsTies && entry.row.IsMe ? 0 : 1)
            .ThenBy(entry => entry.index)
            .Select(entry => entry.row)
            .ToList();
        // Nothing moves while the player keeps their row; the places still change when the player leaves a tie behind.
        if (mine is null || _items.IndexOf(mine) == sorted.IndexOf(mine))
        {
            Renumber();
            IsSorting = false;
            onComplete?.Invoke();
            yield break;
        }

        ignoreLerpOnSort = false;
        var oldPlace = mine.Place;
        foreach (var row in _items.ToList())
        {
            row.Place = sorted.IndexOf(row) + 1;
            row.UpdateView();
            if (row.Place > oldPlace - AnimatedPlaces && row.Place < oldPlace + AnimatedPlaces)
            {
                row.PlaceAnimation();
                yield return Wait.Seconds(SortStepSeconds);
            }
        }
        _items.Clear();
        _items.AddRange(sorted);
        yield return Wait.Seconds(SortSettleSeconds);

        Renumber();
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

    /// <summary>Gives each row the place of its position, with the look and the band of that place.</summary>
    private void Renumber()
    {
        for (var i = 0; i < _items.Count; i++)
        {
            var row = _items[i];
            row.Place = i + 1;
            if (GetAppearance(row) is var look && look != row.CurrentAppearance)
                row.SetAppearance(look);
            UpdatePromotion(row);
            row.UpdateView();
        }
    }
}
