using Scopeward.Authoring.Kit;
using Scopeward.Engine.Rendering;

namespace Scopeward.Authoring.Environments;

/// <summary>
/// Records a layout: its solids and floors at once, its geometry as drawings that run only when somebody looks.
/// The pieces of the kit are extension methods that call <see cref="Draw"/>, <see cref="Solid(Vector3, Vector3)"/> and
/// <see cref="Floor(Plot, float)"/>, in the frame that <see cref="At"/> has set.
/// </summary>
public sealed class Scenery(Lighting lighting)
{
    private readonly List<Drawing> _drawings = [];
    private readonly List<SolidBox> _solids = [];
    private readonly List<FloorPatch> _floors = [];
    private Vector3 _origin;
    private float _yaw;

    public Lighting Lighting => lighting;
    public IReadOnlyList<SolidBox> Solids => _solids;
    public IReadOnlyList<FloorPatch> Floors => _floors;
    public IEnumerable<Stratum> Strata => _drawings.Select(drawing => drawing.Stratum).Distinct();

    /// <summary>Moves and turns everything placed until the result is disposed. Frames nest.</summary>
    public Frame At(Vector3 position, float yaw = 0)
    {
        var outer = new Frame(this, _origin, _yaw);
        (_origin, _yaw) = (ToWorld(position), _yaw + yaw);
        return outer;
    }

    /// <summary>A frame at <paramref name="from"/> whose +Z points at <paramref name="to"/>, which lies at (0, rise, length).</summary>
    public Frame Span(Vector3 from, Vector3 to, out float length, out float rise)
    {
        (length, rise) = ((to - from).Flat.Length(), to.Y - from.Y);
        return At(from, (to - from).Yaw);
    }

    public Vector3 ToWorld(Vector3 local) =>
        _origin + Compass.Heading(_yaw + 90) * local.X + Vector3.UnitY * local.Y + Compass.Heading(_yaw) * local.Z;

    public void Draw(Action<MeshBuilder, Dice> draw, Stratum stratum = Stratum.Main) => _drawings.Add(new(_origin, _yaw, stratum, draw));

    /// <summary>A free-standing piece: a drawing around its own foot, and a solid box unless <paramref name="solid"/> is zero.</summary>
    public void Piece(Vector3 at, float yaw, Vector3 solid, Action<MeshBuilder, Dice> draw, Stratum stratum = Stratum.Main)
    {
        using var frame = At(at, yaw);
        Draw(draw, stratum);
        if (solid != Vector3.Zero)
            Solid(Vector3.Zero, solid);
    }

    /// <summary>A box standing on <paramref name="foot"/> that stops walkers, bodies and the line of sight.</summary>
    public void Solid(Vector3 foot, Vector3 size) => AddBox(foot, size, seeThrough: false);

    public void Solid(Plot plot, float bottom, float top) => Solid(plot.Centre(bottom), new(plot.Width, top - bottom, plot.Depth));

    /// <summary>A box that stops walkers only.</summary>
    public void Barrier(Vector3 foot, Vector3 size) => AddBox(foot, size, seeThrough: true);

    public void Floor(Plot plot, float y) =>
        Floor(new(plot.West, y, plot.South), new(plot.West, y, plot.North), new(plot.East, y, plot.North), new(plot.East, y, plot.South));

    public void Floor(params Vector3[] convexCorners) => _floors.Add(new([.. convexCorners.Select(ToWorld)]));

    /// <summary>Whether a spot, in world space, lies within something opaque.</summary>
    public bool IsInsideSolid(Vector3 spot) => _solids.Exists(box => !box.IsSeeThrough && box.Contains(spot));

    public Mesh BuildMesh(Stratum stratum)
    {
        var mesh = new MeshBuilder();
        foreach (var drawing in _drawings.Where(drawing => drawing.Stratum == stratum))
            using (mesh.At(drawing.Origin, yaw: drawing.Yaw))
                drawing.Draw(mesh, new Dice(drawing.Origin));
        return mesh.Build();
    }

    private void AddBox(Vector3 foot, Vector3 size, bool seeThrough) =>
        _solids.Add(new(ToWorld(foot + Vector3.UnitY * size.Y / 2), size, _yaw, seeThrough));

    private sealed record Drawing(Vector3 Origin, float Yaw, Stratum Stratum, Action<MeshBuilder, Dice> Draw);

    /// <summary>Restores the enclosing frame when disposed.</summary>
    public readonly struct Frame(Scenery scenery, Vector3 origin, float yaw) : IDisposable
    {
        public void Dispose() => (scenery._origin, scenery._yaw) = (origin, yaw);
    }
}
