/*
 * Translates one frame's pointer, wheel and key state into calls on the game's InputRouter. Left
 * clicks come from the XButtons queue where that can be watched, otherwise from the window
 * library's state. Every position passes through ToCanvas first.
 */
using Raylib_cs;

namespace Larkspur.Desktop;

/// <summary>Hands the window's pointer and keys to the game.</summary>
internal sealed class WindowInput
{
    /// <summary>
    /// Watch needs a current display, so this object must be created after the window is open.
    /// </summary>
    private readonly bool seesEveryClick = XButtons.Watch();
    private bool showsHand;

    public void Read(InputRouter input)
    {
        var pointer = ToCanvas(Raylib.GetMousePosition(), Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        // Queued positions are in render pixels, unlike the mouse position above, so they are
        // scaled by the render size.
        while (XButtons.Changes.TryDequeue(out var change))
            SetButton(input, change.Down, ToCanvas(change.Position, Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));
        // Skipped where the queue delivers clicks, or each would arrive twice.
        if (!seesEveryClick && (Raylib.IsMouseButtonPressed(MouseButton.Left) || Raylib.IsMouseButtonReleased(MouseButton.Left)))
            SetButton(input, Raylib.IsMouseButtonDown(MouseButton.Left), pointer);
        input.MoveTo(pointer);
        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
            input.Wheel(notches);
        if (showsHand != input.IsOverButton)
            Raylib.SetMouseCursor((showsHand = input.IsOverButton) ? MouseCursor.PointingHand : MouseCursor.Default);
        ReadKeys(input);
    }

    /// <summary>Keys and characters come in two queues. Each key that types takes its character along, which keeps fast typing in order.</summary>
    private static void ReadKeys(InputRouter input)
    {
        for (KeyboardKey key; (key = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            if (key == KeyboardKey.Backspace)
                input.Type('\b');
            else if (key is KeyboardKey.Enter or KeyboardKey.KpEnter)
                input.Type('\n');
            else if (key == KeyboardKey.Tab)
                input.Type('\t');
            else if (key is >= KeyboardKey.Space and <= KeyboardKey.Grave or >= KeyboardKey.Kp0 and <= KeyboardKey.KpEqual)
                TypeCharacter(input);
            else if (key == KeyboardKey.Escape)
            {
                input.Back(down: true);
                // A tap that begins and ends between two polls leaves no change for IsKeyReleased
                // to see, so its release is reported here.
                if (Raylib.IsKeyUp(key))
                    input.Back(down: false);
            }
        }
        if (Raylib.IsKeyReleased(KeyboardKey.Escape))
            input.Back(down: false);
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            input.Type('\b');
        // Drains characters that no queued key claimed, such as the repeats of a held key.
        while (TypeCharacter(input))
        {
        }
    }

    /// <summary>Hands on the next typed character, and says whether there was one.</summary>
    private static bool TypeCharacter(InputRouter input)
    {
        var character = Raylib.GetCharPressed();
        if (character is > 0 and <= char.MaxValue)
            input.Type((char)character);
        // A character beyond 0xFFFF is dropped but still counts, so the draining loop goes on to
        // the next one.
        return character > 0;
    }

    private static void SetButton(InputRouter input, bool down, Vector2 point)
    {
        if (down)
            input.Press(point);
        else
            input.Release(point);
    }

    private static Vector2 ToCanvas(Vector2 point, int width, int height)
    {
        var area = GameWindow.Letterbox(width, height);
        // The origin is the canvas centre, with y upwards. In an area 1600 wide centred on (800,
        // 450), the point (1200, 250) becomes (400, 200) times CanvasWidth / 1600. Max prevents
        // division by zero when the area is empty.
        return new Vector2(point.X - area.MidX, area.MidY - point.Y) * (Screen.CanvasWidth / Math.Max(1, area.Width));
    }
}
