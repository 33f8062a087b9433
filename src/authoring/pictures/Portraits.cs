/*
 * Paints weapon, outfit and boss sprites on the CPU. Each Of overload gives Picture a name, a size
 * and a painter, and Picture wraps them in a Sprite whose callback runs the painter at the
 * texture's own width and height. The painter builds a posed mesh, has Studio paint it and returns
 * premultiplied pixels, top row first, which Picture packs into the texture. A boss takes one more
 * step, in which Badge lays each pixel over a round backdrop.
 */
using System.Runtime.InteropServices;
using Scopeward.Authoring.Figures;
using Scopeward.Authoring.Kit;
using Scopeward.Authoring.Weapons;
using Scopeward.Engine.UI;

namespace Scopeward.Authoring.Pictures;

/// <summary>Pictures of weapons, outfits and bosses, painted from the models themselves at whatever size they are shown.</summary>
public static class Portraits
{
    private static readonly Color Blaze = Color.Hex(0xFFD45A);
    private static readonly Color Ember = Color.Hex(0xFFB23A);
    private static readonly Color Dusk = Color.Hex(0x4A1630);
    private static readonly Color Rim = Color.Hex(0xE5272D);

    /// <summary>Side on, muzzle up and to the right.</summary>
    public static Sprite Of(WeaponModel weapon) => Picture(weapon.Name, new(400, 200), (width, height) =>
    {
        var mesh = MeshBuilder.Build(m =>
        {
            using (m.At(default, pitch: -12, roll: 12))
            using (m.At(default, yaw: 102))
                weapon.Draw(m);
        });
        return Studio.Paint(mesh, mesh.Bounds, width, height);
    });

    /// <summary>The whole figure, armed with a short rifle.</summary>
    public static Sprite Of(PlayerOutfit outfit) => Picture(outfit.Outfit.Name, new(240, 360), (width, height) =>
    {
        var pose = Stances.Ready with { HeadTurn = new(0, 8, 0) };
        var mesh = MeshBuilder.Build(m =>
        {
            using (m.At(default, pitch: -6))
            using (m.At(default, yaw: 156))
            using (m.Push(Tailor.DrawPosed(m, outfit.Complete, Physique.Standard, pose, armed: true).Matrix))
                Armoury.Rifles[1].Draw(m);
        });
        // A fixed frame, 1.1 wide and 2 high, rather than the mesh's bounds, so that outfits share
        // one scale whatever they add to the silhouette.
        return Studio.Paint(mesh, new(new(-0.55f, -0.04f, 0), new(0.55f, 1.96f, 0)), width, height);
    });

    /// <summary>Head and shoulders in a round badge.</summary>
    public static Sprite Of(Person boss) => Picture(boss.Outfit.Name, new(256, 256), (width, height) =>
    {
        var pose = Stances.Standing with { ChestTurn = new(0, -10, 0), HeadTurn = new(5, 2, 0) };
        var mesh = MeshBuilder.Build(m =>
        {
            using (m.At(default, yaw: 166))
                Tailor.DrawPosed(m, boss.Outfit, boss.Physique with { Scale = 1 }, pose, armed: false);
        });
        // The frame is fixed around a height of 1.64, which is why the boss's own Scale is
        // replaced by 1 above: a larger body would lift its head out of view.
        var pixels = Studio.Paint(mesh, Bounds.Around(new(0, 1.64f, 0), new(0.86f)), width, height);
        var radius = Math.Min(width, height) / 2f;
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = Badge(pixels[i], new Vector2(i % width + 0.5f - width / 2f, i / width + 0.5f - height / 2f), radius);
        return pixels;
    });

    // The figure over a sunburst, inside a rim.
    private static Vector4 Badge(Vector4 figure, Vector2 offset, float radius)
    {
        const int rays = 14;
        var distance = offset.Length();
        // A sine over the angle gives 14 bright rays. Scaling it by distance / rays keeps a ray's
        // edge about one pixel wide at any distance, and a whole number of rays closes the circle
        // without a seam.
        var ray = Maths.Clamp01(0.5f + MathF.Sin(MathF.Atan2(offset.Y, offset.X) * rays) * distance / rays);
        var backdrop = Color.Lerp(Color.Lerp(Ember, Blaze, ray), Dusk, MathF.Pow(distance / radius, 3) * 0.4f);
        // The figure is premultiplied, so only the backdrop is weighted by what the figure leaves
        // uncovered.
        var color = figure + backdrop.Rgba * (1 - figure.W);
        // Each band fades in over one pixel: at a radius of 128 the rim starts at about 116.5 and
        // the dark edge at about 122.9.
        color = Vector4.Lerp(color, Rim.Rgba, Maths.Clamp01(distance - radius * 0.91f));
        color = Vector4.Lerp(color, Dusk.Rgba, Maths.Clamp01(distance - radius * 0.96f));
        return color * Maths.Clamp01(radius - distance);
    }

    private static Sprite Picture(string name, Vector2 size, Func<int, int, Vector4[]> paint) => new(name, size, texture =>
    {
        var target = MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan());
        var pixels = paint(texture.Width, texture.Height);
        for (var i = 0; i < pixels.Length; i++)
            target[i] = new Color(pixels[i].X, pixels[i].Y, pixels[i].Z, pixels[i].W).Packed;
    });
}
