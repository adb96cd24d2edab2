using System.Globalization;

namespace Zelvo.UI.Leaderboards;

/// <summary>The first three of the league on their steps, each with the coins that place wins.</summary>
public sealed partial class LeaderboardPodiumView : Component
{
    public const int Places = 3;

    private readonly ProfileAvatarView[] winers = new ProfileAvatarView[Places];
    private readonly UiText[] names = new UiText[Places];
    private readonly UiText[] rewards = new UiText[Places];
    private readonly UiNode[] badges = new UiNode[Places];

    public void SetWinner(int place, string name, Sprite? avatar, Sprite? accessory)
    {
        winers[place - 1].SetAvatar(avatar);
        winers[place - 1].SetAccessory(accessory);
        names[place - 1].Text = name;
    }

    /// <summary>The name on the step of that place.</summary>
    public string NameOf(int place) => names[place - 1].Text;

    /// <summary>The coins written on the step of that place.</summary>
    public string RewardOf(int place) => rewards[place - 1].Text;

    /// <summary>No badge for a place that wins nothing.</summary>
    public void SetReward(int place, int reward)
    {
        rewards[place - 1].Text = reward.ToString(CultureInfo.InvariantCulture);
        badges[place - 1].SetActive(reward > 0);
    }
}
