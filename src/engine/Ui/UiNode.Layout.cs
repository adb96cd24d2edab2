namespace Loomzy.Engine;

// Layout is pulled, not pushed: a change only marks the way up to the root as stale, and whoever next reads a size or a position
// has the stale ancestors place their children. Widths are settled before heights, so that text can wrap. The root of each
// tree counts the changes to the tree's layout, so that a node read again before the next change to its own tree knows its
// place without asking its ancestors, whatever changes in other trees.
partial class UiNode
{
    private const int NeverSettled = -1;

    // The root of the tree this node lies in, or none while it is the root itself. Kept on every node, so that it is not looked
    // for on each read.
    private UiNode? _root;
    private int _layoutChanges;

    private Vector2 _size;
    private Vector2 _slot;
    private float _depth;
    private float? _contentWidth;
    private (float ForWidth, float Height)? _contentHeight;
    private bool _childrenArePlaced;
    private int _settledAfter = NeverSettled;

    /// <summary>The corners this node hangs on, as fractions of its parent. Where they differ, it stretches.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => ChangeLayout(ref field, value);
    } = Anchor.Center;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax
    {
        get;
        set => ChangeLayout(ref field, value);
    } = Anchor.Center;

    /// <summary>The point of the rectangle that is placed, and that it scales and turns around.</summary>
    public Vector2 Pivot
    {
        get;
        set => ChangeLayout(ref field, value);
    } = Anchor.Center;

    /// <summary>From where the anchors or the parent's layout put the pivot, to where it is. Cheap to animate.</summary>
    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            InvalidateWorld();
        }
    }

    /// <summary>How far the sides stay inside the anchors, along an axis on which the node stretches.</summary>
    public Edges Inset
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Room kept around the content. Children that stretch over a plain node, or ignore layout, cover it.</summary>
    public Edges Padding
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Hangs on its anchors whatever the parent's layout, and adds nothing to the parent's size.</summary>
    public bool IgnoresLayout
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>None leaves the width to the anchors, where they stretch, and otherwise to the content.</summary>
    public float? FixedWidth
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <inheritdoc cref="FixedWidth"/>
    public float? FixedHeight
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Reads the size the layout has arrived at; setting it fixes it.</summary>
    public Vector2 Size
    {
        get
        {
            Settle();
            return _size;
        }
        set => (FixedWidth, FixedHeight) = (value.X, value.Y);
    }

    /// <inheritdoc cref="Size"/>
    public float Width
    {
        get => Size.X;
        set => FixedWidth = value;
    }

    /// <inheritdoc cref="Size"/>
    public float Height
    {
        get => Size.Y;
        set => FixedHeight = value;
    }

    public override Vector3 LocalPosition
    {
        get
        {
            Settle();
            return new Vector3(_slot + Offset, _depth);
        }
        set
        {
            Settle();
            _depth = value.Z;
            Offset = value.AsVector2() - _slot;
        }
    }

    public override Matrix4x4 WorldMatrix
    {
        get
        {
            Settle();
            return base.WorldMatrix;
        }
    }

    internal override Vector3 AnimatedPosition
    {
        get => new(Offset, _depth);
        set => Offset = value.AsVector2();
    }

    internal bool StretchesX => FixedWidth is null && AnchorMin.X != AnchorMax.X;

    internal bool StretchesY => FixedHeight is null && AnchorMin.Y != AnchorMax.Y;

    internal bool TakesRoom => ActiveSelf && !IgnoresLayout;

    internal float WantedWidth => FixedWidth ?? (_contentWidth ??= MeasureWidth());

    internal float WantedHeight(float width)
    {
        if (FixedHeight is { } height)
            return height;
        if (_contentHeight?.ForWidth != width)
            _contentHeight = (width, MeasureHeight(width));
        return _contentHeight.Value.Height;
    }

    internal float WidthWithin(float room) =>
        StretchesX ? MathF.Max(0, room * (AnchorMax.X - AnchorMin.X) - Inset.Total.X) : WantedWidth;

    internal float HeightWithin(float room, float width) =>
        StretchesY ? MathF.Max(0, room * (AnchorMax.Y - AnchorMin.Y) - Inset.Total.Y) : WantedHeight(width);

    /// <summary>Whether nothing in its tree has changed since this node was last placed.</summary>
    internal bool KnowsItsPlace => _settledAfter == Root._layoutChanges;

    /// <summary>Called by the parent's layout, with a rectangle in the parent's space.</summary>
    internal void Place(Vector2 bottomLeft, Vector2 size)
    {
        var slot = bottomLeft + size * Pivot;
        if (size != _size)
        {
            _childrenArePlaced = false;
            CountLayoutChange();
        }
        if (slot != _slot)
            InvalidateWorld();
        (_slot, _size) = (slot, size);
    }

    /// <summary>The width the content asks for, padding included.</summary>
    protected virtual float MeasureWidth()
    {
        var widest = 0f;
        foreach (var child in UiChildren)
        {
            if (child is { TakesRoom: true, StretchesX: false })
                widest = MathF.Max(widest, child.WantedWidth);
        }
        return widest + Padding.Total.X;
    }

    /// <summary>The height the content asks for at that width, padding included.</summary>
    protected virtual float MeasureHeight(float width)
    {
        var tallest = 0f;
        foreach (var child in UiChildren)
        {
            if (child is { TakesRoom: true, StretchesY: false })
                tallest = MathF.Max(tallest, child.WantedHeight(child.WidthWithin(width)));
        }
        return tallest + Padding.Total.Y;
    }

    /// <summary>Call when something that <see cref="MeasureWidth"/> or <see cref="MeasureHeight"/> reads has changed.</summary>
    protected void InvalidateLayout()
    {
        CountLayoutChange();
        for (var node = this; node is not null; node = node.Parent as UiNode)
            (node._contentWidth, node._contentHeight, node._childrenArePlaced) = (null, null, false);
    }

    protected void ChangeLayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        InvalidateLayout();
    }

    protected override void OnChildrenChanged()
    {
        InvalidateLayout();
        FollowChildren();
    }

    private void FollowChildren()
    {
        if (HidesWhenEmpty)
            SetActive(Children.Any(child => child.ActiveSelf));
    }

    protected override void OnParentChanged() => JoinTree((Parent as UiNode)?.Root ?? this);

    private protected UiChildren UiChildren => new(Children);

    private protected virtual void PlaceChildren(Box bounds)
    {
        foreach (var child in UiChildren)
            Hang(child, bounds);
    }

    /// <summary>Places a child by its anchors.</summary>
    private protected void Hang(UiNode child, Box bounds)
    {
        var width = child.WidthWithin(bounds.Size.X);
        var size = new Vector2(width, child.HeightWithin(bounds.Size.Y, width));
        var padded = child.IgnoresLayout ? bounds : bounds.Shrink(Padding);
        var hung = padded.At(Vector2.Lerp(child.AnchorMin, child.AnchorMax, child.Pivot)) - size * child.Pivot;
        var stretched = bounds.At(child.AnchorMin) + new Vector2(child.Inset.Left, child.Inset.Bottom);
        child.Place(new Vector2(child.StretchesX ? stretched.X : hung.X, child.StretchesY ? stretched.Y : hung.Y), size);
    }

    private UiNode Root => _root ?? this;

    private void CountLayoutChange() => Root._layoutChanges++;

    /// <summary>Has this subtree count its changes with the root it now lies under, and be placed afresh.</summary>
    private void JoinTree(UiNode root)
    {
        if (Root == root)
            return;
        _root = root == this ? null : root;
        _settledAfter = NeverSettled;
        foreach (var child in UiChildren)
            child.JoinTree(root);
    }

    private void Settle()
    {
        if (KnowsItsPlace)
            return;
        if (Parent is not UiNode parent)
        {
            var size = new Vector2(WantedWidth, WantedHeight(WantedWidth));
            Place(-size * Pivot, size);
        }
        else
        {
            parent.Settle();
            if (!parent._childrenArePlaced)
            {
                parent._childrenArePlaced = true;
                parent.PlaceChildren(new Box(-parent.Pivot * parent._size, (Vector2.One - parent.Pivot) * parent._size));
            }
        }
        _settledAfter = Root._layoutChanges;
    }
}
