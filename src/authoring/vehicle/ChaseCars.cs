/*
 * Builds the cars that chase the truck. Templates holds factories rather than cars, so nothing is
 * made until one is invoked, and each call gives a new car. They share Car, which draws shell,
 * wheels and striped bonnet as one mesh on a Body child, then puts colliders, sound and controller
 * on that same child, so the controller it returns sits below the named root.
 */
using _Scopeward.VehicleLevel.Scripts;
using Scopeward.Authoring.Audio;
using Scopeward.Authoring.Effects;
using Scopeward.Authoring.Kit;
using Scopeward.Authoring.Props;
using Scopeward.Engine.Audio;
using Scopeward.Engine.Physics;

namespace Scopeward.Authoring.Vehicle;

/// <summary>The pursuers: the gang's cars, with a red stripe.</summary>
internal static class ChaseCars
{
    private static readonly Paint Red = 0xD8232A;

    public static IReadOnlyList<Func<EnemyVehicleController>> Templates { get; } =
    [
        () => Car("Black saloon", CarModels.Saloon, 0x2B2F38),
        () => Car("White saloon", CarModels.Saloon, 0xE3E6E8),
        () => Car("Red saloon", CarModels.Saloon, 0xB81E28),
        () => Car("Black jeep", CarModels.Jeep, 0x30343C),
        () => Car("Sand jeep", CarModels.Jeep, 0xC9B07C),
    ];

    private static EnemyVehicleController Car(string name, Action<MeshBuilder, Paint> shell, Paint paint)
    {
        var body = new SceneObject(name) { Layer = VehicleScene.TargetLayer }.Child("Body").Showing(name, m =>
        {
            shell(m, paint);
            ChaseModels.Wheels(m, 0.8f, 1.35f, -1.35f);
            // The stripe is placed in the bonnet's own frame, so moving this point moves both.
            using (m.At(new(0, 0.99f, 1.45f)))
            {
                CarModels.Bonnet(m, paint);
                m.Box(new(0, 0.03f, 0), new(0.5f, 0.08f, 1.17f), Red);
            }
        });
        // Shared by the solid box and the trigger, which must keep the same bounds.
        var (centre, size) = (new Vector3(0, 0.9f, 0), new Vector3(1.9f, 1.6f, 4.4f));
        body.Add(new BoxCollider { Center = centre, Size = size });
        body.Add(new BoxCollider { Center = centre, Size = size, IsTrigger = true });
        return body.Add(new EnemyVehicleController
        {
            _carSkid = body.Add(new AudioSource { Clip = Sounds.Skid }),
            _explosion = VehicleScene.Carried(Effect.Explosion),
        });
    }
}
