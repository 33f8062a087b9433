/*
 * Builds the road from twelve blocks of 60 units, each with its own scenery, road collider,
 * trigger and controller. AddTo hangs the horizon on the traveller, so it keeps its distance, and
 * the blocks on the root; Lay draws the scenery of one block. Variety comes from arithmetic on the
 * block and bay numbers, not from chance, so the street is the same on each build.
 */
using _Scopeward.VehicleLevel.Scripts;
using Scopeward.Authoring.Environments;
using Scopeward.Authoring.Environments.City;
using Scopeward.Engine.Physics;

namespace Scopeward.Authoring.Vehicle;

/// <summary>The endless road of the chase: a seafront at sunset, made of blocks that leapfrog one another.</summary>
internal static class Boulevard
{
    /// <summary>
    /// Start positions, trigger distance and jump length all derive from this and Length, so change
    /// them here and not one by one.
    /// </summary>
    private const int Blocks = 12;
    private const float Length = 60;
    private const float Middle = -0.2f;
    private const float RoadWidth = 8.4f;

    private static readonly Lighting Sunset = Lighting.Dusk with { SunYaw = 318, SunElevation = 30, FogDensity = 0.0034f };
    private static readonly BuildingStyle[] Styles = [CityBlocks.Limestone, CityBlocks.Mint, CityBlocks.Brick, CityBlocks.Slate];
    private static readonly string[] Shops = ["SURF", "DINER", "HOTEL", "ICES", "TACOS"];

    /// <param name="traveller">Carries the horizon along.</param>
    public static void AddTo(SceneObject root, SceneObject traveller)
    {
        var air = root.Add(Sunset.ToAtmosphere(default));
        air.ShadowArea = null;
        var horizon = new Scenery(Sunset);
        horizon.Water(new(-1100, -1100, -9, 200), -1.4f, 0x2F86B8);
        horizon.Skyline(125, 186, 640, 170, 0x8E8FB8);
        horizon.Mountains(195, 250, 900, 110, 0x8A84AE);
        SceneryTemplate.Build("Horizon", horizon).Transform.SetParent(traveller.Transform);

        for (var index = 0; index < Blocks; index++)
        {
            var block = SceneryTemplate.Build("Block", Lay(index));
            block.Transform.SetParent(root.Transform);
            // Index 0 starts at -600 and index 11 at 60, so most of the road lies on one side of
            // the root and two blocks' length on the other.
            block.Transform.Position = Vector3.Forward * ((index - Blocks + 2) * Length);
            // The collider is 1 high and centred at -0.5, so its top is flush with the asphalt at
            // 0.
            var road = block.Child("Road", new(0, -0.5f, Length / 2));
            road.Layer = VehicleScene.TargetLayer;
            road.Add(new BoxCollider { Size = new(30, 1, Length) });

            // The trigger lies so far ahead that the block is lost in the haze when it jumps.
            var trigger =
                new BoxCollider { IsTrigger = true, Center = new(0, 1, (Blocks - 1.25f) * Length), Size = new(10, 4, Length / 2) };
            block.Add(trigger);
            // The length of the whole chain, 720: a block shifted by this much lands just past the
            // far end without a gap or an overlap.
            block.Add(new CityBlockController { zPos = Blocks * Length });
        }
    }

    private static Scenery Lay(int index)
    {
        var s = new Scenery(Sunset);
        s.Ground(new(Middle - RoadWidth / 2, 0, Middle + RoadWidth / 2, Length), 0, Surface.Asphalt);
        foreach (var x in (float[])[Middle - 1.1f, Middle + 1.1f])
            s.Stripe(new(x, 0, 0), new(x, 0, Length), 0.12f, 0xECECE6, dash: 5);
        s.Terrace(new(-9.5f, 0, Middle - RoadWidth / 2, Length), 0.12f, 2, Surface.Terracotta);
        s.Ground(new(Middle + RoadWidth / 2, 0, 9, Length), 0.12f, Surface.Pavement);
        s.Wall(new(-9.2f, 0.12f, 0), new(-9.2f, 0.12f, Length), 0xF1E6CC, height: 0.7f);
        for (var bay = 0; bay < 3; bay++)
        {
            // Bays are 20 long and numbered on through the blocks, 0 to 35, so the patterns below
            // do not restart at each block.
            var (z, number) = (bay * Length / 3, index * 3 + bay);
            s.Palm(new(-6.4f, 0.12f, z + 5), 1.1f + number % 3 * 0.15f);
            s.Palm(new(5.8f, 0.12f, z + 15), 1 + number % 2 * 0.2f);
            s.Lantern(new(-5, 0.12f, z + 15));
            // The remainders scatter the styles: bay 1 gives 7 % 11 % 4 = 3, Slate, and bay 3
            // gives 10 % 4 = 2, Brick. Shop names simply take turns.
            var style = Styles[number * 7 % 11 % Styles.Length].Shop(Shops[number % Shops.Length]);
            s.Building(new(9, z, 22, z + Length / 3), 0.12f, 2 + number * 5 % 3, style, Sides.West, unseen: Sides.East | Sides.South);
        }

        // The varying height alternates low and high from block to block: 40, 63, 41, 64, up to
        // 68.
        s.FarTower(new(36, 0, 30), new(20, 40 + index * 23 % 45, 22), TowerStyle.All[index % TowerStyle.All.Count]);
        return s;
    }
}
