/*
 * Plays short boards to check what each special piece does on a tap, a match or an undo. Tap and
 * Undo run the game on long enough for the effects to settle; tests of an interrupted effect call
 * TapCell, Step and RollbackBooster themselves. Layout turns the board into text for comparison.
 * TapCell and CoilAt count rows from the front, whereas Grid.GetItem counts them from the back.
 */
namespace Loomzy.Game.Tests;

public class PieceRuleTests
{
    /// <summary>How a board writes an empty cell.</summary>
    private const char EmptySign = '.';

    /// <summary>
    /// Rows are separated by bars, front row first. In the first case the tapped r leaves an empty
    /// cell, and the hidden coils beside and behind it open, giving \"*.|**\"; undo hides both
    /// again.
    /// </summary>
    [Theory]
    [InlineData("locked: b b\n? r\nr ?\n", "*.|**", "?*|*?")]
    [InlineData("locked: b b\nB r\nB #", "*.|B#", "B*|B#")]
    [InlineData("locked: b\n# r&1\n# #\n? g&1", "#.|##|*.", "#&|##|?&")]
    [InlineData("T>bg r", "T*", "T*")]
    [InlineData("# r\nL1 K1", "#.|..", "#*|LK")]
    [InlineData("# r\nO1 C1", "#.|O.", "#*|OC")]
    [InlineData("# r\nW1< P1v", "#.|..", "#*|WP")]
    public void A_tap_sets_off_the_piece_and_undo_puts_it_back(string board, string afterTap, string afterUndo) =>
    Device.PlayOnce(game =>
    {
        game.StartBoard(board);

        Tap(game, 1, 0);
        Assert.Equal(afterTap, Layout(game));

        Undo(game);
        Assert.Equal(afterUndo, Layout(game));
        Assert.Equal("", game.DeckLetters);
    });

    [Theory]
    [InlineData("r # L1\nK1 . .")]
    [InlineData("r P1> W1>\n# # .\n# L1 K1")]
    public void A_key_that_undo_walls_in_again_stays_put(string board) => Device.PlayOnce(game =>
    {
        game.StartBoard(board);
        var before = Layout(game);
        Tap(game, 0, 0);
        // The key must have left its cell by now, or the comparison after the undo would prove
        // nothing.
        Assert.DoesNotContain('K', Layout(game));

        Undo(game);

        Assert.Equal(before, Layout(game));
    });

    [Fact]
    public void A_portal_shut_by_undo_does_not_show_its_crystal_later() => Device.PlayOnce(game =>
    {
        game.StartBoard("r #\nC1 O1");
        game.TapCell(0, 0);
        // A single step leaves the portal still opening when the undo comes; the second that
        // follows would let any leftover effect show the crystal.
        game.Step();
        game.Level.RollbackBooster();
        game.RunFor(1);

        Assert.False(game.Level.Grid.GetItem(1, 0).GetObj<PortalLock>()!.ShowsCrystal);
    });

    [Fact]
    public void Gates_flip_once_for_a_linked_group_and_flip_back_on_undo() => Device.PlayOnce(game =>
    {
        game.StartBoard("r&1 b&1 G G+\n# # y g");
        // The y stands behind G and the g behind G+, so at first just the g can be picked.
        Assert.Equal((false, true), Free());

        Tap(game, 0, 0);
        // Two linked coils leave on one tap. A flip for each of them would cancel out and show the
        // first state again.
        Assert.Equal((true, false), Free());

        Undo(game);
        Assert.Equal((false, true), Free());

        (bool, bool) Free() => (game.CoilAt(2, 1).CanPick(), game.CoilAt(3, 1).CanPick());
    });

    [Fact]
    public void A_linked_group_gives_the_last_place_to_the_colour_in_the_deck() => Device.PlayOnce(game =>
    {
        game.StartBoard("r r o y g t\nb&1 v&1 r&1 # # #");
        for (var column = 0; column < 6; column++)
            Tap(game, column, 0);

        // Six coils leave one of seven places free. The group's r takes it and completes the three
        // r, while v and b go to the side deck.
        Tap(game, 0, 1);

        Assert.Equal(("oygt", "vb"), (game.DeckLetters, game.SideDeckLetters));
    });

