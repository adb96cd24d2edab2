using Loomzy.TestHost;

namespace Loomzy.Game.Tests.Ui.Defeat;

// The revive's preview is a window onto a picture of the table drawn by the level's deck camera. What it shows of each thing on
// the table is read off that picture: drawn with the thing and without it, the pixels that differ are where the thing shows.
public sealed class RevivePreviewTests
{
    // Less than this in every channel is a shadow's tint or an edge's antialiasing, which no player reads as part of a thing.
    private const float Noticeable = 0.15f;

    // A board of one row nine wide: the level is seen from afar. One three wide, close to. A win streak's extra place makes the
    // deck its longest, and the preview moves two coils aside.
    [Theory]
    [InlineData("r o y g t b v p w", 0)]
    [InlineData("r o y\ng t b\nv p w", 0)]
    [InlineData("r o y g t b v p w", 3)]
    public void The_preview_shows_the_decks_and_the_coils_moved_aside_whole_and_nothing_of_the_picture_or_the_board(string stage, int winStreak)
    {
        using var device = new Device().GiveBoostersMet().GiveRemoteConfig("""{ "Lives": { "PlayOnUpdateLevel": -1 } }""")
            .GiveSave(save =>
            {
                (save.Level, save.Coins, save.WinStreak) = (14, 300, winStreak);
                save.Tutorials.Add("WINSTREAK_CELL");
            });
        device.Play(game =>
        {
            game.StartBoard(stage);
            var deck = game.Level.Deck;
            var aside = winStreak > 0 ? 2 : 1;
            game.RunUntil(() => deck.PlacesCount == deck.StartPlacesCount + aside - 1 && !game.Panel<WinstreakReminderPopupUI>().ActiveSelf);
            game.Pick("roygtbvp"[..(deck.PlacesCount - 1)]);
            game.Tap(game.FreeCoils[0]);
            var preview = (RevivePreviewItem)game.WaitFor<RevivePopupUI>().Node.GetComponentsInChildren<ReviveUiItem>()
                .Single(page => page is RevivePreviewItem);
            game.RunUntil(() => game.SideDeckLetters.Length == aside, description: "the coils are aside");
            var moved = Enumerable.Range(0, aside).Select(game.Level.SideDeck.GetCoilByIndex).ToList();
            game.RunFor(0.5f);
            LooksWhole(game, preview, moved, "aside");

            // The coils hop highest as they begin to unwind back into the deck.
            game.RunUntil(() => game.SideDeckLetters.Length == 0, description: "the coils go back");
            game.RunFor(0.15f);
            LooksWhole(game, preview, moved, "going back");
        });
    }

    // The threads that run from one deck to the other arch through the air, and may leave the window on the way.
    private static void LooksWhole(GameDriver game, RevivePreviewItem preview, List<Coil> moved, string when)
    {
        var level = game.Level;
        var camera = level.Node.GetComponentsInChildren<Camera>().Single(camera => camera.Target == level.GameDeckRT);
        var shown = ShownArea(preview, camera.Target!);
        List<Node> decks = [level.Deck.Node, level.SideDeck.Node, .. moved.Select(coil => coil.Node)];
        decks.AddRange(Enumerable.Range(0, level.Deck.CoilsCount()).Select(i => level.Deck.GetCoilAt(i)!.Node));
        var renderers = Scenes.Roots.SelectMany(root => root.GetComponentsInChildren<Renderer>())
            .Where(renderer => renderer.Enabled && renderer.Node.ActiveInTree && renderer.Layer is not (DrawLayer.Background or DrawLayer.Threads))
            .ToList();
        var ofDecks = renderers.Where(renderer => decks.Exists(renderer.Node.IsWithin)).ToList();
        var ofMoved = renderers.Where(renderer => moved.Exists(coil => renderer.Node.IsWithin(coil.Node))).ToList();
        var ofPicture = renderers.Where(renderer => renderer.Node.IsWithin(level.Sewing.Node)).ToList();
        var ofBoard = renderers.Except(ofDecks).Except(ofPicture).ToList();

        foreach (var (what, parts) in new[] { ("the decks", ofDecks), ("the coils moved aside", ofMoved) })
        {
            var area = Area(camera, parts) ?? throw new InvalidOperationException($"{what} are not drawn {when}.");
            Assert.True(area.Min.Y > shown.Min.Y && area.Max.Y < shown.Max.Y && area.Min.X > 0 && area.Max.X < camera.Target!.Width - 1,
                $"{when}, {what} at {area}, the window shows {shown}");
        }
        foreach (var (what, parts) in new[] { ("the picture", ofPicture), ("the board", ofBoard) })
        {
            if (Area(camera, parts) is { } area)
                Assert.True(area.Max.Y < shown.Min.Y || area.Min.Y > shown.Max.Y, $"{when}, {what} at {area}, the window shows {shown}");
        }
    }

    /// <summary>The part of the picture that the window lets through, in its pixels from the bottom left: the whole of its width.</summary>
    private static Box ShownArea(RevivePreviewItem preview, Texture texture)
    {
        var image = preview.Node.Subtree().OfType<UiImage>().Single(image => image.Sprite == texture.Sprite);
        var (picture, window) = (image.ScreenBounds, ((UiNode)image.Parent!).ScreenBounds);
        var pixelsPerUnit = texture.Height / picture.Size.Y;
        return new Box(
            new Vector2(0, MathF.Ceiling((window.Min.Y - picture.Min.Y) * pixelsPerUnit)),
            new Vector2(texture.Width - 1, MathF.Floor((window.Max.Y - picture.Min.Y) * pixelsPerUnit) - 1));
    }

    /// <summary>The pixels, from the bottom left, around those where the parts show on the camera's picture; none if they do not.</summary>
    private static Box? Area(Camera camera, List<Renderer> parts)
    {
        var texture = camera.Target!;
        camera.Render();
        var with = Pixels(texture);
        parts.ForEach(part => part.Enabled = false);
        camera.Render();
        var without = Pixels(texture);
        parts.ForEach(part => part.Enabled = true);
        var changed = Enumerable.Range(0, texture.Height)
            .SelectMany(y => Enumerable.Range(0, texture.Width).Where(x => Differs(with[y, x], without[y, x])).Select(x => new Vector2(x, y)))
            .ToList();
        return changed.Count == 0 ? null : new Box(changed.Aggregate(Vector2.Min), changed.Aggregate(Vector2.Max));
    }

    private static bool Differs(Color one, Color other) =>
        MathF.Max(MathF.Abs(one.R - other.R), MathF.Max(MathF.Abs(one.G - other.G), MathF.Abs(one.B - other.B))) > Noticeable;

    private static Color[,] Pixels(Texture texture)
    {
        var pixels = new Color[texture.Height, texture.Width];
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
                pixels[y, x] = texture.GetPixel(x, y);
        }
        return pixels;
    }
}
