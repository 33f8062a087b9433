/*
 * Turns the stage's flat effects into camera-facing or surface-hugging quads, gathers them in one
 * corner list and sends that list to the GPU in a few draws. Shadows, decals, particles and trails
 * share the shape atlas and so go out in a single Flush, in the order they were added. Sprites
 * follow one by one, because each has its own texture. Flush binds no texture itself, so the right
 * one must be bound before it is called, and it leaves the list empty for the next batch.
 */
using System.Runtime.InteropServices;
using Scopeward.Engine.Physics;
using Silk.NET.OpenGL;
using Texture = Scopeward.Engine.UI.Texture;

namespace Scopeward.Desktop;

/// <summary>Draws contact shadows, decals, particles and trails as one batch of quads, then the world's sprites over everything.</summary>
internal sealed class BillboardPass(GL gl, GpuCache<Texture, GpuTexture> textures, uint shapes)
{
    private const int SpritePixelsHigh = 160;
    private const float DecalLift = 0.01f;
    private const float ContactLift = 0.05f;
    private const float ThinnestTrailPixels = 1.5f;

    private static readonly Color ContactColor = new(0.05f, 0.06f, 0.14f, 0.62f);

    private readonly RayHit[] _hits = new RayHit[8];
    private readonly ShaderProgram _program = new(gl, "billboard");
    private readonly VertexStream<Corner> _stream = new(gl, 3, 2, 0);
    private readonly List<Corner> _corners = new(32768);
    private readonly List<ParticleEmitter> _emitters = new(256);
    private readonly List<float> _emitterOrder = new(256);

    public void Draw(in Viewpoint viewpoint)
    {
        var stage = Stage.Current;
        var camera = viewpoint.Camera;
        foreach (var shadow in stage.ContactShadows)
        {
            if (!camera.IsInset && camera.Sees(shadow.Object.Layer))
                AddContactShadow(viewpoint, shadow);
        }
        foreach (var decal in stage.Decals)
        {
            if (camera.Sees(decal.Object.Layer))
                AddDecal(decal);
        }
        foreach (var emitter in SortEmitters(viewpoint))
            AddParticles(viewpoint, emitter);
        foreach (var trail in stage.Trails)
        {
            if (camera.Sees(trail.Object.Layer))
                AddTrail(viewpoint, trail);
        }
        gl.Bind(ShaderProgram.PictureUnit, shapes);
        Flush(depthTest: true);

        foreach (var sprite in stage.Sprites)
        {
            if (camera.Sees(sprite.Object.Layer))
                DrawSprite(viewpoint, sprite);
        }

        // Left as they are, these would keep an environment in memory long after it was left.
        Array.Clear(_hits);
        // SortEmitters only appends to this list, so it must be empty again before the next Draw.
        _emitters.Clear();
    }

    /// <summary>Draws a blank particle and a blank sprite.</summary>
    public void Rehearse()
    {
        gl.Bind(ShaderProgram.PictureUnit, shapes);
        // All corners coincide, so no pixel is covered, yet the program, the stream and the blend
        // mode go through the driver once.
        AddQuad(default, default, default, default, 0);
        Flush(depthTest: true);
        textures[new Texture(3, 3)].Bind();
        AddQuad(default, default, default, default, 0);
        Flush(depthTest: false);
    }

    // Far to near, but within one effect light goes over smoke.
    private ReadOnlySpan<ParticleEmitter> SortEmitters(in Viewpoint viewpoint)
    {
        _emitterOrder.Clear();
        foreach (var emitter in Stage.Current.Emitters)
        {
            if (emitter.Mesh is not null || emitter.Particles.IsEmpty || !viewpoint.Camera.Sees(emitter.Object.Layer))
                continue;
            _emitters.Add(emitter);
            // The sort is ascending, so the lowest key is drawn first. Smoke 10 away gets -10 and
            // light at the same place -7, so the light lands on top. Light up to 3 farther off
            // than smoke is still drawn after it.
            _emitterOrder.Add(3 * emitter.Additive - Vector3.Distance(viewpoint.Eye, emitter.Transform.Position));
        }
        // Sorts the keys and moves the emitters along with them, which needs both lists to be
        // equally long.
        CollectionsMarshal.AsSpan(_emitterOrder).Sort(CollectionsMarshal.AsSpan(_emitters));
        return CollectionsMarshal.AsSpan(_emitters);
    }

