using _Scopeward.Scripts.Level;
using Scopeward.Authoring.Actors;
using Scopeward.Authoring.Audio;
using Scopeward.Authoring.Effects;
using Scopeward.Authoring.Kit;
using Scopeward.Engine.Audio;
using Scopeward.Engine.Physics;
using Scopeward.Engine.Rendering;

namespace Scopeward.Authoring.Props;

/// <summary>Water in which bodies splash down and float.</summary>
internal static class WaterTemplate
{
    /// <summary>Metres. A body part is lifted as soon as it touches the volume, so the volume ends below the surface.</summary>
    private const float Draught = 0.17f;

    /// <summary>The push on a submerged body part, as a multiple of its weight.</summary>
    private const float Buoyancy = 1.45f;

    public static Piece Build(SceneObject root, PropPlan plan)
    {
        root.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Down * (plan.Size.Y / 2 + Draught), Size = plan.Size });
        root.Add(new WaterPhysics { force = Ragdolls.PartMass * 9.81f * Buoyancy });
        root.Add(new Splashes(root.Sound(Sounds.Splash, 0.7f)));
        if (plan.ShowsSurface)
        {
            var surface = new MeshSource(() => MeshBuilder.Build(m => m.Tile(default, new(plan.Size.X, plan.Size.Z), 0x1F8FB5)));
            root.Add(new MeshView { Mesh = surface, Look = Look.Water, CastsShadow = false });
        }

        return new Piece(root);
    }

    private sealed class Splashes(AudioSource sound) : Component, ITriggerListener
    {
        private const float LeastSpeed = 2.5f;

        /// <summary>Seconds. The parts of one body make one splash between them.</summary>
        private const float Pause = 0.6f;

        private double _nextSplash;

        public void OnEntered(Collider other)
        {
            if (Time.Now < _nextSplash || !(other.Body?.Velocity.Y < -LeastSpeed))
                return;

            _nextSplash = Time.Now + Pause;
            sound.Play();
            Effect.Splash().Spawn(other.Transform.Position with { Y = Transform.Position.Y }, Rotations.Look(Vector3.Up));
        }
    }
}
