namespace Zelvo.UI.Leaderboards;

using Appearance = LeaderboardItemView.Appearance;

/// <summary>
/// One look of a league row: its felt, place, avatar, name and trophies. Looks belong to a pool and are only lent to rows, so
/// that a row turning gold swaps one drawing for another.
/// </summary>
public sealed partial class LeaderboardItemAppearance(Appearance look) : Component, IPoolable
{
    private Node? _home;

    public UiImage PlaceMedal { get; private set; } = null!;

    public UiText Place { get; private set; } = null!;

    public UiText? PlaceNoMedal { get; private set; }

    public UiText PlayerName { get; private set; } = null!;

    public UiText Score { get; private set; } = null!;

    public ProfileAvatarView Avatar { get; private set; } = null!;

    public UiImage TrophiesIcon { get; private set; } = null!;

    public ClipPlayer ScoreAnimation { get; private set; } = null!;

    public ClipPlayer PlaceAnimation { get; private set; } = null!;

    public Appearance Look => look;

    public bool IsFree { get; private set; }

    public int PoolStartCount => 5;

    public static LeaderboardItemAppearance Create(Appearance look) => new LeaderboardItemAppearance(look).Assemble();

    /// <summary>A free look is hidden under the node it was made under, its pool's root.</summary>
    public void SetFree(bool free)
    {
        _home ??= Node.Parent;
        IsFree = free;
        if (free && _home is not null && Node.Parent != _home)
            _home.Add(Node);
        Node.SetActive(!free);
    }
}
