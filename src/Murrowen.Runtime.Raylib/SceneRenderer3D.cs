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
    /// <summary>How far (in the target's pixels) a mesh's box may move on screen before it is drawn at its new placement.</summary>
    public const float StillPixels = 0.25f;
    private const int CullFront = 0;
    private const int CullBack = 1;
    private static readonly Vector3 DefaultLight = new(0.4f, -0.7f, 0.6f);
    private readonly LitShader _shader = new();
    private const int Supersample = 2;

    // A round part whose outline spans fewer pixels than this (on the window) is drawn from the coarse meshes.
    private const float CoarsePixels = 32f;
    private readonly MeshLibrary _meshes;
    private readonly ViewTexture _views = new();
    private readonly List<Murrowen.Runtime.Camera3D> _cameras = [];
    private readonly List<MeshRenderer> _meshRenderers = [];
    private readonly List<Matrix4x4> _worlds = [];
    private readonly List<(int Index, bool Coarse)> _visible = [];
    private readonly List<PixelRect> _visibleRects = [];
    private readonly bool _holdsStillPlacements;
    private readonly Dictionary<MeshRenderer, (Matrix4x4 World, long Frame)> _drawnPlacements = [];
    private readonly Dictionary<Murrowen.Runtime.Camera3D, (ViewRegion Region, long Frame)> _regions = [];
    private readonly List<Component> _gone = [];
    private long _frame;
    private Light? _light;

    /// <summary>
    /// Compiles the shader and makes the meshes. A renderer that holds still placements keeps
    /// drawing a mesh where it drew it while the mesh's box has moved less than
    /// <see cref="StillPixels"/> on every camera's view since (a hero breathing a tenth of a pixel a
    /// frame): the window then draws nothing of it again until the motion shows; a picture tool
    /// that wants every placement exact does not hold them.
    /// </summary>
    public SceneRenderer3D(bool holdsStillPlacements = false)
    {
        _meshes = new MeshLibrary(_shader.Shader);
        _holdsStillPlacements = holdsStillPlacements;
    }

    /// <summary>Reads this frame's cameras, meshes (with their world matrices) and light.</summary>
    public void Collect(SceneWorld world)
    {
        _light = Gather(world);
        _worlds.Clear();
        foreach (var mesh in _meshRenderers)
        {
            _worlds.Add(mesh.Transform.LocalToWorld);
        }
    }

    /// <summary>
    /// Notes each collected camera in the views' damage with the fingerprint of how it draws (its
    /// placement and lens, its clear colour, the light, the region its meshes fill) and the pixels
    /// it paints: the whole viewport of a camera that clears, the region around its meshes of one
    /// that does not, nothing for one that sees none. Each mesh a camera sees is noted in the
    /// meshes' damage with its own fingerprint and the pixels it covers, so a figure that moves
    /// over a still floor damages only the pixels the figure covers.
    /// </summary>
    public void Track(CanvasDamage views, CanvasDamage meshes, IViewTarget target)
    {
        if (_holdsStillPlacements)
        {
            HoldStillPlacements(target);
        }

        foreach (var camera in _cameras)
        {
            var fingerprint = new Fingerprint();
            var painted = PixelRect.Empty;
            var (x, y, w, h) = Viewport(camera, target);
            fingerprint.Add(camera.Transform.LocalToWorld);
            fingerprint.Add(camera.FieldOfView);
            fingerprint.Add(camera.Near);
            fingerprint.Add(camera.Far);
            fingerprint.Add(x);
            fingerprint.Add(y);
            fingerprint.Add(w);
            fingerprint.Add(h);
            fingerprint.Add(camera.ClearColor.HasValue);
            fingerprint.Add(camera.ClearColor ?? default);
            AddLight(ref fingerprint);
            if (w > 0 && h > 0)
            {
                if (camera.ClearColor.HasValue)
                {
                    painted = new PixelRect(x, y, x + w, y + h);
                }

                if (FindVisible(new CameraView(camera, w, h), out _) is { } covered)
                {
                    var region = RegionAround(camera, covered, w, h);
                    painted = painted.Union(new PixelRect(x + region.X, y + region.Y, x + region.X + region.Width, y + region.Y + region.Height));
                    fingerprint.Add(region.X);
                    fingerprint.Add(region.Y);
                    fingerprint.Add(region.Width);
                    fingerprint.Add(region.Height);
                    TrackSeen(meshes, camera, x, y);
                }
            }

            views.Graphic(camera, fingerprint.Value, static painted => painted, painted);
        }
    }

    /// <summary>Draws every collected camera, lowest depth first, into the target.</summary>
    public void Draw(IViewTarget target)
    {
        var whole = new PixelRect(0, 0, target.Width, target.Height);
        foreach (var camera in _cameras)
        {
            DrawCamera(camera, _light, target, whole);
        }
    }

    /// <summary>Draws every collected camera, lowest depth first, into the target, where it paints into the dirty pixels (by the pixels <see cref="Track"/> noted).</summary>
    public void Draw(IViewTarget target, PixelRect dirty, IReadOnlyList<PixelRect> painted)
    {
        for (var i = 0; i < _cameras.Count; i++)
        {
            if (painted[i].Overlaps(dirty))
            {
                DrawCamera(_cameras[i], _light, target, dirty);
            }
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

    private void DrawCamera(Murrowen.Runtime.Camera3D camera, Light? light, IViewTarget target, PixelRect dirty)
    {
        var (x, y, w, h) = Viewport(camera, target);
        if (w <= 0 || h <= 0)
        {
            return;
        }

        var view = new CameraView(camera, w, h);
        var clear = camera.ClearColor?.ToRaylib();
        if (FindVisible(view, out var depths) is not { } covered)
        {
            // A camera that sees none of the meshes only clears its rectangle.
            if (clear is { } colour)
            {
                Fill(target, new Rectangle(x, y, w, h), colour);
            }

            return;
        }

        var region = RegionAround(camera, covered, w, h);
        if (clear is { } background && (region.Width < w || region.Height < h))
        {
            Fill(target, new Rectangle(x, y, w, h), background);
        }

        // Only the dirty part of the region is drawn again, through the whole region's projection
        // moved by whole pixels in the viewport, so every sample lands where the whole region's does.
        var part = new PixelRect(x + region.X, y + region.Y, x + region.X + region.Width, y + region.Y + region.Height).Intersect(dirty);
        if (part.IsEmpty)
        {
            return;
        }

        var (partX, partY) = (part.Left - x - region.X, part.Top - y - region.Y);

        // Only the part holding the meshes is drawn, at twice the size and shrunk into place: the
        // window has no multisampling, and this smooths the meshes' edges the same way.
        var (drawnWidth, drawnHeight) = (part.Width * Supersample, part.Height * Supersample);
        var texture = _views.Fit(drawnWidth, drawnHeight);
        BeginTextureMode(texture);
        // The texture may be larger than the part (it keeps the largest size of the last few
        // seconds): only the part's corner is cleared and drawn, the rest is never read.
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(0, 0, drawnWidth, drawnHeight);
        ClearBackground(clear ?? Color.Blank);
        Rlgl.DrawRenderBatchActive();
        // The viewport's bottom left, in the texture's rows from the bottom: the part's bottom edge sits on row 0.
        Rlgl.Viewport(-partX * Supersample, (partY + part.Height - region.Height) * Supersample, region.Width * Supersample, region.Height * Supersample);
        Rlgl.SetMatrixProjection(view.Projection(region.X, region.Y, region.Width, region.Height, depths));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view.View));
        Rlgl.EnableDepthTest();
        Rlgl.SetCullFace(CullFront);
        _shader.Set(light?.Direction ?? DefaultLight, light is null ? Vector3.One : new Vector3(light.Color.R, light.Color.G, light.Color.B), light?.Ambient ?? 0.35f, camera.Transform.Position);
        for (var i = 0; i < _visible.Count; i++)
        {
            var (index, coarse) = _visible[i];
            var rect = _visibleRects[i];
            if (new PixelRect(x + rect.Left - 1, y + rect.Top - 1, x + rect.Right + 1, y + rect.Bottom + 1).Overlaps(part))
            {
                _meshes.Draw(_meshRenderers[index].Shape, _worlds[index], _meshRenderers[index].Color.ToRaylib(), coarse);
            }
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.SetCullFace(CullBack);
        Rlgl.DisableDepthTest();
        Rlgl.DisableScissorTest();
        EndTextureMode();

        // Where the camera does not clear, the view is transparent; its edges are mixed with
        // transparency already, so it is laid over the canvas as premultiplied colour.
        target.BeginPixels();
        BeginBlendMode(BlendMode.AlphaPremultiply);
        var source = new Rectangle(0f, 0f, drawnWidth, -drawnHeight);
        DrawTexturePro(texture.Texture, source, new Rectangle(part.Left, part.Top, part.Width, part.Height), Vector2.Zero, 0f, Color.White);
        EndBlendMode();
        target.EndPixels();
    }

    // While every mesh's box has moved less than the still distance on every camera since it was
    // last drawn, each is drawn where it was, so nothing is damaged; once one has moved further,
    // every mesh is drawn where it is now and remembered there (the parts of a figure move
    // together, so a breathing figure is drawn again every few frames, not each frame for another
    // part). Meshes no longer collected are forgotten.
    private void HoldStillPlacements(IViewTarget target)
    {
        _frame++;
        var still = true;
        for (var i = 0; i < _meshRenderers.Count && still; i++)
        {
            var mesh = _meshRenderers[i];
            still = _drawnPlacements.TryGetValue(mesh, out var drawn) && MovedOnScreen(drawn.World, _worlds[i], MeshBounds.HalfExtents(mesh.Shape), target) < StillPixels;
        }

        for (var i = 0; i < _meshRenderers.Count; i++)
        {
            var mesh = _meshRenderers[i];
            if (still)
            {
                _worlds[i] = _drawnPlacements[mesh].World;
            }

            _drawnPlacements[mesh] = (_worlds[i], _frame);
        }

        if (_drawnPlacements.Count > _meshRenderers.Count)
        {
            ForgetUnnoted(_drawnPlacements, _gone, _frame);
        }
    }

    // The region a camera draws around the meshes it sees. The window's renderer keeps each
    // camera's last region while it still holds them (so the frame's damage and its drawing agree,
    // and a whole redraw draws through the same projection as the parts drawn before it); the
    // picture tools take a fresh one each time. Cameras no longer collected are forgotten.
    private ViewRegion RegionAround(Murrowen.Runtime.Camera3D camera, (float X, float Y, float Width, float Height) covered, int width, int height)
    {
        if (!_holdsStillPlacements)
        {
            return ViewRegion.Around(covered, width, height);
        }

        var region = _regions.TryGetValue(camera, out var kept) ? ViewRegion.Around(covered, width, height, kept.Region) : ViewRegion.Around(covered, width, height);
        _regions[camera] = (region, _frame);
        if (_regions.Count > _cameras.Count)
        {
            ForgetUnnoted(_regions, _gone, _frame);
        }

        return region;
    }

    // Removes what was not noted in this frame from a table of things noted with their frame (a gathering list kept for it).
    private static void ForgetUnnoted<TKey, TValue>(Dictionary<TKey, (TValue Value, long Frame)> noted, List<Component> gone, long frame)
        where TKey : Component
    {
        gone.Clear();
        foreach (var (key, entry) in noted)
        {
            if (entry.Frame != frame)
            {
                gone.Add(key);
            }
        }

        foreach (var key in gone)
        {
            noted.Remove((TKey)key);
        }
    }

    // The farthest any corner of a box moves between two placements on any camera's view, in the target's pixels.
    private float MovedOnScreen(in Matrix4x4 from, in Matrix4x4 to, Vector3 halfExtents, IViewTarget target)
    {
        var farthest = 0f;
        foreach (var camera in _cameras)
        {
            var (_, _, w, h) = Viewport(camera, target);
            if (w > 0 && h > 0)
            {
                farthest = MathF.Max(farthest, new CameraView(camera, w, h).Moved(from, to, halfExtents));
            }
        }

        return farthest;
    }

    // Each mesh of the visible list, as the camera draws it, with the pixels of the target it covers.
    private void TrackSeen(CanvasDamage meshes, Murrowen.Runtime.Camera3D camera, int x, int y)
    {
        for (var i = 0; i < _visible.Count; i++)
        {
            var (index, coarse) = _visible[i];
            var fingerprint = new Fingerprint();
            fingerprint.AddIdentity(camera);
            fingerprint.Add((int)_meshRenderers[index].Shape);
            fingerprint.Add(_meshRenderers[index].Color);
            fingerprint.Add(_worlds[index]);
            fingerprint.Add(coarse);
            var rect = _visibleRects[i];
            // Grown by a pixel for the smoothing of the shrunk picture's edges.
            meshes.Graphic(_meshRenderers[index], fingerprint.Value, static covered => covered, new PixelRect(x + rect.Left - 1, y + rect.Top - 1, x + rect.Right + 1, y + rect.Bottom + 1));
        }
    }

    private void AddLight(ref Fingerprint fingerprint)
    {
        fingerprint.AddIdentity(_light);
        if (_light is not null)
        {
            fingerprint.Add(_light.Direction);
            fingerprint.Add(_light.Color);
            fingerprint.Add(_light.Ambient);
        }
    }

    // The camera's viewport in the target's pixels.
    private static (int X, int Y, int Width, int Height) Viewport(Murrowen.Runtime.Camera3D camera, IViewTarget target)
    {
        var vp = camera.ViewportRect;
        return ((int)MathF.Round(vp.X * target.Width), (int)MathF.Round(vp.Y * target.Height),
            (int)MathF.Round(vp.Width * target.Width), (int)MathF.Round(vp.Height * target.Height));
    }

    // Fills the frame's visible list with the meshes the camera sees (coarse where they are small
    // on screen) and returns the pixel rectangle they cover together, or none when it sees none,
    // with the nearest and farthest depth they reach.
    private (float X, float Y, float Width, float Height)? FindVisible(in CameraView view, out (float Nearest, float Farthest) depths)
    {
        _visible.Clear();
        _visibleRects.Clear();
        float left = float.MaxValue, top = float.MaxValue, right = float.MinValue, bottom = float.MinValue;
        depths = (float.MaxValue, float.MinValue);
        for (var i = 0; i < _meshRenderers.Count; i++)
        {
            var shape = _meshRenderers[i].Shape;
            if (view.Covered(_worlds[i], MeshBounds.HalfExtents(shape), out var meshDepths) is not { } rect)
            {
                continue;
            }

            depths = (MathF.Min(depths.Nearest, meshDepths.Nearest), MathF.Max(depths.Farthest, meshDepths.Farthest));

            var roundPixels = view.PixelsAcross(_worlds[i].Translation, MeshBounds.RoundRadius(shape, _worlds[i]));
            _visible.Add((i, roundPixels < CoarsePixels));
            _visibleRects.Add(new PixelRect((int)MathF.Floor(rect.X), (int)MathF.Floor(rect.Y), (int)MathF.Ceiling(rect.X + rect.Width), (int)MathF.Ceiling(rect.Y + rect.Height)));
            left = MathF.Min(left, rect.X);
            top = MathF.Min(top, rect.Y);
            right = MathF.Max(right, rect.X + rect.Width);
            bottom = MathF.Max(bottom, rect.Y + rect.Height);
        }

        return _visible.Count == 0 ? null : (left, top, right - left, bottom - top);
    }

    // Lays a colour over a rectangle of the target the way a view cleared to it would be laid:
    // raylib's plain white texture stretched over it.
    private static void Fill(IViewTarget target, Rectangle rect, Color colour)
    {
        var white = new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        target.BeginPixels();
        BeginBlendMode(BlendMode.AlphaPremultiply);
        DrawTexturePro(white, new Rectangle(0f, 0f, 1f, 1f), rect, Vector2.Zero, 0f, colour);
        EndBlendMode();
        target.EndPixels();
    }
}
