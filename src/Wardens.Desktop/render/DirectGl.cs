using System.Runtime.InteropServices;
using Raylib_cs;

namespace Wardens.Desktop.Render;

/// <summary>
/// The two GL calls the frame makes past raylib, both for the software renderer's sake:
/// handing the drawing so far to the driver in the middle of a frame, so its worker threads rasterise the
/// first part of a crowded battlefield while the rest is still being submitted; and clearing the colour
/// alone, since nothing is drawn with depth and clearing it too costs a pass over every pixel.
/// Without a system GL to call, both fall back to what raylib does.
/// </summary>
public sealed unsafe class DirectGl
{
    private const uint ColourBufferBit = 0x4000;
    private static readonly string[] Libraries = ["libGL.so.1", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL"];

    private readonly delegate* unmanaged<void> glFlush;
    private readonly delegate* unmanaged<uint, void> glClear;

    private DirectGl(IntPtr flush, IntPtr clear)
    {
        glFlush = (delegate* unmanaged<void>)flush;
        glClear = (delegate* unmanaged<uint, void>)clear;
    }

    public static DirectGl Load()
    {
        foreach (var name in Libraries)
        {
            if (NativeLibrary.TryLoad(name, out var library)
                && NativeLibrary.TryGetExport(library, "glFlush", out var flush)
                && NativeLibrary.TryGetExport(library, "glClear", out var clear))
                return new DirectGl(flush, clear);
        }
        return new DirectGl(IntPtr.Zero, IntPtr.Zero);
    }

    public void Flush()
    {
        Rlgl.DrawRenderBatchActive();
        if (glFlush != null) glFlush();
    }

    /// <summary>Call right after BeginDrawing, before anything is drawn.</summary>
    public void ClearColour(Raylib_cs.Color colour)
    {
        if (glClear == null)
        {
            Raylib.ClearBackground(colour);
            return;
        }
        Rlgl.ClearColor(colour.R, colour.G, colour.B, colour.A);
        glClear(ColourBufferBit);
    }
}
