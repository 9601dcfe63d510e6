/*
 * Edits a string at a caret while the field has focus. ActivateInputField selects the object and
 * starts editing; OnUpdateSelected then turns keys, typed characters and pasted text into edits;
 * DeactivateInputField ends editing and raises OnEndEdit. User input passes through Insert, which
 * filters characters, while edits and assignments alike end in SetText, which applies the length
 * limit, keeps the caret in range, refreshes the label and notifies. The caret counts UTF-16
 * units, so deleting and moving treat a surrogate pair as one step.
 */
using System.Numerics;
using System.Text;

namespace Liftkeeper.Engine.UI;

public enum InputContentType
{
    Standard,

    /// <summary>Digits, with a minus sign first.</summary>
    IntegerNumber,

    /// <summary>Digits and one decimal point, with a minus sign first.</summary>
    DecimalNumber,
}

public enum InputLineType
{
    /// <summary>Enter ends editing.</summary>
    SingleLine,

    /// <summary>Enter starts a new line; editing ends when the field loses focus.</summary>
    MultiLineNewline,
}

/// <summary>
/// A one-line (or multi-line) text entry. A click focuses it and puts the caret at the end; typed characters
/// (any Unicode), Backspace, Delete, the arrow keys, Home, End and Ctrl+V / Ctrl+C edit it while focused.
/// <see cref="OnValueChanged"/> follows every change of the text; <see cref="OnEndEdit"/> follows Enter, Escape or
/// the loss of focus. The <see cref="TextComponent"/> shows the text (rich text off), the <see cref="Placeholder"/>
/// shows while it is empty.
/// </summary>
public class InputField : Selectable, IPointerClickHandler, IUpdateSelectedHandler
{
    private const float CaretBlinkRate = 0.85f;

    /// <summary>
    /// Scratch buffer shared by OnUpdateSelected and Insert, each of which clears it first; typed
    /// text is therefore turned into a string before Insert is called.
    /// </summary>
    private readonly StringBuilder builder = new();
    private string text = "";
    /// <summary>
    /// Position between characters, from 0 (before the first) to text.Length (after the last).
    /// </summary>
    private int caret;
    private bool focused;
    private float focusTime;
    private Text? textComponent;

    public UiEvent<string> OnValueChanged { get; } = new();

    public UiEvent<string> OnEndEdit { get; } = new();

    public Text? TextComponent
    {
        get => textComponent;
        set
        {
            textComponent = value;
            if (value is not null)
                value.RichText = false;
            UpdateLabel();
        }
    }

    /// <summary>
    /// Assigning it does not change its Enabled; the next UpdateLabel does.
    /// </summary>
    public Graphic? Placeholder { get; set; }

    public string Text
    {
        get => text;
        set => SetText(value, true);
    }

    /// <summary>0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public InputContentType ContentType { get; set; }

    public InputLineType LineType { get; set; }

    public bool ReadOnly { get; set; }

    public Color CaretColor { get; set; } = new(0.2f, 0.2f, 0.2f);

    public float CaretWidth { get; set; } = 3f;

    public bool IsFocused => focused;

    public int CaretPosition
    {
        get => caret;
        set => caret = Math.Clamp(value, 0, text.Length);
    }

    public void SetTextWithoutNotify(string value) => SetText(value, false);

    /// <summary>Focuses the field (and selects it) for typing.</summary>
    public void ActivateInputField()
    {
        if (!IsActive() || !IsInteractable())
            return;
        // Selection is renewed even when the field is already focused; only a fresh focus moves
        // the caret to the end.
        EventSystem.Current.SetSelectedGameObject(GameObject);
        if (focused)
            return;
        focused = true;
        focusTime = Now;
        caret = text.Length;
        UpdateLabel();
    }

