using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Haldimere;

/// <summary>The depth of the world as the sun sees it, over the patch of ground that is in view.</summary>
sealed unsafe class ShadowMap
{
    public const int Size = 2048;

    /// <summary>East-south-east and 48 degrees up, so that shadows fall across the view and not behind their casters.</summary>
    public static readonly Vector3 ToSun = Vector3.Normalize(new(0.63f, 0.743f, -0.22f));

    /// <summary>How far towards the sun something may stand and still shade the patch.</summary>
    const float TallestCaster = 160;

    /// <summary>The patch grows in steps of this factor, so that shadows keep still during most of a zoom.</summary>
    const float RadiusStep = 1.15f;

    /// <summary>About the lowest ground that a shadow at the edge of the view falls on.</summary>
    const float LowestGround = -2;

    static readonly Quaternion sunRotation = Turn.Look(-ToSun);

    readonly Gpu gpu;
    readonly ShaderProgram shader;
    readonly uint framebuffer;
    readonly uint depth;
    readonly List<MeshRenderer> candidates = [];
    Matrix4x4 toClip;
    Vector3 eye;

    public ShadowMap(Gpu gpu)
    {
        this.gpu = gpu;
        var gl = gpu.Gl;
        shader = new(gl, "shadow");

        const TextureTarget Target = TextureTarget.Texture2D;
        depth = gl.GenTexture();
        gl.BindTexture(Target, depth);
        gl.TexImage2D(
            Target,
            0,
            InternalFormat.DepthComponent16,
            Size,
            Size,
            0,
            PixelFormat.DepthComponent,
            PixelType.UnsignedShort,
            null
        );
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Target, depth, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>The side of a texel in metres.</summary>
    public float Texel { get; private set; }

    /// <summary>From points relative to the eye to places in the map.</summary>
    public Matrix4x4 ToTexture =>
        toClip * Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);

    /// <summary>Lays the map over what a view sees, or over its subject if that is smaller.</summary>
    /// <returns>Where casters are to be looked for.</returns>
    public Frustum Aim(in Viewpoint view, float aspect, Bounds? subject)
    {
        var (centre, radius) = SphereAround(view, aspect);
        if (subject is { } box && box.Extents.Length() < radius)
            (centre, radius) = (box.Centre, box.Extents.Length() * 1.1f + 0.1f);
        radius = MathF.Pow(RadiusStep, MathF.Ceiling(MathF.Log(radius, RadiusStep)));
        Texel = 2 * radius / Size;

        // Moving only by whole texels keeps the shadows' edges from crawling as the camera moves.
        var toSunSpace = Quaternion.Conjugate(sunRotation);
        var snapped = Vector3.Round(toSunSpace.Apply(centre) / Texel) * Texel;
        eye = view.Position;
        toClip =
            Matrix4x4.CreateFromQuaternion(toSunSpace)
            * Matrix4x4.CreateTranslation(toSunSpace.Apply(eye) - snapped)
            * Matrix4x4.CreateOrthographicLeftHanded(
                2 * radius,
                2 * radius,
                -radius - TallestCaster,
                1.5f * radius + 10
            );
        return new(toClip, eye);
    }

    /// <summary>The renderers whose shadows can fall somewhere in a view. Valid until the next call.</summary>
    public ReadOnlySpan<MeshRenderer> Shading(in Frustum view, MeshRenderer[] renderers)
    {
        candidates.Clear();
        foreach (var renderer in renderers)
        {
            if (!renderer.CastsShadows)
                continue;

            var bounds = renderer.Bounds;
            var fall = -ToSun.WithY(0) * (bounds.Max.Y - LowestGround) / ToSun.Y;
            if (view.MaySee(bounds.Including(new Bounds((bounds.Min + fall).WithY(LowestGround), bounds.Max + fall))))
                candidates.Add(renderer);
        }
        return CollectionsMarshal.AsSpan(candidates);
    }

    public void Draw(DrawList casters)
    {
        var gl = gpu.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, Size, Size);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1, 2);

        shader.Use();
        var fromWorld = Matrix4x4.CreateTranslation(-eye);
        var toGl = Gpu.ForGl(toClip);
        foreach (var draw in casters.Draws)
        {
            shader.Set("toSunView", draw.Renderer.Owner.LocalToWorld * fromWorld * toGl);
            gpu.Draw(draw);
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
        gpu.Bind(TextureSlot.Shadow, depth);
    }

    /// <summary>Around the view's four edges, followed to the ground or as far as shadows are worth drawing.</summary>
    static (Vector3 Centre, float Radius) SphereAround(in Viewpoint view, float aspect)
    {
        float farthest = MathF.Max(70, 4 * view.Position.Y);
        Span<Vector3> points = stackalloc Vector3[8];
        for (int i = 0; i < 4; i++)
        {
            var corner = new Vector2(i % 2 == 0 ? aspect : -aspect, i < 2 ? 1 : -1) / 2;
            var start = view.Position + view.Rotation.Apply(new(corner * view.HeightSeenAt(0), 0));
            var end = view.Position + view.Rotation.Apply(new(corner * view.HeightSeenAt(farthest), farthest));
            points[i] = end.Y < 0 && start.Y > 0 ? Vector3.Lerp(start, end, start.Y / (start.Y - end.Y)) : end;
            points[i + 4] = Vector3.Lerp(start, points[i], 0.4f);
        }

        var centre = (points[0] + points[1]) * 0.33f + (points[2] + points[3]) * 0.17f;
        float radius = 0;
        foreach (var point in points)
            radius = MathF.Max(radius, Vector3.Distance(centre, point));
        return (centre, radius);
    }
}
