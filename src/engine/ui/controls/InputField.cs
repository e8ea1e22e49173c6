using System.Text;

namespace Nearpass.Engine;

/// <summary>One line that is typed into while it has the focus. The first letter typed replaces a value that code has set.</summary>
public sealed class InputField(Text label) : Control
{
    /// <summary>Raised on every change, by the player or by code.</summary>
    public readonly Signal<string> Changed = new();

    /// <summary>Raised by Enter. With nobody listening, Enter moves the focus on.</summary>
    public readonly Signal<string> Submitted = new();

    const float RepeatDelay = 0.4f;
    const float RepeatInterval = 0.05f;

    string value = "";
    bool isSelected;
    float nextErase;

    public int MaxLength { get; set; } = 64;

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>Lies behind the value, and is as wide as it, while the next letter would replace it.</summary>
    public SceneObject? Highlight { get; set; }

    public string Value
    {
        get => value;
        set
        {
            isSelected = true;
            Change(value);
        }
    }

    internal override void OnKeys()
    {
        if (Input.TypedText.Length > 0)
            Edit((isSelected ? "" : value) + string.Concat(Input.TypedText.EnumerateRunes().Where(CanShow)));

        if (Input.WentDown(Key.Backspace) || (Input.IsHeld(Key.Backspace) && Time.RealNow >= nextErase))
        {
            nextErase = Time.RealNow + (Input.WentDown(Key.Backspace) ? RepeatDelay : RepeatInterval);
            Edit(isSelected ? "" : string.Concat(value.EnumerateRunes().SkipLast(1)));
        }

        // What is typed here is no shortcut.
        Input.Consume(Key.Space);
        for (var key = Key.A; key <= Key.Z; key++)
            Input.Consume(key);
    }

    internal override void OnSubmit()
    {
        if (Submitted.Count > 0)
            Submitted.Raise(value);
        else
            Ui.FocusNext(1);
    }

    internal override void OnFocusChanged(bool focused)
    {
        Input.WantsText = focused;

        // A Backspace that was already held when the field took the focus erases nothing until it is let go.
        if (focused && !Input.WentDown(Key.Backspace))
            Input.Consume(Key.Backspace);
        base.OnFocusChanged(focused);
    }

    protected internal override void LateUpdate()
    {
        bool showsSelection = IsFocused && isSelected && value.Length > 0;
        string caret = IsFocused && !showsSelection && Time.RealNow % 1 < 0.6f ? "|" : "";
        label.Content = Markup.Escape(value) + caret;
        Placeholder?.SetActive(value.Length == 0 && !IsFocused);
        Highlight?.SetActive(showsSelection);
        if (showsSelection)
            Highlight?.Wide(MathF.Min(label.NaturalWidth() ?? 0, label.Frame.Size.X));
    }

    bool CanShow(Rune rune)
    {
        using var font = new SkiaSharp.SKFont(label.Style.Typeface);
        return !Rune.IsControl(rune) && font.ContainsGlyph(rune.Value);
    }

    void Edit(string text)
    {
        isSelected = false;
        Change(text);
    }

    void Change(string text)
    {
        text = string.Concat(text.EnumerateRunes().Take(MaxLength));
        if (text == value)
            return;
        value = text;
        Changed.Raise(text);
    }
}
