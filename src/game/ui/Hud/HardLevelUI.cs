/*
 * Shows the banner that matches the current level's type, then hides itself after a delay counted
 * from OnShowed.
 */
namespace Zelvo.UI;

/// <summary>A banner that announces a hard or super-hard level, and leaves by itself.</summary>
public sealed partial class HardLevelUI : PopupUI
{
    private const float ShowTime = 1.6f;

    private UiNode _hardCointanter = null!;
    private UiNode _superHardCointanter = null!;

    protected override void OnShowed()
    {
        base.OnShowed();
        var type = LevelUtils.GetLevelType(GameController.Instance.Level);
        _hardCointanter.SetActive(type == LevelType.Hard);
        _superHardCointanter.SetActive(type == LevelType.SuperHard);
        this.TweenDelay(ShowTime).OnComplete(() => Hide(animated: false));
    }

    /// <summary>
    /// Makes the same choice as OnShowed, so that the right banner is up while the popup animates
    /// in. A type other than these two leaves both off.
    /// </summary>
    protected override void OnShowAnimationStarted()
    {
        base.OnShowAnimationStarted();
        var type = LevelUtils.GetLevelType(GameController.Instance.Level);
        _hardCointanter.SetActive(type == LevelType.Hard);
        _superHardCointanter.SetActive(type == LevelType.SuperHard);
    }

    /// <summary>
    /// Clears both banners, so the next showing starts with neither.
    /// </summary>
    protected override void OnHidden()
    {
        base.OnHidden();
        _hardCointanter.SetActive(false);
        _superHardCointanter.SetActive(false);
    }
}
