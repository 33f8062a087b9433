using _Scopeward.Scripts.Player;
using Scopeward.Engine.Physics;

namespace _Scopeward.VehicleLevel.Scripts;

/// <summary>A stretch of the endless road. When the player passes its trigger it jumps forward, to be driven over again.</summary>
public sealed class CityBlockController : Component, ITriggerListener
{
    public float zPos;

    public void OnEntered(Collider other)
    {
        if (other.Object.Tag == Character.PlayerTag)
            Transform.Position += Vector3.Forward * zPos;
    }
}
