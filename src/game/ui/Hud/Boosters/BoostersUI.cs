/*
 * Creates one button per booster description in the game config, then passes setup and refreshes
 * on to them.
 */
namespace Zelvo.UI;

using Configs = Zelvo.Configs.Configs;

/// <summary>One button a booster, in the order of the booster descriptions.</summary>
public sealed class BoostersUI : UIElement
{
    private BoostersItemUI[] _boosters = [];

    public void UpdateVisual()
    {
        foreach (var booster in _boosters)
            booster.UpdateVisual();
    }

    /// <summary>
    /// Null when no button has this type, as is the case until Build has filled the array.
    /// </summary>
    public BoostersItemUI? GetBoosterItem(BoosterType type) => Array.Find(_boosters, booster => booster.GetBoosterType() == type);

    protected override Node Build()
    {
        _boosters = [.. Configs.Get<GameConfig>().BoostersDescriptions.Select(description => new BoostersItemUI(description))];
        return Row(Space.Large, _boosters.Select(booster => booster.Assemble().Rect));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var booster in _boosters)
            booster.Init(this);
    }
}
