using System.Numerics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tramello.Engine;

/// <summary>
/// Draws a space with OpenGL into a texture that Skia then paints: solid meshes, then shadows cast on their floors, then
/// transparent meshes from far to near. Colours are premultiplied throughout, as Skia's are.
/// </summary>
internal sealed class SpaceDrawing : IDisposable
{
    private const int FloatsPerVertex = 12;
    private const float ShadowLift = 0.003f;

    /// <summary>The line that opens every shader, before a variant's defines.</summary>
    private const string Version = "#version 330 core\n";

    private const string VertexShader = """
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        layout(location = 2) in vec2 aUv;
        layout(location = 3) in vec4 aColor;
        uniform mat4 uModel;
        uniform mat4 uFlatten;
        uniform mat4 uViewProjection;
        out vec3 vWorld;
        out vec3 vNormal;
        out vec2 vUv;
        out vec4 vColor;
        void main() {
            vec4 world = uFlatten * (uModel * vec4(aPosition, 1.0));
            vWorld = world.xyz / world.w;
            vNormal = mat3(uModel) * aNormal;
            vUv = aUv;
            vColor = aColor;
            gl_Position = uViewProjection * world;
        }
        """;

    /// <summary>
    /// The surface shader, made in one variant for each of <see cref="Textured"/> and <see cref="Lit"/>: a processor that
    /// draws for the card runs both sides of a branch on a uniform, so a single shader made every pixel pay for the
    /// picture and the light whether its material had them or not.
    /// </summary>
    private const string SurfaceShader = """
        in vec3 vWorld;
        in vec3 vNormal;
        in vec2 vUv;
        in vec4 vColor;
        uniform sampler2D uTexture;
        uniform vec4 uColor;
        uniform vec3 uLight;
        uniform vec3 uEye;
        uniform float uAmbient;
        uniform float uShininess;
        uniform float uGloss;
        out vec4 outColor;
        void main() {
            vec4 color = vec4(vColor.rgb * vColor.a, vColor.a) * vec4(uColor.rgb * uColor.a, uColor.a);
        #ifdef TEXTURED
            color *= texture(uTexture, vUv);
        #endif
        #ifdef LIT
            vec3 toEye = normalize(uEye - vWorld);
            vec3 n = normalize(vNormal);
            if (dot(n, toEye) < 0.0) {
                n = -n;
            }
            float diffuse = max(dot(n, -uLight), 0.0);
            float highlight = uShininess > 0.0 ? pow(max(dot(n, normalize(toEye - uLight)), 0.0), uShininess) : 0.0;
            color.rgb = color.rgb * (uAmbient + (1.0 - uAmbient) * diffuse) + vec3(highlight * uGloss * color.a);
        #endif
            outColor = color;
        }
        """;

    /// <summary>Darkens the floor under a caster, flattened onto it.</summary>
    private const string ShadowShader = """
        uniform float uShadow;
        out vec4 outColor;
        void main() {
            outColor = vec4(0.0, 0.0, 0.0, uShadow);
        }
        """;

    /// <summary>The flags that pick a surface shader's variant, and index <see cref="surfaces"/>.</summary>
    private const int Textured = 1;

    private const int Lit = 2;

    /// <summary>Where a picture's rows wait on their way to the card, shared by every view, as all draw on one thread.</summary>
    private static readonly byte[] UploadBand = new byte[1 << 18];

    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly uint[] surfaces;
    private readonly uint shadows;
    private readonly Dictionary<(uint Program, string Name), int> uniforms = [];
    private readonly Dictionary<Mesh, (uint Array, uint Vertices, uint Indices, uint Count)> meshes = [];
    private readonly Dictionary<object, (uint Texture, SKImage Source)> textures = [];
    private readonly List<(SpaceNode Node, Matrix4x4 World, float Distance)> solid = [];
    private readonly List<(SpaceNode Node, Matrix4x4 World, float Distance)> blended = [];
    private readonly List<(SpaceNode Node, Matrix4x4 World)> casters = [];
    private readonly SpaceChanges changes = new();
    private Target? target;
    private (CameraPose, Rect, Frame, Vector3, float, float)? lastView;

    /// <summary>The pixels of the picture, from the view's top left, that hold what the camera sees now.</summary>
    private SKRectI valid;
    private Matrix4x4 viewProjection;

    private readonly int samples;

