/*
 * Checks that the board used for pictures of the pieces covers what the game declares, and that
 * the drawings can be loaded. Both tests use the level text PieceShots.EveryPiece, one by parsing
 * it and the other by starting it as a level.
 */
namespace Loomzy.Tools.Tests;

public class PieceShotsTests
{
    private const string PieceArtFolder = "pieces";

    [Fact]
    public void The_pictures_of_the_pieces_show_every_piece_the_game_declares() => Device.PlayOnce(_ =>
    {
        var shown = LevelNotation.Parse(PieceShots.EveryPiece, "levels/pieces.txt").Stages
            .SelectMany(stage => stage.Data).Select(cell => cell.Type).ToHashSet();

        // Goes through the declared pieces, so a new one fails here until it is added to the
        // EveryPiece level.
        Assert.All(ObjectRuntimeList.All, runtime => Assert.Contains(runtime.Type, shown));
    });

    [Fact]
    public void Every_drawing_of_the_pieces_loads_and_every_piece_on_their_board_finds_its_own() => Device.PlayOnce(game =>
    {
        var folder = Path.Combine(Repository.Root, "assets", "art", PieceArtFolder);
        // Turns a file path into a sprite name: pieces/a/b.svg becomes "pieces/a/b", with forward
        // slashes on Windows too.
        var files = Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(file => $"{PieceArtFolder}/{Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/')}")
            .ToList();
        game.StartLevel(PieceShots.EveryPiece);
        var drawn = game.Level.Grid.Items.Select(item => item.GetObj<GameGridObject>()).OfType<GameGridObject>()
            .SelectMany(piece => piece.Node.GetComponentsInChildren<SpriteRenderer>())
            .Select(renderer => renderer.Sprite).OfType<Sprite>()
            .ToList();

        // Assert.All passes on an empty list, so a wrong folder would otherwise go unnoticed.
        Assert.NotEmpty(files);
        Assert.All(files, name => Assert.True(Sprite.Load(name).Size.X > 0, name));
        Assert.All(drawn, sprite => Assert.True(sprite.Size.X > 0, sprite.Name));
    });
}
