using System.Runtime.InteropServices;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// The OpenGL calls raylib made while a stretch of frames was drawn, noted so they can be made
/// again without the game: the benchmark's bare replay. raylib reaches OpenGL through entry
/// points its loader keeps in exported variables (see <see cref="GlCalls"/>); while a tape
/// records, those of the calls a frame makes point at notes here that keep the call and its data
/// and pass it on. Nothing of this runs while no tape records. A call that makes, fills or
/// deletes a texture or a buffer's storage spoils the tape: what it noted may name what is gone.
/// </summary>
internal sealed unsafe class GlTape
{
    private static readonly (GlOp Op, string Name, nint Note)[] Noted =
    [
        (GlOp.ActiveTexture, "glActiveTexture", (nint)(delegate* unmanaged<uint, void>)&ActiveTexture),
        (GlOp.BindBuffer, "glBindBuffer", (nint)(delegate* unmanaged<uint, uint, void>)&BindBuffer),
        (GlOp.BindFramebuffer, "glBindFramebuffer", (nint)(delegate* unmanaged<uint, uint, void>)&BindFramebuffer),
        (GlOp.BindTexture, "glBindTexture", (nint)(delegate* unmanaged<uint, uint, void>)&BindTexture),
        (GlOp.BindVertexArray, "glBindVertexArray", (nint)(delegate* unmanaged<uint, void>)&BindVertexArray),
        (GlOp.BlendEquation, "glBlendEquation", (nint)(delegate* unmanaged<uint, void>)&BlendEquation),
        (GlOp.BlendEquationSeparate, "glBlendEquationSeparate", (nint)(delegate* unmanaged<uint, uint, void>)&BlendEquationSeparate),
        (GlOp.BlendFunc, "glBlendFunc", (nint)(delegate* unmanaged<uint, uint, void>)&BlendFunc),
        (GlOp.BlendFuncSeparate, "glBlendFuncSeparate", (nint)(delegate* unmanaged<uint, uint, uint, uint, void>)&BlendFuncSeparate),
        (GlOp.BufferSubData, "glBufferSubData", (nint)(delegate* unmanaged<uint, nint, nint, void*, void>)&BufferSubData),
        (GlOp.Clear, "glClear", (nint)(delegate* unmanaged<uint, void>)&Clear),
        (GlOp.ClearColor, "glClearColor", (nint)(delegate* unmanaged<float, float, float, float, void>)&ClearColor),
        (GlOp.ColorMask, "glColorMask", (nint)(delegate* unmanaged<byte, byte, byte, byte, void>)&ColorMask),
        (GlOp.CullFace, "glCullFace", (nint)(delegate* unmanaged<uint, void>)&CullFace),
        (GlOp.DepthMask, "glDepthMask", (nint)(delegate* unmanaged<byte, void>)&DepthMask),
        (GlOp.Disable, "glDisable", (nint)(delegate* unmanaged<uint, void>)&Disable),
        (GlOp.DisableVertexAttribArray, "glDisableVertexAttribArray", (nint)(delegate* unmanaged<uint, void>)&DisableVertexAttribArray),
        (GlOp.DrawArrays, "glDrawArrays", (nint)(delegate* unmanaged<uint, int, int, void>)&DrawArrays),
        (GlOp.DrawElements, "glDrawElements", (nint)(delegate* unmanaged<uint, int, uint, void*, void>)&DrawElements),
        (GlOp.Enable, "glEnable", (nint)(delegate* unmanaged<uint, void>)&Enable),
        (GlOp.EnableVertexAttribArray, "glEnableVertexAttribArray", (nint)(delegate* unmanaged<uint, void>)&EnableVertexAttribArray),
        (GlOp.Finish, "glFinish", (nint)(delegate* unmanaged<void>)&Finish),
        (GlOp.LineWidth, "glLineWidth", (nint)(delegate* unmanaged<float, void>)&LineWidth),
        (GlOp.Scissor, "glScissor", (nint)(delegate* unmanaged<int, int, int, int, void>)&Scissor),
        (GlOp.Uniform1i, "glUniform1i", (nint)(delegate* unmanaged<int, int, void>)&Uniform1i),
        (GlOp.Uniform4f, "glUniform4f", (nint)(delegate* unmanaged<int, float, float, float, float, void>)&Uniform4f),
        (GlOp.Uniform1fv, "glUniform1fv", (nint)(delegate* unmanaged<int, int, float*, void>)&Uniform1fv),
        (GlOp.Uniform2fv, "glUniform2fv", (nint)(delegate* unmanaged<int, int, float*, void>)&Uniform2fv),
        (GlOp.Uniform3fv, "glUniform3fv", (nint)(delegate* unmanaged<int, int, float*, void>)&Uniform3fv),
        (GlOp.Uniform4fv, "glUniform4fv", (nint)(delegate* unmanaged<int, int, float*, void>)&Uniform4fv),
        (GlOp.Uniform1iv, "glUniform1iv", (nint)(delegate* unmanaged<int, int, int*, void>)&Uniform1iv),
        (GlOp.UniformMatrix4fv, "glUniformMatrix4fv", (nint)(delegate* unmanaged<int, int, byte, float*, void>)&UniformMatrix4fv),
        (GlOp.UseProgram, "glUseProgram", (nint)(delegate* unmanaged<uint, void>)&UseProgram),
        (GlOp.VertexAttribPointer, "glVertexAttribPointer", (nint)(delegate* unmanaged<uint, int, uint, byte, int, void*, void>)&VertexAttribPointer),
        (GlOp.Viewport, "glViewport", (nint)(delegate* unmanaged<int, int, int, int, void>)&Viewport),
    ];

