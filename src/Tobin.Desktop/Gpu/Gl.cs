/*
 * Loads the system's OpenGL library and resolves each entry point by name into a typed function
 * pointer, so that calls need no marshalling. The static initialisers run in the order written:
 * the library first, then the pointers through Find, then IsSoftware, which already calls one of
 * them. The helpers at the end wrap the usual sequences for making, filling, describing and
 * freeing objects. They work on OpenGL's current bindings, so what was bound last decides what
 * they change.
 */
using System.Runtime.InteropServices;

namespace Tobin.Desktop;

/// <summary>
/// The OpenGL calls that the renderer makes. Raylib's own layer lacks shadow samplers, multisampled targets and
/// 32-bit indices. Nothing here may be touched before the window is open.
/// </summary>
internal static unsafe class Gl
{
    /// <summary>
    /// The values are fixed by the OpenGL standard and go to the driver as they stand. Reading a
    /// constant does not run the static initialisers, as the compiler copies the value into the
    /// caller.
    /// </summary>
    public const uint Triangles = 0x4;
    public const uint One = 0x1;
    public const uint OneMinusSourceColor = 0x301;
    public const uint OneMinusSourceAlpha = 0x303;
    public const uint LessOrEqual = 0x203;
    public const uint Clockwise = 0x900;
    public const uint CounterClockwise = 0x901;
    public const uint CullFace = 0xB44;
    public const uint DepthTest = 0xB71;
    public const uint Blend = 0xBE2;
    public const uint ScissorTest = 0xC11;
    public const uint PolygonOffsetFill = 0x8037;
    public const uint Texture2D = 0xDE1;
    public const uint Texture0 = 0x84C0;
    public const uint Byte = 0x1400;
    public const uint UnsignedByte = 0x1401;
    public const uint UnsignedInt = 0x1405;
    public const uint Float = 0x1406;
    public const uint Depth = 0x1902;
    public const uint Rgba = 0x1908;
    public const uint Rgba8 = 0x8058;
    public const uint R8 = 0x8229;
    public const uint Depth24 = 0x81A6;
    public const uint Renderer = 0x1F01;
    public const uint Nearest = 0x2600;
    public const uint Linear = 0x2601;
    public const uint Trilinear = 0x2703;
    public const uint MagFilter = 0x2800;
    public const uint MinFilter = 0x2801;
    public const uint WrapS = 0x2802;
    public const uint WrapT = 0x2803;
    public const uint ClampToEdge = 0x812F;
    public const uint CompareMode = 0x884C;
    public const uint CompareToTexture = 0x884E;
    public const uint ArrayBuffer = 0x8892;
    public const uint ElementBuffer = 0x8893;
    public const uint StreamDraw = 0x88E0;
    public const uint StaticDraw = 0x88E4;
    public const uint Framebuffer = 0x8D40;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;
    public const uint Renderbuffer = 0x8D41;
    public const uint ColorAttachment = 0x8CE0;
    public const uint DepthAttachment = 0x8D00;
    public const uint DepthBit = 0x100;
    public const uint ColorBit = 0x4000;

