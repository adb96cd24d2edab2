namespace Zelvo.UI;

// The player's avatar and name in the top corner. The profile service fills them and says what a tap does; with the profile
// switched off in the remote config the corner shows it locked.
partial class MainMenuUI
{
    private ProfileAvatarView _avatar = null!;
    private UiText _username = null!;
    private UiText _profileLabel = null!;
    private UiNode _profileLock = null!;
    private ZButton _profileButton = null!;

    public ProfileAvatarView Avatar => _avatar;

    public UiText Username => _username;

    /// <summary>Set by the profile service: what a tap on the avatar does.</summary>
    public Action? OnProfile { get; set; }

    private void ShowProfile()
    {
        var enabled = Services.Get<RemoteService>().Data.Profile.Enabled;
        _profileLock.SetActive(!enabled);
        _profileLabel.SetActive(!enabled);
        _avatar.Rect.SetActive(enabled);
        _username.SetActive(enabled);
        _profileButton.Interactable = enabled;
    }
}