    // Calls that change what the noted calls name: each spoils the tape and is passed on.
    private static readonly (string Name, nint Note)[] Spoilers =
    [
        ("glTexImage2D", (nint)(delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)&TexImage2D),
        ("glTexSubImage2D", (nint)(delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)&TexSubImage2D),
        ("glDeleteTextures", (nint)(delegate* unmanaged<int, uint*, void>)&DeleteTextures),
        ("glDeleteFramebuffers", (nint)(delegate* unmanaged<int, uint*, void>)&DeleteFramebuffers),
        ("glBufferData", (nint)(delegate* unmanaged<uint, nint, void*, uint, void>)&BufferData),
    ];

    private static readonly nint[] Real = new nint[Noted.Length];
    private static readonly nint[] RealSpoilers = new nint[Spoilers.Length];
    private static GlTape? _recording;
    private readonly List<GlCall> _calls = [];
    private byte[] _bytes = new byte[64 * 1024];
    private int _used;

    /// <summary>Whether this raylib build exports every entry point the tape notes.</summary>
    public static bool CanRecord => Noted.All(n => GlCalls.Entry("glad_" + n.Name) is not null)
        && Spoilers.All(s => GlCalls.Entry("glad_" + s.Name) is not null);

    /// <summary>The calls noted, in order.</summary>
    public List<GlCall> Calls => _calls;

    /// <summary>True when a texture or buffer was made, filled or deleted while the tape recorded.</summary>
    public bool Spoiled { get; private set; }

    /// <summary>Starts noting the calls raylib makes (the window must be open and no other tape recording).</summary>
    public void Record()
    {
        if (_recording is not null)
        {
            throw new InvalidOperationException("Another tape is recording.");
        }

        _calls.Clear();
        _used = 0;
        Spoiled = false;
        _recording = this;
        for (var i = 0; i < Noted.Length; i++)
        {
            var slot = GlCalls.Entry("glad_" + Noted[i].Name);
            Real[(int)Noted[i].Op] = *slot;
            *slot = Noted[i].Note;
        }

        for (var i = 0; i < Spoilers.Length; i++)
        {
            var slot = GlCalls.Entry("glad_" + Spoilers[i].Name);
            RealSpoilers[i] = *slot;
            *slot = Spoilers[i].Note;
        }
    }

