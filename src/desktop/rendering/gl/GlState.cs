using Silk.NET.OpenGL;

namespace Scopeward.Desktop;

/// <summary>Short names for the state changes that every pass makes.</summary>
internal static unsafe class GlState
{
    extension(GL gl)
    {
        public void Switch(EnableCap capability, bool on)
        {
            if (on)
                gl.Enable(capability);
            else
                gl.Disable(capability);
        }

        /// <summary>Blending is always premultiplied.</summary>
        public void SetMode(bool depthTest, bool depthWrite, bool blend, bool cull)
        {
            gl.Switch(EnableCap.DepthTest, depthTest);
            gl.DepthMask(depthWrite);
            gl.Switch(EnableCap.Blend, blend);
            gl.Switch(EnableCap.CullFace, cull);
        }

        /// <summary>Keeps drawing within these pixels; none lifts the limit.</summary>
        public void Clip(Rect? area)
        {
            gl.Switch(EnableCap.ScissorTest, area is not null);
            if (area is { } pixels)
                gl.Scissor((int)pixels.X, (int)pixels.Y, (uint)pixels.Width, (uint)pixels.Height);
        }

        public void Bind(int unit, uint texture)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            gl.BindTexture(TextureTarget.Texture2D, texture);
        }

        /// <summary>Makes a bilinear texture and leaves it bound to the picture unit.</summary>
        public uint NewTexture(GLEnum wrap = GLEnum.ClampToEdge)
        {
            var texture = gl.GenTexture();
            gl.Bind(ShaderProgram.PictureUnit, texture);
            gl.SetSampling(GLEnum.TextureMinFilter, GLEnum.Linear);
            gl.SetSampling(GLEnum.TextureMagFilter, GLEnum.Linear);
            gl.SetSampling(GLEnum.TextureWrapS, wrap);
            gl.SetSampling(GLEnum.TextureWrapT, wrap);
            return texture;
        }

        public void SetSampling(GLEnum parameter, GLEnum value) => gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);

        /// <summary>Gives the bound texture eight-bit RGBA pixels; an empty span leaves them undefined.</summary>
        public void Upload(int width, int height, ReadOnlySpan<byte> pixels)
        {
            fixed (byte* data = pixels)
                gl.TexImage2D(
                    GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, data);
        }

        /// <summary>Describes a vertex as runs of floats, where a run of 0 stands for a packed colour.</summary>
        public void DescribeVertex(int stride, params ReadOnlySpan<int> runs)
        {
            var offset = 0;
            for (var i = 0u; i < runs.Length; i++)
            {
                var floats = runs[(int)i];
                gl.EnableVertexAttribArray(i);
                if (floats == 0)
                    gl.VertexAttribPointer(i, 4, GLEnum.UnsignedByte, true, (uint)stride, (void*)offset);
                else
                    gl.VertexAttribPointer(i, floats, GLEnum.Float, false, (uint)stride, (void*)offset);
                offset += Math.Max(floats, 1) * sizeof(float);
            }
        }
    }
}
