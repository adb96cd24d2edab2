namespace Loomzy.Puzzle;

/// <summary>Marks the game scene's camera, which slides sideways from one stage's board to the next.</summary>
public sealed class GameCamera : Component
{
    public static GameCamera Instance { get; private set; } = null!;

    protected override void OnCreate() => Instance = this;
}