    /// <param name="gpu">The context to draw with.</param>
    /// <param name="samples">Samples per pixel, for smooth edges; each costs a processor that draws for the card.</param>
    public SpaceDrawing(Gpu gpu, int samples)
    {
        (this.gpu, this.samples) = (gpu, samples);
        gl = GL.GetApi(gpu.FindFunction);
        surfaces = [.. Enumerable.Range(0, (Textured | Lit) + 1).Select(variant => Link(
            (variant & Textured) != 0 ? "#define TEXTURED\n" : "", (variant & Lit) != 0 ? "#define LIT\n" : "", SurfaceShader))];
        shadows = Link(ShadowShader);
    }

    /// <summary>The pixels at which a material's picture is rasterised.</summary>
    public static Vector2 PixelsOf(Material material) => material.PicturePixels is { X: > 0, Y: > 0 } pixels
        ? pixels : material.Picture?.Size ?? Vector2.Zero;

    /// <summary>
    /// Draws what has changed since the last frame, or all of it when the camera or the view has changed, and returns the
    /// picture with the part of it in which something shows; null when nothing does.
    /// </summary>
    public (SKImage Image, SKRectI Seen)? Draw(Space space, SpaceNode branch, Frame frame)
    {
        var (width, height) = (frame.Width, frame.Height);
        var view = (space.Camera.Pose, space.Camera.Screen, frame, space.LightDirection, space.Ambient, space.ShadowStrength);
        if (target is not { } known || known.Width < width || known.Height < height)
        {
            // A texture that is large enough is kept, so that a view whose size changes costs no new one each frame.
            target = Remake(Math.Max(width, target?.Width ?? 0), Math.Max(height, target?.Height ?? 0));
            lastView = null;
        }

        viewProjection = space.Camera.ViewProjection * Crop(frame.Part);
        Collect(space, branch, new SKSizeI(width, height));
        var all = new SKRectI(0, 0, width, height);
        var seen = frame.IsStill ? all : changes.Seen;
        var dirty = lastView == view ? changes.Changed : SKRectI.Empty;
        if (lastView != view)
        {
            valid = SKRectI.Empty;
        }

        // Pixels that were never drawn for this camera hold nothing yet.
        if (!valid.Contains(seen))
        {
            valid = SKRectI.Intersect(SpaceChanges.Union(SpaceChanges.Union(dirty, valid), seen), all);
            dirty = valid;
        }

        dirty = SKRectI.Intersect(dirty, all);
        if (!dirty.IsEmpty)
        {
            Render(space, target.Value, new SKSizeI(width, height), dirty);
        }

        lastView = view;
        changes.End();

        // The picture's rows run from the bottom, so the view's lie in its last rows when it is larger than the view.
        var below = target.Value.Height - height;
        return seen.IsEmpty ? null : (target.Value.Image, SKRectI.Create(seen.Left, seen.Top + below, seen.Width, seen.Height));
    }

    public void Dispose()
    {
        gpu.Borrow(() =>
        {
            Release();
            foreach (var (array, vertices, indices, _) in meshes.Values)
            {
                gl.DeleteVertexArray(array);
                gl.DeleteBuffer(vertices);
                gl.DeleteBuffer(indices);
            }

            foreach (var (texture, _) in textures.Values)
            {
                gl.DeleteTexture(texture);
            }

            foreach (var program in surfaces)
            {
                gl.DeleteProgram(program);
            }

            gl.DeleteProgram(shadows);
        });
        meshes.Clear();
        textures.Clear();
    }

