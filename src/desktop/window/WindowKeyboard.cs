/*
 * Turns Raylib's keyboard state into down, repeat and up events for the engine's input feed. Each
 * report first sends new presses and remembers them in a list, then sends typed characters, then
 * checks the list for repeats and releases. A key that went down and up between two reports
 * therefore still gives both events.
 */
using Raylib_cs;

namespace Numbloom.Desktop;

/// <summary>Reports keys and typed text to the engine.</summary>
internal sealed class WindowKeyboard
{
    private readonly List<KeyboardKey> held = [];

    public void Report(InputFeed feed)
    {
        // Raylib's queue also has the keys that are up again by now.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var key)
        {
            // A key still in the list was pressed again before its release was noticed, so the up
            // goes out ahead of the new down.
            if (held.Remove(key))
                feed.SetKeyDown(Translate(key), false);
            feed.SetKeyDown(Translate(key), true);
            held.Add(key);
        }
        while (Raylib.GetCharPressed() is not 0 and var character)
            feed.Type(char.ConvertFromUtf32(character));

        // Runs backwards because RemoveAt shifts the later entries down.
        for (var i = held.Count - 1; i >= 0; i--)
        {
            if (Raylib.IsKeyPressedRepeat(held[i]))
                feed.RepeatKey(Translate(held[i]));
            if (Raylib.IsKeyDown(held[i]))
                continue;
            feed.SetKeyDown(Translate(held[i]), false);
            held.RemoveAt(i);
        }
    }

    /// <summary>
    /// Ranges map by offset, so Seven and Kp7 both become D0 + 7; this needs both enums to number
    /// those keys in sequence.
    /// </summary>
    private static Key Translate(KeyboardKey key) =>
        key switch
        {
            >= KeyboardKey.A and <= KeyboardKey.Z => Key.A + (key - KeyboardKey.A),
            >= KeyboardKey.Zero and <= KeyboardKey.Nine => Key.D0 + (key - KeyboardKey.Zero),
            >= KeyboardKey.Kp0 and <= KeyboardKey.Kp9 => Key.D0 + (key - KeyboardKey.Kp0),
            >= KeyboardKey.F1 and <= KeyboardKey.F12 => Key.F1 + (key - KeyboardKey.F1),
            KeyboardKey.Escape => Key.Escape,
            KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
            KeyboardKey.Tab => Key.Tab,
            KeyboardKey.Space => Key.Space,
            KeyboardKey.Backspace => Key.Backspace,
            KeyboardKey.Delete => Key.Delete,
            KeyboardKey.Left => Key.Left,
            KeyboardKey.Right => Key.Right,
            KeyboardKey.Up => Key.Up,
            KeyboardKey.Down => Key.Down,
            KeyboardKey.Home => Key.Home,
            KeyboardKey.End => Key.End,
            KeyboardKey.LeftShift or KeyboardKey.RightShift => Key.Shift,
            KeyboardKey.LeftControl or KeyboardKey.RightControl => Key.Control,
            KeyboardKey.LeftAlt or KeyboardKey.RightAlt => Key.Alt,
            _ => Key.None,
        };
}