    [Fact]
    public void A_tube_bars_the_way_through_its_cell_until_it_is_empty() => Device.PlayOnce(game =>
    {
        game.StartBoard("T>gb .\n# r");
        game.RunFor(1);

        // This takes the g that the tube let out. The b follows into the same cell, so the r
        // behind stays blocked.
        Tap(game, 1, 0);
        Assert.False(game.CoilAt(1, 1).CanPick());
        Undo(game);
        // Row 1 from the back is the front row here, so this is the cell the tube feeds.
        Assert.True(game.Level.Grid.GetItem(1, 1).IsControlled);

        Tap(game, 1, 0);
        Tap(game, 1, 0);
        Assert.Equal("gb", game.DeckLetters);
        Assert.True(game.CoilAt(1, 1).CanPick());
    });

    [Fact]
    public void A_coil_undone_on_its_way_out_of_a_tube_is_left_alone_in_its_next_use() => Device.PlayOnce(game =>
    {
        game.StartBoard("T>g r");
        game.TapCell(1, 0);
        game.Step();
        // Taken before the undo, while the coil is still in its cell, so that the same object can
        // be followed into its next use.
        var released = game.CoilAt(1, 0);
        game.Level.RollbackBooster();

        released.SetFree(false);
        // A movement left over from the tube would pull the coil away from this spot during the
        // next second.
        released.Node.Position = Vector3.One;
        game.RunFor(1);

        Assert.Equal(Vector3.One, released.Node.Position);
    });

    [Fact]
    public void Merge_boxes_count_every_match_down() => Device.PlayOnce(game =>
    {
        game.StartBoard("locked: b b\nr r r b\nM0 M2 # #");
        for (var column = 0; column < 3; column++)
            Tap(game, column, 0);

        // One match opens M0 into its coil, while M2 stays a box with 1 left to count.
        Assert.Equal("...*|*M##", Layout(game));
        Assert.Equal(1, game.Level.Grid.GetItem(1, 0).GetObj<MergeBox>()!.Merges);
    });

    [Fact]
    public void A_coil_freed_while_blocked_comes_back_looking_new() => Device.PlayOnce(game =>
    {
        game.StartBoard("r\nb");
        game.RunFor(1);
        var (free, blocked) = (game.CoilAt(0, 0), game.CoilAt(0, 1));
        // The outline is switched off so that the two coils can be compared part for part.
        free.SetOutline(false);
        Assert.NotEqual(ShownParts(free), ShownParts(blocked));

        // Out of use and back in, which must clear the blocked look.
        blocked.SetFree(true);
        blocked.SetFree(false);

        Assert.Equal(ShownParts(free), ShownParts(blocked));

        static string[] ShownParts(Coil coil) =>
            [.. coil.Node.Subtree().Where(node => node.ActiveInTree).Select(node => node.Name)];
    });

    [Fact]
    public void An_idle_board_with_every_piece_allocates_next_to_nothing() => Device.PlayOnce(game =>
    {
        const int Frames = 100;
        const int BytesPerFrame = 1024;
        game.StartBoard("locked: r r r\nr P1> W1> G r&1 b&1\n? B M1 # T<rr b\nK1 L1 C1 # O1 b");
        // Start-up effects and their allocations are over before the first reading.
        game.RunFor(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Frames; frame++)
            game.Step();

        // An average over the frames, so one larger allocation can pass; only this thread's
        // allocations are counted.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Frames, 0, BytesPerFrame);
    });

    private static void Tap(GameDriver game, int column, int row)
    {
        game.TapCell(column, row);
        game.RunFor(2);
    }

    private static void Undo(GameDriver game)
    {
        game.UseBooster(BoosterType.Rollback);
        game.RunFor(1);
    }

    /// <summary>
    /// The grid lists the back row first, so the rows are reversed to read like the board text. A
    /// cell type without a runtime entry is written as empty.
    /// </summary>
    private static string Layout(GameDriver game) => string.Join('|', game.Level.Grid.Items
        .Chunk(game.Level.Grid.Width)
        .Reverse()
        .Select(row => string.Concat(row.Select(item => ObjectRuntimeList.Get(item.Type)?.Mark ?? EmptySign))));
}
