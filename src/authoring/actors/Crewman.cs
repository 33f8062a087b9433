using _Scopeward.Scripts.Enemies;
using Scopeward.Engine.Physics;

namespace Scopeward.Authoring.Actors;

/// <summary>
/// Keeps a craft out of the line of fire until this rider comes on stage. Shot down from an earlier point, it would leave the rider to
/// appear alive in the wreck, perhaps where nobody can see it.
/// </summary>
internal sealed class Crewman : Component
{
    private readonly List<Collider> _hull;

    public Crewman(SceneObject craft)
    {
        _hull = craft.AllInChildren<Collider>().FindAll(collider => collider.Object.Tag != EnemyController.BodyTag);
        _hull.ForEach(collider => collider.Enabled = false);
    }

    protected override void OnStart() => _hull.ForEach(collider => collider.Enabled = true);
}
