using Raylib_cs;

namespace Loomzy.Desktop;

/// <summary>Hands the window's mouse, keyboard and focus to the engine, once a frame.</summary>
internal sealed class WindowInput
{
    // The window library keeps only the latest state of a button, so a press and release between two frames leave no trace there.
    // They do pass through its gesture detector, though. We set that to a gesture no mouse can make: if it has changed by the next
    // frame while the buttons have not, a whole click went by.
    private const Gesture NoClickYet = Gesture.PinchOut;
    private const uint SetGestureEvent = 17;

    private static readonly MouseButton[] Buttons = Enum.GetValues<MouseButton>();

    private static readonly Dictionary<KeyboardKey, Key> Keys = new()
    {
        [KeyboardKey.Backspace] = Key.Backspace,
        [KeyboardKey.Delete] = Key.Delete,
        [KeyboardKey.Enter] = Key.Enter,
        [KeyboardKey.KpEnter] = Key.Enter,
        [KeyboardKey.Escape] = Key.Escape,
        [KeyboardKey.Left] = Key.Left,
        [KeyboardKey.Right] = Key.Right,
        [KeyboardKey.Home] = Key.Home,
        [KeyboardKey.End] = Key.End,
        [KeyboardKey.LeftControl] = Key.Control,
        [KeyboardKey.RightControl] = Key.Control,
        [KeyboardKey.C] = Key.C,
        [KeyboardKey.D] = Key.D,
    };

    private readonly List<KeyboardKey> _heldKeys = [];
    private bool _wasDown;

    public WindowInput() => AwaitClick();

    public void Feed()
    {
        App.SetFocus(Raylib.IsWindowFocused());
        FeedPointer();
        Input.FeedWheel(Raylib.GetMouseWheelMove());
        FeedKeys();
        while (Raylib.GetCharPressed() is > 0 and var character)
            Input.FeedText(char.ConvertFromUtf32(character));
    }

    private static unsafe void AwaitClick()
    {
        var setGesture = new AutomationEvent { Type = SetGestureEvent };
        setGesture.Params[0] = (int)NoClickYet;
        Raylib.PlayAutomationEvent(setGesture);
    }

    // Any button is the finger.
    private void FeedPointer()
    {
        var position = Screen.FromSurface(Raylib.GetMousePosition() * GameWindow.Density);
        var isDown = Array.Exists(Buttons, static button => Raylib.IsMouseButtonDown(button));
        if (!isDown && !_wasDown && Raylib.GetGestureDetected() != NoClickYet)
            Input.FeedPointer(position, down: true);
        Input.FeedPointer(position, isDown);
        _wasDown = isDown;
        AwaitClick();
    }

    private void FeedKeys()
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            if (!Keys.TryGetValue(pressed, out var key))
                continue;
            Input.FeedKey(key, down: true);
            _heldKeys.Add(pressed);
        }
        for (var i = _heldKeys.Count - 1; i >= 0; i--)
        {
            var held = _heldKeys[i];
            if (Raylib.IsKeyUp(held))
            {
                Input.FeedKey(Keys[held], down: false);
                _heldKeys.RemoveAt(i);
            }
            else if (Raylib.IsKeyPressedRepeat(held))
            {
                Input.FeedKey(Keys[held], down: true);
            }
        }
    }
}