    /// <summary>
    /// Must stay above the pointers: static fields are initialised in the order written, and Find
    /// reads this one. If the library is missing, the load throws, which surfaces as a
    /// TypeInitializationException where the class is first used.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>
    /// Each signature must agree with the C function in the number and size of its parameters,
    /// since the cast is not checked: enums and names are uint, counts int, booleans byte, buffer
    /// sizes nint.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> ActiveTexture =
        (delegate* unmanaged<uint, void>)Find("glActiveTexture");
    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindBuffer");
    public static readonly delegate* unmanaged<uint, uint, void> BindFramebuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer");
    public static readonly delegate* unmanaged<uint, uint, void> BindTexture =
        (delegate* unmanaged<uint, uint, void>)Find("glBindTexture");
    /// <summary>
    /// Besides the attribute layout, a vertex array remembers its element buffer, so GpuMesh binds
    /// just this before it draws.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> BindVertexArray =
        (delegate* unmanaged<uint, void>)Find("glBindVertexArray");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> BlendFuncSeparate =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glBlendFuncSeparate");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer");
    /// <summary>
    /// The size is in bytes, and a null pointer reserves the storage without filling it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, uint, void>)Find("glBufferData");
    public static readonly delegate* unmanaged<uint, void> Clear =
        (delegate* unmanaged<uint, void>)Find("glClear");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");
    public static readonly delegate* unmanaged<byte, byte, byte, byte, void> ColorMask =
        (delegate* unmanaged<byte, byte, byte, byte, void>)Find("glColorMask");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteVertexArrays");
    public static readonly delegate* unmanaged<uint, void> DepthFunc =
        (delegate* unmanaged<uint, void>)Find("glDepthFunc");
    public static readonly delegate* unmanaged<byte, void> DepthMask =
        (delegate* unmanaged<byte, void>)Find("glDepthMask");
    public static readonly delegate* unmanaged<uint, void> Disable =
        (delegate* unmanaged<uint, void>)Find("glDisable");
    public static readonly delegate* unmanaged<uint, int, int, void> DrawArrays =
        (delegate* unmanaged<uint, int, int, void>)Find("glDrawArrays");
    public static readonly delegate* unmanaged<uint, void> DrawBuffer =
        (delegate* unmanaged<uint, void>)Find("glDrawBuffer");
    public static readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements =
        (delegate* unmanaged<uint, int, uint, nint, void>)Find("glDrawElements");
    public static readonly delegate* unmanaged<uint, void> Enable =
        (delegate* unmanaged<uint, void>)Find("glEnable");
    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray =
        (delegate* unmanaged<uint, void>)Find("glEnableVertexAttribArray");
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find("glScissor");
    /// <summary>
    /// Hands the queued commands over for execution and returns without waiting for them, which
    /// lets GameLoop step frames while software GL draws.
    /// </summary>
    public static readonly delegate* unmanaged<void> Flush =
        (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glFramebufferRenderbuffer");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<uint, void> FrontFace =
        (delegate* unmanaged<uint, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glGenVertexArrays");
    public static readonly delegate* unmanaged<uint, void> GenerateMipmap =
        (delegate* unmanaged<uint, void>)Find("glGenerateMipmap");
    /// <summary>
    /// The result is a zero-terminated string that belongs to the driver and must not be freed. The
    /// pointer has to be assigned before IsSoftware, whose initialiser calls it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, sbyte*> GetString =
        (delegate* unmanaged<uint, sbyte*>)Find("glGetString");
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");
    public static readonly delegate* unmanaged<uint, void> ReadBuffer =
        (delegate* unmanaged<uint, void>)Find("glReadBuffer");
    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find("glReadPixels");
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Find("glTexImage2D");
    /// <summary>
    /// The value is declared uint where OpenGL has a signed integer of the same width, so that the
    /// constants above pass without a cast.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameteri =
        (delegate* unmanaged<uint, uint, uint, void>)Find("glTexParameteri");
    public static readonly delegate* unmanaged<int, int, void> Uniform1i =
        (delegate* unmanaged<int, int, void>)Find("glUniform1i");
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform4fv =
        (delegate* unmanaged<int, int, void*, void>)Find("glUniform4fv");
    public static readonly delegate* unmanaged<int, int, byte, void*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, void*, void>)Find("glUniformMatrix4fv");
    public static readonly delegate* unmanaged<uint, void> UseProgram =
        (delegate* unmanaged<uint, void>)Find("glUseProgram");
    /// <summary>
    /// Records the buffer now bound to ArrayBuffer along with the layout, so that buffer has to be
    /// bound first.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Find("glVertexAttribPointer");
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find("glViewport");

    /// <summary>Whether the processor, not a graphics card, does the drawing.</summary>
    public static bool IsSoftware { get; } = Array.Exists(["llvmpipe", "softpipe", "Software", "Basic Render"], new string(GetString(Renderer)).Contains);

    /// <summary>
    /// The generate functions write names into an array; one local on the stack serves as an array
    /// of one and needs no pinning.
    /// </summary>
    public static uint Make(delegate* unmanaged<int, uint*, void> generate)
    {
        uint id;
        generate(1, &id);
        return id;
    }

    /// <summary>
    /// Takes the address of its own parameter, so the caller's copy of the name stays as it was and
    /// must not be used again. OpenGL ignores the name zero here, which RenderTarget relies on for
    /// the parts it did not make.
    /// </summary>
    public static void Free(delegate* unmanaged<int, uint*, void> delete, uint id) => delete(1, &id);

    /// <summary>
    /// Replaces the whole storage of the buffer bound to the target, so the new data may be longer
    /// or shorter than the old.
    /// </summary>
    public static void Fill<T>(uint target, ReadOnlySpan<T> data, uint usage)
        where T : unmanaged
    {
        // The span is pinned just for the call, as OpenGL copies the data before it returns. An
        // empty span gives a null pointer and a size of zero.
        fixed (T* start = data)
        {
            BufferData(target, data.Length * sizeof(T), start, usage);
        }
    }

    /// <summary>
    /// Describes one input of the vertex shader to the bound vertex array. Stride and offset are in
    /// bytes: with a stride of 24 and an offset of 16, vertex 2 is read at 2 * 24 + 16 = 64.
    /// Normalised integers reach the shader as fractions, an unsigned byte of 255 as 1.
    /// </summary>
    public static void Attribute(uint index, int count, uint type, bool normalised, int stride, int offset)
    {
        EnableVertexAttribArray(index);
        VertexAttribPointer(index, count, type, normalised ? (byte)1 : (byte)0, stride, offset);
    }

    /// <summary>
    /// Leaves the unit active, so later calls on Texture2D, such as TexParameteri, reach this
    /// texture.
    /// </summary>
    public static void Bind(TextureUnit unit, uint texture)
    {
        // Units are numbered consecutively from Texture0: unit 2 is 0x84C0 + 2 = 0x84C2.
        ActiveTexture(Texture0 + (uint)unit);
        BindTexture(Texture2D, texture);
    }

    /// <summary>A smoothly filtered texture, left bound; <paramref name="pixels"/> are RGBA bytes, or empty.</summary>
    public static uint MakeTexture(int width, int height, uint format, ReadOnlySpan<byte> pixels = default, uint wrap = ClampToEdge)
    {
        var texture = Make(GenTextures);
        Bind(TextureUnit.Source, texture);
        // Empty pixels pin to null, which allocates the texture with undefined contents, enough
        // for one that is drawn to before it is read.
        fixed (byte* start = pixels)
        {
            // The layout and type of the data have to suit the stored format even when no data is
            // passed: OpenGL refuses a colour layout for a depth texture.
            var isDepth = format == Depth24;
            TexImage2D(Texture2D, 0, format, width, height, 0, isDepth ? Depth : Rgba, isDepth ? UnsignedInt : UnsignedByte, start);
        }

        // The default minifying filter expects mipmaps; with just the one level made here, the
        // texture would count as incomplete.
        TexParameteri(Texture2D, MinFilter, Linear);
        TexParameteri(Texture2D, MagFilter, Linear);
        TexParameteri(Texture2D, WrapS, wrap);
        TexParameteri(Texture2D, WrapT, wrap);
        return texture;
    }

    /// <summary>
    /// The library's own exports come first because wglGetProcAddress does not return the OpenGL
    /// 1.1 functions, which opengl32.dll exports itself. The later ones have to be asked for
    /// through the lookup function.
    /// </summary>
    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var address))
        {
            return address;
        }

        var lookUp = NativeLibrary.GetExport(Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // The lookup takes a zero-terminated C string, so the name is copied to unmanaged memory
        // and freed once the call is over.
        var text = Marshal.StringToHGlobalAnsi(name);
        // On Windows the answer depends on the context that is current, one more reason why the
        // window must be open first.
        address = ((delegate* unmanaged<nint, nint>)lookUp)(text);
        Marshal.FreeHGlobal(text);
        return address;
    }
}
