namespace Loomzy.Puzzle;

public static partial class MetagameUtils
{
    private static int OpeningLevel => Services.Get<RemoteService>().Data.Meta.MetagameLevel;

    /// <summary>Whether the player is past the first levels, and has the menu, the build meta and hearts to lose.</summary>
    public static bool IsMetaActivated() => Storages.Get<GameStorage>().Data.Level > OpeningLevel;
}
