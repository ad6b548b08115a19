using System.Numerics;
using Raylib_cs;
using Wardens.Engine;

namespace Wardens.Desktop.Render;

/// <summary>
/// The still layers at the back of the world, drawn once into a texture the size of the screen and shown each frame
/// as one opaque copy with blending off. On software GL every picture costs a blended fill of each pixel it covers,
/// every frame: the sky and the land behind the battle came to a third of a screen more than the sky alone, and the
/// copy costs less than the sky did. While they change (the camera gliding to the battle) they are drawn as they are,
/// and kept again once they hold still for a frame.
/// </summary>
public sealed class Backdrop(StillLooks looks, DirectGl gl) : IDisposable
{
    private RenderTexture2D target;
    /// <summary>Whether the target holds the still pictures as they look now.</summary>
    private bool holds;

    /// <summary>
    /// Shows the first <paramref name="count"/> renderers of the order from the kept picture, drawing them into it again
    /// through <paramref name="draw"/> once they hold still after a change. False when they are not shown from it this
    /// frame (changing, or no picture could be kept): the caller draws them itself.
    /// </summary>
    public bool Show(StillLooks.View view, IReadOnlyList<Renderer> order, int count, Action<Renderer> draw)
    {
        if (looks.Changed(view, order, count) || !Fit(view.Width, view.Height))
        {
            holds = false;
            return false;
        }
        if (!holds) Bake(view, order, count, draw);
        Copy(view.Width, view.Height);
        return true;
    }

    /// <summary>A target of the screen's size, made anew (holding nothing yet) when the size changed.</summary>
    private bool Fit(int width, int height)
    {
        if (target.Id != 0 && target.Texture.Width == width && target.Texture.Height == height) return true;
        Release();
        if (width > 0 && height > 0) target = Raylib.LoadRenderTexture(width, height);
        return target.Id != 0;
    }

    private void Bake(StillLooks.View view, IReadOnlyList<Renderer> order, int count, Action<Renderer> draw)
    {
        Raylib.BeginTextureMode(target);
        gl.ClearColour(Paint.ToRaylib(view.Background));
        for (var i = 0; i < count; i++) draw(order[i]);
        Raylib.EndTextureMode();
        holds = true;
    }

    /// <summary>The kept picture over the whole screen, replacing what is there; handed to the driver at once, so it fills while the rest is submitted.</summary>
    private void Copy(int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        // Render targets come out upside down.
        Raylib.DrawTexturePro(target.Texture, new Rectangle(0, 0, width, -height), new Rectangle(0, 0, width, height), Vector2.Zero, 0, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        gl.Flush();
    }

    private void Release()
    {
        if (target.Id != 0 && Raylib.IsWindowReady()) Raylib.UnloadRenderTexture(target);
        target = default;
        holds = false;
    }

    public void Dispose() => Release();
}
