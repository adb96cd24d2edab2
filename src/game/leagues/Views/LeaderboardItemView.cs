using System.Globalization;

namespace Zelvo.UI.Leaderboards;

/// <summary>One row of the league table: place or medal, avatar, name and trophies; the player's row stands out.</summary>
public sealed partial class LeaderboardItemView : Component
{
    private const int MedalPlaces = 3;

    private FeltPatch _row = null!;
    private UiImage _medal = null!;
    private UiText _place = null!;
    private UiText _name = null!;
    private UiText _score = null!;
    private UiImage _marker = null!;
    private ProfileAvatarView _avatar = null!;

    public enum PromotionState
    {
        None = 0,
        Promote = 1,
        Demote = 2,
    }

    public bool IsMe { get; private set; }

    public int Place { get; private set; }

    public int Score { get; private set; }

    public void Init(bool isMe, int place, int score, string name, Sprite? avatar, Sprite? accessory, PromotionState promotion)
    {
        IsMe = isMe;
        Place = place;
        Score = score;
        _name.Text = name;
        _score.Text = score.ToString(CultureInfo.InvariantCulture);
        _place.Text = place.ToString(CultureInfo.InvariantCulture);
        _place.SetActive(place > MedalPlaces);
        _medal.SetActive(place <= MedalPlaces);
        _medal.Sprite = place switch { 1 => Art.Crown, 2 => Art.Star, _ => Art.StarEmpty };
        _avatar.SetAvatar(avatar);
        _avatar.SetAccessory(accessory);
        _row.Look = RowFelt(isMe, place) with { Radius = 36, Lip = 8, StitchInset = 10 };
        _marker.SetActive(promotion != PromotionState.None);
        _marker.Color = promotion == PromotionState.Promote ? Palette.Confirm : Palette.Red;
        _marker.LocalEuler = new Vector3(0, 0, promotion == PromotionState.Promote ? 0 : 180);
    }
}
