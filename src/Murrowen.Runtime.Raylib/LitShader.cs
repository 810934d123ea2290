/*
 * Builds one GLSL program from the two sources held here and keeps it on the GPU until disposal.
 * The constructor compiles it and looks up four uniform locations; Set then writes the light and
 * camera through them. Set has to run before the meshes it should affect, because the values stay
 * in the program until the next call.
 */
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// The meshes' shader: Lambert diffuse over an ambient floor, a soft rim toward the camera that
/// separates a figure from its background, and a faint highlight. All lighting is in world space.
/// </summary>
internal sealed class LitShader : IDisposable
{
    /// <summary>
    /// raylib binds these attribute and matrix names itself, so renaming one breaks the link
    /// without a compile error. Normals go through matNormal, not matModel, to stay perpendicular
    /// under uneven scaling.
    /// </summary>
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 fragPosition;
        out vec3 fragNormal;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// lightDirection points from the light into the scene, hence the negation, and must not be
    /// zero length. With ambient 0.4 and a diffuse of 0.5 the surface gets 0.4 + 0.6 * 0.5 = 0.7 of
    /// the light. The rim peaks at 0.3 on the silhouette, and the highlight is shine to the 24th
    /// power.
    /// </summary>
    private const string Fragment = """
        #version 330
        in vec3 fragPosition;
        in vec3 fragNormal;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform float ambient;
        uniform vec3 viewPosition;
        out vec4 finalColor;
        void main()
        {
            vec3 n = normalize(fragNormal);
            vec3 toLight = normalize(-lightDirection);
            vec3 toView = normalize(viewPosition - fragPosition);
            float diffuse = max(dot(n, toLight), 0.0);
            // Powers by products: pow() costs an exp and a log per pixel on a software renderer.
            float edge = 1.0 - max(dot(n, toView), 0.0);
            float rim = edge * edge * edge * 0.3;
            float shine = max(dot(reflect(-toLight, n), toView), 0.0);
            float shine2 = shine * shine;
            float shine8 = shine2 * shine2 * shine2 * shine2;
            float highlight = shine8 * shine8 * shine8 * 0.12;
            vec3 lit = colDiffuse.rgb * lightColor * (ambient + (1.0 - ambient) * diffuse);
            finalColor = vec4(lit + (rim + highlight) * lightColor, colDiffuse.a);
        }
        """;

    private readonly int _lightDirection;
    private readonly int _lightColor;
    private readonly int _ambient;
    private readonly int _viewPosition;

    /// <summary>Compiles the shader and finds its uniforms.</summary>
    public LitShader()
    {
        Shader = LoadShaderFromMemory(Vertex, Fragment);
        // The strings must match the fragment source exactly: an unknown name yields -1, and
        // setting that location silently does nothing.
        _lightDirection = GetShaderLocation(Shader, "lightDirection");
        _lightColor = GetShaderLocation(Shader, "lightColor");
        _ambient = GetShaderLocation(Shader, "ambient");
        _viewPosition = GetShaderLocation(Shader, "viewPosition");
    }

    /// <summary>The compiled shader.</summary>
    public Shader Shader { get; }

    /// <summary>Sets the light and the camera position for the meshes drawn next.</summary>
    public void Set(Vector3 direction, Vector3 color, float ambient, Vector3 viewPosition)
    {
        SetShaderValue(Shader, _lightDirection, direction, ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, _lightColor, color, ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, _ambient, ambient, ShaderUniformDataType.Float);
        SetShaderValue(Shader, _viewPosition, viewPosition, ShaderUniformDataType.Vec3);
    }

    /// <inheritdoc/>
    public void Dispose() => UnloadShader(Shader);
}
