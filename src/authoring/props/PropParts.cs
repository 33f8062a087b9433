using _Scopeward.Scripts.Flow;
using Scopeward.Authoring.Kit;
using Scopeward.Engine.Audio;
using Scopeward.Engine.Navigation;
using Scopeward.Engine.Physics;
using Scopeward.Engine.Rendering;
using TarnwickGames;

namespace Scopeward.Authoring.Props;

/// <summary>Shorthands for putting props together.</summary>
internal static class PropParts
{
    private static readonly Color Soot = Color.Hex(0x6B5848);

    public static MeshSource Model(string name, Action<MeshBuilder> draw) =>
        MeshSource.Shared("Props/" + name, () => MeshBuilder.Build(draw));

    extension(SceneObject thing)
    {
        /// <summary>Shows a model that is built once for each name.</summary>
        public SceneObject Showing(string name, Action<MeshBuilder> draw)
        {
            thing.Add(new MeshView { Mesh = Model(name, draw) });
            return thing;
        }

        public SceneObject Solid(Vector3 centre, Vector3 size)
        {
            thing.Add(new BoxCollider { Center = centre, Size = size });
            return thing;
        }

        /// <summary>Keeps walkers out of a box that stands on the given local spot.</summary>
        public SceneObject InTheWay(Vector3 size, Vector3 foot = default)
        {
            (thing.Get<Walkable>() ?? thing.Add<Walkable>()).AddObstacle(foot + Vector3.Up * size.Y / 2, size);
            return thing;
        }

        /// <summary>A source that follows the sound switch.</summary>
        public AudioSource Sound(AudioClip clip, float volume = 1, bool playsWhenShown = false, bool loops = false)
        {
            var source = thing.Add(new AudioSource { Clip = clip, Volume = volume, PlayOnEnable = playsWhenShown, Loop = loops });
            thing.Add(new Muting(source));
            return source;
        }

        /// <summary>Blackens every model that is on or under the object now, once the event is raised.</summary>
        public void CharsOn(GameEvent ignited)
        {
            var views = thing.AllInChildren<MeshView>();
            ignited.Subscribe(() => views.ForEach(view => view.Tint = Soot));
        }
    }

    private sealed class Muting(AudioSource source) : Component
    {
        protected override void OnUpdate() => source.Mute = !AudioController.Instance.IsOnSfx;
    }
}
