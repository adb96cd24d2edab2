using static Loomzy.Puzzle.StageData;

namespace Loomzy.Puzzle;

partial class GameGrid
{
    [Flags]
    public enum ItemFlags
    {
        None = 0,

        /// <summary>Held by a closed gate or a loaded tube: no way out leads through the cell.</summary>
        Controlled = 1,

        /// <summary>An opened portal: a way out of its own.</summary>
        Exit = 2,
    }

    /// <summary>One cell. It passes the board's calls on to its piece, which it refers to but does not own.</summary>
    public sealed class Item(GameGrid grid, Vector2Int cell, CellData data) : IGridObject
    {
        private GameGridObject? _obj;

        public Vector2Int Cell => cell;

        /// <summary>As in <see cref="CellData"/>.</summary>
        public int Value { get; set; } = data.Value;

        public Direction Direction { get; set; } = data.Direction;

        public string String { get; set; } = data.String;

        /// <summary>Open, and connected to a way out.</summary>
        public bool HasExit { get; set; }

        public ItemFlags Flags { get; set; }

        public bool IsControlled
        {
            get => (Flags & ItemFlags.Controlled) != 0;
            set => SetFlag(ItemFlags.Controlled, value);
        }

        public bool IsExit
        {
            get => (Flags & ItemFlags.Exit) != 0;
            set => SetFlag(ItemFlags.Exit, value);
        }

        public CellType Type
        {
            get;
            set
            {
                if (field != value)
                    grid.IsChanged = true;

                field = value;
            }
        } = data.Type;

        private GameGridObject? Piece => HasObj() ? _obj : null;

        public bool HasObj() => _obj is { IsDestroyed: false };

        /// <summary>Leaves the type as it is.</summary>
        public void SetObj(GameGridObject? obj) => _obj = obj;

        public T? GetObj<T>() where T : class => Piece as T;

        /// <summary>Empties the cell. The piece is not freed: it may still have somewhere to fly.</summary>
        public void Clear()
        {
            Type = CellType.Empty;
            _obj = null;
        }

        public void PreInit(int x, int y) => Piece?.PreInit(x, y);

        public void Init(int x, int y) => Piece?.Init(x, y);

        public void OnCoilPickup(CoilPickupEvent evt) => Piece?.OnCoilPickup(evt);

        public void OnMatch(MatchEvent evt) => Piece?.OnMatch(evt);

        public void UpdateVisual() => Piece?.UpdateVisual();

        public void Execute() => Piece?.Execute();

        private void SetFlag(ItemFlags flag, bool isSet) => Flags = isSet ? Flags | flag : Flags & ~flag;
    }
}
