using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

// The runtime has a Color of its own; in the backend the name means raylib's.
using Color = Raylib_cs.Color;

/// <summary>
/// Draws what each active <see cref="Murrowen.Runtime.Camera3D"/> sees into its viewport of the
/// canvas target. The scene's world is left-handed (+X right, +Y up, +Z away from a camera at
/// rest); the view matrix mirrors Z into OpenGL's right-handed view space, which also flips the
/// triangles' winding, so the front faces are culled as "back" ones meanwhile.
/// </summary>
internal sealed class SceneRenderer3D : IDisposable
{
    private const int CullFront = 0;
    private const int CullBack = 1;
    private static readonly Vector3 _defaultLight = new(0.4f, -0.7f, 0.6f);
    private readonly LitShader _shader = new();
    private const int Supersample = 2;
    private readonly MeshLibrary _meshes;
    private readonly ViewTexture _views = new();
    private readonly List<Murrowen.Runtime.Camera3D> _cameras = [];
    private readonly List<MeshRenderer> _meshRenderers = [];
    private Light? _light;

    /// <summary>Compiles the shader and makes the meshes.</summary>
    public SceneRenderer3D() => _meshes = new MeshLibrary(_shader.Shader);

    /// <summary>Reads this frame's cameras, meshes and light.</summary>
    public void Collect(SceneWorld world) => _light = Gather(world);

    /// <summary>Adds everything the collected cameras and meshes are drawn from, so an unchanged stage need not be drawn again.</summary>
    public void AddTo(ref Fingerprint fingerprint)
    {
        fingerprint.Add(_cameras.Count);
        foreach (var camera in _cameras)
        {
            fingerprint.Add(camera.Transform.LocalToWorld);
            fingerprint.Add(camera.FieldOfView);
            fingerprint.Add(camera.Near);
            fingerprint.Add(camera.Far);
            fingerprint.Add(camera.ViewportRect.X);
            fingerprint.Add(camera.ViewportRect.Y);
            fingerprint.Add(camera.ViewportRect.Width);
            fingerprint.Add(camera.ViewportRect.Height);
            fingerprint.Add(camera.ClearColor.HasValue);
            fingerprint.Add(camera.ClearColor ?? default);
        }

        if (_cameras.Count == 0)
        {
            return;
        }

        fingerprint.Add(_meshRenderers.Count);
        foreach (var mesh in _meshRenderers)
        {
            fingerprint.Add((int)mesh.Shape);
            fingerprint.Add(mesh.Color);
            fingerprint.Add(mesh.Transform.LocalToWorld);
        }

        fingerprint.AddIdentity(_light);
        if (_light is not null)
        {
            fingerprint.Add(_light.Direction);
            fingerprint.Add(_light.Color);
            fingerprint.Add(_light.Ambient);
        }
    }

    /// <summary>Draws every collected camera, lowest depth first, into the target.</summary>
    public void Draw(RenderTexture2D target)
    {
        foreach (var camera in _cameras)
        {
            DrawCamera(camera, _light, target);
        }
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        _meshes.Dispose();
        _shader.Dispose();
        _views.Dispose();
    }

    // One walk over the active objects fills the frame's cameras (by depth, in scene order
    // among equals) and meshes, and finds the first light. Inactive subtrees are skipped whole.
    private Light? Gather(SceneWorld world)
    {
        _cameras.Clear();
        _meshRenderers.Clear();
        Light? light = null;
        foreach (var scene in world.Loaded)
        {
            GatherRoots(scene, ref light);
        }

        GatherRoots(world.PersistentScene, ref light);
        return light;
    }

    private void GatherRoots(Scene scene, ref Light? light)
    {
        foreach (var root in scene.Roots)
        {
            GatherBelow(root, ref light);
        }
    }

    private void GatherBelow(SceneObject node, ref Light? light)
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }

        foreach (var component in node.Components)
        {
            if (!component.IsActiveAndEnabled)
            {
                continue;
            }

            switch (component)
            {
                case Murrowen.Runtime.Camera3D camera:
                    var at = _cameras.Count;
                    while (at > 0 && _cameras[at - 1].Depth > camera.Depth)
                    {
                        at--;
                    }

                    _cameras.Insert(at, camera);
                    break;
                case MeshRenderer mesh:
                    _meshRenderers.Add(mesh);
                    break;
                case Light found:
                    light ??= found;
                    break;
            }
        }

        foreach (var child in node.Children)
        {
            GatherBelow(child, ref light);
        }
    }

    private void DrawCamera(Murrowen.Runtime.Camera3D camera, Light? light, RenderTexture2D target)
    {
        var size = new Vector2(target.Texture.Width, target.Texture.Height);
        var vp = camera.ViewportRect;
        var x = (int)MathF.Round(vp.X * size.X);
        var y = (int)MathF.Round(vp.Y * size.Y);
        var w = (int)MathF.Round(vp.Width * size.X);
        var h = (int)MathF.Round(vp.Height * size.Y);
        if (w <= 0 || h <= 0)
        {
            return;
        }

        // The view is drawn at twice the size and shrunk into place: the canvas texture has no
        // multisampling, and this smooths the meshes' edges the same way.
        var view = _views.Fit(w * Supersample, h * Supersample);
        BeginTextureMode(view);
        ClearBackground(camera.ClearColor?.ToRaylib() ?? Color.Blank);
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixProjection(Raymath.MatrixPerspective(camera.FieldOfView * MathF.PI / 180f, w / (float)h, camera.Near, camera.Far));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(ViewMatrix(camera.Transform)));
        Rlgl.EnableDepthTest();
        Rlgl.SetCullFace(CullFront);
        _shader.Set(light?.Direction ?? _defaultLight, light is null ? Vector3.One : new Vector3(light.Color.R, light.Color.G, light.Color.B), light?.Ambient ?? 0.35f, camera.Transform.Position);
        foreach (var mesh in _meshRenderers)
        {
            _meshes.Draw(mesh.Shape, mesh.Transform.LocalToWorld, mesh.Color.ToRaylib());
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.SetCullFace(CullBack);
        Rlgl.DisableDepthTest();
        EndTextureMode();

        // Where the camera does not clear, the view is transparent; its edges are mixed with
        // transparency already, so it is laid over the canvas as premultiplied colour.
        BeginTextureMode(target);
        BeginBlendMode(BlendMode.AlphaPremultiply);
        var source = new Rectangle(0f, 0f, view.Texture.Width, -view.Texture.Height);
        DrawTexturePro(view.Texture, source, new Rectangle(x, y, w, h), Vector2.Zero, 0f, Color.White);
        EndBlendMode();
        EndTextureMode();
    }

    private static Matrix4x4 ViewMatrix(Transform transform)
    {
        var pose = Matrix4x4.CreateFromQuaternion(transform.Rotation) * Matrix4x4.CreateTranslation(transform.Position);
        Matrix4x4.Invert(pose, out var view);
        return view * Matrix4x4.CreateScale(1f, 1f, -1f);
    }
}
