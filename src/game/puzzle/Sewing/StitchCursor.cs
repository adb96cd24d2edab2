namespace Loomzy.Puzzle;

/// <summary>
/// Walks a picture as a needle does: rightward along its first row, leftward along the one below, and so on down.
/// It stays on the last pixel when there is no next one.
/// </summary>
public sealed class StitchCursor
{
    private readonly PictureAsset _picture;
    private readonly int _topRow;
    private readonly byte? _id;
    private int _step = -1;

    /// <param name="picture">The picture to walk.</param>
    /// <param name="topRow">The row to begin in, at its left end.</param>
    /// <param name="id">The only colour to stop on; null stops on every pixel.</param>
    public StitchCursor(PictureAsset picture, int topRow, byte? id)
    {
        (_picture, _topRow, _id) = (picture, topRow, id);
        Advance();
    }

    public int X { get; private set; }

    public int Y { get; private set; }

    public void Advance()
    {
        while (++_step < (_topRow + 1) * _picture.Width)
        {
            var (rowsDown, along) = Math.DivRem(_step, _picture.Width);
            var (x, y) = (rowsDown % 2 == 0 ? along : _picture.Width - 1 - along, _topRow - rowsDown);
            if (_id is null || _picture.GetId(x, y) == _id)
            {
                (X, Y) = (x, y);
                return;
            }
        }
    }
}
