namespace Wayworn.Engine;

/// <summary>One line of typed text. While it has the focus, the game sees no keys.</summary>
public sealed class TextField : Control, IPressHandler
{
    /// <summary>Raised by the Enter key, with the line.</summary>
    public event Action<string>? Submitted;

    /// <summary>Shows the text.</summary>
    public required Label Label { get; init; }

    /// <summary>A child of the label, which blinks at the end of the text.</summary>
    public SceneObject? Caret { get; init; }

    /// <summary>Characters that are not taken, such as the key that opens the field.</summary>
    public string Ignored { get; init; } = "";

    public int MaxLength { get; init; } = 200;

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public bool HasFocus
    {
        get;
        set
        {
            Input.IsTyping = value || (Input.IsTyping && !field);
            field = value;
        }
    }

    public void OnPress(PointerEvent pointer) => HasFocus = IsInteractable;

    protected internal override void OnDisabled() => HasFocus = false;

    protected internal override void OnFrame()
    {
        Caret?.SetActive(HasFocus && Time.UnscaledNow % 1f < 0.6f);
        if (!HasFocus)
        {
            return;
        }

        foreach (char typed in Input.TypedText)
        {
            if (typed == '\b')
            {
                Text = Text[..Math.Max(0, Text.Length - 1)];
            }
            else if (!char.IsControl(typed) && !Ignored.Contains(typed) && Text.Length < MaxLength)
            {
                Text += typed;
            }
        }

        Caret?.Left(Caret.Width, Label.Layout.EndX + 2f, Label.Owner.Height * 0.2f);
        if (Input.KeyPressed(Key.Enter, evenWhileTyping: true))
        {
            Submitted?.Invoke(Text);
        }
    }
}
