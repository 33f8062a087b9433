using _Scopeward.Scripts.Player;

namespace _Scopeward.Scripts.Level;

/// <summary>A zone in which the third-person camera stands further off, or closer in.</summary>
public sealed class CameraTrigger : PlayerTrigger
{
    /// <summary>The factor on the camera's height and distance.</summary>
    public float multiple = 2;

    protected override void OnPlayerEntered(Character character) => character.SetThirdPersonCameraValue(multiple);

    protected override void OnPlayerLeft(Character character) => character.SetThirdPersonCameraValue(1 / multiple);
}
