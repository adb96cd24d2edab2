/*
 * Lays the row out as free cell, stage number, premium cell, and stores the three parts in the
 * properties that Init and UpdateView work on.
 */
namespace Zelvo.UI.BattlePass;

partial class BattlePassStageView
{
    public const float Height = 250;

    protected override Node Build() =>
        Row(Space.Medium,
            Part(new BattlePassStageViewItem(isPremium: false), out var free).Named("Free"),
            Part(new BattlePassStagePointView(), out var point),
            Part(new BattlePassStageViewItem(isPremium: true), out var paid).Named("Paid"))
            .Set(_ => (Free, Paid, Point) = (free, paid, point))
            .Size(Kit.ContentWidth + 120, Height);
}
