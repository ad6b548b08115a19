using System.Numerics;
using Raylib_cs;
using Wardens.Engine;

namespace Wardens.Desktop.Render;

/// <summary>Draws the world's renderers in sorting order through the main camera.</summary>
public sealed class WorldRenderer(ISpriteLookup sprites, InkBoxes ink, TextDrawer text, DirectGl gl, Backdrop backdrop)
{
    /// <summary>
    /// The first hand-over to the driver comes early: the large pictures at the back draw first, and the
    /// driver's workers fill them while the rest of the frame is still being submitted (a kept backdrop
    /// goes to the driver on its own, and the count starts after it).
    /// </summary>
    private const int FirstHandOver = 32;

    /// <summary>Pictures submitted between later hand-overs: large enough that each costs little.</summary>
    private const int HandOverEvery = 1000;

    private float screenW, screenH, ppu;
    private Engine.Camera? camera;
    private Func<Renderer, int>? batchOf;
    private Action<Renderer>? drawOne;

    public int SpritesDrawn { get; private set; }

    public void Draw(World world, int width, int height)
    {
        camera = world.Rendering.MainCamera;
        if (camera == null) return;
        screenW = width;
        screenH = height;
        ppu = camera.PixelsPerUnit(height);
        SpritesDrawn = 0;
        var order = world.Rendering.InDrawOrder(world.SortingLayers, batchOf ??= BatchOf);
        var first = Backdrop(order, StillLooks.Keepable(order, world.Rendering.StillCount), width, height);
        for (var i = first; i < order.Count; i++)
        {
            DrawOne(order[i]);
            if (HandsOverAfter(i - first + 1)) gl.Flush();
        }
    }

    /// <summary>The still pictures at the head of the order shown from the kept backdrop; how many of them it showed.</summary>
    private int Backdrop(IReadOnlyList<Renderer> order, int still, int width, int height)
    {
        if (still == 0) return 0;
        var view = new StillLooks.View(camera!.Center, camera.orthographicSize, camera.backgroundColor, width, height);
        return backdrop.Show(view, order, still, drawOne ??= DrawOne) ? still : 0;
    }

    private void DrawOne(Renderer r)
    {
        switch (r)
        {
            case SpriteRenderer sr: DrawSprite(sr); break;
            case TextMesh tm: DrawText(tm); break;
            case LineRenderer lr: DrawLine(lr); break;
            case ParticleSystem ps: DrawParticles(ps); break;
        }
    }

    /// <summary>Whether the frame's renderers so far, <paramref name="drawn"/> of them, go to the driver now.</summary>
    internal static bool HandsOverAfter(int drawn) =>
        drawn == FirstHandOver || (drawn > FirstHandOver && (drawn - FirstHandOver) % HandOverEvery == 0);

    /// <summary>Sprites of one layer and order are grouped by texture, so they draw in one batch; texts after them.</summary>
    private int BatchOf(Renderer r) => r switch
    {
        SpriteRenderer { sprite: { } s } when sprites.TryGet(s, out var tex, out _) => (int)tex.Id,
        TextMesh => int.MaxValue,
        _ => 0,
    };

    public Vector2 ToScreen(Vector2 world) => camera!.WorldToScreen(world, screenW, screenH);
    public float PixelsPerUnit => ppu;

    private void DrawSprite(SpriteRenderer sr)
    {
        if (sr.sprite == null || !sprites.TryGet(sr.sprite, out var tex, out var src)) return;
        var t = sr.Transform;
        var scale = t.LossyScale;
        var size = sr.DrawSize * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y)) * ppu;
        var at = ToScreen(t.Position);
        if ((size.X < 0.5f && size.Y < 0.5f) || sr.color.A <= 0 || OffScreen(at, size.Length())) return;
        var pivot = sr.sprite.Pivot;
        if (!ink.Trim(sr.sprite, ref src, ref size, ref pivot)) return;
        var mirrorX = (scale.X < 0) ^ sr.flipX;
        var mirrorY = (scale.Y < 0) ^ sr.flipY;
        Paint.DrawRegion(tex, src, at, size, pivot, t.Rotation, mirrorX, mirrorY, Paint.Tint(sr.color));
        SpritesDrawn++;
    }

    /// <summary>Whether a picture reaching at most <paramref name="reach"/> pixels from its pivot misses the screen, however turned.</summary>
    private bool OffScreen(Vector2 pivot, float reach) =>
        pivot.X + reach < 0 || pivot.Y + reach < 0 || pivot.X - reach > screenW || pivot.Y - reach > screenH;

    private void DrawText(TextMesh tm)
    {
        if (tm.text.Length == 0 || tm.color.A <= 0) return;
        var scale = MathF.Abs(tm.Transform.LossyScale.Y);
        var px = tm.characterSize * scale * ppu;
        text.DrawAnchored(tm.text, ToScreen(tm.Transform.Position), px, tm.anchor, tm.color, tm.outline, tm.bold);
    }

    private void DrawLine(LineRenderer lr)
    {
        var pts = lr.positions;
        var color = Paint.Tint(lr.color);
        for (var i = 1; i < pts.Length; i++)
        {
            var a = lr.useWorldSpace ? pts[i - 1] : lr.Transform.TransformPoint(pts[i - 1]);
            var b = lr.useWorldSpace ? pts[i] : lr.Transform.TransformPoint(pts[i]);
            Raylib.DrawLineEx(ToScreen(a), ToScreen(b), MathF.Max(1, lr.width * ppu), color);
        }
    }

    private void DrawParticles(ParticleSystem ps)
    {
        if (ps.sprite == null || !sprites.TryGet(ps.sprite, out var tex, out var src)) return;
        foreach (var p in ps.Particles)
        {
            var size = ps.SizeAt(p) * ppu;
            Paint.DrawRegion(tex, src, ToScreen(p.Position), new Vector2(size), new Vector2(0.5f), 0, false, false, Paint.Tint(ps.ColorAt(p)));
        }
    }
}
