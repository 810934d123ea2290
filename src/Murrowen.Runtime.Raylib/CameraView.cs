using System.Numerics;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// One camera's view of the frame: its view matrix and viewport in target pixels, where a mesh
/// lands on screen (a conservative rectangle from the mesh's bounding sphere, or none when the
/// camera cannot see it) and how many pixels its radius spans there.
/// </summary>
internal readonly struct CameraView
{
    // How far past the drawn meshes' depths the projection's near and far planes stay, so that
    // rounding never clips a mesh's nearest or farthest point.
    private const float DepthSlack = 0.01f;

    private readonly float _tanHalfY;
    private readonly float _tanHalfX;
    private readonly float _near;
    private readonly float _far;

    /// <summary>The view of a camera drawing into a viewport of the given pixel size.</summary>
    public CameraView(Murrowen.Runtime.Camera3D camera, int width, int height)
    {
        View = ViewMatrix(camera.Transform);
        Width = width;
        Height = height;
        _tanHalfY = MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        _tanHalfX = _tanHalfY * width / height;
        _near = camera.Near;
        _far = camera.Far;
    }

    /// <summary>World to OpenGL view space (row-vector convention, Z mirrored).</summary>
    public Matrix4x4 View { get; }

    /// <summary>The viewport's width in pixels.</summary>
    public int Width { get; }

    /// <summary>The viewport's height in pixels.</summary>
    public int Height { get; }

    /// <summary>
    /// The pixel rectangle (x, y, width, height from the viewport's top left) that a box covers,
    /// given by its half extents in the space of its world matrix, or none when it lies wholly
    /// outside the view; a box reaching across the near plane covers it all. The rectangle is
    /// the one around the box's projected corners, so a flat or long part (a floor, a limb)
    /// claims only the pixels it can reach, not those of a sphere around it. <paramref name="depths"/>
    /// is the box's nearest and farthest distance from the camera along its view.
    /// </summary>
    public (float X, float Y, float Width, float Height)? Covered(in Matrix4x4 world, Vector3 halfExtents, out (float Nearest, float Farthest) depths)
    {
        var toView = world * View;
        float left = float.MaxValue, right = float.MinValue, bottom = float.MaxValue, top = float.MinValue;
        float nearest = float.MaxValue, farthest = float.MinValue;
        for (var corner = 0; corner < 8; corner++)
        {
            var local = Corner(corner, halfExtents);
            var v = Vector3.Transform(local, toView);
            var depth = -v.Z;
            nearest = MathF.Min(nearest, depth);
            farthest = MathF.Max(farthest, depth);
            if (depth > 0f)
            {
                var x = v.X / depth / _tanHalfX;
                var y = v.Y / depth / _tanHalfY;
                left = MathF.Min(left, x);
                right = MathF.Max(right, x);
                bottom = MathF.Min(bottom, y);
                top = MathF.Max(top, y);
            }
        }

        depths = (nearest, farthest);
        if (farthest < _near || nearest > _far)
        {
            return null;
        }

        if (nearest <= _near)
        {
            return (0f, 0f, Width, Height);
        }

        if (left > 1f || right < -1f || bottom > 1f || top < -1f)
        {
            return null;
        }

        var x0 = (Math.Max(left, -1f) + 1f) / 2f * Width;
        var x1 = (Math.Min(right, 1f) + 1f) / 2f * Width;
        var y0 = (1f - Math.Min(top, 1f)) / 2f * Height;
        var y1 = (1f - Math.Max(bottom, -1f)) / 2f * Height;
        return (x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>
    /// How far, in the view's pixels, the farthest-moving corner of a box moves on screen from one
    /// placement to another; infinite where either placement reaches the camera's near plane.
    /// </summary>
    public float Moved(in Matrix4x4 from, in Matrix4x4 to, Vector3 halfExtents)
    {
        var fromView = from * View;
        var toView = to * View;
        var farthest = 0f;
        for (var corner = 0; corner < 8; corner++)
        {
            var local = Corner(corner, halfExtents);
            var a = Vector3.Transform(local, fromView);
            var b = Vector3.Transform(local, toView);
            if (-a.Z <= _near || -b.Z <= _near)
            {
                return float.PositiveInfinity;
            }

            var dx = ((a.X / -a.Z) - (b.X / -b.Z)) / _tanHalfX * Width / 2f;
            var dy = ((a.Y / -a.Z) - (b.Y / -b.Z)) / _tanHalfY * Height / 2f;
            farthest = MathF.Max(farthest, MathF.Max(MathF.Abs(dx), MathF.Abs(dy)));
        }

        return farthest;
    }

    /// <summary>How many pixels a length spans at the depth of a point; infinitely many at or before the near plane.</summary>
    public float PixelsAcross(Vector3 centre, float length)
    {
        var depth = -Vector3.Transform(centre, View).Z;
        return depth - length <= _near ? float.PositiveInfinity : length / depth / _tanHalfY * Height / 2f;
    }

    /// <summary>
    /// The projection of the part of the view inside a pixel rectangle (x, y from the top left),
    /// its near and far planes drawn in to the depths of what it draws where they lie inside the
    /// camera's: the picture is the same, and a 16-bit depth buffer spends its steps on the meshes
    /// instead of on the empty space before and behind them.
    /// </summary>
    public Matrix4x4 Projection(int x, int y, int width, int height, (float Nearest, float Farthest) depths)
    {
        var near = MathF.Max(_near, depths.Nearest * (1f - DepthSlack));
        var far = MathF.Min(_far, depths.Farthest * (1f + DepthSlack));
        if (far <= near)
        {
            (near, far) = (_near, _far);
        }

        var top = near * _tanHalfY;
        var right = near * _tanHalfX;
        var l = ((2.0 * x / Width) - 1.0) * right;
        var r = ((2.0 * (x + width) / Width) - 1.0) * right;
        var t = (1.0 - (2.0 * y / Height)) * top;
        var b = (1.0 - (2.0 * (y + height) / Height)) * top;
        return Raylib_cs.Raymath.MatrixFrustum(l, r, b, t, near, far);
    }

    // One of the eight corners of a box about the origin, by the bits of its number.
    private static Vector3 Corner(int corner, Vector3 halfExtents) => new(
        (corner & 1) == 0 ? -halfExtents.X : halfExtents.X,
        (corner & 2) == 0 ? -halfExtents.Y : halfExtents.Y,
        (corner & 4) == 0 ? -halfExtents.Z : halfExtents.Z);

    private static Matrix4x4 ViewMatrix(Transform transform)
    {
        var pose = Matrix4x4.CreateFromQuaternion(transform.Rotation) * Matrix4x4.CreateTranslation(transform.Position);
        Matrix4x4.Invert(pose, out var view);
        return view * Matrix4x4.CreateScale(1f, 1f, -1f);
    }
}
