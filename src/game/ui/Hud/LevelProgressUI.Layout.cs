namespace Zelvo.UI;

partial class LevelProgressUI
{
    private const float DotSpacing = 56;
    private const float BarY = -122;

    protected override Node Build()
    {
        var normal = new StagesBar(DotSpacing);
        var hard = new StagesBar(DotSpacing);
        _stagesBars = [normal, hard];
        return Overlay(
            Stack(Part(normal)).At(Anchor.Top, 0, BarY).As(out _defaultContainer),
            Row(Space.Small, Kit.Tag(Texts.Get("level.hard")), Part(hard)).At(Anchor.Top, 0, BarY).As(out _hardContainer));
    }
}
