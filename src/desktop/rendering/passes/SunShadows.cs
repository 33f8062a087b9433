/*
 * Keeps a depth map of the static casters as the sun sees them, and optionally a copy with the
 * movers added. Update surveys the scenery, chooses the area to cover and compares both, with the
 * sun and the preset, to what was last drawn. Only a difference makes it fit the projection and
 * draw the scenery again, while movers are stamped every frame. Update must run before BindFor and
 * before Samples is read, since it sets what they return.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Scopeward.Desktop;

/// <summary>The scenery's shadows, drawn again only when the scenery, the sun or the area changes.</summary>
internal sealed class SunShadows(GL gl, DrawQueue queue, ShaderProgram silhouette)
{
    private const float ReachAroundCamera = 130;
    private const float RecentreDistance = 60;
    private const float TallestReceiver = 30;
    private const float LowestSun = 0.15f;

    private readonly DepthMap _scenery = new(gl);
    private readonly MoverShadows _movers = new(gl, queue, silhouette);
    private readonly int _largestMap = gl.GetInteger(GLEnum.MaxTextureSize);
    private (int Casters, Vector3 Sun, Bounds Area, PipelinePreset Preset)? _drawn;
    private Vector3? _centre;
    private Matrix4x4 _worldToClip;
    private float _texelMetres;
    private bool _withMovers;

    /// <summary>For each pixel; zero while shadows are off.</summary>
    public int Samples { get; private set; }

    /// <summary>Brings the maps up to date and tells the shaders where they lie.</summary>
    public void Update(in Viewpoint viewpoint, Atmosphere air, ref FrameConstants constants)
    {
        var preset = Graphics.Current.Pipeline;
        Samples = preset.ShadowMapSize > 0 ? Math.Max(preset.ShadowSamples, 1) : 0;
        // With shadows off the constants stay as the caller passed them.
        if (Samples == 0)
            return;

        var (casters, extent) = SurveyScenery();
        var area = air.ShadowArea ?? AreaAround(viewpoint.Eye, extent);
        // Fit and the movers divide by Y, so a sun at or below the horizon is raised. This also
        // limits how far shadows stretch.
        var sun = air.SunDirection with { Y = MathF.Max(air.SunDirection.Y, LowestSun) };
        _withMovers = preset.MoverShadows;
        if (_drawn != (casters, sun, area, preset))
        {
            _drawn = (casters, sun, area, preset);
            _scenery.Resize(Math.Min(preset.ShadowMapSize, _largestMap));
            // Fit needs the map's new size for the texel width, DrawScenery needs the matrix from
            // Fit, and Reset copies the finished map, so this order matters.
            Fit(area, sun);
            DrawScenery();
            if (_withMovers)
                _movers.Reset(_scenery);
        }
        if (_withMovers)
            _movers.Draw(viewpoint, _scenery, _worldToClip, sun, area.Min.Y);

        // Moves clip space to texture space: -1 becomes 0 and 1 becomes 1, for depth as well.
        constants.WorldToShadow = _worldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
        constants.ShadowTexel = 1f / _scenery.Size;
        constants.ShadowTexelMetres = _texelMetres;
    }

    /// <summary>Movers see the scenery's shadows only: their own are too coarse to fall on themselves.</summary>
    public void BindFor(bool isStatic) => (isStatic && _withMovers ? _movers.Map : _scenery).Bind();

    public static bool Casts(in PlacedMesh placed) =>
        placed is { View.CastsShadow: true, Look: not (Look.Water or Look.Transparent or Look.Glow), Mesh.IndexCount: > 0 };

    private (int Casters, Bounds Extent) SurveyScenery()
    {
        var (casters, extent) = (0, Bounds.Empty);
        foreach (ref readonly var placed in queue.Placed)
        {
            if (!placed.IsStatic || !Casts(placed))
                continue;
            // A sum does not depend on order, so the same casters placed in another order cause no
            // new drawing. A caster that moves or changes its mesh alters it.
            casters += HashCode.Combine(RuntimeHelpers.GetHashCode(placed.Mesh), placed.Model);
            extent = extent.Including(placed.Bounds);
        }
        return (casters, extent);
    }

    private Bounds AreaAround(Vector3 eye, Bounds scenery)
    {
        const float margin = 25;
        // The centre stays put until the eye is more than 60 away, so small steps leave the area
        // equal and the map is kept.
        if (_centre is not { } centre || Vector3.Distance(centre, eye) > RecentreDistance)
            _centre = centre = eye;
        var reach = Bounds.Around(centre, new Vector3(2 * ReachAroundCamera));
        // No scenery in reach, or none at all: a plain box 120 wide around the centre will do.
        if (!scenery.Overlaps(reach))
            return Bounds.Around(centre, new Vector3(2 * RecentreDistance));
        // Adds 12.5 on each side for the ground around the outermost casters.
        scenery = Bounds.Around(scenery.Center, scenery.Size + new Vector3(margin, 1, margin));
        // Scenery less than 260 wide both ways is covered whole, which makes the area independent
        // of the camera. Anything larger is cut to the reach.
        return scenery.Size is { X: < 2 * ReachAroundCamera, Z: < 2 * ReachAroundCamera }
            ? scenery
            : new Bounds(Vector3.Max(scenery.Min, reach.Min), Vector3.Min(scenery.Max, reach.Max));
    }

    // Slides each point along the sunlight down to level ground and takes its height as the depth. Unlike a view from the sun, this
    // wastes no texels on corners, lays them along the streets, and gives level floors one depth, so they never shadow themselves.
    private void Fit(Bounds area, Vector3 sun)
    {
        const float depthBelow = 10;
        // Gives (x - y * sun.X / sun.Y, z - y * sun.Z / sun.Y, -y). With a sun of (0.5, 0.5, 0)
        // the point (3, 4, 2) becomes (-1, 2, -4). Higher points get less depth, so they shade
        // lower ones.
        var slide = new Matrix4x4(1, 0, 0, 0, -sun.X / sun.Y, -sun.Z / sun.Y, -1, 0, 0, 1, 0, 0, 0, 0, 0, 1);
        // Counts only the lowest 30 as receiving shadows, since sliding a tall tower's top down
        // would widen the map and coarsen every texel.
        var receivers = area with { Max = area.Max with { Y = MathF.Min(area.Max.Y, area.Min.Y + TallestReceiver) } };
        var slid = receivers.Transformed(slide);
        // The depth range leaves room above and below: an area from 0 to 20 high gives Z from -50
        // to 10.
        var box = new Bounds(slid.Min with { Z = -area.Max.Y - TallestReceiver }, slid.Max with { Z = depthBelow - area.Min.Y });
        _worldToClip = slide * Matrix4x4.CreateTranslation(-box.Center) * Matrix4x4.CreateScale(new Vector3(2) / box.Size);
        // Takes the coarser direction: 200 across 2048 texels is about 0.1 for each.
        _texelMetres = MathF.Max(box.Size.X, box.Size.Y) / _scenery.Size;
    }

    private void DrawScenery()
    {
        _scenery.Begin(clear: true);
        silhouette.Use();
        // Unbounded in depth, so a caster is left out only when it lies beside the map.
        var map = new Bounds(new Vector3(-1, -1, float.MinValue), new Vector3(1, 1, float.MaxValue));
        foreach (ref readonly var placed in queue.Placed)
        {
            if (!placed.IsStatic || !Casts(placed) || !placed.Bounds.Transformed(_worldToClip).Overlaps(map))
                continue;
            silhouette.SetModel(placed.Model * _worldToClip);
            placed.Mesh.Draw();
        }
        _scenery.End();
    }
}