    /// <summary>Stops noting: raylib calls OpenGL directly again.</summary>
    public void Stop()
    {
        if (_recording != this)
        {
            return;
        }

        for (var i = 0; i < Noted.Length; i++)
        {
            *GlCalls.Entry("glad_" + Noted[i].Name) = Real[(int)Noted[i].Op];
        }

        for (var i = 0; i < Spoilers.Length; i++)
        {
            *GlCalls.Entry("glad_" + Spoilers[i].Name) = RealSpoilers[i];
        }

        _recording = null;
    }

    /// <summary>Makes the noted calls from one index up to (not including) another again, straight to OpenGL; allocates nothing.</summary>
    public void Play(int from, int to)
    {
        fixed (byte* bytes = _bytes)
        {
            var calls = CollectionsMarshal.AsSpan(_calls);
            for (var i = from; i < to; i++)
            {
                Make(calls[i], bytes);
            }
        }
    }

    private static void Make(in GlCall c, byte* bytes)
    {
        var data = bytes + c.Offset;
        switch (c.Op)
        {
            case GlOp.ActiveTexture: ((delegate* unmanaged<uint, void>)Real[(int)c.Op])((uint)c.A); break;
            case GlOp.BindBuffer: ((delegate* unmanaged<uint, uint, void>)Real[(int)c.Op])((uint)c.A, (uint)c.B); break;
            case GlOp.BindFramebuffer: ((delegate* unmanaged<uint, uint, void>)Real[(int)c.Op])((uint)c.A, (uint)c.B); break;
            case GlOp.BindTexture: ((delegate* unmanaged<uint, uint, void>)Real[(int)c.Op])((uint)c.A, (uint)c.B); break;
            case GlOp.BindVertexArray: ((delegate* unmanaged<uint, void>)Real[(int)c.Op])((uint)c.A); break;
            case GlOp.BlendEquation: ((delegate* unmanaged<uint, void>)Real[(int)c.Op])((uint)c.A); break;
            case GlOp.BlendEquationSeparate: ((delegate* unmanaged<uint, uint, void>)Real[(int)c.Op])((uint)c.A, (uint)c.B); break;
            case GlOp.BlendFunc: ((delegate* unmanaged<uint, uint, void>)Real[(int)c.Op])((uint)c.A, (uint)c.B); break;
            case GlOp.BlendFuncSeparate: ((delegate* unmanaged<uint, uint, uint, uint, void>)Real[(int)c.Op])((uint)c.A, (uint)c.B, (uint)c.C, (uint)c.D); break;
            case GlOp.BufferSubData: ((delegate* unmanaged<uint, nint, nint, void*, void>)Real[(int)c.Op])((uint)c.A, c.B, c.C, data); break;
            case GlOp.Clear: ((delegate* unmanaged<uint, void>)Real[(int)c.Op])((uint)c.A); break;
            case GlOp.ClearColor: ((delegate* unmanaged<float, float, float, float, void>)Real[(int)c.Op])(c.E, c.F, c.G, c.H); break;
            case GlOp.ColorMask: ((delegate* unmanaged<byte, byte, byte, byte, void>)Real[(int)c.Op])((byte)c.A, (byte)c.B, (byte)c.C, (byte)c.D); break;
            case GlOp.CullFace: ((delegate* unmanaged<uint, void>)Real[(int)c.Op])((uint)c.A); break;
            case GlOp.DepthMask: ((delegate* unmanaged<byte, void>)Real[(int)c.Op])((byte)c.A); break;
            case GlOp.Disable: ((delegate* unmanaged<uint, void>)Real[(int)c.Op])((uint)c.A); break;
            case GlOp.DisableVertexAttribArray: ((delegate* unmanaged<uint, void>)Real[(int)c.Op])((uint)c.A); break;
            case GlOp.DrawArrays: ((delegate* unmanaged<uint, int, int, void>)Real[(int)c.Op])((uint)c.A, c.B, c.C); break;
            case GlOp.DrawElements: ((delegate* unmanaged<uint, int, uint, void*, void>)Real[(int)c.Op])((uint)c.A, c.B, (uint)c.C, (void*)c.Offset); break;
            case GlOp.Enable: ((delegate* unmanaged<uint, void>)Real[(int)c.Op])((uint)c.A); break;
            case GlOp.EnableVertexAttribArray: ((delegate* unmanaged<uint, void>)Real[(int)c.Op])((uint)c.A); break;
            case GlOp.Finish: ((delegate* unmanaged<void>)Real[(int)c.Op])(); break;
            case GlOp.LineWidth: ((delegate* unmanaged<float, void>)Real[(int)c.Op])(c.E); break;
            case GlOp.Scissor: ((delegate* unmanaged<int, int, int, int, void>)Real[(int)c.Op])(c.A, c.B, c.C, c.D); break;
            case GlOp.Uniform1i: ((delegate* unmanaged<int, int, void>)Real[(int)c.Op])(c.A, c.B); break;
            case GlOp.Uniform4f: ((delegate* unmanaged<int, float, float, float, float, void>)Real[(int)c.Op])(c.A, c.E, c.F, c.G, c.H); break;
            case GlOp.Uniform1fv or GlOp.Uniform2fv or GlOp.Uniform3fv or GlOp.Uniform4fv:
                ((delegate* unmanaged<int, int, float*, void>)Real[(int)c.Op])(c.A, c.B, (float*)data);
                break;
            case GlOp.Uniform1iv: ((delegate* unmanaged<int, int, int*, void>)Real[(int)c.Op])(c.A, c.B, (int*)data); break;
            case GlOp.UniformMatrix4fv: ((delegate* unmanaged<int, int, byte, float*, void>)Real[(int)c.Op])(c.A, c.B, (byte)c.C, (float*)data); break;
            case GlOp.UseProgram: ((delegate* unmanaged<uint, void>)Real[(int)c.Op])((uint)c.A); break;
            case GlOp.VertexAttribPointer:
                ((delegate* unmanaged<uint, int, uint, byte, int, void*, void>)Real[(int)c.Op])((uint)c.A, c.B, (uint)c.C, (byte)c.D, (int)c.E, (void*)c.Offset);
                break;
            case GlOp.Viewport: ((delegate* unmanaged<int, int, int, int, void>)Real[(int)c.Op])(c.A, c.B, c.C, c.D); break;
        }
    }

