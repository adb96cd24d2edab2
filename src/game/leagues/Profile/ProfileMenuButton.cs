namespace Loomzy.Leagues;

/// <summary>The player's avatar and name on the main menu; a tap opens the profile.</summary>
public sealed partial class ProfileMenuButton : Component
{
    private ZButton _button = null!;
    private ProfileAvatarView _avatar = null!;
    private UiText _name = null!;

    public event Action? OnProfile;

    public ProfileAvatarView Avatar => _avatar;

    public void SetUsername(string? name) => _name.Text = name ?? "";

    protected override void OnCreate() => _button.OnClick += () => OnProfile?.Invoke();
}
