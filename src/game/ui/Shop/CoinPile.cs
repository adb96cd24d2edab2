namespace Zelvo.UI;

/// <summary>Coins heaped up: the more there are, the bigger the heap, up to a bag and then a chest spilling over.</summary>
public sealed class CoinPile : UiNode
{
    private const float CoinSize = 86;
    private const float RowRise = 0.34f;

    // Beside a bag or a chest the heap stands right of the middle, as far as keeps its widest row inside the picture.
    private const float HeapBesideHolder = 0.12f;

    private int _coins = -1;

    public int Coins
    {
        get => _coins;
        set
        {
            if (value == _coins)
                return;
            _coins = value;
            Rebuild();
        }
    }

    private static (Sprite? Holder, int Rows) Heap(int coins) => coins switch
    {
        <= 300 => (null, 2),
        <= 1000 => (null, 3),
        <= 2000 => (null, 4),
        <= 4000 => (Art.CoinBag, 2),
        <= 10000 => (Art.CoinBag, 3),
        _ => (Art.Chest, 3),
    };

    private void Rebuild()
    {
        foreach (var child in Children.ToList())
            child.Destroy();
        var (holder, rows) = Heap(_coins);
        var bottom = -Size.Y / 2 + CoinSize / 2;
        if (holder is not null)
            Add(Kit.Icon(holder, Size.Y * 0.78f).At(holder == Art.Chest ? 0 : -Size.X * 0.12f, Size.Y * 0.08f));

        // A pyramid of coins, each row a little narrower than the one below and a third of a coin higher, or less where the
        // heap would otherwise rise out of its room.
        var rise = rows > 1 ? MathF.Min(CoinSize * RowRise, (Size.Y - CoinSize) / (rows - 1)) : 0;
        for (var row = 0; row < rows; row++)
        {
            var count = rows - row;
            for (var i = 0; i < count; i++)
            {
                var x = (i - (count - 1) / 2f) * CoinSize * 0.62f + (holder is null ? 0 : Size.X * HeapBesideHolder);
                Add(Kit.Icon(Art.Coin, CoinSize).At(x, bottom + row * rise).Rotate((i - row) % 2 * 8));
            }
        }
    }
}
