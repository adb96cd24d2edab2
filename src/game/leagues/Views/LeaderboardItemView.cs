using System.Globalization;

namespace Zelvo.UI.Leaderboards;

/// <summary>
/// One row of the league table: a slot in the list's layout, the mirror that draws it, or a pinned copy of the player's row.
/// Its drawing is a look lent by the pool of its appearance. Every change is repeated on <see cref="InheritedItems"/>.
/// </summary>
public sealed partial class LeaderboardItemView : Component
{
    private Dictionary<Appearance, Pool> _appearancesMapping = [];
    private LeaderboardItemAppearance? itemAppearance;

    public enum Appearance
    {
        Default = 0,
        Player = 1,
        Bronze = 2,
        Silver = 3,
        Gold = 4,
    }

    public enum PromotionState
    {
        None = 0,
        Promote = 1,
        Demote = 2,
    }

    public bool IsMe { get; set; }

    public bool IsLastLeague { get; set; }

    public Appearance CurrentAppearance { get; private set; }

    public string PlayerName { get; set; } = "";

    public Sprite? Avatar { get; set; }

    public Sprite? Accessory { get; set; }

    public int Place { get; set; }

    public int Score { get; set; }

    public PromotionState Promotion { get; set; }

    /// <summary>The mirror of this row and, for the player's row, its two pinned copies.</summary>
    public List<LeaderboardItemView> InheritedItems { get; } = [];

    /// <summary>Where trophies fly to; none while the row has no look.</summary>
    public UiImage? TrophiesIcon => itemAppearance?.TrophiesIcon;

    /// <summary>The look lent to this row, if any.</summary>
    public LeaderboardItemAppearance? Look => itemAppearance;

    /// <summary>The pools that lend this row its looks.</summary>
    public Dictionary<Appearance, Pool> Appearances => _appearancesMapping;

    public void Init(Dictionary<Appearance, Pool> appearances) => _appearancesMapping = appearances;

    /// <summary>Takes a look of that appearance from its pool, here and on every inherited row; the previous one goes back first.</summary>
    public void SetAppearance(Appearance appearance)
    {
        TakeLook(appearance);
        foreach (var item in InheritedItems)
            item.TakeLook(appearance);
    }

    public void FreeAppearance()
    {
        itemAppearance?.SetFree(true);
        itemAppearance = null;
    }

    public void UpdateView()
    {
        Draw();
        foreach (var item in InheritedItems)
        {
            (item.IsMe, item.IsLastLeague, item.Promotion, item.Place) = (IsMe, IsLastLeague, Promotion, Place);
            (item.Score, item.PlayerName, item.Avatar, item.Accessory) = (Score, PlayerName, Avatar, Accessory);
            item.Draw();
        }
    }

    public void ShowPinMask(bool show)
    {
        foreach (var mask in pinMask)
            mask.SetActive(show);
    }

    public void ScoreAnimation()
    {
        itemAppearance?.ScoreAnimation.Restart(itemAppearance.ScoreAnimation.Clip.Name);
        foreach (var item in InheritedItems)
            item.ScoreAnimation();
    }

    public void PlaceAnimation()
    {
        itemAppearance?.PlaceAnimation.Restart(itemAppearance.PlaceAnimation.Clip.Name);
        foreach (var item in InheritedItems)
            item.PlaceAnimation();
    }

    /// <summary>Gives the look back before the row goes, so that the pool never holds a destroyed look.</summary>
    public void Release()
    {
        FreeAppearance();
        Node.Destroy();
    }

    private void TakeLook(Appearance appearance)
    {
        CurrentAppearance = appearance;
        FreeAppearance();
        var look = itemAppearance = _appearancesMapping[appearance].Get<LeaderboardItemAppearance>();
        Rect.Add(look.Rect);
        look.Rect.LocalPosition = Vector3.Zero;
        look.Rect.LocalScale = Vector3.One;
        look.Rect.LocalEuler = Vector3.Zero;
        look.Rect.MoveToFirst();
        foreach (var mask in pinMask)
            mask.MoveToFirst();
        _playerMarker.MoveToLast();
        _promotionMarker.MoveToLast();
    }

    private void Draw()
    {
        if (itemAppearance is { } look)
        {
            look.PlaceMedal.Sprite = placeMedals[Math.Clamp(Place - 1, 0, placeMedals.Length - 1)];
            look.PlaceMedal.SetActive(Place < 4);
            var place = Place.ToString(CultureInfo.InvariantCulture);
            look.Place.Text = place;
            if (look.PlaceNoMedal is { } plain)
            {
                plain.Text = place;
                look.Place.SetActive(Place < 4);
                plain.SetActive(Place > 3);
            }
            look.PlayerName.Text = PlayerName;
            look.Avatar.SetAvatar(Avatar);
            look.Avatar.SetAccessory(Accessory);
            look.Score.Text = Score.ToString(CultureInfo.InvariantCulture);
        }
        _playerMarker.SetActive(IsMe);
        _promotionMarker.Sprite = _promotionMarkers[(int)Promotion];
        _promotionMarker.SetActive(Promotion != PromotionState.None && (!IsLastLeague || Promotion == PromotionState.Demote));
    }
}
