/*
 * Builds a test street in code and takes pictures of it. Build hangs the light, camera, town, sea,
 * figures, fires and marks under one root; their meshes go through Show, which asks a shared
 * source for them by key. StreetTour builds the scene by day and by night, each time in a new
 * host, and takes three shots of each.
 */
using Scopeward.Authoring.Kit;
using Scopeward.Engine.Rendering;

namespace Scopeward.Playtest;

/// <summary>A small scene with one of everything that the renderer draws.</summary>
public static class Street
{
    private static readonly int[] Walls = [0xE8A765, 0xF0D49A, 0xD9775C, 0xF2E6D0, 0xA9C4A0];

    public static SceneObject Build(bool night)
    {
        var root = new SceneObject("Street");
        var air = root.Add(new Atmosphere());
        if (night)
        {
            (air.SunColor, air.SkyLight, air.GroundLight) = (Color.Hex(0x6878B0), Color.Hex(0x48548C), Color.Hex(0x403858));
            (air.Zenith, air.Horizon, air.CloudColor, air.Stars) = (Color.Hex(0x0B1233), Color.Hex(0x45407A), Color.Hex(0x39406E), 1);
        }
        root.Child("Camera", new(2, 9, -8), new(10, -4, 0)).Add(new Camera());
        // The flag is part of the key, giving "townFalse" and "townTrue", because the drawing
        // depends on it.
        Show(root, "town" + night, m => Town(m, night)).IsStatic = true;
        Show(root, "sea", m => m.Tile(new(0, -1, 0), new(2000, 2000), 0x1E8FB0)).Look = Look.Water;
        for (var i = 0; i < 12; i++)
        {
            var figure = root.Child("Figure", new(i % 3 * 3 - 3, 0, 14 + i * 3));
            // The parts ask for one and the same key, so their drawing must not depend on i or
            // part; only the child's place does.
            for (var part = 0; part < 11; part++)
                Show(figure.Child("Part", new(part % 2 * 0.24f, 0.16f + part * 0.15f, 0)), "part", m => m.Sphere(default, 0.17f, 0xD83A34));
            if (i == 2)
                figure.Add(new Outline());
        }

        // Goes through the enum, so a new shape gets a fire without an edit here, 1.5 further
        // along x for each step in value.
        foreach (var shape in Enum.GetValues<ParticleShape>())
        {
            root.Child("Fire", new((int)shape * 1.5f - 4, 0.3f, 10)).Add(new ParticleEmitter
            {
                Shape = shape, Looping = true, Rate = 12, Direction = Vector3.UnitY, Size = 0.4f, Growth = 2, Speed = 2, Additive = 0.3f,
                Colors = new(Color.Hex(0xFFE070), Color.Hex(0xFF6020), new(0.2f, 0.2f, 0.2f, 0)),
            });
        }
        foreach (var shape in Enum.GetValues<DecalShape>())
            root.Child("Mark", new((int)shape * 2 - 2, 0, 7), new(-90, 0, 0)).Add(new Decal { Shape = shape, Size = 1.5f });
        return root;
    }

    /// <summary>
    /// The key names both the child and the shared mesh, so two different drawings must not use the
    /// same key.
    /// </summary>
    private static MeshView Show(SceneObject parent, string key, Action<MeshBuilder> draw) =>
        parent.Child(key).Add(new MeshView { Mesh = MeshSource.Shared("street/" + key, () => MeshBuilder.Build(draw)) });

    private static void Town(MeshBuilder m, bool night)
    {
        var chance = new Chance(3);
        m.Block(new(0, -2, 50), new(60, 2, 160), 0xB9AE9C);
        for (var i = 0; i < 48; i++)
        {
            // Even i goes to x = -13 and odd i to x = 13, turned opposite ways; i = 5 lands at z =
            // 5 / 2 * 6 - 18 = -6. The placement is disposed at the end of each pass, so it covers
            // one house.
            using var _ = m.At(new(i % 2 * 26 - 13, 0, i / 2 * 6 - 18), yaw: i % 2 * 180 - 90);
            var floors = chance.Range(2, 6);
            m.Block(default, new(6, floors * 3, 8), Paint.Grounded(chance.Pick(Walls))).Gable(new(0, floors * 3, 0), new(6.4f, 1.6f, 9), 0xB5523B);
            for (var w = 0; w < floors * 3; w++)
            {
                // Three windows to a floor, each floor 3 high: w = 4 gives x = 0 and y = 4.7, the
                // middle of the second storey.
                var at = new Vector3(w % 3 * 1.8f - 1.8f, w / 3 * 3 + 1.7f, -4);
                // By day the && skips the roll, so chance gets fewer calls than by night.
                m.Box(at, new(0.9f, 1.4f, 0.1f), night && chance.Roll(0.5f) ? Paint.Glow(0xFFD27A) : 0x35506B);
                m.Box(at - new Vector3(0, 0.8f, 0.2f), new(1.3f, 0.15f, 0.6f), 0xF5F0E6).Rock(at - new Vector3(0, 0.6f, 0.4f), new(0.25f), 0x5E9E48, w);
            }
            m.Cylinder(new(0, 0, -6.5f), 0.15f, 2.5f, 0x6B4A32).Rock(new(0, 3.3f, -6.5f), new(1.3f), 0x62A84A, i);
        }
    }
}

/// <summary>The street by day and by night.</summary>
public sealed class StreetTour : ITour
{
    public string Name => "street";

    public void Run(Studio studio)
    {
        foreach (var time in (string[])["day", "night"])
        {
            var host = studio.NewHost();
            Street.Build(time == "night").Spawn();
            host.Run(1);
            studio.Shot(time);
            studio.ShotFrom(time + "-scope", new(2, 12, -20), new(1, 1, 20), 10);
            studio.ShotFrom(time + "-sea", new(40, 14, 60), new(-10, 14, 0), 70);
        }
    }
}
