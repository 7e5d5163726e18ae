/*
 * Holds one line of text as runes with a caret index, and draws it with a label, a placeholder and
 * a blinking fill. Typed text, keys and presses change the runes or the index, then go through
 * MoveCaret, which rebuilds the label and places the caret. Text still being composed by an input
 * method is drawn at the caret but kept out of the runes, so Text lacks it until Insert commits
 * it. Engine.Input holds the focus.
 */
using System.Text;
using Purlwick.Platform.Input;
using Purlwick.Platform.Text;

namespace Purlwick.Platform.Ui;

/// <summary>One line of editable text. It has no backing of its own.</summary>
public class TextInput : Widget
{
    private const float BlinkSeconds = 0.5f;

    private readonly List<Rune> runes = [];
    private readonly Label label;
    private readonly Fill caret;
    private string composition = "";
    /// <summary>
    /// Counts runes, not chars, from 0 to runes.Count, so a surrogate pair is one step.
    /// </summary>
    private int caretIndex;
    private float lastEditTime;

    public TextInput(TextStyle style, TextSource placeholder)
    {
        CatchesPointer = true;
        Add(
            Placeholder = new Label(placeholder, style).Filling().Faded(0.4f),
            label = new Label("", style).Filling(),
            caret = new Fill(style.Color, 4, style.Size).Hidden());
    }

    /// <summary>Raised when the player changes the text.</summary>
    public event Action<string>? Edited;

    public event Action<string>? Submitted;

    public event Action? Selected;

    public event Action? Deselected;

    /// <summary>Shown while there is no text.</summary>
    public Label Placeholder { get; }

    public int MaxLength { get; set; } = 64;

    public bool HasFocus => Engine.Input.FocusedInput == this;

    /// <summary>
    /// Setting it puts the caret at the end and raises no Edited.
    /// </summary>
    public string Text
    {
        get => string.Concat(runes);
        set
        {
            runes.Clear();
            runes.AddRange(value.EnumerateRunes());
            MoveCaret(runes.Count);
        }
    }

    public void Focus() => Engine.Input.Focus(this);

    internal void FocusChanged(bool hasFocus)
    {
        caret.IsActive = hasFocus;
        Compose("");
        (hasFocus ? Selected : Deselected)?.Invoke();
    }

    internal void Insert(string text)
    {
        // Control characters go before the room is counted: with 62 of 64 runes held, a tab and
        // "abc" add "ab". A count of zero or less takes nothing.
        Rune[] typed = [.. text.EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Take(MaxLength - runes.Count)];
        runes.InsertRange(caretIndex, typed);
        composition = "";
        MoveCaret(caretIndex + typed.Length);
        Edited?.Invoke(Text);
    }

    internal void Compose(string text)
    {
        composition = text;
        MoveCaret(caretIndex);
    }

    internal void Press(Key key)
    {
        // While an input method is composing, the keys are its own.
        if (composition.Length > 0)
            return;

        switch (key)
        {
            case Key.Left: MoveCaret(caretIndex - 1); break;
            case Key.Right: MoveCaret(caretIndex + 1); break;
            case Key.Home: MoveCaret(0); break;
            case Key.End: MoveCaret(runes.Count); break;
            case Key.Backspace: Remove(caretIndex - 1); break;
            case Key.Delete: Remove(caretIndex); break;
            case Key.Paste: Insert(Device.Clipboard); break;
            case Key.Escape: Engine.Input.Focus(null); break;
            case Key.Enter:
                // Focus goes first, so a Submitted handler may focus an input without having that
                // undone here.
                Engine.Input.Focus(null);
                Submitted?.Invoke(Text);
                break;
        }
    }

    protected override void OnPointerDown()
    {
        float x = label.ToLocal(Pointer.WorldPosition).X;
        // There is one more caret place than runes. On a tie MinBy keeps the lower index.
        MoveCaret(Enumerable.Range(0, runes.Count + 1).MinBy(index => Math.Abs(CaretX(index) - x)));
        base.OnPointerDown();
    }

    /// <summary>
    /// Lit for the first half of each second since the last MoveCaret, so it stays visible during
    /// steady typing.
    /// </summary>
    protected override void Update() =>
        caret.Alpha = (Time.RealSinceStart - lastEditTime) % (2 * BlinkSeconds) < BlinkSeconds ? 1 : 0;

    protected override void OnDisable()
    {
        if (HasFocus)
            Engine.Input.Focus(null);
    }

    private float CaretX(int index) => label.TextArea.Center.X + label.Layout.OffsetOf(index);

    private void Remove(int index)
    {
        if (index < 0 || index >= runes.Count)
            return;

        runes.RemoveAt(index);
        MoveCaret(index);
        Edited?.Invoke(Text);
    }

    private void MoveCaret(int index)
    {
        caretIndex = Math.Clamp(index, 0, runes.Count);
        label.Text = string.Concat(runes.Take(caretIndex)) + composition + string.Concat(runes.Skip(caretIndex));
        Placeholder.IsActive = runes.Count == 0 && composition.Length == 0;
        // The label must have its new text before this measures it. The caret stands after the
        // composition: index 2 with three composed runes gives 5.
        caret.X = CaretX(caretIndex + composition.EnumerateRunes().Count());
        lastEditTime = Time.RealSinceStart;
    }
}
