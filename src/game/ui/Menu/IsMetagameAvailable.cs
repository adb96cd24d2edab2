namespace Zelvo.UI;

/// <summary>Shows its objects only in levels that earn threads for the build. It asks the level, so it belongs on a level's screens.</summary>
public sealed class IsMetagameAvailable(params UiNode[] gameObjects) : Component
{
    private readonly UiNode[] _gameObjects = gameObjects;

    protected override void OnEnable()
    {
        var available = GameController.Instance is not null && MetagameUtils.IsAvailableByGameLevel();
        foreach (var node in _gameObjects)
            node.SetActive(available);
    }
}
