/*
 * Holds the chosen star as an index, which each showing resets and each tap on a star replaces.
 * Rating and closing both end in Answer, which hides the popup, saves that it was shown and
 * reports the stars, with 0 for closing.
 */
namespace Zelvo.UI;

using Storages = Zelvo.Storages.Storages;

/// <summary>Asks once for a rating of one to five stars; rating and closing both count as having asked.</summary>
public sealed partial class RateUsPopupUI : PopupUI
{
    private const int StarCount = 5;
    /// <summary>
    /// One below the first index, so that the comparison in Choose leaves every star unlit.
    /// </summary>
    private const int NoStar = -1;
    private const string StorePage = "market://details?id=loomzy";

    private readonly RateUsStarItem[] _stars = new RateUsStarItem[StarCount];
    private ZButton _rateButton = null!;
    private ZButton _closeButton = null!;
    private int _index = NoStar;

    protected override void Subscribe()
    {
        base.Subscribe();
        _rateButton.OnClick += Rate;
        _closeButton.OnClick += () => Answer(stars: 0);
        foreach (var star in _stars)
            star.OnClick += Choose;
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        Choose(NoStar);
    }

    private void Choose(int index)
    {
        _index = index;
        // Lights the chosen star and those before it: index 2 lights three.
        for (var i = 0; i < _stars.Length; i++)
            _stars[i].SetLit(i <= index);
        ShowReadyToRate(index != NoStar);
    }

    private void Rate()
    {
        if (_index == NoStar)
            return;
        // Indexes start at 0 and ratings at 1, so the fourth star, index 3, reports 4.
        Answer(_index + 1);
        App.OpenLink(StorePage);
    }

    private void Answer(int stars)
    {
        Hide(animated: false);
        Storages.Get<GameStorage>().Data.RateUsShown = true;
        Storages.Save<GameStorage>();
        ReleaseMethods.Instance.RateUs(stars);
    }
}
