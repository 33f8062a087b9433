/*
 * Finds the solid meshes that carry an outline and draws each one six times in a flat colour,
 * shifted in six directions. The copies lie slightly farther from the eye, so the depth test hides
 * them behind the mesh itself and only a rim shows around it.
 */
using Silk.NET.OpenGL;

namespace Scopeward.Desktop;

/// <summary>Draws outlined meshes again in one colour, a little behind themselves and shifted to each side.</summary>
internal sealed class OutlinePass(GL gl, DrawQueue queue, ShaderProgram silhouette)
{
    private const int Shifts = 6;
    private const float ShareOfHeight = 0.003f;
    private const float MetresBehind = 0.35f;

    public void Draw(in Viewpoint viewpoint)
    {
        foreach (var index in queue.Solid)
        {
            ref readonly var placed = ref queue.Placed[index];
            if (placed.View is { } view && ColorOf(view) is { } color)
                Draw(viewpoint, placed, color);
        }
    }

    private void Draw(in Viewpoint viewpoint, in PlacedMesh placed, Color color)
    {
        gl.SetMode(depthTest: true, depthWrite: true, blend: false, cull: false);
        silhouette.Use();
        silhouette.SetTint(color.Rgba);

        // Scaling about the eye moves the mesh away without changing its picture.
        var away = 1 + MetresBehind / MathF.Max(Vector3.Distance(viewpoint.Eye, placed.Bounds.Center), 1);
        // At 7 from the eye the scale is 1.05, which puts the copy 0.35 farther off.
        var toClip = placed.Model * Matrix4x4.CreateScale(away, viewpoint.Eye) * viewpoint.ViewProjection;
        for (var i = 0; i < Shifts; i++)
        {
            var (up, right) = MathF.SinCos(MathF.Tau * i / Shifts);
            // Clip space is 2 high, so the shift is 0.3% of the height, or 3 pixels in 1000; x is
            // corrected for the aspect. Added after the projection, it is multiplied by w and
            // divided again, so the rim is equally wide at any distance.
            var shift = new Vector3(right * viewpoint.Size.Y / viewpoint.Size.X, up, 0) * (2 * ShareOfHeight);
            silhouette.SetModel(toClip * Matrix4x4.CreateTranslation(shift));
            placed.Mesh.Draw();
        }
    }

    private static Color? ColorOf(MeshView view)
    {
        // The first outline whose transform holds the mesh decides; the layer's default counts
        // only when none does.
        foreach (var outline in Stage.Current.Outlines)
        {
            if (view.Transform.IsWithin(outline.Transform))
                return outline.Color;
        }
        return view.Object.Layer == Outline.Layer ? Outline.DefaultColor : null;
    }
}
