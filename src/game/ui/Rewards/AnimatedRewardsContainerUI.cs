namespace Zelvo.UI;

/// <summary>The clear sheet over everything that flying rewards cross. Clicks pass through it.</summary>
public sealed class AnimatedRewardsContainerUI : PopupUI
{
    private UiNode _bottomEdge = null!;

    /// <summary>Where rewards go that have no counter of their own on the screen.</summary>
    public UiNode BottomEdge => _bottomEdge;

    protected override Node Build() => Overlay(Stack().Size(200).At(Anchor.Bottom).As(out _bottomEdge));
}
