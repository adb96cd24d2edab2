namespace Zelvo.UI;

/// <summary>What a revive does to the decks, played over and over on a live picture of them until the player decides.</summary>
public sealed partial class RevivePreviewItem : ReviveUiItem
{
    private UiImage _rawImage = null!;

    public override void Init()
    {
        Node.SetActive(!ABUtils.PlayOnUpdateEnabled);
        if (!Node.ActiveSelf || GameController.Instance is not { GameDeckRT: { } picture } level)
            return;
        _rawImage.Sprite = picture.Sprite;
        level.StartRevive();
    }
}
