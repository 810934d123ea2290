/*
 * Stands between raylib and OpenGL while a tape records. Two tables pair the names of GL functions
 * with the addresses of static methods that native code can call. A drawing call that lands in one
 * is added to the tape in the shared _recording, in the order it was made, and then forwarded with
 * the same arguments through the pointer saved in Real. Memory handed over by pointer goes through
 * NoteData into the tape's own bytes. Deletions are different: they are gathered in _heldBack and
 * not forwarded. Real has to be filled before any note is reached, because the notes call the
 * saved pointer without checking it.
 */
using System.Runtime.InteropServices;

namespace Murrowen.Runtime.Raylib;

/// <summary>The notes a recording tape puts in place of raylib's OpenGL entry points: each keeps the call and passes it on.</summary>
internal sealed unsafe partial class GlTape
{
    /// <summary>
    /// The rows stand in the same order as GlOp, one for each value, so a row's position equals its
    /// op's number: BindTexture is 3 in both. Real takes its length from this table and is indexed
    /// by op, so a new op needs its row at the matching place. The compiler checks each row's
    /// pointer type against its method, but not against the real GL function's signature. A
    /// function without a row leaves no note on the tape.
    /// </summary>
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

    // The deletions: held back while a tape records, so every name its calls use stays alive for the replay.
    private static readonly (string Name, nint Note)[] Deletions =
    [
        ("glDeleteTextures", (nint)(delegate* unmanaged<int, uint*, void>)&DeleteTextures),
        ("glDeleteFramebuffers", (nint)(delegate* unmanaged<int, uint*, void>)&DeleteFramebuffers),
        ("glDeleteRenderbuffers", (nint)(delegate* unmanaged<int, uint*, void>)&DeleteRenderbuffers),
        ("glDeleteBuffers", (nint)(delegate* unmanaged<int, uint*, void>)&DeleteBuffers),
        ("glDeleteVertexArrays", (nint)(delegate* unmanaged<int, uint*, void>)&DeleteVertexArrays),
    ];

    // The entry points raylib's loader found, by the tape's op and in the deletions' order, while a tape records.
    private static readonly nint[] Real = new nint[Noted.Length];
    /// <summary>
    /// Static initializers run in the order they are written, so both arrays must stay below the
    /// tables whose lengths they take.
    /// </summary>
    private static readonly nint[] RealDeletions = new nint[Deletions.Length];

    /// <summary>
    /// Arguments left out are stored as 0, so a reader of the tape must know from Op which fields
    /// count. When no tape is recording nothing is added, yet the callers still forward the call.
    /// </summary>
    private static void Note(GlOp op, int a = 0, int b = 0, int c = 0, int d = 0) =>
        _recording?._calls.Add(new GlCall { Op = op, A = a, B = b, C = c, D = d });

    /// <summary>
    /// Fractions have fields of their own, E to H, because a float put into A to D would lose its
    /// fraction. A is left for a whole number that goes with them, such as a uniform's location.
    /// </summary>
    private static void NoteFractions(GlOp op, int a, float e, float f, float g, float h) =>
        _recording?._calls.Add(new GlCall { Op = op, A = a, E = e, F = f, G = g, H = h });

    /// <summary>
    /// OpenGL reads the caller's memory during the call, and the caller may reuse it afterwards, so
    /// the bytes are handed to Keep now and the note holds the offset it returns instead of the
    /// pointer. The length is in bytes. Keep belongs to the tape, so it is reached only when one is
    /// recording.
    /// </summary>
    private static void NoteData(GlOp op, int a, int b, int c, void* data, int length)
    {
        if (_recording is { } tape)
        {
            tape._calls.Add(new GlCall { Op = op, A = a, B = b, C = c, Offset = tape.Keep(data, length) });
        }
    }

    // Keeps the names to delete once the replay is over.
    private static void HoldBack(int kind, int count, uint* names)
    {
        // One deletion can carry several names; each is held as its own pair with its kind, the
        // position of its function in Deletions (0 textures, 1 framebuffers, 2 renderbuffers, 3
        // buffers, 4 vertex arrays). Were the deletion forwarded, OpenGL could give a freed name
        // to a new object, and a replayed bind would then reach the wrong one.
        for (var i = 0; i < count; i++)
        {
            _recording?._heldBack.Add((kind, names[i]));
        }
    }

    /// <summary>
    /// The result is an untyped address. The caller casts it to the function's signature, and
    /// nothing checks that cast: a wrong parameter type or count would corrupt the native call.
    /// </summary>
    private static nint RealOf(GlOp op) => Real[(int)op];

