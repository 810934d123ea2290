using System.Runtime.InteropServices;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// The OpenGL calls raylib made while a stretch of frames was drawn, noted so they can be made
/// again without the game: the benchmark's bare replay. raylib reaches OpenGL through entry
/// points its loader keeps in exported variables (see <see cref="GlCalls"/>); while a tape
/// records, those of the calls a frame makes point at notes here that keep the call and its data
/// and pass it on. Nothing of this runs while no tape records. Deletions (of textures, buffers,
/// framebuffers) are held back until <see cref="Release"/>, so every name the noted calls use
/// stays alive for the replay, whatever the game unloaded meanwhile.
/// </summary>
internal sealed unsafe partial class GlTape
{
    private static GlTape? _recording;
    private readonly List<GlCall> _calls = [];
    private readonly List<(int Kind, uint Name)> _heldBack = [];
    private byte[] _bytes = new byte[64 * 1024];
    private int _used;

    /// <summary>Whether this raylib build exports every entry point the tape notes.</summary>
    public static bool CanRecord => Noted.All(n => GlCalls.Entry("glad_" + n.Name) is not null)
        && Deletions.All(d => GlCalls.Entry("glad_" + d.Name) is not null);

    /// <summary>The calls noted, in order.</summary>
    public List<GlCall> Calls => _calls;

    /// <summary>Starts noting the calls raylib makes (the window must be open and no other tape recording).</summary>
    public void Record()
    {
        if (_recording is not null)
        {
            throw new InvalidOperationException("Another tape is recording.");
        }

        _calls.Clear();
        _used = 0;
        _recording = this;
        for (var i = 0; i < Noted.Length; i++)
        {
            var slot = GlCalls.Entry("glad_" + Noted[i].Name);
            Real[(int)Noted[i].Op] = *slot;
            *slot = Noted[i].Note;
        }

        for (var i = 0; i < Deletions.Length; i++)
        {
            var slot = GlCalls.Entry("glad_" + Deletions[i].Name);
            RealDeletions[i] = *slot;
            *slot = Deletions[i].Note;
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

        for (var i = 0; i < Deletions.Length; i++)
        {
            *GlCalls.Entry("glad_" + Deletions[i].Name) = RealDeletions[i];
        }

        _recording = null;
    }

    /// <summary>Makes the deletions held back while recording (after the replay; the window must still be open).</summary>
    public void Release()
    {
        Stop();
        foreach (var (kind, name) in _heldBack)
        {
            var one = name;
            ((delegate* unmanaged<int, uint*, void>)RealDeletions[kind])(1, &one);
        }

        _heldBack.Clear();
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
            case GlOp.ActiveTexture or GlOp.BindVertexArray or GlOp.BlendEquation or GlOp.Clear or GlOp.CullFace or GlOp.Disable
                or GlOp.DisableVertexAttribArray or GlOp.Enable or GlOp.EnableVertexAttribArray or GlOp.UseProgram:
                ((delegate* unmanaged<uint, void>)Real[(int)c.Op])((uint)c.A);
                break;
            case GlOp.BindBuffer or GlOp.BindFramebuffer or GlOp.BindTexture or GlOp.BlendEquationSeparate or GlOp.BlendFunc:
                ((delegate* unmanaged<uint, uint, void>)Real[(int)c.Op])((uint)c.A, (uint)c.B);
                break;
            case GlOp.Scissor or GlOp.Viewport:
                ((delegate* unmanaged<int, int, int, int, void>)Real[(int)c.Op])(c.A, c.B, c.C, c.D);
                break;
            case GlOp.BlendFuncSeparate: ((delegate* unmanaged<uint, uint, uint, uint, void>)Real[(int)c.Op])((uint)c.A, (uint)c.B, (uint)c.C, (uint)c.D); break;
            case GlOp.BufferSubData: ((delegate* unmanaged<uint, nint, nint, void*, void>)Real[(int)c.Op])((uint)c.A, c.B, c.C, data); break;
            case GlOp.ClearColor: ((delegate* unmanaged<float, float, float, float, void>)Real[(int)c.Op])(c.E, c.F, c.G, c.H); break;
            case GlOp.ColorMask: ((delegate* unmanaged<byte, byte, byte, byte, void>)Real[(int)c.Op])((byte)c.A, (byte)c.B, (byte)c.C, (byte)c.D); break;
            case GlOp.DepthMask: ((delegate* unmanaged<byte, void>)Real[(int)c.Op])((byte)c.A); break;
            case GlOp.DrawArrays: ((delegate* unmanaged<uint, int, int, void>)Real[(int)c.Op])((uint)c.A, c.B, c.C); break;
            case GlOp.DrawElements: ((delegate* unmanaged<uint, int, uint, void*, void>)Real[(int)c.Op])((uint)c.A, c.B, (uint)c.C, (void*)c.Offset); break;
            case GlOp.Finish: ((delegate* unmanaged<void>)Real[(int)c.Op])(); break;
            case GlOp.LineWidth: ((delegate* unmanaged<float, void>)Real[(int)c.Op])(c.E); break;
            case GlOp.Uniform1i: ((delegate* unmanaged<int, int, void>)Real[(int)c.Op])(c.A, c.B); break;
            case GlOp.Uniform4f: ((delegate* unmanaged<int, float, float, float, float, void>)Real[(int)c.Op])(c.A, c.E, c.F, c.G, c.H); break;
            case GlOp.Uniform1fv or GlOp.Uniform2fv or GlOp.Uniform3fv or GlOp.Uniform4fv:
                ((delegate* unmanaged<int, int, float*, void>)Real[(int)c.Op])(c.A, c.B, (float*)data);
                break;
            case GlOp.Uniform1iv: ((delegate* unmanaged<int, int, int*, void>)Real[(int)c.Op])(c.A, c.B, (int*)data); break;
            case GlOp.UniformMatrix4fv: ((delegate* unmanaged<int, int, byte, float*, void>)Real[(int)c.Op])(c.A, c.B, (byte)c.C, (float*)data); break;
            case GlOp.VertexAttribPointer:
                ((delegate* unmanaged<uint, int, uint, byte, int, void*, void>)Real[(int)c.Op])((uint)c.A, c.B, (uint)c.C, (byte)c.D, (int)c.E, (void*)c.Offset);
                break;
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
}
