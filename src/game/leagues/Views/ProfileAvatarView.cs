namespace Loomzy.Leagues;

/// <summary>A skin with its accessory drawn over it. A missing picture shows the plain skin.</summary>
public sealed partial class ProfileAvatarView : Component
{
    private UiImage avatar = null!;
    private UiImage accessory = null!;

    public float Size { private get; init; } = 120;

    public void SetAvatar(Sprite? sprite) => avatar.Sprite = sprite ?? Empty;

    public void SetAccessory(Sprite? sprite)
    {
        accessory.Sprite = sprite;
        accessory.SetActive(sprite is not null);
    }

    private static Sprite Empty => Sprite.Load("profile/skin-cloud");
}
