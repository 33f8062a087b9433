using SDL;
using static SDL.SDL3;

namespace Scopeward.Desktop;

/// <summary>Shakes the gamepad that was plugged in last, in place of a phone's vibration.</summary>
internal sealed unsafe class Rumble
{
    private SDL_Gamepad* _gamepad;

    public Rumble() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Connect(SDL_JoystickID id)
    {
        if (_gamepad is not null)
            SDL_CloseGamepad(_gamepad);
        _gamepad = SDL_OpenGamepad(id);
    }

    public void Shake(float strength, float seconds)
    {
        var level = (ushort)(Maths.Clamp01(strength) * ushort.MaxValue);
        if (_gamepad is not null)
            SDL_RumbleGamepad(_gamepad, level, level, (uint)(seconds * 1000));
    }
}
