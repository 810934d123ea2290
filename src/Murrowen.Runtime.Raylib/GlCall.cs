namespace Murrowen.Runtime.Raylib;

/// <summary>The OpenGL calls raylib makes while it draws a frame, as <see cref="GlTape"/> notes them.</summary>
internal enum GlOp : byte
{
    ActiveTexture,
    BindBuffer,
    BindFramebuffer,
    BindTexture,
    BindVertexArray,
    BlendEquation,
    BlendEquationSeparate,
    BlendFunc,
    BlendFuncSeparate,
    BufferSubData,
    Clear,
    ClearColor,
    ColorMask,
    CullFace,
    DepthMask,
    Disable,
    DisableVertexAttribArray,
    DrawArrays,
    DrawElements,
    Enable,
    EnableVertexAttribArray,
    Finish,
    LineWidth,
    Scissor,
    Uniform1i,
    Uniform4f,
    Uniform1fv,
    Uniform2fv,
    Uniform3fv,
    Uniform4fv,
    Uniform1iv,
    UniformMatrix4fv,
    UseProgram,
    VertexAttribPointer,
    Viewport,
}

/// <summary>
/// One noted OpenGL call with its arguments: up to four whole numbers, four fractions and an
/// offset (into the bound buffer, or into the tape's bytes for data the call was given by pointer).
/// </summary>
internal struct GlCall
{
    public GlOp Op;
    public int A;
    public int B;
    public int C;
    public int D;
    public float E;
    public float F;
    public float G;
    public float H;
    public nint Offset;
}
