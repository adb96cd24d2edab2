/*
 * Describes a source of the level order and remote configuration, with its initialisation.
 */
namespace ZelvoServices;

public interface IRemoteProvider
{
    bool IsInit { get; }

    LevelsData Levels { get; }

    RemoteConfigData Data { get; }

    void Init();
}
