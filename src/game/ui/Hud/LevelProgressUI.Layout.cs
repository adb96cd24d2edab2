namespace Zelvo.UI;

partial class LevelProgressUI
{
    private const float DotSpacing = 56;
    private const float BarY = -122;
    private const float FlameSize = 56;

    protected override Node Build()
    {
        var normal = new StagesBar(DotSpacing);
        var hard = new StagesBar(DotSpacing);
        _stagesBars = [normal, hard];
        // The tag pinned on the picture's frame says the level is hard in words; the bar says it with the banner's flame.
        return Overlay(
            Stack(Part(normal)).At(Anchor.Top, 0, BarY).As(out _defaultContainer),
            Row(Space.Small, Kit.Icon(Art.Flame, FlameSize), Part(hard)).At(Anchor.Top, 0, BarY).As(out _hardContainer));
    }
}
