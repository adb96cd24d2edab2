/*
 * Holds ObjectRuntimeList to its contract: one runtime for each cell type except Empty, a distinct
 * notation mark for each, pooled pieces of the declared class, and a fixed order for events. The
 * expected values come from the CellType enum itself, so a new type without a runtime fails here.
 */
using static Loomzy.Puzzle.StageData;

namespace Loomzy.Game.Tests;

public class ObjectRuntimeListTests
{
    private const char EmptySign = '.';

    private static readonly CellType[] PieceTypes = [.. Enum.GetValues<CellType>().Where(type => type != CellType.Empty)];

    [Fact]
    public void Every_cell_type_but_the_empty_one_has_one_runtime_of_its_own()
    {
        Assert.Null(ObjectRuntimeList.Get(CellType.Empty));
        Assert.Equal(PieceTypes, ObjectRuntimeList.All.Select(runtime => runtime.Type));
        Assert.All(PieceTypes, type => Assert.Equal(type, ObjectRuntimeList.Get(type)?.Type));
    }

    [Fact]
    public void Every_runtime_is_written_with_a_mark_no_other_cell_uses()
    {
        var marks = ObjectRuntimeList.All.Select(runtime => runtime.Mark).ToList();

        // Distinct keeps the first of each mark in order, so the lists are equal only when no mark
        // repeats.
        Assert.Equal(marks.Distinct(), marks);
        Assert.DoesNotContain(EmptySign, marks);
        Assert.DoesNotContain(marks, ThreadColors.IsLetter);
        Assert.All(ObjectRuntimeList.All, runtime => Assert.Same(runtime, ObjectRuntimeList.WithMark(runtime.Mark)));
    }

    [Fact]
    public void Every_runtime_takes_a_piece_of_its_class_from_a_pool_the_factory_keeps() => Device.PlayOnce(_ =>
    {
        foreach (var runtime in ObjectRuntimeList.All)
        {
            var piece = runtime.CreateObject();

            // IsType wants the exact class; a piece of a derived class would fail.
            Assert.IsType(runtime.PieceClass, piece);
            Assert.False(piece.IsFree);
            Assert.Equal(runtime.IsMagnetObject, piece is IMagnetObject);
            piece.SetFree(true);
            Assert.True(piece.IsFree);
        }
    });

    [Fact]
    public void Coils_linked_coils_and_tubes_hear_of_events_first_and_the_rest_in_the_order_of_their_types()
    {
        CellType[] first = [CellType.Coil, CellType.CoilPair, CellType.Tube];

        // Except keeps the enum's order, so the types after the first three must follow by their
        // enum values.
        Assert.Equal([.. first, .. PieceTypes.Except(first)], ObjectRuntimeList.GetPriorityOrder());
    }
}