    // Keeps a call's data in the tape's bytes; returns where.
    private nint Keep(void* data, int length)
    {
        if (_used + length > _bytes.Length)
        {
            Array.Resize(ref _bytes, Math.Max(_bytes.Length * 2, _used + length));
        }

        new ReadOnlySpan<byte>(data, length).CopyTo(_bytes.AsSpan(_used));
        var at = _used;
        // Kept on 16-byte boundaries, as the driver may read matrices and vectors whole.
        _used += (length + 15) & ~15;
        return at;
    }

    private static void Note(GlOp op, int a = 0, int b = 0, int c = 0, int d = 0) =>
        _recording?._calls.Add(new GlCall { Op = op, A = a, B = b, C = c, D = d });

    private static void NoteFractions(GlOp op, int a, float e, float f, float g, float h) =>
        _recording?._calls.Add(new GlCall { Op = op, A = a, E = e, F = f, G = g, H = h });

    private static void NoteData(GlOp op, int a, int b, int c, void* data, int length)
    {
        if (_recording is { } tape)
        {
            tape._calls.Add(new GlCall { Op = op, A = a, B = b, C = c, Offset = tape.Keep(data, length) });
        }
    }

    private static void Spoil()
    {
        if (_recording is { } tape)
        {
            tape.Spoiled = true;
        }
    }

    private static nint RealOf(GlOp op) => Real[(int)op];

