using System.Numerics;
using System.Text;
using Aquagenesis.Platform.Core;
using Raylib_cs;

namespace Aquagenesis.Platform.Inputs;

/// <summary>Reads the window's mouse, keys and typed characters into the raw input state; y is flipped to point up.</summary>
internal static class DeviceReader
{
    private static readonly KeyCode[] Keys = Enum.GetValues<KeyCode>();
    private static readonly MouseButton[] Buttons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];

    internal static void Read(InputState state)
    {
        var m = Raylib.GetMousePosition();
        state.mouse.rawPosition = new Vector2(m.X, Screen.height - m.Y);
        for (var i = 0; i < Buttons.Length; i++) state.rawButtons[i] = Raylib.IsMouseButtonDown(Buttons[i]);
        var wheel = Raylib.GetMouseWheelMoveV();
        state.rawScroll += new Vector2(wheel.X, wheel.Y);

        foreach (var key in Keys)
        {
            // Menu shares F1's slot, so only the physical codes are read.
            if (key == KeyCode.None || key == KeyCode.Menu) continue;
            state.rawKeys[(int)key] = Raylib.IsKeyDown(KeyMap.ToRaylib(key));
        }

        Span<char> units = stackalloc char[2];
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (Rune.IsValid(c)) state.rawChars.Append(units[..new Rune(c).EncodeToUtf16(units)]);
        if (Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) state.rawChars.Append('\b');
        if (Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter)) state.rawChars.Append('\n');
    }
}