    /// <summary>
    /// Only for GL functions that take a single unsigned 32-bit argument and return nothing.
    /// DepthMask takes a byte, so it does its own cast.
    /// </summary>
    private static void One(GlOp op, uint a)
    {
        Note(op, (int)a);
        ((delegate* unmanaged<uint, void>)RealOf(op))(a);
    }

    /// <summary>
    /// Only for two unsigned arguments. Uniform1i takes signed ones, so it does not go through
    /// here.
    /// </summary>
    private static void Two(GlOp op, uint a, uint b)
    {
        Note(op, (int)a, (int)b);
        ((delegate* unmanaged<uint, uint, void>)RealOf(op))(a, b);
    }

    /// <summary>
    /// Only for four signed arguments, as Scissor and Viewport have; BlendFuncSeparate takes
    /// unsigned ones and forwards its call itself.
    /// </summary>
    private static void Four(GlOp op, int a, int b, int c, int d)
    {
        Note(op, a, b, c, d);
        ((delegate* unmanaged<int, int, int, int, void>)RealOf(op))(a, b, c, d);
    }

    /// <summary>
    /// UnmanagedCallersOnly lets native code call the method by address and forbids calling it from
    /// C#, so shared work sits in plain helpers such as One. Parameters must be blittable, which is
    /// why GL's booleans appear as bytes. An exception must not leave such a method, as native
    /// callers cannot catch it.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void ActiveTexture(uint unit) => One(GlOp.ActiveTexture, unit);

    /// <summary>
    /// The binding has to stand on the tape before the calls that rely on it: BufferSubData writes
    /// into the bound buffer, and the offsets of DrawElements and VertexAttribPointer count from
    /// one.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void BindBuffer(uint target, uint buffer) => Two(GlOp.BindBuffer, target, buffer);

    [UnmanagedCallersOnly]
    private static void BindFramebuffer(uint target, uint framebuffer) => Two(GlOp.BindFramebuffer, target, framebuffer);

    /// <summary>
    /// Binds on the unit that the last ActiveTexture chose, so the two notes mean something only in
    /// their recorded order.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void BindTexture(uint target, uint texture) => Two(GlOp.BindTexture, target, texture);

    [UnmanagedCallersOnly]
    private static void BindVertexArray(uint array) => One(GlOp.BindVertexArray, array);

    [UnmanagedCallersOnly]
    private static void BlendEquation(uint mode) => One(GlOp.BlendEquation, mode);

    [UnmanagedCallersOnly]
    private static void BlendEquationSeparate(uint colour, uint alpha) => Two(GlOp.BlendEquationSeparate, colour, alpha);

    [UnmanagedCallersOnly]
    private static void BlendFunc(uint source, uint destination) => Two(GlOp.BlendFunc, source, destination);

    [UnmanagedCallersOnly]
    private static void BlendFuncSeparate(uint sourceColour, uint destinationColour, uint sourceAlpha, uint destinationAlpha)
    {
        Note(GlOp.BlendFuncSeparate, (int)sourceColour, (int)destinationColour, (int)sourceAlpha, (int)destinationAlpha);
        ((delegate* unmanaged<uint, uint, uint, uint, void>)RealOf(GlOp.BlendFuncSeparate))(sourceColour, destinationColour, sourceAlpha, destinationAlpha);
    }

    [UnmanagedCallersOnly]
    private static void BufferSubData(uint target, nint offset, nint size, void* data)
    {
        // The size is noted twice over: as C, for the call's argument, and as the number of bytes
        // to keep. The offset into the GL buffer goes into B, while the note's Offset field is the
        // place in the tape's bytes.
        NoteData(GlOp.BufferSubData, (int)target, (int)offset, (int)size, data, (int)size);
        ((delegate* unmanaged<uint, nint, nint, void*, void>)RealOf(GlOp.BufferSubData))(target, offset, size, data);
    }

    [UnmanagedCallersOnly]
    private static void Clear(uint mask) => One(GlOp.Clear, mask);

    [UnmanagedCallersOnly]
    private static void ClearColor(float red, float green, float blue, float alpha)
    {
        NoteFractions(GlOp.ClearColor, 0, red, green, blue, alpha);
        ((delegate* unmanaged<float, float, float, float, void>)RealOf(GlOp.ClearColor))(red, green, blue, alpha);
    }

    [UnmanagedCallersOnly]
    private static void ColorMask(byte red, byte green, byte blue, byte alpha)
    {
        // The four bytes widen to whole numbers in A to D, and the forwarded call still gets them
        // as bytes.
        Note(GlOp.ColorMask, red, green, blue, alpha);
        ((delegate* unmanaged<byte, byte, byte, byte, void>)RealOf(GlOp.ColorMask))(red, green, blue, alpha);
    }

    [UnmanagedCallersOnly]
    private static void CullFace(uint mode) => One(GlOp.CullFace, mode);