    [UnmanagedCallersOnly]
    private static void ActiveTexture(uint unit)
    {
        Note(GlOp.ActiveTexture, (int)unit);
        ((delegate* unmanaged<uint, void>)RealOf(GlOp.ActiveTexture))(unit);
    }

    [UnmanagedCallersOnly]
    private static void BindBuffer(uint target, uint buffer)
    {
        Note(GlOp.BindBuffer, (int)target, (int)buffer);
        ((delegate* unmanaged<uint, uint, void>)RealOf(GlOp.BindBuffer))(target, buffer);
    }

    [UnmanagedCallersOnly]
    private static void BindFramebuffer(uint target, uint framebuffer)
    {
        Note(GlOp.BindFramebuffer, (int)target, (int)framebuffer);
        ((delegate* unmanaged<uint, uint, void>)RealOf(GlOp.BindFramebuffer))(target, framebuffer);
    }

    [UnmanagedCallersOnly]
    private static void BindTexture(uint target, uint texture)
    {
        Note(GlOp.BindTexture, (int)target, (int)texture);
        ((delegate* unmanaged<uint, uint, void>)RealOf(GlOp.BindTexture))(target, texture);
    }

    [UnmanagedCallersOnly]
    private static void BindVertexArray(uint array)
    {
        Note(GlOp.BindVertexArray, (int)array);
        ((delegate* unmanaged<uint, void>)RealOf(GlOp.BindVertexArray))(array);
    }

    [UnmanagedCallersOnly]
    private static void BlendEquation(uint mode)
    {
        Note(GlOp.BlendEquation, (int)mode);
        ((delegate* unmanaged<uint, void>)RealOf(GlOp.BlendEquation))(mode);
    }

    [UnmanagedCallersOnly]
    private static void BlendEquationSeparate(uint colour, uint alpha)
    {
        Note(GlOp.BlendEquationSeparate, (int)colour, (int)alpha);
        ((delegate* unmanaged<uint, uint, void>)RealOf(GlOp.BlendEquationSeparate))(colour, alpha);
    }

    [UnmanagedCallersOnly]
    private static void BlendFunc(uint source, uint destination)
    {
        Note(GlOp.BlendFunc, (int)source, (int)destination);
        ((delegate* unmanaged<uint, uint, void>)RealOf(GlOp.BlendFunc))(source, destination);
    }

    [UnmanagedCallersOnly]
    private static void BlendFuncSeparate(uint sourceColour, uint destinationColour, uint sourceAlpha, uint destinationAlpha)
    {
        Note(GlOp.BlendFuncSeparate, (int)sourceColour, (int)destinationColour, (int)sourceAlpha, (int)destinationAlpha);
        ((delegate* unmanaged<uint, uint, uint, uint, void>)RealOf(GlOp.BlendFuncSeparate))(sourceColour, destinationColour, sourceAlpha, destinationAlpha);
    }

    [UnmanagedCallersOnly]
    private static void BufferSubData(uint target, nint offset, nint size, void* data)
    {
        NoteData(GlOp.BufferSubData, (int)target, (int)offset, (int)size, data, (int)size);
        ((delegate* unmanaged<uint, nint, nint, void*, void>)RealOf(GlOp.BufferSubData))(target, offset, size, data);
    }

    [UnmanagedCallersOnly]
    private static void Clear(uint mask)
    {
        Note(GlOp.Clear, (int)mask);
        ((delegate* unmanaged<uint, void>)RealOf(GlOp.Clear))(mask);
    }

    [UnmanagedCallersOnly]
    private static void ClearColor(float red, float green, float blue, float alpha)
    {
        NoteFractions(GlOp.ClearColor, 0, red, green, blue, alpha);
        ((delegate* unmanaged<float, float, float, float, void>)RealOf(GlOp.ClearColor))(red, green, blue, alpha);
    }

    [UnmanagedCallersOnly]
    private static void ColorMask(byte red, byte green, byte blue, byte alpha)
    {
        Note(GlOp.ColorMask, red, green, blue, alpha);
        ((delegate* unmanaged<byte, byte, byte, byte, void>)RealOf(GlOp.ColorMask))(red, green, blue, alpha);
    }

