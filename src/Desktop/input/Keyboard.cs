/*
 * Feeds key presses, releases and typed characters into an InputQueue. Report first drains the
 * queued presses, then checks each held key for a release, so a tap shorter than a frame yields
 * both within one call.
 */
using System.Collections.Frozen;
using Raylib_cs;

namespace Knockabout.Desktop;

/// <summary>Reads presses from the library's queue, so that one shorter than a frame is not lost.</summary>
internal sealed class Keyboard
{
    /// <summary>
    /// Names must match between the two enums, digits aside, or Enum.Parse throws while this table
    /// is built.
    /// </summary>
    private static readonly FrozenDictionary<KeyboardKey, Key> Keys = Enum.GetValues<Key>()
        .Where(key => key > Key.MouseMiddle)
        .ToFrozenDictionary(LibraryKey);

    private readonly List<KeyboardKey> held = [];

    public void Report(InputQueue queue)
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            if (!Keys.TryGetValue(pressed, out var key))
                continue;
            // A second press of a held key means an unseen release came between.
            if (held.Remove(pressed))
                queue.Release(key);
            held.Add(pressed);
            queue.Press(key);
        }

        // Runs backwards so that RemoveAt shifts only entries already checked.
        for (var i = held.Count - 1; i >= 0; i--)
        {
            if (Raylib.IsKeyDown(held[i]))
                continue;
            queue.Release(Keys[held[i]]);
            held.RemoveAt(i);
        }

        while (Raylib.GetCharPressed() is var character and > 0 and <= char.MaxValue)
            queue.Type((char)character);
    }

    private static KeyboardKey LibraryKey(Key key) =>
        key is >= Key.D0 and <= Key.D9 ? KeyboardKey.Zero + (key - Key.D0) : Enum.Parse<KeyboardKey>(key.ToString());
}
