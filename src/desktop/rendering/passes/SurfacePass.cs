/*
 * Draws the queue's triangles from one index buffer that is filled afresh, choosing a shader
 * variant by look and shadow samples. DrawSolid uploads the indices and DrawBlended reuses them,
 * so the solid pass must come first for the same queue. DrawBare uploads them too, but draws
 * everything with a single plain shader. Programs are compiled when first asked for and then kept,
 * and Rehearse asks for every look ahead of time.
 */
using Silk.NET.OpenGL;

namespace Scopeward.Desktop;

/// <summary>Draws the queue's meshes, each with the shader variant for its look.</summary>
internal sealed class SurfacePass(GL gl, DrawQueue queue)
{
    private const float MoverRimLight = 0.6f;

    // A software driver fills pixels on other threads, but only once it is flushed; they then work while this one sends the rest.
    private const int IndicesPerFlush = 3 * 1500;

    private readonly Dictionary<(Look, int), ShaderProgram> _programs = [];
    private readonly Lazy<ShaderProgram> _plain = new(() => new ShaderProgram(gl, "plain"));
    private readonly uint _indexBuffer = gl.GenBuffer();

    public void DrawSolid(SunShadows? shadows)
    {
        gl.SetMode(depthTest: true, depthWrite: true, blend: false, cull: true);
        SendIndices();
        Draw(queue.Solid, shadows);
    }

    public void DrawBlended(SunShadows? shadows)
    {
        gl.SetMode(depthTest: true, depthWrite: false, blend: true, cull: true);
        Draw(queue.Blended, shadows);
    }

    /// <summary>Draws a blank mesh in every look.</summary>
    public void Rehearse(GpuMesh blank, SunShadows shadows)
    {
        shadows.BindFor(isStatic: false);
        foreach (var look in Enum.GetValues<Look>())
        {
            // The same depth and blend settings as the solid and blended passes use for this look.
            gl.SetMode(depthTest: true, depthWrite: !DrawQueue.IsBlended(look), blend: DrawQueue.IsBlended(look), cull: true);
            ProgramFor(look, shadows.Samples).Use();
            blank.Draw();
        }
    }

    /// <summary>The same triangles with the plainest of shaders.</summary>
    public void DrawBare()
    {
        gl.SetMode(depthTest: true, depthWrite: true, blend: false, cull: true);
        SendIndices();
        _plain.Value.Use();
        foreach (ref readonly var placed in queue.Placed)
        {
            // Nothing of this mesh is left to draw, so its uniforms need not be sent.
            if (placed.IndexCount == 0)
                continue;
            Prepare(_plain.Value, placed);
            placed.Mesh.Draw(_indexBuffer, placed.FirstIndex, placed.IndexCount);
        }
    }

    private void SendIndices()
    {
        // Bound to the copy target because the element array binding belongs to the current vertex
        // array, which would be changed by binding there.
        gl.BindBuffer(GLEnum.CopyWriteBuffer, _indexBuffer);
        gl.BufferData(GLEnum.CopyWriteBuffer, queue.Indices, GLEnum.StreamDraw);
    }

    private void Draw(ReadOnlySpan<int> order, SunShadows? shadows)
    {
        ShaderProgram? program = null;
        (Look, bool)? group = null;
        var unflushed = 0;
        foreach (var index in order)
        {
            ref readonly var placed = ref queue.Placed[index];
            // Changes program, shadow map and culling only where look or mobility differs from the
            // mesh before, so runs of like meshes are cheap.
            if (program is null || group != (placed.Look, placed.IsStatic))
            {
                group = (placed.Look, placed.IsStatic);
                program = ProgramFor(placed.Look, shadows?.Samples ?? 0);
                program.Use();
                shadows?.BindFor(placed.IsStatic);
                // Glow shows both sides. This is set for each new group, so culling comes back on
                // for the next look.
                gl.Switch(EnableCap.CullFace, placed.Look != Look.Glow);
            }
            program.SetStyle(new Vector3(placed.Tiling, placed.IsStatic ? 0 : MoverRimLight));
            Prepare(program, placed);
            for (var sent = 0; sent < placed.IndexCount;)
            {
                // Cuts a draw where the flush is due. A mesh of 6000 indices goes out as 4500, a
                // flush, then 1500, and the next mesh may add 3000 before another flush. Both
                // limits are multiples of three, so whole triangles stay together.
                var count = Math.Min(placed.IndexCount - sent, IndicesPerFlush - unflushed);
                placed.Mesh.Draw(_indexBuffer, placed.FirstIndex + sent, count);
                sent += count;
                unflushed = (unflushed + count) % IndicesPerFlush;
                if (unflushed == 0)
                    gl.Flush();
            }
        }
    }

    private void Prepare(ShaderProgram program, in PlacedMesh placed)
    {
        var model = placed.Model;
        // A negative triple product means the model mirrors the mesh, as a scale of -1 on one axis
        // does. That reverses the winding, so the front face is swapped to keep culling the back.
        var mirrored = Vector3.Dot(Vector3.Cross(model.X.AsVector3(), model.Y.AsVector3()), model.Z.AsVector3()) < 0;
        gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        // The setters write to the program in use, so the caller must have called Use on this one.
        program.SetModel(model);
        program.SetTint(placed.Tint);
    }

    private ShaderProgram ProgramFor(Look look, int shadowSamples)
    {
        if (_programs.TryGetValue((look, shadowSamples), out var program))
            return program;
        var variant = look switch
        {
            Look.Opaque => "LIT",
            Look.Tiled => "LIT TILED",
            Look.Water => "LIT WATER",
            Look.Transparent => "LIT BLENDED",
            Look.Emissive => "EMISSIVE",
            Look.Glow => "GLOW",
            _ => "",
        };
        // The sample count is compiled in, so it is part of the key: Tiled with 4 samples is built
        // from "LIT TILED SHADOW_TAPS=4". A new count builds a new program and keeps the old one.
        return _programs[(look, shadowSamples)] = new ShaderProgram(gl, "surface", $"{variant} SHADOW_TAPS={shadowSamples}");
    }
}
