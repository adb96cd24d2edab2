/*
 * Edits one line of text, kept as a list of runes with a caret index and copied to the label after
 * each change. A press calls Focus, which ends any other field's edit, and then sets the caret.
 * While the field is focused, OnInput applies each frame's typing and keys and redraws the caret.
 * The focus is a single static reference, so at most one field edits at a time, and Blur gives it
 * up before raising EditEnded.
 */
using System.Text;

namespace Loomzy.Engine;

/// <summary>One line of typed text. A click starts an edit; Enter, Escape or a press elsewhere ends it.</summary>
public sealed class TextField(UiText label, UiText placeholder, UiNode caret) : Component, IPressHandler, IInputReader
{
    private const float BlinkPeriod = 1;

    private static TextField? _focused;

    // Whole characters, so that the caret never stands inside a surrogate pair.
    private readonly List<Rune> _characters = [];
    private int _caretIndex;
    private float _blinkTime;

    /// <summary>The player changed the text.</summary>
    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    public string Text
    {
        get => label.Text;
        // Goes through Insert, so control characters and runes past MaxLength are dropped. The
        // caret ends after the text, and Changed is not raised.
        set
        {
            _characters.Clear();
            _caretIndex = 0;
            Insert(value);
            ShowCharacters();
        }
    }

    /// <summary>
    /// Counted in runes. Lowering it does not shorten text already held.
    /// </summary>
    public int MaxLength { get; set; } = int.MaxValue;

    public bool IsFocused => _focused == this;

    /// <summary>Some field takes what is typed, so keys mean text rather than commands.</summary>
    public static bool IsAnyFocused => _focused is not null;

    public void Focus()
    {
        // Must come before the assignment below: Blur does nothing on a field that no longer holds
        // the focus. Focusing the same field again raises no EditEnded.
        BlurUnless(Node);
        _focused = this;
        MoveCaret(_characters.Count);
        ShowFocus();
    }

    void IPressHandler.OnPress(Vector2 point)
    {
        if (!Rect.InteractableInTree)
            return;
        Focus();
        var x = label.FromScreen(point).X - label.TextBounds.Min.X;
        // Picks the nearest gap between characters. With gaps at 0, 10 and 22, a press at x = 14
        // is 14, 4 and 8 away, so the caret goes to index 1.
        MoveCaret(Enumerable.Range(0, _characters.Count + 1).MinBy(index => MathF.Abs(label.Block.DistanceAfter(index) - x)));
    }

    void IPressHandler.OnRelease(Vector2 point)
    {
    }

    void IPressHandler.OnClick(Vector2 point)
    {
    }

    void IInputReader.OnInput()
    {
        if (!IsFocused)
            return;
        if (Input.TypedText.Length > 0 || Input.PressedKeys.Count > 0)
            ReadKeyboard();
        _blinkTime += Time.RealDelta;
        // Lit for the first half of each period. Typing and caret moves reset the time to 0, which
        // keeps the caret visible while the player works.
        caret.Alpha = _blinkTime % BlinkPeriod < BlinkPeriod / 2 ? 1 : 0;
        caret.Offset = new Vector2(label.TextBounds.Min.X + label.Block.DistanceAfter(_caretIndex), 0);
    }

    internal static void BlurUnless(Node? pressed)
    {
        if (_focused?.Node != pressed)
            _focused?.Blur();
    }

    protected override void OnDisable() => Blur();

    private void Blur()
    {
        if (!IsFocused)
            return;
        // Cleared first, so listeners already see the field unfocused and a nested Blur returns
        // early.
        _focused = null;
        ShowFocus();
        Guard.Raise(EditEnded, listener => listener(Text));
    }

    private void ReadKeyboard()
    {
        var before = Text;
        Insert(Input.TypedText);
        foreach (var key in Input.PressedKeys)
            Apply(key);
        ShowCharacters();
        if (Text != before)
            Changed?.Invoke(Text);
        // Comes last, so text typed in the same frame is kept and Changed precedes EditEnded.
        if (Input.WasPressed(Key.Enter) || Input.WasPressed(Key.Escape))
            Blur();
    }

    private void Apply(Key key)
    {
        // With "abc" and the caret at 2, Backspace removes index 1 and leaves "ac" with the caret
        // at 1.
        if (key == Key.Backspace && _caretIndex > 0)
            _characters.RemoveAt(--_caretIndex);
        if (key == Key.Delete && _caretIndex < _characters.Count)
            _characters.RemoveAt(_caretIndex);
        MoveCaret(key switch
        {
            Key.Left => _caretIndex - 1,
            Key.Right => _caretIndex + 1,
            Key.Home => 0,
            Key.End => _characters.Count,
            _ => _caretIndex,
        });
    }

    private void Insert(string text)
    {
        foreach (var character in text.EnumerateRunes())
        {
            if (!Rune.IsControl(character) && _characters.Count < MaxLength)
                _characters.Insert(_caretIndex++, character);
        }
        _blinkTime = 0;
    }

    private void MoveCaret(int index) => (_caretIndex, _blinkTime) = (Math.Clamp(index, 0, _characters.Count), 0);

    private void ShowCharacters()
    {
        label.Text = string.Concat(_characters);
        ShowFocus();
    }

    private void ShowFocus()
    {
        caret.SetActive(IsFocused);
        placeholder.SetActive(!IsFocused && _characters.Count == 0);
    }
}
