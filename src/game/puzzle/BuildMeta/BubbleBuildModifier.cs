/*
 * Turns each progress report from its part into a bubble that is shown or hidden and given the
 * threads still owed. The bubble is made at the first report, so Init must have set the part by
 * then.
 */
namespace Loomzy.Puzzle;

/// <summary>Floats a bubble over the part being built, with the threads it still needs.</summary>
public sealed class BubbleBuildModifier(Node basePosition, Vector3 offset, BuildBubble.PinPosition pinPosition) : BaseBuildModifier
{
    private const float ShownBelow = 0.99f;

    private BuildBubble? _bubble;

    public BuildBubble? Bubble => _bubble;

    public override void SetProgress(float progress)
    {
        if (_bubble is null)
        {
            _bubble = Configs.Get<GameConfig>().BuildBubbleTemplate();
            _bubble.Init(pinPosition);
            _bubble.Node.SetParent(basePosition.Parent);
            _bubble.Node.Position = basePosition.Position + offset;
        }

        var hub = _buildPart.Hub;
        var index = hub.FindBuildPart(_buildPart);
        // Index 0 has nothing before it. The hub updates parts in build order, so the part before
        // is already up to date here.
        var isNext = index <= 0 || hub.GetBuildPartByIndex(index - 1).IsCompleted;
        _bubble.Node.SetActive(progress is >= 0 and < ShownBelow && hub.ShowsPrice && isNext);
        _bubble.SetCost(hub.ThreadsLeft(_buildPart));
    }
}