    [UnmanagedCallersOnly]
    private static void CullFace(uint mode)
    {
        Note(GlOp.CullFace, (int)mode);
        ((delegate* unmanaged<uint, void>)RealOf(GlOp.CullFace))(mode);
    }

    [UnmanagedCallersOnly]
    private static void DepthMask(byte flag)
    {
        Note(GlOp.DepthMask, flag);
        ((delegate* unmanaged<byte, void>)RealOf(GlOp.DepthMask))(flag);
    }

    [UnmanagedCallersOnly]
    private static void Disable(uint capability)
    {
        Note(GlOp.Disable, (int)capability);
        ((delegate* unmanaged<uint, void>)RealOf(GlOp.Disable))(capability);
    }

    [UnmanagedCallersOnly]
    private static void DisableVertexAttribArray(uint index)
    {
        Note(GlOp.DisableVertexAttribArray, (int)index);
        ((delegate* unmanaged<uint, void>)RealOf(GlOp.DisableVertexAttribArray))(index);
    }

    [UnmanagedCallersOnly]
    private static void DrawArrays(uint mode, int first, int count)
    {
        Note(GlOp.DrawArrays, (int)mode, first, count);
        ((delegate* unmanaged<uint, int, int, void>)RealOf(GlOp.DrawArrays))(mode, first, count);
    }

    [UnmanagedCallersOnly]
    private static void DrawElements(uint mode, int count, uint type, void* indices)
    {
        // raylib draws elements only from a bound element buffer: the pointer is an offset into it.
        _recording?._calls.Add(new GlCall { Op = GlOp.DrawElements, A = (int)mode, B = count, C = (int)type, Offset = (nint)indices });
        ((delegate* unmanaged<uint, int, uint, void*, void>)RealOf(GlOp.DrawElements))(mode, count, type, indices);
    }

    [UnmanagedCallersOnly]
    private static void Enable(uint capability)
    {
        Note(GlOp.Enable, (int)capability);
        ((delegate* unmanaged<uint, void>)RealOf(GlOp.Enable))(capability);
    }

    [UnmanagedCallersOnly]
    private static void EnableVertexAttribArray(uint index)
    {
        Note(GlOp.EnableVertexAttribArray, (int)index);
        ((delegate* unmanaged<uint, void>)RealOf(GlOp.EnableVertexAttribArray))(index);
    }

    [UnmanagedCallersOnly]
    private static void Finish()
    {
        Note(GlOp.Finish);
        ((delegate* unmanaged<void>)RealOf(GlOp.Finish))();
    }

    [UnmanagedCallersOnly]
    private static void LineWidth(float width)
    {
        NoteFractions(GlOp.LineWidth, 0, width, 0f, 0f, 0f);
        ((delegate* unmanaged<float, void>)RealOf(GlOp.LineWidth))(width);
    }

    [UnmanagedCallersOnly]
    private static void Scissor(int x, int y, int width, int height)
    {
        Note(GlOp.Scissor, x, y, width, height);
        ((delegate* unmanaged<int, int, int, int, void>)RealOf(GlOp.Scissor))(x, y, width, height);
    }

    [UnmanagedCallersOnly]
    private static void Uniform1i(int location, int value)
    {
        Note(GlOp.Uniform1i, location, value);
        ((delegate* unmanaged<int, int, void>)RealOf(GlOp.Uniform1i))(location, value);
    }

    [UnmanagedCallersOnly]
    private static void Uniform4f(int location, float x, float y, float z, float w)
    {
        NoteFractions(GlOp.Uniform4f, location, x, y, z, w);
        ((delegate* unmanaged<int, float, float, float, float, void>)RealOf(GlOp.Uniform4f))(location, x, y, z, w);
    }

    [UnmanagedCallersOnly]
    private static void Uniform1fv(int location, int count, float* values) => UniformVector(GlOp.Uniform1fv, location, count, values, 1);