    /// <summary>Draws the meshes that reach into an area of the view, in pixels from its top left, and only there.</summary>
    private void Render(Space space, Target drawn, SKSizeI size, SKRectI area)
    {
        var (x, y, width, tall) = (area.Left, size.Height - area.Bottom, (uint)area.Width, (uint)area.Height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn.Drawn);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        // Skia leaves its own state behind, masks among it.
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.StencilMask(0xff);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.Disable(EnableCap.SampleAlphaToCoverage);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.ClearColor(0, 0, 0, 0);
        gl.ClearStencil(0);
        gl.ClearDepth(1);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(x, y, width, tall);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.CullFace);
        SetCommon(space);

        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        foreach (var item in solid)
        {
            if (changes.Reaches(item.Node, area))
            {
                DrawMesh(item.Node, item.World);
            }
        }

        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);
        DrawShadows(space, area);
        foreach (var item in blended)
        {
            if (!changes.Reaches(item.Node, area))
            {
                continue;
            }

            if (item.Node.Material.Glows)
            {
                gl.BlendFunc(BlendingFactor.One, BlendingFactor.One);
            }

            DrawMesh(item.Node, item.World);
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        }

        gl.DepthMask(true);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, drawn.Drawn);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, drawn.Resolved);
        var (right, top) = (x + (int)width, y + (int)tall);
        gl.BlitFramebuffer(x, y, right, top, x, y, right, top, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    /// <summary>
    /// Solid meshes in tree order, transparent ones by order and then from far to near, the shadow casters, and how each
    /// node shows and where.
    /// </summary>
    private void Collect(Space space, SpaceNode branch, SKSizeI size)
    {
        solid.Clear();
        blended.Clear();
        casters.Clear();
        changes.Begin();
        var collecting = (Drawing: this, space.Camera.Pose.Eye, space.Camera.View, space.LightDirection, Size: size);
        var parent = branch.Parent?.WorldMatrix ?? Matrix4x4.Identity;
        Space.Visit(branch, parent, ref collecting, static (node, world, ref collecting) =>
        {
            if (node.Mesh is not { } mesh)
            {
                return;
            }

            if (node.FacesCamera)
            {
                world = FacingCamera(world, collecting.View);
            }

            var (drawing, distance) = (collecting.Drawing, Vector3.Distance(collecting.Eye, world.Translation));
            var material = node.Material;
            (material.IsBlended ? drawing.blended : drawing.solid).Add((node, world, distance));
            if (node.ShadowFloor is not null)
            {
                drawing.casters.Add((node, world));
            }

            var area = SpaceChanges.AreaOf(
                mesh.Bounds, world, node.ShadowFloor, collecting.LightDirection, drawing.viewProjection, collecting.Size);
            drawing.changes.Note(node, new SpaceChanges.Look(
                world, mesh, material.Color, material.Lit, material.Shininess, material.Gloss, material.IsBlended, material.Glows,
                material.Order, ImageOf(material), node.ShadowFloor, area));
        });
        blended.Sort(static (a, b) => a.Node.Material.Order != b.Node.Material.Order
            ? a.Node.Material.Order.CompareTo(b.Node.Material.Order) : b.Distance.CompareTo(a.Distance));
    }

    /// <summary>Keeps a node's place and size but turns it square to the camera.</summary>
    private static Matrix4x4 FacingCamera(Matrix4x4 world, Matrix4x4 view)
    {
        Matrix4x4.Invert(view, out var camera);
        var scale = new Vector3(
            new Vector3(world.M11, world.M12, world.M13).Length(), new Vector3(world.M21, world.M22, world.M23).Length(),
            new Vector3(world.M31, world.M32, world.M33).Length());
        var turn = Quaternion.CreateFromRotationMatrix(camera with { M41 = 0, M42 = 0, M43 = 0 });
        return Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(world.Translation);
    }

    private void DrawShadows(Space space, SKRectI area)
    {
        if (casters.Count == 0)
        {
            return;
        }

        // Each pixel is darkened once, however many casters overlap there.
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Equal, 0, 0xff);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Incr);
        gl.UseProgram(shadows);
        Uniform(shadows, "uShadow", space.ShadowStrength);
        foreach (var (node, world) in casters)
        {
            if (!changes.Reaches(node, area))
            {
                continue;
            }

            SetMatrix(shadows, "uFlatten", Flattening(space.LightDirection, node.ShadowFloor!.Value + ShadowLift));
            SetMatrix(shadows, "uModel", world);
            Bind(node.Mesh!);
        }

        gl.Disable(EnableCap.StencilTest);
    }

    /// <summary>Narrows the camera's picture to a part of it, given in shares from its top left.</summary>
    private static Matrix4x4 Crop(SKRect part)
    {
        var (left, right, bottom, top) = (-1 + (2 * part.Left), -1 + (2 * part.Right), 1 - (2 * part.Bottom), 1 - (2 * part.Top));
        var (x, y) = (2 / (right - left), 2 / (top - bottom));
        return new Matrix4x4(
            x, 0, 0, 0,
            0, y, 0, 0,
            0, 0, 1, 0,
            -(right + left) / (right - left), -(top + bottom) / (top - bottom), 0, 1);
    }

    /// <summary>Moves every point along the light onto the level floor at a height.</summary>
    private static Matrix4x4 Flattening(Vector3 light, float height)
    {
        var (x, z) = (-light.X / light.Y, -light.Z / light.Y);
        return new Matrix4x4(
            1, 0, 0, 0,
            x, 0, z, 0,
            0, 0, 1, 0,
            -height * x, height, -height * z, 1);
    }

    private void SetCommon(Space space)
    {
        var (light, eye) = (space.LightDirection, space.Camera.Pose.Eye);
        foreach (var program in surfaces)
        {
            gl.UseProgram(program);
            SetMatrix(program, "uViewProjection", viewProjection);
            SetMatrix(program, "uFlatten", Matrix4x4.Identity);
            gl.Uniform3(Location(program, "uLight"), light.X, light.Y, light.Z);
            gl.Uniform3(Location(program, "uEye"), eye.X, eye.Y, eye.Z);
            Uniform(program, "uAmbient", space.Ambient);
            gl.Uniform1(Location(program, "uTexture"), 0);
        }

        gl.UseProgram(shadows);
        SetMatrix(shadows, "uViewProjection", viewProjection);
    }

    private void DrawMesh(SpaceNode node, Matrix4x4 world)
    {
        var material = node.Material;
        var texture = TextureOf(material);
        if (material is { Picture: not null } or { Text: not null } && texture is null)
        {
            return;
        }

        var program = surfaces[(texture is null ? 0 : Textured) | (material.Lit ? Lit : 0)];
        gl.UseProgram(program);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, texture ?? 0);
        var color = material.Color;
        gl.Uniform4(Location(program, "uColor"), color.R, color.G, color.B, color.A);
        Uniform(program, "uShininess", material.Shininess);
        Uniform(program, "uGloss", material.Gloss);
        SetMatrix(program, "uModel", world);
        Bind(node.Mesh!);
    }

    /// <summary>The pixels of a material's text or picture, when it has one and they are ready.</summary>
    private static SKImage? ImageOf(Material material) => material.Text?.Image()
        ?? (material.Picture is { } picture ? Renderer.Current.PixelsOf(picture, PixelsOf(material), 1)?.Image : null);

    private uint? TextureOf(Material material)
    {
        object? key = (object?)material.Text ?? material.Picture;
        var image = ImageOf(material);
        if (key is null || image is null)
        {
            return null;
        }

        if (textures.TryGetValue(key, out var known) && known.Source == image)
        {
            return known.Texture;
        }

        var texture = textures.TryGetValue(key, out known) ? known.Texture : gl.GenTexture();
        Upload(texture, image);
        textures[key] = (texture, image);
        return texture;
    }

    /// <summary>
    /// Hands a picture's pixels to the card. A table's cloth is some 15 MB, so they pass through a small buffer a band of rows
    /// at a time, rather than through a copy of the whole that would stay in the process until the collector came by.
    /// </summary>
    private unsafe void Upload(uint texture, SKImage image)
    {
        var (width, height) = (image.Width, image.Height);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // A texture is at most 16384 pixels across, so a band holds four rows or more.
        var rows = Math.Min(UploadBand.Length / (width * 4), height);
        fixed (byte* pixels = UploadBand)
        {
            for (var top = 0; top < height; top += rows)
            {
                var info = new SKImageInfo(width, Math.Min(rows, height - top), SKColorType.Rgba8888, SKAlphaType.Premul);
                image.ReadPixels(info, (nint)pixels, info.RowBytes, 0, top);
                gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, top, (uint)info.Width, (uint)info.Height,
                    PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            }
        }

        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapNearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
    }

    private unsafe void Bind(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out var buffers))
        {
            var data = new float[mesh.Vertices.Count * FloatsPerVertex];
            for (var i = 0; i < mesh.Vertices.Count; i++)
            {
                var (p, n, uv, c) = mesh.Vertices[i];
                ReadOnlySpan<float> vertex = [p.X, p.Y, p.Z, n.X, n.Y, n.Z, uv.X, uv.Y, c.R, c.G, c.B, c.A];
                vertex.CopyTo(data.AsSpan(i * FloatsPerVertex));
            }

            var indices = mesh.Indices.Select(index => (uint)index).ToArray();
            buffers = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), (uint)indices.Length);
            gl.BindVertexArray(buffers.Array);
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
            gl.BufferData<float>(BufferTargetARB.ArrayBuffer, data, BufferUsageARB.StaticDraw);
            gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers.Indices);
            gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
            int[] sizes = [3, 3, 2, 4];
            var offset = 0;
            for (var attribute = 0u; attribute < sizes.Length; attribute++)
            {
                gl.EnableVertexAttribArray(attribute);
                gl.VertexAttribPointer(attribute, sizes[attribute], VertexAttribPointerType.Float, false,
                    FloatsPerVertex * sizeof(float), (void*)(offset * sizeof(float)));
                offset += sizes[attribute];
            }

            meshes[mesh] = buffers;
        }

        gl.BindVertexArray(buffers.Array);
        gl.DrawElements(PrimitiveType.Triangles, buffers.Count, DrawElementsType.UnsignedInt, null);
        gl.BindVertexArray(0);
    }

    private Target Remake(int width, int height)
    {
        Release();
        var drawn = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn);
        var color = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, color);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, InternalFormat.Rgba8, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
            RenderbufferTarget.Renderbuffer, color);
        var depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, (uint)samples, InternalFormat.Depth24Stencil8, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment,
            RenderbufferTarget.Renderbuffer, depth);

        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        unsafe
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }

        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        var resolved = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D, texture, 0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);

        var backend = new GRBackendTexture(width, height, false, new GRGlTextureInfo(0x0DE1, texture, 0x8058));
        var image = SKImage.FromTexture(gpu.Context, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul)
            ?? throw new InvalidOperationException("Skia cannot show the space's texture.");
        return new Target(width, height, drawn, color, depth, resolved, texture, image, backend);
    }

    private void Release()
    {
        if (target is not { } old)
        {
            return;
        }

        old.Image.Dispose();
        old.Backend.Dispose();
        gl.DeleteFramebuffer(old.Drawn);
        gl.DeleteFramebuffer(old.Resolved);
        gl.DeleteRenderbuffer(old.Color);
        gl.DeleteRenderbuffer(old.Depth);
        gl.DeleteTexture(old.Texture);
        target = null;
    }

    /// <summary>A program of the vertex shader and a fragment shader made of some pieces of source.</summary>
    private uint Link(params ReadOnlySpan<string> fragment)
    {
        var made = gl.CreateProgram();
        uint Compile(ShaderType type, string source)
        {
            var shader = gl.CreateShader(type);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            gl.GetShader(shader, ShaderParameterName.CompileStatus, out var compiled);
            if (compiled == 0)
            {
                throw new InvalidOperationException($"A space shader does not compile: {gl.GetShaderInfoLog(shader)}");
            }

            gl.AttachShader(made, shader);
            return shader;
        }

        var (vertexShader, fragmentShader) = (
            Compile(ShaderType.VertexShader, Version + VertexShader), Compile(ShaderType.FragmentShader, Version + string.Concat(fragment)));
        gl.LinkProgram(made);
        gl.GetProgram(made, ProgramPropertyARB.LinkStatus, out var linked);
        gl.DeleteShader(vertexShader);
        gl.DeleteShader(fragmentShader);
        return linked != 0 ? made : throw new InvalidOperationException($"The space shaders do not link: {gl.GetProgramInfoLog(made)}");
    }

    private int Location(uint program, string name)
    {
        if (!uniforms.TryGetValue((program, name), out var location))
        {
            uniforms[(program, name)] = location = gl.GetUniformLocation(program, name);
        }

        return location;
    }

    private void Uniform(uint program, string name, float value) => gl.Uniform1(Location(program, name), value);

    private unsafe void SetMatrix(uint program, string name, Matrix4x4 matrix) =>
        gl.UniformMatrix4(Location(program, name), 1, false, (float*)&matrix);

    /// <summary>
    /// What a view asks for: the pixels, the part of the camera's picture they show, and whether only the camera moves it,
    /// so that all of it is drawn rather than only where its meshes show.
    /// </summary>
    public readonly record struct Frame(int Width, int Height, SKRect Part, bool IsStill);

    private readonly record struct Target(
        int Width, int Height, uint Drawn, uint Color, uint Depth, uint Resolved, uint Texture, SKImage Image,
        GRBackendTexture Backend);
}
