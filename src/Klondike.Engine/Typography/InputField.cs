using System.Globalization;

namespace Klondike.Engine.Typography;

/// <summary>A box to type into. It draws its text and caret; a frame is a child sent to the back.</summary>
public class InputField : Selectable, IKeyboardHandler
{
    private const float BlinkSeconds = 0.5f;
    private const float CaretWidth = 3;

    private readonly Box caret;
    private double blinkStart;

    /// <param name="margin">The room between the field's edge and its text.</param>
    public InputField(TextStyle style, float margin = 0) : base("")
    {
        caret = new Box(style.Color).Pivoted(Anchor.BottomLeft).Hidden();
        Label = new Label("", style) { RichText = false, BestFit = false }.Fill().With(caret);
        Viewport = Add(new Node().Fill(margin).With(new RectMask(), Label));
        IsMultiLine = false;
    }

    /// <summary>The text was changed, by the player or by setting <see cref="Text"/>.</summary>
    public event Action<string>? ValueChanged;

    /// <summary>The player left the field, whichever way.</summary>
    public event Action<string>? EndEdit;

    /// <summary>The player typed letters that no font here can draw, which were left out so as not to show as blanks.</summary>
    public event Action<string>? Refused;

    public Label Label { get; }

    /// <summary>The area in which the text shows.</summary>
    public Node Viewport { get; }

    /// <summary>Shown while the field is empty and not being edited.</summary>
    public Node? Placeholder
    {
        get;
        set
        {
            field = value is null ? null : Viewport.Add(value.Fill());
            Refresh();
        }
    }

    /// <summary>The most characters the text may have; 0 for any number.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>
    /// The limit counts the signs that a player sees, an emoji or a letter with its accents as one, rather than the units
    /// that the text is stored in; for a short text such as a name, whose count the player reads beside it.
    /// </summary>
    public bool LimitsSigns { get; set; }

    /// <summary>How much of the limit the text fills, in the units that the limit counts.</summary>
    public int Filled => LimitsSigns ? SignCount(Text) : Text.Length;

    /// <summary>How many signs a player sees in the text.</summary>
    public static int SignCount(string text) => new StringInfo(text).LengthInTextElements;

    /// <summary>The text wraps and Enter starts a new line, rather than ending the edit.</summary>
    public bool IsMultiLine
    {
        get;
        set => (field, Label.Wraps, Label.Alignment) = (value, value, value ? Anchor.TopLeft : Anchor.Left);
    }

    public bool IsFocused => Keyboard.Focus == this;

    public string Text
    {
        get => Label.Text;
        set => Edit(Admit(value, CharacterLimit > 0 ? CharacterLimit : int.MaxValue), CaretPosition);
    }

    /// <summary>The index of the character that the caret stands before.</summary>
    public int CaretPosition
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Text.Length);
            blinkStart = Clock.Time;
            Refresh();
        }
    }

    public void SetTextWithoutNotify(string text)
    {
        var listeners = ValueChanged;
        ValueChanged = null;
        Text = text;
        ValueChanged = listeners;
    }

    public void ClearListeners() => (ValueChanged, EndEdit, Refused) = (null, null, null);

    /// <summary>Starts editing, with the caret after the text.</summary>
    public void Activate()
    {
        if (Interactable)
        {
            Keyboard.Focus = this;
            CaretPosition = Text.Length;
        }
    }

    public void Deactivate()
    {
        if (IsFocused)
        {
            Keyboard.Focus = null;
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        int position = Label.Layout.CaretAt(pointer.In(Label));
        Activate();
        CaretPosition = position;
    }

    void IKeyboardHandler.OnText(string text) => Insert(text);

    void IKeyboardHandler.OnKey(Key key)
    {
        int at = CaretPosition;
        int before = StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < at);
        int after = at + StringInfo.GetNextTextElementLength(Text, at);
        var box = Label.Layout.CaretBox(at);
        switch (key)
        {
            case Key.Enter when IsMultiLine:
                Insert("\n");
                break;
            case Key.Enter:
                Deactivate();
                break;
            case Key.Backspace:
                Edit(Text[..before] + Text[at..], before);
                break;
            case Key.Delete:
                Edit(Text[..at] + Text[after..], at);
                break;
            default:
                CaretPosition = key switch
                {
                    Key.Left => before,
                    Key.Right => after,
                    Key.Up => Label.Layout.CaretAt(box.Center + box.Size),
                    Key.Down => Label.Layout.CaretAt(box.Center - box.Size),
                    Key.Home => Label.Layout.CaretAt(box.Center with { X = float.MinValue }),
                    Key.End => Label.Layout.CaretAt(box.Center with { X = float.MaxValue }),
                    _ => at,
                };
                break;
        }
    }

    void IKeyboardHandler.OnFocusLost()
    {
        Refresh();
        Guard.Raise(EndEdit, Text);
    }

    protected internal override void Update() => caret.Enabled = (int)((Clock.Time - blinkStart) / BlinkSeconds) % 2 == 0;

    private void Insert(string typed)
    {
        var letters = TextElements(typed).ToLookup(letter => Typeface.CanDraw(letter, Label.Weight));
        typed = Admit(string.Concat(letters[true]), CharacterLimit > 0 ? CharacterLimit - Filled : int.MaxValue);
        Edit(Text.Insert(CaretPosition, typed), CaretPosition + typed.Length);
        if (letters[false].Any())
        {
            Guard.Raise(Refused, string.Concat(letters[false]));
        }
    }

    private static IEnumerable<string> TextElements(string text)
    {
        var letters = StringInfo.GetTextElementEnumerator(text);
        while (letters.MoveNext())
        {
            yield return letters.GetTextElement();
        }
    }

    /// <summary>Drops control characters, and cuts the text to the room left without splitting a surrogate pair or a sign.</summary>
    private string Admit(string text, int room)
    {
        text = string.Concat(text.Where(character => !char.IsControl(character) || (IsMultiLine && character == '\n')));
        if (LimitsSigns)
        {
            return string.Concat(TextElements(text).Take(Math.Max(room, 0)));
        }

        int length = Math.Clamp(room, 0, text.Length);
        return text[..(length > 0 && char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)];
    }

    private void Edit(string text, int caretPosition)
    {
        bool isNew = text != Text;
        Label.Text = text;
        CaretPosition = caretPosition;
        if (isNew)
        {
            Guard.Raise(ValueChanged, text);
        }
    }

    private void Refresh()
    {
        caret.Active = IsFocused;
        Placeholder?.Active = Text.Length == 0 && !IsFocused;
        var box = Label.Layout.CaretBox(CaretPosition);
        if (IsMultiLine)
        {
            // Blanks never wrap, so they may run past the edge; the caret waits there for the word that starts the next line.
            box = box with { Min = box.Min with { X = Math.Min(box.Min.X, Label.Rect.Max.X - CaretWidth) } };
        }

        (caret.Size, caret.LocalPosition) = (new(CaretWidth, box.Height), box.Min);

        // The text slides as little as it must to keep the caret in view: sideways on one line, upwards on several,
        // since sliding wrapped lines sideways would hide the start of every one of them.
        var least = Viewport.Rect.Min - box.Min;
        var most = Viewport.Rect.Max - box.Min - caret.Size;
        Label.AnchoredPosition = !IsFocused ? Vector2.Zero : IsMultiLine
            ? new(0, Math.Max(Math.Min(Label.Y, most.Y), Math.Max(least.Y, 0)))
            : new(Math.Min(Math.Max(Label.X, least.X), Math.Min(most.X, 0)), 0);
    }
}
