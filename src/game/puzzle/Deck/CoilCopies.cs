namespace Loomzy.Puzzle;

internal static class CoilCopies
{
    /// <summary>A coil from the pool with the same colour, cell and trace, not yet raised into view.</summary>
    public static Coil Copy(this Coil coil)
    {
        var copy = GridObjectFactory.Get<Coil>();
        copy.Init(coil.Id, coil.Cell.X, coil.Cell.Y, coil.Color);
        copy.TakeTraceOf(coil);
        return copy;
    }
}
