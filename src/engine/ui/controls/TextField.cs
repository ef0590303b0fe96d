/*
 * Holds the text, caret and focus of a field and applies typed keys to them. One static holder
 * names the focused field, so focusing one takes the focus from another. TakeKeys and the Text
 * setter change the text through Edit, which keeps the caret inside it and raises Changed. Indexes
 * count UTF-16 units, and Before and After step over surrogate pairs whole.
 */
using System.Text;

namespace Numbloom.Engine;

/// <summary>One line of typed text, always shown literally. It takes the focus when it appears or is pressed.</summary>
public sealed partial class TextField(TextStyle style) : Control
{
    private static readonly RunLocal<TextField?> CurrentFocus = new();

    private string text = "";
    private double blinkStart;

    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    public static TextField? Focused => CurrentFocus.Value;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => text;
        // Null becomes empty text, the caret goes to the end, and MaxLength isn't applied.
        set => Edit(value ?? "", value?.Length ?? 0);
    }

    public int Caret
    {
        get;
        set => (field, blinkStart) = (Math.Clamp(value, 0, text.Length), Time.UnscaledElapsed);
    }

    public string Placeholder { get; set; } = "";

    /// <summary>The most characters that can be typed.</summary>
    public int MaxLength { get; set; } = 256;

    public bool IsFocused => Focused == this;

    /// <summary>
    /// A field that isn't running leaves the focus where it is.
    /// </summary>
    public void Focus() => CurrentFocus.Value = IsRunning ? this : Focused;

    internal void TakeKeys()
    {
        // At the start of the text Before gives 0, so nothing is removed and Changed stays silent.
        if (Input.WasTyped(Key.Backspace))
            Edit(text.Remove(Before(Caret), Caret - Before(Caret)), Before(Caret));
        if (Input.WasTyped(Key.Delete))
            Edit(text.Remove(Caret, After(Caret) - Caret), Caret);
        if (Input.WasTyped(Key.Left))
            Caret = Before(Caret);
        if (Input.WasTyped(Key.Right))
            Caret = After(Caret);
        if (Input.WentDown(Key.Home))
            Caret = 0;
        if (Input.WentDown(Key.End))
            Caret = text.Length;
        foreach (var rune in Input.Text.EnumerateRunes())
            Insert(rune);

        // What was typed here must not also work as a shortcut.
        for (var key = Key.Space; key <= Key.D9; key++)
        {
            Input.TakePress(key);
            Input.TakeRelease(key);
        }
        // Without a listener the Enter press is not taken here.
        if (Submitted is not null && Input.TakePress(Key.Enter))
            Submitted(text);
    }

    protected override void OnEnabled() => Focus();

    /// <summary>
    /// Gives up the focus only if this field holds it, so that another field's focus survives.
    /// </summary>
    protected override void OnDisabled() => CurrentFocus.Value = IsFocused ? null : Focused;

    private int Before(int index) =>
        Math.Max(index - (index > 1 && char.IsLowSurrogate(text[index - 1]) ? 2 : 1), 0);

    private int After(int index) =>
        index < text.Length ? index + (char.IsSurrogatePair(text, index) ? 2 : 1) : index;

    private void Insert(Rune rune)
    {
        // A character outside the basic plane counts as two: with 4 of 5 units used, it is dropped
        // whole.
        string typed = rune.ToString();
        if (!Rune.IsControl(rune) && text.Length + typed.Length <= MaxLength)
            Edit(text.Insert(Caret, typed), Caret + typed.Length);
    }

    private void Edit(string newText, int caret)
    {
        bool changed = newText != text;
        text = newText;
        // Must follow the new text, because the setter clamps to its length: going from "ab" to
        // "abc", caret 3 would otherwise become 2. Listeners run last and see both updated.
        Caret = caret;
        if (changed)
            Changed?.Invoke(text);
    }
}
