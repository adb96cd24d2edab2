namespace Loomzy.Engine;

/// <summary>
/// This frame's input: one pointer, a wheel and a keyboard. The host feeds events as they come. A frame takes at most one press or
/// release of the pointer, so a click shorter than a frame is still seen as a press and then a release; only a new touch that
/// lands as the last one lifts is a press with no release before it.
/// </summary>
public static class Input
{
    private static readonly Queue<(Vector2 Position, bool Down)> PointerChanges = new();
    private static readonly Queue<(Key Key, bool Down)> KeyChanges = new();
    private static readonly HashSet<Key> HeldKeys = [];
    private static readonly List<Key> PressedKeyList = [];
    private static Vector2 _fedPosition;
    private static bool _fedDown;
    private static float _fedWheel;
    private static string _fedText = "";

    /// <summary>In <see cref="Screen"/> units.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool PointerHeld { get; private set; }

    public static bool PointerPressed { get; private set; }

    public static bool PointerReleased { get; private set; }

    /// <summary>Notches turned this frame; positive is away from the user.</summary>
    public static float Wheel { get; private set; }

    public static string TypedText { get; private set; } = "";

    /// <summary>The keys pressed or repeated this frame, in order.</summary>
    public static IReadOnlyList<Key> PressedKeys => PressedKeyList;

    public static bool WasPressed(Key key) => PressedKeyList.Contains(key);

    /// <summary>Down now, or at some moment of this frame.</summary>
    public static bool IsHeld(Key key) => HeldKeys.Contains(key) || WasPressed(key);

    public static void FeedPointer(Vector2 position, bool down)
    {
        if (down != _fedDown)
            PointerChanges.Enqueue((position, down));
        (_fedPosition, _fedDown) = (position, down);
    }

    /// <summary>
    /// On a touch screen, the finger down lifts and another lands at <paramref name="position"/> before the next frame: the
    /// frame after the last press is a press again, with no release between.
    /// </summary>
    public static void FeedNextTouch(Vector2 position)
    {
        PointerChanges.Enqueue((position, true));
        (_fedPosition, _fedDown) = (position, true);
    }

    public static void FeedWheel(float notches) => _fedWheel += notches;

    public static void FeedText(string text) => _fedText += text;

    public static void FeedKey(Key key, bool down) => KeyChanges.Enqueue((key, down));

    internal static void BeginFrame()
    {
        var changed = PointerChanges.TryDequeue(out var pointer);
        PointerPosition = changed ? pointer.Position : _fedPosition;
        PointerPressed = changed && pointer.Down;
        PointerReleased = changed && !pointer.Down;
        PointerHeld = changed ? pointer.Down : PointerHeld;
        (Wheel, _fedWheel) = (_fedWheel, 0);
        (TypedText, _fedText) = (_fedText, "");
        TakeKeys();
    }

    private static void TakeKeys()
    {
        PressedKeyList.Clear();
        while (KeyChanges.TryDequeue(out var change))
        {
            if (change.Down)
            {
                HeldKeys.Add(change.Key);
                PressedKeyList.Add(change.Key);
            }
            else
            {
                HeldKeys.Remove(change.Key);
            }
        }
    }
}
