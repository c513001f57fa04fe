/*
 * Keeps one gamepad open through SDL, which each newly adopted device replaces, and turns an
 * impact into a timed rumble on it.
 */
using SDL;
using static SDL.SDL3;

namespace Jumpseat.Desktop.Input;

/// <summary>Plays haptics on the gamepad that was plugged in last, if there is one.</summary>
sealed unsafe class Rumble : IHaptics
{
    SDL_Gamepad* gamepad;

    public Rumble() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Adopt(SDL_JoystickID device)
    {
        if (gamepad is not null)
        {
            SDL_CloseGamepad(gamepad);
        }

        gamepad = SDL_OpenGamepad(device);
    }

    public void Play(Impact impact)
    {
        var (strength, milliseconds) = impact switch
        {
            Impact.Light => (0.25f, 30u),
            Impact.Medium => (0.55f, 60u),
            _ => (1f, 110u),
        };

        if (gamepad is not null)
        {
            // The first motor takes the strength squared, so weaker impacts favour the second:
            // Light gives them 4095 and 16383 of 65535.
            SDL_RumbleGamepad(gamepad, (ushort)(strength * strength * ushort.MaxValue), (ushort)(strength * ushort.MaxValue), milliseconds);
        }
    }
}
