using System.Text;

namespace Numbloom.Engine;

/// <summary>A run of characters; the baseline is measured down from the top of the text, all in ems.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Baseline);

/// <summary>Breaks a text into lines at the largest size that fits a room.</summary>
public sealed class TextLayout
{
    private const float Leading = 1.24f;

    // The least that leaves a fraction's bar clear of the digits under it.
    private const float TightestLeading = 1.12f;

    // Letters are drawn with a round stroke, which needs a little more room than the typeface gives.
    private const float Tracking = 0.012f;

    private (string Text, TextStyle? Style, Vector2 Room, bool Wrap, bool Literal) request = (
        "",
        null,
        default,
        false,
        false
    );
    private Vector2 ems;

    public float FontSize { get; private set; }

    /// <summary>False when the text had to be cut short, even at its smallest size.</summary>
    public bool Fits { get; private set; } = true;
    public Vector2 Size => ems * FontSize;
    public int LineCount => Lines.Count;

    /// <summary>The characters that show, without their tags.</summary>
    public string ShownText => string.Concat(Characters.Select(c => char.ConvertFromUtf32(c.Code)));

    internal Color? Emphasis => request.Style?.Emphasis;
    internal List<Character> Characters { get; } = [];
    internal List<TextLine> Lines { get; } = [];

    /// <summary>Does nothing when asked the same as last time.</summary>
    public TextLayout Set(string text, TextStyle style, Vector2 room, bool wrap, bool literal = false)
    {
        if (request == (text, style, room, wrap, literal))
            return this;
        request = (text, style, room, wrap, literal);

        RichText.Parse(text, style.Size, literal, Characters);
        float smallest = Math.Min(style.MinSize, style.Size);
        FontSize = style.Size;
        while (!TryBreak(splitAnything: false) && FontSize > smallest)
            FontSize = Math.Max(smallest, MathF.Floor(FontSize * 0.97f));

        Fits = IsInsideRoom || TryBreak(splitAnything: true);
        if (!Fits)
            CutShort();
        return this;
    }

    internal static float Advance(in Character c) =>
        c.Markup.Scale
        * (
            c.Markup.Pitch > 0
                ? c.Markup.Pitch
                : Typeface.Advance(c.Code) + Tracking * (c.Markup.Bold ? 2.5f : 1)
        );

    // One line is never cut for its height: there is nothing shorter to show.
    private bool IsInsideRoom =>
        Size.X <= request.Room.X + 0.01f
        && (Size.Y <= request.Room.Y + 0.01f || (LineCount == 1 && FontSize <= request.Style!.MinSize));

    private bool TryBreak(bool splitAnything)
    {
        Lines.Clear();
        ems = Vector2.Zero;
        float limit = request.Wrap ? request.Room.X / FontSize : float.PositiveInfinity;
        for (int start = 0; start <= Characters.Count; )
        {
            int end = start;
            bool hasLetters = false;
            for (; end < Characters.Count && Characters[end].Code != '\n'; end++)
                hasLetters |= Rune.IsLetter(new Rune(Characters[end].Code));

            // A row of pictures or a sum is only understood whole, so it shrinks instead of wrapping.
            BreakParagraph(
                start,
                end,
                hasLetters || splitAnything ? limit : float.PositiveInfinity,
                splitAnything
            );
            start = end + 1;
        }
        return IsInsideRoom;
    }

    private void BreakParagraph(int start, int end, float limit, bool splitWords)
    {
        float width = 0;
        int space = -1;
        for (int i = start; i < end; i++)
        {
            width += Advance(Characters[i]);
            if (Characters[i].Code == ' ')
                space = i > start && Characters[i - 1].Code != ' ' && (splitWords || !IsInSum(i)) ? i : space;
            else if (width > limit && (space > start || (splitWords && i > start)))
            {
                int next = space > start ? space : i;
                AddLine(start, next);
                while (Characters[next].Code == ' ')
                    next++;
                (start, i, width) = (next, next - 1, 0);
            }
        }
        AddLine(start, end);
    }

    private bool IsInSum(int space) =>
        IsOperator(Characters[space - 1].Code)
        || (space + 1 < Characters.Count && IsOperator(Characters[space + 1].Code));

    private static bool IsOperator(int code) =>
        code is '+' or '-' or '−' or '×' or '÷' or '=' or '<' or '>' or '≤' or '≥';

    private void AddLine(int start, int end)
    {
        float width = 0;
        float scale = start == end ? 0.6f : 0;
        float leading = Leading;
        for (int i = start; i < end; i++)
        {
            var markup = Characters[i].Markup;
            width += Advance(Characters[i]);
            scale = Math.Max(scale, markup.Scale);
            if (markup.LineHeight > 0)
                leading = Math.Max(TightestLeading, Leading * markup.LineHeight);
        }

        if (Characters.Count == 0)
            scale = 1;
        Lines.Add(new(start, end, width, ems.Y + scale * (leading + Typeface.CapHeight) / 2));
        ems = new(Math.Max(ems.X, width), ems.Y + scale * leading);
    }

    private void CutShort()
    {
        if (Characters.Count == 0)
            return;

        // Halving finds the longest beginning that fits, however long the text is.
        Character[] whole = [.. Characters];
        int fitting = 0;
        for (int tooLong = whole.Length; tooLong - fitting > 1; )
        {
            int middle = (fitting + tooLong) / 2;
            if (TryBeginning(middle))
                fitting = middle;
            else
                tooLong = middle;
        }
        TryBeginning(fitting);

        bool TryBeginning(int length)
        {
            Characters.Clear();
            Characters.AddRange(whole.AsSpan(0, length));
            Characters.Add(whole[length] with { Code = '…' });
            return TryBreak(splitAnything: true);
        }
    }
}
