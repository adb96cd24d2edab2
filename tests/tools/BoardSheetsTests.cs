/*
 * Shoots the board of one level from a running game into a temporary folder, then has the sheets
 * written from that folder once the game is over. The file names left there show that only this
 * level was drawn, and the folder is deleted even when an assertion fails.
 */
namespace Loomzy.Tools.Tests;

public class BoardSheetsTests
{
    /// <summary>The level that opens with its first booster's popup.</summary>
    private const int FirstBoosterLevel = 3;

    [Fact]
    public void A_level_s_boards_are_shot_with_nothing_over_them_and_only_its_own_picture_is_drawn()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            Device.PlayOnce(game =>
            {
                var asset = LevelUtils.GetLevelAssetByIndex(FirstBoosterLevel);
                // The expected files hold a single board, board-003-1.png, so the level must have
                // one stage.
                Assert.Single(asset.Stages);

                BoardSheets.ShootStages(game, asset, FirstBoosterLevel, folder);

                // Nothing has run since the shot.
                Assert.Empty(Popups.Covering());
            });
            BoardSheets.Write(folder);

            var drawn = Directory.EnumerateFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal);
            Assert.Equal(["board-003-1.png", "picture-003.png", "sheet-01.png"], drawn);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