    [UnmanagedCallersOnly]
    private static void Uniform2fv(int location, int count, float* values) => UniformVector(GlOp.Uniform2fv, location, count, values, 2);

    [UnmanagedCallersOnly]
    private static void Uniform3fv(int location, int count, float* values) => UniformVector(GlOp.Uniform3fv, location, count, values, 3);

    [UnmanagedCallersOnly]
    private static void Uniform4fv(int location, int count, float* values) => UniformVector(GlOp.Uniform4fv, location, count, values, 4);

    private static void UniformVector(GlOp op, int location, int count, float* values, int size)
    {
        NoteData(op, location, count, 0, values, count * size * sizeof(float));
        ((delegate* unmanaged<int, int, float*, void>)RealOf(op))(location, count, values);
    }

    [UnmanagedCallersOnly]
    private static void Uniform1iv(int location, int count, int* values)
    {
        NoteData(GlOp.Uniform1iv, location, count, 0, values, count * sizeof(int));
        ((delegate* unmanaged<int, int, int*, void>)RealOf(GlOp.Uniform1iv))(location, count, values);
    }

    [UnmanagedCallersOnly]
    private static void UniformMatrix4fv(int location, int count, byte transpose, float* values)
    {
        NoteData(GlOp.UniformMatrix4fv, location, count, transpose, values, count * 16 * sizeof(float));
        ((delegate* unmanaged<int, int, byte, float*, void>)RealOf(GlOp.UniformMatrix4fv))(location, count, transpose, values);
    }

    [UnmanagedCallersOnly]
    private static void UseProgram(uint program)
    {
        Note(GlOp.UseProgram, (int)program);
        ((delegate* unmanaged<uint, void>)RealOf(GlOp.UseProgram))(program);
    }

    [UnmanagedCallersOnly]
    private static void VertexAttribPointer(uint index, int size, uint type, byte normalized, int stride, void* pointer)
    {
        // raylib points attributes only into bound buffers: the pointer is an offset into one.
        _recording?._calls.Add(new GlCall { Op = GlOp.VertexAttribPointer, A = (int)index, B = size, C = (int)type, D = normalized, E = stride, Offset = (nint)pointer });
        ((delegate* unmanaged<uint, int, uint, byte, int, void*, void>)RealOf(GlOp.VertexAttribPointer))(index, size, type, normalized, stride, pointer);
    }

    [UnmanagedCallersOnly]
    private static void Viewport(int x, int y, int width, int height)
    {
        Note(GlOp.Viewport, x, y, width, height);
        ((delegate* unmanaged<int, int, int, int, void>)RealOf(GlOp.Viewport))(x, y, width, height);
    }

    [UnmanagedCallersOnly]
    private static void TexImage2D(uint target, int level, int format, int width, int height, int border, uint layout, uint type, void* pixels)
    {
        Spoil();
        ((delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)RealSpoilers[0])(target, level, format, width, height, border, layout, type, pixels);
    }

    [UnmanagedCallersOnly]
    private static void TexSubImage2D(uint target, int level, int x, int y, int width, int height, uint layout, uint type, void* pixels)
    {
        Spoil();
        ((delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)RealSpoilers[1])(target, level, x, y, width, height, layout, type, pixels);
    }

    [UnmanagedCallersOnly]
    private static void DeleteTextures(int count, uint* textures)
    {
        Spoil();
        ((delegate* unmanaged<int, uint*, void>)RealSpoilers[2])(count, textures);
    }

    [UnmanagedCallersOnly]
    private static void DeleteFramebuffers(int count, uint* framebuffers)
    {
        Spoil();
        ((delegate* unmanaged<int, uint*, void>)RealSpoilers[3])(count, framebuffers);
    }

    [UnmanagedCallersOnly]
    private static void BufferData(uint target, nint size, void* data, uint usage)
    {
        Spoil();
        ((delegate* unmanaged<uint, nint, void*, uint, void>)RealSpoilers[4])(target, size, data, usage);
    }
}
