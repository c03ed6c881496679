/*
 * Keeps the ids of the opened gamepads, which Open and Close change as pads come and go, and sends
 * each rumble to all of them.
 */
using SDL;
using Skarvo.Platform.Diagnostics;
using static SDL.SDL3;

namespace Skarvo.Desktop.Inputs;

/// <summary>The gamepads that are plugged in. Any of them plays, and all of them rumble.</summary>
internal sealed unsafe class Gamepads
{
    private readonly List<SDL_JoystickID> open = [];

    public Gamepads()
    {
        // A failure is only logged: the game goes on without pads.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_GAMEPAD))
            EngineLog.Warning($"Gamepads will not work: {SDL_GetError()}");
    }

    public void Open(SDL_JoystickID id)
    {
        if (SDL_OpenGamepad(id) is not null)
            open.Add(id);
    }

    public void Close(SDL_JoystickID id)
    {
        // Only an id that Open listed is closed.
        if (open.Remove(id))
            SDL_CloseGamepad(SDL_GetGamepadFromID(id));
    }

    public void Rumble(float low, float high, float seconds)
    {
        foreach (var id in open)
            SDL_RumbleGamepad(SDL_GetGamepadFromID(id), Strength(low), Strength(high), (uint)(seconds * 1000));
    }

    /// <summary>
    /// Clamped first, as a share above 1 would not fit a ushort; 0.5 gives 32767.
    /// </summary>
    private static ushort Strength(float share) => (ushort)(MathX.Clamp01(share) * ushort.MaxValue);
}
