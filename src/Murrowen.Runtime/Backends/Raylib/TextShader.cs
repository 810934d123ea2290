using Raylib_cs;

namespace Murrowen.Runtime.Raylib;

/// <summary>The shader that turns the distance-field glyph atlases into crisp, anti-aliased text at any size.</summary>
internal static class TextShader
{
    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            float distance = texture(texture0, fragTexCoord).a - 0.5;
            float width = max(length(vec2(dFdx(distance), dFdy(distance))), 1e-4);
            float alpha = smoothstep(-width, width, distance);
            finalColor = vec4(fragColor.rgb, fragColor.a * alpha) * colDiffuse;
        }
        """;

    /// <summary>Compiles the shader (on the thread that owns the window).</summary>
    public static Shader Load() => Raylib_cs.Raylib.LoadShaderFromMemory(null, Fragment);
}