    [UnmanagedCallersOnly]
    private static void DepthMask(byte flag)
    {
        Note(GlOp.DepthMask, flag);
        ((delegate* unmanaged<byte, void>)RealOf(GlOp.DepthMask))(flag);
    }

    [UnmanagedCallersOnly]
    private static void Disable(uint capability) => One(GlOp.Disable, capability);

    [UnmanagedCallersOnly]
    private static void DisableVertexAttribArray(uint index) => One(GlOp.DisableVertexAttribArray, index);

    [UnmanagedCallersOnly]
    private static void DrawArrays(uint mode, int first, int count)
    {
        // Mode, first vertex and vertex count go into A, B and C. The vertices themselves are not
        // noted here; they come from the bound buffers.
        Note(GlOp.DrawArrays, (int)mode, first, count);
        ((delegate* unmanaged<uint, int, int, void>)RealOf(GlOp.DrawArrays))(mode, first, count);
    }

    /// <summary>
    /// Offset here is a place in the element buffer, not in the tape's bytes as NoteData leaves it,
    /// so whoever reads a note must tell the two apart by Op. With 16-bit indices, an offset of 12
    /// starts at the index numbered 6.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void DrawElements(uint mode, int count, uint type, void* indices)
    {
        // raylib draws elements only from a bound element buffer: the pointer is an offset into it.
        _recording?._calls.Add(new GlCall { Op = GlOp.DrawElements, A = (int)mode, B = count, C = (int)type, Offset = (nint)indices });
        ((delegate* unmanaged<uint, int, uint, void*, void>)RealOf(GlOp.DrawElements))(mode, count, type, indices);
    }

    [UnmanagedCallersOnly]
    private static void Enable(uint capability) => One(GlOp.Enable, capability);

    [UnmanagedCallersOnly]
    private static void EnableVertexAttribArray(uint index) => One(GlOp.EnableVertexAttribArray, index);

    /// <summary>
    /// GlCalls.Finish reads the loader's variable afresh at each call, so the renderer's wait
    /// before the swap also comes through here while that variable points to this note.
    /// </summary>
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
    private static void Scissor(int x, int y, int width, int height) => Four(GlOp.Scissor, x, y, width, height);

    /// <summary>
    /// A location belongs to the program in use, so this note depends on the UseProgram noted
    /// before it.
    /// </summary>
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

    /// <summary>
    /// The count is in vectors, not floats, so the vector's size enters the byte length: Uniform3fv
    /// with a count of 2 keeps 2 * 3 * 4 = 24 bytes. A wrong size would keep too little or read
    /// past the caller's array.
    /// </summary>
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
        // A matrix is 16 floats, 64 bytes, so a count of 2 keeps 128. The transpose flag travels
        // in C.
        NoteData(GlOp.UniformMatrix4fv, location, count, transpose, values, count * 16 * sizeof(float));
        ((delegate* unmanaged<int, int, byte, float*, void>)RealOf(GlOp.UniformMatrix4fv))(location, count, transpose, values);
    }

    [UnmanagedCallersOnly]
    private static void UseProgram(uint program) => One(GlOp.UseProgram, program);

    /// <summary>
    /// Five whole numbers do not fit in A to D, so the stride goes into the float E and must be
    /// cast back when read; a float holds whole numbers exactly up to 16,777,216.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void VertexAttribPointer(uint index, int size, uint type, byte normalized, int stride, void* pointer)
    {
        // raylib points attributes only into bound buffers: the pointer is an offset into one.
        _recording?._calls.Add(new GlCall { Op = GlOp.VertexAttribPointer, A = (int)index, B = size, C = (int)type, D = normalized, E = stride, Offset = (nint)pointer });
        ((delegate* unmanaged<uint, int, uint, byte, int, void*, void>)RealOf(GlOp.VertexAttribPointer))(index, size, type, normalized, stride, pointer);
    }

    [UnmanagedCallersOnly]
    private static void Viewport(int x, int y, int width, int height) => Four(GlOp.Viewport, x, y, width, height);

    /// <summary>
    /// The number given to HoldBack in these five methods must match the row in Deletions, or a
    /// held name would be taken for another kind of object.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void DeleteTextures(int count, uint* names) => HoldBack(0, count, names);

    [UnmanagedCallersOnly]
    private static void DeleteFramebuffers(int count, uint* names) => HoldBack(1, count, names);

    [UnmanagedCallersOnly]
    private static void DeleteRenderbuffers(int count, uint* names) => HoldBack(2, count, names);

    [UnmanagedCallersOnly]
    private static void DeleteBuffers(int count, uint* names) => HoldBack(3, count, names);

    [UnmanagedCallersOnly]
    private static void DeleteVertexArrays(int count, uint* names) => HoldBack(4, count, names);
}