    private void AddContactShadow(in Viewpoint viewpoint, ContactShadow shadow)
    {
        var around = Bounds.Around(shadow.Transform.Position, new Vector3(2 * ContactShadow.Reach));
        // The view test comes first, so a shadow out of sight costs no search for the ground.
        if (!viewpoint.Sees(around) || shadow.FindGround(_hits) is not { } ground)
            return;
        // On level ground the normal is +Y, which makes right point along +X and the other axis,
        // right × normal, along +Z.
        var right = Vector3.Cross(ground.Normal, Vector3.UnitZ).Normalized * (shadow.Size / 2);
        // Fades in a straight line with height: alpha is 0.62 on the ground, 0.31 at half of Reach
        // and 0 at Reach.
        var paint = Paint(ContactColor.WithAlpha(ContactColor.A * (1 - ground.Distance / ContactShadow.Reach)), 0);
        var centre = ground.Point + ground.Normal * ContactLift;
        AddQuad(centre, right, Vector3.Cross(right, ground.Normal), ShapeAtlas.AreaOf(ParticleShape.Soft), paint);
    }

    private void AddDecal(Decal decal)
    {
        // The roll is applied first, about the decal's own Z axis, so it spins the picture without
        // tilting it off its surface.
        var turn = decal.Transform.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, decal.Roll);
        // Lifted a little along its facing direction, so that it does not fight with the surface
        // for the same depth.
        var centre = decal.Transform.Position + turn.Rotate(Vector3.UnitZ) * DecalLift;
        var (right, up) = (turn.Rotate(Vector3.UnitX), turn.Rotate(Vector3.UnitY));
        AddQuad(centre, right * (decal.Size / 2), up * (decal.Size / 2), ShapeAtlas.AreaOf(decal.Shape), Paint(decal.Color, 0));
    }

    private void AddParticles(in Viewpoint viewpoint, ParticleEmitter emitter)
    {
        var area = ShapeAtlas.AreaOf(emitter.Shape);
        var origin = emitter.Origin;
        foreach (ref readonly var particle in emitter.Particles)
        {
            var radius = emitter.SizeOf(particle) / 2;
            var offset = origin + particle.Position - viewpoint.Eye;
            var distance = offset.Length();
            // The eye is inside the particle's ball. Skipping it here also keeps the divisions
            // below away from a distance of zero.
            if (distance <= radius)
                continue;

            // Drawn at the front of its ball and shrunk to match, so that it does not slice into the wall or ground it touches.
            var nearer = MathF.Max(1 - 0.7f * radius / distance, 0.5f);
            var color = emitter.Colors.At(particle.Life);
            // Fades a particle out as the eye nears it: full alpha from two radii away, half at
            // 1.5 radii, none at one.
            color = color.WithAlpha(color.A * MathF.Min(1, distance / radius - 1));
            var (right, up) = Axes(viewpoint, particle, radius, emitter.Stretch);
            // Offset and axes shrink by the same factor, which keeps the picture the same size.
            // With radius 1 at distance 2 the factor is 0.65, so the quad sits at 1.3. The factor
            // stops at 0.5 for very near particles.
            AddQuad(viewpoint.Eye + offset * nearer, right * nearer, up * nearer, area, Paint(color, emitter.Additive));
        }
    }

    private static (Vector3 Right, Vector3 Up) Axes(in Viewpoint viewpoint, in Particle particle, float radius, float stretch)
    {
        // Only movement across the view stretches a particle. At speed 4 and stretch 0.1 each end
        // grows by 0.2.
        var streak = particle.Velocity.OnPlane(viewpoint.Forward) * (stretch / 2);
        if (streak.Normalized is var along && along != Vector3.Zero)
            return (along * radius + streak, Vector3.Cross(along, viewpoint.Forward) * radius);
        // With no stretch, or with movement straight along the view, there is no direction to
        // follow, so the particle's own angle turns the quad in the view plane.
        var (sin, cos) = MathF.SinCos(particle.Angle);
        return ((viewpoint.Right * cos + viewpoint.Up * sin) * radius, (viewpoint.Up * cos - viewpoint.Right * sin) * radius);
    }

    private void AddTrail(in Viewpoint viewpoint, Trail trail)
    {
        var area = ShapeAtlas.AreaOf(ParticleShape.Soft);
        // Both edges use the middle column of the soft shape, so the ribbon is soft across its
        // width and even along its length.
        var (top, bottom) = (new Vector2(area.Center.X, area.Min.Y), new Vector2(area.Center.X, area.Max.Y));
        var points = trail.Points;
        var head = new Trail.Point(trail.Transform.Position, 0);
        (Corner Left, Corner Right) previous = default;
        // Runs one step past the stored points so that the head, with age 0, closes the ribbon at
        // the object's present place. Three points give four cross-sections and three quads; no
        // points give nothing.
        for (var i = 0; i <= points.Length && !points.IsEmpty; i++)
        {
            var point = i < points.Length ? points[i] : head;
            var along = (i + 1 < points.Length ? points[i + 1] : head).Position - points[Math.Max(i - 2, 0)].Position;
            var life = Maths.Clamp01(point.Age / trail.Lifetime);
            // Narrows to 40% of the width at full age, but not below 1.5 pixels, where a thin
            // ribbon would break up into dots.
            var width = MathF.Max(trail.Width * (1 - 0.6f * life), ThinnestTrailPixels * viewpoint.PixelSizeAt(point.Position));
            // Square to both the ribbon and the line of sight, so the ribbon turns its flat side
            // to the eye.
            var side = Vector3.Cross(along, point.Position - viewpoint.Eye).Normalized * width;
            var paint = Paint(trail.Colors.At(life), trail.Additive);
            var (left, right) = (new Corner(point.Position - side, top, paint), new Corner(point.Position + side, bottom, paint));
            // The first point has no predecessor; joining it to the default corners would draw a
            // quad back to the world's origin.
            if (i > 0)
                _corners.AddRange(previous.Left, previous.Right, right, previous.Left, right, left);
            previous = (left, right);
        }
    }

    private void DrawSprite(in Viewpoint viewpoint, WorldSprite view)
    {
        if (view.Sprite is not { } sprite)
            return;
        var aspect = sprite.Size.X / sprite.Size.Y;
        var matrix = view.Transform.Matrix;
        var right = matrix.X.AsVector3() * (view.Height * aspect / 2);
        var up = matrix.Y.AsVector3() * (view.Height / 2);
        // Flipping right when the sprite is seen from its back keeps the picture from being
        // mirrored. Culling is off, so both sides show.
        var seenFromBehind = Vector3.Dot(right, viewpoint.Right) < 0;
        AddQuad(matrix.Translation, seenFromBehind ? -right : right, up, new Rect(0, 0, 1, 1), Paint(view.Color, 0));
        // A sprite of size 200 by 100 has aspect 2 and is rasterised at 320 by 160, whatever its
        // height in the world. It must be bound before Flush draws the quad.
        textures[sprite.Rasterise((int)(SpritePixelsHigh * aspect), SpritePixelsHigh)].Bind();
        Flush(depthTest: false);
    }

    /// <summary>
    /// The vectors right and up reach from the centre to the edges, so they are half the quad's
    /// width and height. The area's Min goes to the top left corner.
    /// </summary>
    private void AddQuad(Vector3 centre, Vector3 right, Vector3 up, Rect area, uint paint)
    {
        var topLeft = new Corner(centre - right + up, area.Min, paint);
        var topRight = new Corner(centre + right + up, new Vector2(area.Max.X, area.Y), paint);
        var bottomLeft = new Corner(centre - right - up, new Vector2(area.X, area.Max.Y), paint);
        var bottomRight = new Corner(centre + right - up, area.Max, paint);
        _corners.AddRange(topLeft, topRight, bottomRight, topLeft, bottomRight, bottomLeft);
    }

    private void Flush(bool depthTest)
    {
        if (_corners.Count == 0)
            return;
        gl.SetMode(depthTest, depthWrite: false, blend: true, cull: false);
        _program.Use();
        // The corners are copied to the GPU here, so the list can be cleared and reused straight
        // after the draw.
        _stream.Send(CollectionsMarshal.AsSpan(_corners));
        _stream.Draw(0, _corners.Count);
        _corners.Clear();
    }

    /// <summary>
    /// Lets smoke and light share one blend mode and so one batch. The colour is shaded by the full
    /// alpha, while the alpha written falls with additive: from 0.6 it stays 0.6 at additive 0,
    /// becomes 0.3 at 0.5 and 0 at 1.
    /// </summary>
    private static uint Paint(Color color, float additive) => color.Shade(color.A).WithAlpha(color.A * (1 - additive)).Packed;

    /// <summary>
    /// Sent to the GPU as it lies in memory, so the order of the fields must match the runs 3, 2, 0
    /// given to the stream.
    /// </summary>
    private readonly record struct Corner(Vector3 Position, Vector2 Uv, uint Color);
}
