using System.Runtime.InteropServices;
using Raylib_cs;

namespace Wardens.Desktop.Render;

/// <summary>
/// Hands what is drawn so far to the GL driver in the middle of a frame. A software renderer then
/// rasterises the first part of a crowded battlefield on its worker threads while the rest is still
/// being submitted; a graphics card just starts a little earlier.
/// </summary>
public sealed unsafe class GpuFlush
{
    private static readonly string[] Libraries = ["libGL.so.1", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL"];

    private readonly delegate* unmanaged<void> glFlush;

    private GpuFlush(delegate* unmanaged<void> glFlush) => this.glFlush = glFlush;

    /// <summary>Finds the system GL's flush; without one, <see cref="Now"/> only submits the pending batch.</summary>
    public static GpuFlush Load()
    {
        foreach (var name in Libraries)
        {
            if (NativeLibrary.TryLoad(name, out var library) && NativeLibrary.TryGetExport(library, "glFlush", out var export))
                return new GpuFlush((delegate* unmanaged<void>)export);
        }
        return new GpuFlush(null);
    }

    public void Now()
    {
        Rlgl.DrawRenderBatchActive();
        if (glFlush != null) glFlush();
    }
}
