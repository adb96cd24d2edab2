/*
 * Keeps a message, an optional icon and a callback, all set through InitInfo, and runs the
 * callback when OK is clicked.
 */
namespace Zelvo.UI;

using Configs = Zelvo.Configs.Configs;

/// <summary>
/// A message with an OK button. Shown without being told anything, it repeats its last message, icon and
/// callback.
/// </summary>
public sealed partial class InfoPopupUI : PopupUI
{
    private ZButton _okButton = null!;
    private UiNode _iconContainer = null!;
    private UiImage _iconImage = null!;
    private UiText _descriptionText = null!;
    private Action? _callback;

    public void Default(Action? callback = null) =>
        InitInfo(Configs.Get<LocalisationConfig>().InfoPopupDefaultId, icon: null, callback);

    public void NoInternet(Action? callback = null) =>
        InitInfo(
            Configs.Get<LocalisationConfig>().InfoPopupNoInternetId,
            Configs.Get<UIConfig>().InfoPopupNoInternetSprite,
            callback);

    /// <summary>
    /// Replaces all three together, so nothing from the previous message remains. A null icon hides
    /// its container too. It only fills the popup in; showing it is left to the caller.
    /// </summary>
    public void InitInfo(string localisationId, Sprite? icon, Action? callback)
    {
        _descriptionText.Text = Texts.Get(localisationId);
        _iconImage.Sprite = icon;
        _iconContainer.SetActive(icon is not null);
        _callback = callback;
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        _okButton.OnClick += Acknowledge;
    }

    private void Acknowledge()
    {
        // Runs while the popup is still up; with no callback, OK just closes it.
        _callback?.Invoke();
        Hide(animated: false);
    }
}
