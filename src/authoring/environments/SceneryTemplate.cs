/*
 * Turns a recorded environment into a scene object. The overload that takes a design looks up its
 * scenery, has the other overload build the root, then adds atmosphere, skybox and tag. That
 * second overload fills one collider and one walkable area, and hangs a child with a mesh under
 * the root for each stratum.
 */
using Scopeward.Authoring.Quality;
using Scopeward.Engine.Navigation;
using Scopeward.Engine.Physics;
using Scopeward.Engine.Rendering;
using _Scopeward.Scripts.Level;

namespace Scopeward.Authoring.Environments;

/// <summary>Turns recorded scenery into scene objects: a mesh for each stratum, one collider and the walkable area.</summary>
public static class SceneryTemplate
{
    private static readonly Vector3 ShadowMargin = new(6, 10, 6);

    public static SceneObject Build(EnvironmentDesign design)
    {
        var scenery = EnvironmentCatalog.SceneryOf(design);
        var root = Build(design.Name, scenery);
        var floors = scenery.Floors.SelectMany(floor => floor.Corners)
            .Aggregate(Bounds.Empty, (bounds, corner) => bounds.Including(corner));
        // The margin widens the floors' bounds both ways: floors from (-20, 0, -20) to (20, 3, 20)
        // give (-26, -10, -26) to (26, 13, 26).
        root.Add(design.Lighting.ToAtmosphere(new(floors.Min - ShadowMargin, floors.Max + ShadowMargin)));
        root.Add(design.Lighting.ToSkybox());
        root.Tag = LevelSkybox.SunTag;
        return root;
    }

    public static SceneObject Build(string name, Scenery scenery)
    {
        var root = new SceneObject(name);
        var collider = root.Add<SceneryCollider>();
        var walkable = root.Add<Walkable>();
        foreach (var floor in scenery.Floors)
            walkable.AddFloor(floor.Corners);
        foreach (var box in scenery.Solids)
        {
            // This stands before the see-through test because a railing must still block walking,
            // though it adds nothing to the collider.
            walkable.AddObstacle(box.Centre, box.Size, box.Yaw);
            if (!box.IsSeeThrough)
                collider.AddBox(box.Centre, box.Size, Rotations.Yaw(box.Yaw));
        }
        foreach (var stratum in scenery.Strata)
            root.Child(stratum.ToString()).Add(new MeshView
            {
                Mesh = new MeshSource(() => scenery.BuildMesh(stratum)),
                Look = stratum switch { Stratum.Water => Look.Water, Stratum.Light => Look.Glow, _ => Look.Opaque },
                IsStatic = true,
                IsDetail = stratum == Stratum.Detail,
                CastsShadow = stratum is Stratum.Main or Stratum.Detail,
            }).Object.Layer = stratum == Stratum.Detail ? QualityRig.ClutterLayer : root.Layer;
        return root;
    }
}