    /// <summary>Ends editing: <see cref="OnEndEdit"/> with the text.</summary>
    public void DeactivateInputField()
    {
        // Makes OnEndEdit fire once per edit: after Enter has ended editing, a later OnDeselect
        // finds focused false and returns here.
        if (!focused)
            return;
        focused = false;
        UpdateLabel();
        OnEndEdit.Invoke(text);
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button == PointerButton.Left)
            ActivateInputField();
    }

    public override void OnDeselect(BaseEventData eventData)
    {
        DeactivateInputField();
        base.OnDeselect(eventData);
    }

    public void OnUpdateSelected(BaseEventData eventData)
    {
        if (!focused)
            return;
        InputState input = GameEngine.Current.Input;
        bool control = input.GetKey(Key.LeftControl) || input.GetKey(Key.RightControl);
        // Binds as (Enter and single line) or Escape, so Escape ends editing in both line types.
        // It keeps the text as edited.
        if (input.GetKeyDown(Key.Enter) && LineType == InputLineType.SingleLine || input.GetKeyDown(Key.Escape))
        {
            DeactivateInputField();
            EventSystem.Current.SetSelectedGameObject(null);
            return;
        }

        // Placed before the ReadOnly check so that a read-only field can still be copied from; it
        // copies the whole text.
        if (control && input.GetKeyDown(Key.C))
            DeviceServices.Clipboard.SetText(text);
        if (ReadOnly)
            return;
        if (control && input.GetKeyDown(Key.V))
            Insert(DeviceServices.Clipboard.GetText());

        // All characters typed since the last update go in as one string, which gives one
        // OnValueChanged and keeps the halves of a surrogate pair together.
        IReadOnlyList<char> typed = input.TypedCharacters;
        if (typed.Count > 0)
        {
            builder.Clear();
            for (int i = 0; i < typed.Count; i++)
                builder.Append(typed[i]);
            Insert(builder.ToString());
        }

        if (input.GetKeyDown(Key.Enter) && LineType == InputLineType.MultiLineNewline)
            Insert("\n");
        if (input.GetKeyDown(Key.Backspace))
            DeleteBack();
        if (input.GetKeyDown(Key.Delete))
            DeleteForward();
        if (input.GetKeyDown(Key.Left))
            MoveCaret(-1);
        if (input.GetKeyDown(Key.Right))
            MoveCaret(1);
        if (input.GetKeyDown(Key.Home))
            caret = 0;
        if (input.GetKeyDown(Key.End))
            caret = text.Length;
    }

    internal override void OnUiDisabled()
    {
        // Disabling the field in mid-edit still raises OnEndEdit.
        DeactivateInputField();
        base.OnUiDisabled();
    }

    /// <summary>Draws the caret over the label while focused and in the visible half of the blink.</summary>
    internal void DrawCaret(ShapePainter painter)
    {
        // Counted from the moment of focus in unscaled time: the caret shows for the first 0.425 s
        // of each 0.85 s and blinks on while the game is paused.
        if (!focused || textComponent is null || ((Now - focusTime) % CaretBlinkRate) > CaretBlinkRate * 0.5f)
            return;
        Vector2 at = textComponent.GetCaretPosition(caret, out float lineHeight);
        painter.FillRect(new Rect(at.X, at.Y - lineHeight, CaretWidth, lineHeight), CaretColor);
    }

    private static float Now => GameEngine.Current.Time.UnscaledTime;

    private void Insert(string input)
    {
        if (string.IsNullOrEmpty(input))
            return;
        builder.Clear();
        foreach (char c in input)
        {
            // Drops control characters. A pasted "\r\n" becomes "\n" in a multi-line field and
            // vanishes in a single-line one.
            if (c == '\r' || (c == '\n' && LineType == InputLineType.SingleLine) || (c < ' ' && c != '\n'))
                continue;
            // Cuts the inserted part instead of the text's tail: with a limit of 5, pasting "xyz"
            // into "abc" adds only "xy", wherever the caret is.
            if (CharacterLimit > 0 && text.Length + builder.Length >= CharacterLimit)
                break;
            // A refused character is skipped and the rest still goes in, so pasting "1a2" into an
            // integer field adds "12".
            if (!Accepts(c, caret + builder.Length, builder))
                continue;
            builder.Append(c);
        }

        if (builder.Length == 0)
            return;
        string added = builder.ToString();
        int at = caret;
        // Moved before SetText, so OnValueChanged listeners already see the caret behind the new
        // text.
        caret += added.Length;
        SetText(text.Insert(at, added), true);
    }

    /// <summary>
    /// Judges one character by where it would land. Only Insert asks, so text assigned by code is
    /// not filtered. A minus needs position 0, where nothing is pending yet; the decimal point must
    /// also be sought in the pending part, so that pasting "1.2.3" gives "1.23".
    /// </summary>
    private bool Accepts(char c, int position, StringBuilder pending)
    {
        switch (ContentType)
        {
            case InputContentType.IntegerNumber:
                return char.IsAsciiDigit(c) || (c == '-' && position == 0 && !text.Contains('-'));
            case InputContentType.DecimalNumber:
                if (char.IsAsciiDigit(c))
                    return true;
                if (c == '-')
                    return position == 0 && !text.Contains('-');
                return c == '.' && !text.Contains('.') && !pending.ToString().Contains('.');
            default:
                return true;
        }
    }

    private void DeleteBack()
    {
        if (caret <= 0)
            return;
        // Removes both halves of a surrogate pair, since one half alone is not valid text. For "a"
        // plus an emoji, caret 3 steps back to 1.
        int count = caret >= 2 && char.IsSurrogatePair(text[caret - 2], text[caret - 1]) ? 2 : 1;
        caret -= count;
        SetText(text.Remove(caret, count), true);
    }

    private void DeleteForward()
    {
        if (caret >= text.Length)
            return;
        int count = caret + 1 < text.Length && char.IsSurrogatePair(text[caret], text[caret + 1]) ? 2 : 1;
        // The caret stays, as the removed characters lie after it.
        SetText(text.Remove(caret, count), true);
    }

    private void MoveCaret(int direction)
    {
        int next = caret + direction;
        // Steps over the second half of a pair so that the caret does not stop inside it: from 3
        // in "a" plus an emoji, 2 is a low surrogate, so it goes on to 1.
        if (direction < 0 && next > 0 && char.IsLowSurrogate(text[next]))
            next--;
        if (direction > 0 && next < text.Length && char.IsLowSurrogate(text[next]))
            next++;
        caret = Math.Clamp(next, 0, text.Length);
    }

    private void SetText(string value, bool notify)
    {
        value ??= "";
        if (CharacterLimit > 0 && value.Length > CharacterLimit)
            value = value[..CharacterLimit];
        // Compared after the cut, so a value that differs only beyond the limit raises nothing.
        if (text == value)
            return;
        text = value;
        // A shorter text pulls the caret in: from 8 to 3 when the new text has 3 characters.
        caret = Math.Min(caret, text.Length);
        UpdateLabel();
        if (notify)
            OnValueChanged.Invoke(text);
    }

    private void UpdateLabel()
    {
        if (textComponent is not null)
        {
            textComponent.Content = text;
            textComponent.CaretOwner = this;
        }

        if (Placeholder is not null)
            Placeholder.Enabled = text.Length == 0;
    }
}
