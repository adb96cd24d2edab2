/*
 * Presents a newly reached booster and unlocks it on claim. Show has to be given the description
 * first, as it fills the parts and remembers the booster for Claim. The button is wired once in
 * OnInit, so showing another booster adds no second handler.
 */
namespace Zelvo.UI;

/// <summary>A booster's level is reached: its name, what it does, a preview playing, and a claim that unlocks it.</summary>
public sealed partial class BoosterPopupUI : PopupUI
{
    private UiText _titleTextMesh = null!;
    private UiText _descriptionTextMesh = null!;
    private UiImage _iconImage = null!;
    private ZButton _claimButton = null!;
    private FramePlayer _preview = null!;
    private BoosterDescription? _description;

    public void Show(BoosterDescription description)
    {
        _description = description;
        _titleTextMesh.Text = description.UseLocale ? Texts.Get(description.NameId) : description.Name;
        _descriptionTextMesh.Text = description.UseLocale ? Texts.Get(description.DescriptionId) : description.Description;
        _iconImage.Sprite = description.Icon;
        _preview.Play(description.PaintPreview, description.PreviewFrames, description.FPS);
    }

    protected override void OnInit() => _claimButton.OnClick += Claim;

    private void Claim()
    {
        // Until a description has been shown there is nothing to unlock.
        if (_description is null)
            return;
        // The unlock comes before the row's refresh, so that the refresh can already show the
        // booster as unlocked.
        Services.Get<BoostersService>().Unlock(_description.Type);
        UI.Controller.GetPart<BoostersPanelUI>().Boosters.UpdateVisual();
        Hide(animated: false);
    }
}
