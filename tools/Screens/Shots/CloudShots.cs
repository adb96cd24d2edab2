/*
 * Shoots the cloud debug page, reached through the debug popup after the cloud has started and a
 * save is uploaded.
 */
using CloudSDK;
using Loomzy.TestHost;

namespace Loomzy.Tools;

internal sealed class CloudShots : IShots
{
    public static void CloudDebug(Studio studio)
    {
        studio.Device.IsDebug = true;
        studio.Device.RunsLocalServer = true;
        studio.Device.GiveSave(save => (save.Level, save.Tutorials) = (20, ["WINSTREAK_INTRO"]));
        studio.Play(game =>
        {
            game.ExpectCloudStarted();
            game.UploadGameSave();
            game.Press(Key.Control, Key.D);
            game.Click<DebugUI>("Cloud");
            // The page is no popup to wait for by type, so its object is polled for up to a
            // second.
            game.RunUntil(() => SDKClient.Instance?.debugUI is not null, seconds: 1);
            studio.Shoot(game, "CloudSDKDebugUI");
        });
    }
}
