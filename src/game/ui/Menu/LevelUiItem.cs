/*
 * Decides how a level's bubble looks by comparing its own level with the player's saved one. Init
 * switches the nodes made by the layout, and the state properties read those nodes back instead of
 * keeping flags, so they mean something only after Init.
 */
namespace Zelvo.UI;

using Storages = Zelvo.Storages.Storages;

/// <summary>One level's bubble: the level to play now, one still to come, or a hard one.</summary>
public sealed partial class LevelUiItem : Entity
{
    private UiNode _normalContainer = null!;
    private UiNode _nextContainer = null!;
    private UiNode _hardContainer = null!;
    private UiNode _hardTextContainer = null!;
    private UiText _levelText = null!;

    public int LevelIndex { get; private set; }

    /// <summary>
    /// A hard disc without its tag also means current, because Init shows the tag only on hard
    /// levels other than the one to play. On level 12, a hard 12 has no tag and a hard 14 has one.
    /// </summary>
    public bool IsCurrent => _normalContainer.ActiveSelf || (_hardContainer.ActiveSelf && !_hardTextContainer.ActiveSelf);

    public bool IsHard => _hardContainer.ActiveSelf;

    /// <summary>The look follows the bubble's own level.</summary>
    public void Init(int levelIndex)
    {
        LevelIndex = levelIndex;
        _levelText.Text = $"{levelIndex}";
        var current = Storages.Get<GameStorage>().Data.Level;
        var hard = LevelUtils.GetLevelType(levelIndex) == LevelType.Hard;
        _normalContainer.SetActive(!hard && levelIndex == current);
        _nextContainer.SetActive(!hard && levelIndex != current);
        _hardContainer.SetActive(hard);
        _hardTextContainer.SetActive(hard && levelIndex != current);
        Rect.LocalScale = new Vector3(levelIndex == current ? CurrentScale : 1);
    }
}
