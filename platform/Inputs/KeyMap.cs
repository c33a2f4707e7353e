using Raylib_cs;

namespace Aquagenesis.Platform.Inputs;

/// <summary>The desktop key behind each key code; the device keys Escape, Home and Menu map to Escape, Home and F1.</summary>
internal static class KeyMap
{
    internal static readonly int Count = Enum.GetValues<KeyCode>().Length;

    /// <summary>The code whose desktop key stands for <paramref name="key"/>: the menu key is F1.</summary>
    internal static KeyCode Physical(KeyCode key) => key == KeyCode.Menu ? KeyCode.F1 : key;

    internal static KeyboardKey ToRaylib(KeyCode key) => key switch
    {
        KeyCode.Escape => KeyboardKey.Escape,
        KeyCode.Home => KeyboardKey.Home,
        KeyCode.Menu => KeyboardKey.F1,
        KeyCode.Space => KeyboardKey.Space,
        KeyCode.Return => KeyboardKey.Enter,
        KeyCode.Backspace => KeyboardKey.Backspace,
        KeyCode.Delete => KeyboardKey.Delete,
        KeyCode.Tab => KeyboardKey.Tab,
        KeyCode.LeftArrow => KeyboardKey.Left,
        KeyCode.RightArrow => KeyboardKey.Right,
        KeyCode.UpArrow => KeyboardKey.Up,
        KeyCode.DownArrow => KeyboardKey.Down,
        KeyCode.LeftShift => KeyboardKey.LeftShift,
        KeyCode.RightShift => KeyboardKey.RightShift,
        KeyCode.LeftControl => KeyboardKey.LeftControl,
        KeyCode.RightControl => KeyboardKey.RightControl,
        >= KeyCode.F1 and <= KeyCode.F12 => KeyboardKey.F1 + (key - KeyCode.F1),
        >= KeyCode.Alpha0 and <= KeyCode.Alpha9 => KeyboardKey.Zero + (key - KeyCode.Alpha0),
        >= KeyCode.A and <= KeyCode.Z => KeyboardKey.A + (key - KeyCode.A),
        _ => KeyboardKey.Null,
    };
}
