namespace Loomzy.Ui;

/// <summary>A popup's place in a queue: by group, then inside the group, the lower first.</summary>
/// <param name="GroupID">One of <see cref="UIConfig.PopupGroups"/>; any other comes before them all.</param>
/// <param name="Ignored">Not counted by <see cref="UIController.IsAnyPopupShowed"/> when that checks priority data.</param>
public readonly record struct PopupPriorityData(string? GroupID, int InsideGroupPriority = 0, bool Ignored = false)
{
    public int GroupPriority => Configs.Get<UIConfig>().GetPriority(GroupID);
}
