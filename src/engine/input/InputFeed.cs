/*
 * Host calls only append to one queue, and nothing a reader sees changes until BeginFrame runs.
 * BeginFrame clears the last frame's results, then applies reports in order until TryApply refuses
 * one. The refused report stays at the head and holds back all behind it, so order survives even
 * across different devices.
 */
namespace Numbloom.Engine;

/// <summary>
/// Takes input as it happens and deals it out in order. A press and its release never share a frame, so
/// even the quickest click is seen whole. Neither do two clicks, or a click and a key: the first may close
/// the window that the second would reach.
/// </summary>
public sealed class InputFeed
{
    private readonly Queue<Report> reports = new();

    private enum Kind
    {
        Move,
        Button,
        Key,
        Repeat,
        Wheel,
        Text,
    }

    /// <summary>Whether some input still waits for a frame.</summary>
    public bool HasPending => reports.Count > 0;

    /// <summary>
    /// The mouse must stay at index 0, where Input.Mouse reads it; fingers are appended on their
    /// first report.
    /// </summary>
    internal List<Pointer> Pointers { get; } = [new(Pointer.MouseId)];
    /// <summary>
    /// Carries over between frames, unlike the sets below, because it tells a real press or release
    /// from a repeated one.
    /// </summary>
    internal HashSet<Key> Held { get; } = [];
    internal HashSet<Key> Pressed { get; } = [];
    internal HashSet<Key> Released { get; } = [];
    internal HashSet<Key> Repeated { get; } = [];
    internal float Wheel { get; private set; }
    internal string Text { get; private set; } = "";

    public void MovePointer(Vector2 position, int id = Pointer.MouseId) =>
        reports.Enqueue(new(Kind.Move, id, position));

    public void SetPointerDown(bool down, int id = Pointer.MouseId) =>
        reports.Enqueue(new(Kind.Button, id, Down: down));

    public void SetKeyDown(Key key, bool down) => reports.Enqueue(new(Kind.Key, (int)key, Down: down));

    public void RepeatKey(Key key) => reports.Enqueue(new(Kind.Repeat, (int)key));

    public void TurnWheel(float notches) => reports.Enqueue(new(Kind.Wheel, Amount: new Vector2(0, notches)));

    public void Type(string text) => reports.Enqueue(new(Kind.Text, Text: text));

    internal void BeginFrame()
    {
        foreach (var pointer in Pointers)
            pointer.BeginFrame();
        Pressed.Clear();
        Released.Clear();
        Repeated.Clear();
        (Wheel, Text) = (0, "");
        while (reports.TryPeek(out var report) && TryApply(report))
            reports.Dequeue();
    }

    /// <summary>
    /// False means the report must wait for a later frame. The refusing cases come first, so a
    /// refused report leaves keys, wheel and text as they were.
    /// </summary>
    private bool TryApply(Report report)
    {
        var key = (Key)report.Id;
        switch (report.Kind)
        {
            case Kind.Move or Kind.Button when PointerOf(report.Id).HasChanged:
            // If A goes down and up between two frames, the first frame takes the press and stops
            // here; the next clears Pressed and takes the release.
            case Kind.Key when Pressed.Contains(key) || Released.Contains(key):
            case Kind.Key when report.Down && Pointers.Exists(pointer => pointer.WentUp):
            case Kind.Button
                when !report.Down && (Pressed.Count > 0 || Pointers.Exists(pointer => pointer.WentUp)):
                return false;
            case Kind.Move:
                PointerOf(report.Id).MoveTo(report.Amount);
                break;
            case Kind.Button:
                PointerOf(report.Id).SetDown(report.Down);
                break;
            // The guard itself updates Held. A press of a held key, or a release of one not held,
            // matches no case and is consumed without effect.
            case Kind.Key when report.Down ? Held.Add(key) : Held.Remove(key):
                (report.Down ? Pressed : Released).Add(key);
                break;
            case Kind.Repeat:
                Repeated.Add(key);
                break;
            case Kind.Wheel:
                // Wheel and text add up within a frame: two reports of 1 notch give 2.
                Wheel += report.Amount.Y;
                break;
            case Kind.Text:
                Text += report.Text;
                break;
        }
        return true;
    }

    private Pointer PointerOf(int id)
    {
        foreach (var pointer in Pointers)
            if (pointer.Id == id)
                return pointer;
        Pointers.Add(new Pointer(id));
        return Pointers[^1];
    }

    private readonly record struct Report(
        Kind Kind,
        int Id = 0,
        Vector2 Amount = default,
        bool Down = false,
        string? Text = null
    );
}
