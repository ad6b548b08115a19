using System.Numerics;
using Raylib_cs;
using Wardens.Engine;

namespace Wardens.Desktop.Render;

/// <summary>Draws every live canvas: world canvases through the camera, then screen canvases by order.</summary>
public sealed class CanvasRenderer(ISpriteLookup sprites, TextDrawer text, WorldRenderer worldView)
{
    public void Draw(World world, int width, int height)
    {
        foreach (var canvas in world.UI.CanvasesInDrawOrder())
        {
            if (canvas.renderMode == RenderMode.WorldSpace && world.Rendering.MainCamera == null) continue;
            foreach (var g in UISystem.GraphicsInDrawOrder(canvas))
            {
                if (!g.GameObject.ActiveInHierarchy || g.GetComponent<RectTransform>() is not { } rt) continue;
                var box = ToScreen(canvas, rt.GetRect(), height);
                var scale = canvas.renderMode == RenderMode.ScreenSpace ? canvas.scaleFactor : worldView.PixelsPerUnit;
                if (g is UIImage img) DrawImage(img, box);
                else if (g is UIText t && t.text.Length > 0 && t.color.A > 0)
                    text.DrawInBox(t.text, box, t.fontSize * scale * MathF.Abs(t.Transform.LossyScale.Y), t.alignment, t.color, t.outline, t.bold);
            }
        }
    }

    private Rectangle ToScreen(Canvas canvas, Rect r, int height)
    {
        if (canvas.renderMode == RenderMode.ScreenSpace)
        {
            var s = canvas.scaleFactor;
            return new Rectangle(r.X * s, height - (r.Y + r.Height) * s, r.Width * s, r.Height * s);
        }
        var topLeft = worldView.ToScreen(new Vector2(r.X, r.Y + r.Height));
        var ppu = worldView.PixelsPerUnit;
        return new Rectangle(topLeft.X, topLeft.Y, r.Width * ppu, r.Height * ppu);
    }

    private void DrawImage(UIImage img, Rectangle box)
    {
        var tint = Paint.Tint(img.color);
        if (tint.A == 0) return;
        var key = img.sprite?.Key ?? "ui/white";
        if (!sprites.TryGet(key, out var tex, out var src) && !sprites.TryGet("ui/white", out tex, out src))
        {
            Raylib.DrawRectangleRec(box, tint);
            return;
        }
        if (img.preserveAspect) box = Fit(box, src);
        var fill = Math.Clamp(img.fillAmount, 0, 1);
        switch (img.fillMethod)
        {
            case FillMethod.Horizontal:
                var w = box.Width * fill;
                var sw = src.Width * fill;
                if (img.fillFromEnd) { box.X += box.Width - w; src.X += src.Width - sw; }
                box.Width = w; src.Width = sw;
                break;
            case FillMethod.Vertical:
                var h = box.Height * fill;
                var sh = src.Height * fill;
                if (!img.fillFromEnd) { box.Y += box.Height - h; src.Y += src.Height - sh; }
                box.Height = h; src.Height = sh;
                break;
            case FillMethod.Radial360:
                // On a rounded picture the sweep keeps its corners, so a cover stays inside its frame.
                DrawRadial(box, fill, tint, IsFramed(key) ? Art.UiPainters.CornerOf((int)src.Width, (int)src.Height) : 0);
                return;
        }
        if (box.Width < 0.5f || box.Height < 0.5f) return;
        if (img.fillMethod == FillMethod.None && IsFramed(key)) DrawFramed(tex, src, box, tint);
        else Raylib.DrawTexturePro(tex, src, box, Vector2.Zero, 0, tint);
    }

    /// <summary>Panels, buttons, bars and slots keep their rounded corners at any size.</summary>
    private static bool IsFramed(string key) =>
        key.StartsWith("ui/panel", StringComparison.Ordinal) || key.StartsWith("ui/button", StringComparison.Ordinal)
        || key.StartsWith("ui/bar", StringComparison.Ordinal) || key.StartsWith("ui/slot", StringComparison.Ordinal);

    /// <summary>
    /// Nine pieces: corners at the picture's own scale, edges and middle stretched (or, when shorter than the
    /// picture's, cropped to its centre). A box too small for whole corners takes their outer part, so small
    /// panels read as pills.
    /// </summary>
    private static void DrawFramed(Texture2D tex, Rectangle src, Rectangle box, Raylib_cs.Color tint)
    {
        var border = Art.UiPainters.NinePatchMargin((int)src.Width, (int)src.Height);
        var corner = MathF.Min(border, MathF.Min(box.Width, box.Height) / 2);
        var across = FramePieces.Cut(src.X, src.Width, corner, box.Width - 2 * corner);
        var down = FramePieces.Cut(src.Y, src.Height, corner, box.Height - 2 * corner);
        Span<float> dx = [box.X, box.X + corner, box.X + box.Width - corner, box.X + box.Width];
        Span<float> dy = [box.Y, box.Y + corner, box.Y + box.Height - corner, box.Y + box.Height];
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
            {
                var dest = new Rectangle(dx[col], dy[row], dx[col + 1] - dx[col], dy[row + 1] - dy[row]);
                if (dest.Width <= 0 || dest.Height <= 0) continue;
                var (x, w) = across[col];
                var (y, h) = down[row];
                Raylib.DrawTexturePro(tex, new Rectangle(x, y, w, h), dest, Vector2.Zero, 0, tint);
            }
    }

    /// <summary>
    /// A clock-wise sweep from the top, as cooldown covers show it: a fan from the centre to the box's edge
    /// (its corners rounded by <paramref name="radius"/> pixels), so it needs no clipping and stays in the frame's one batch.
    /// </summary>
    private static void DrawRadial(Rectangle box, float fill, Raylib_cs.Color tint, float radius)
    {
        if (fill <= 0) return;
        Span<Vector2> edge = stackalloc Vector2[SweepPoints];
        var count = SweepEdge(box, MathF.Tau * MathF.Min(fill, 1), edge, radius);
        var centre = new Vector2(box.X + box.Width / 2, box.Y + box.Height / 2);
        // Raylib wants each triangle counter-clockwise on screen, the sweep runs clockwise.
        for (var i = 1; i < count; i++)
            Raylib.DrawTriangle(centre, edge[i], edge[i - 1], tint);
    }

    /// <summary>Steps along each rounded corner.</summary>
    private const int ArcSteps = 4;

    /// <summary>The most edge points a sweep has: the top middle, four corners (each an arc when rounded), its end.</summary>
    internal const int SweepPoints = 2 + 4 * (ArcSteps + 1);

    /// <summary>
    /// Writes the points on the box's edge from the top middle, clockwise through the corners (arcs of
    /// <paramref name="radius"/> when rounded), to the sweep's end, and returns how many there are.
    /// </summary>
    internal static int SweepEdge(Rectangle box, float sweep, Span<Vector2> points, float radius = 0)
    {
        var half = new Vector2(box.Width / 2, box.Height / 2);
        var centre = new Vector2(box.X, box.Y) + half;
        radius = Math.Clamp(radius, 0, MathF.Min(half.X, half.Y));
        var steps = radius > 0 ? ArcSteps : 0;
        var count = 0;
        points[count++] = centre + EdgeAt(0, half, radius);
        // The corners clockwise from the top right, as signs of the half size.
        for (var i = 0; i < 4; i++)
        {
            var sign = new Vector2(i < 2 ? 1 : -1, i is 1 or 2 ? 1 : -1);
            var arcCentre = sign * (half - new Vector2(radius));
            for (var k = 0; k <= steps; k++)
            {
                var turn = (i + (steps == 0 ? 0.5f : k / (float)steps)) * MathF.PI / 2;
                var point = arcCentre + new Vector2(MathF.Sin(turn), -MathF.Cos(turn)) * radius;
                if (AngleOf(point) >= sweep) return End(points, count, centre + EdgeAt(sweep, half, radius));
                points[count++] = centre + point;
            }
        }
        return End(points, count, centre + EdgeAt(sweep, half, radius));
    }

    private static int End(Span<Vector2> points, int count, Vector2 end)
    {
        points[count] = end;
        return count + 1;
    }

    /// <summary>Clockwise from straight up, in [0, 2π).</summary>
    private static float AngleOf(Vector2 v)
    {
        var a = MathF.Atan2(v.X, -v.Y);
        return a < 0 ? a + MathF.Tau : a;
    }

    /// <summary>Where the ray at a clockwise angle from up leaves a box of the given half size, its corners rounded by the radius.</summary>
    private static Vector2 EdgeAt(float angle, Vector2 half, float radius)
    {
        var dir = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
        var tx = MathF.Abs(dir.X) > 1e-6f ? half.X / MathF.Abs(dir.X) : float.MaxValue;
        var ty = MathF.Abs(dir.Y) > 1e-6f ? half.Y / MathF.Abs(dir.Y) : float.MaxValue;
        var onBox = dir * MathF.Min(tx, ty);
        var inner = half - new Vector2(radius);
        if (radius <= 0 || MathF.Abs(onBox.X) <= inner.X || MathF.Abs(onBox.Y) <= inner.Y) return onBox;
        // In a corner: where the ray leaves the corner's circle.
        var c = new Vector2(MathF.CopySign(inner.X, onBox.X), MathF.CopySign(inner.Y, onBox.Y));
        var along = Vector2.Dot(dir, c);
        return dir * (along + MathF.Sqrt(MathF.Max(0, along * along - c.LengthSquared() + radius * radius)));
    }

    private static Rectangle Fit(Rectangle box, Rectangle src)
    {
        var aspect = MathF.Abs(src.Width / src.Height);
        var w = MathF.Min(box.Width, box.Height * aspect);
        var h = w / aspect;
        return new Rectangle(box.X + (box.Width - w) / 2, box.Y + (box.Height - h) / 2, w, h);
    }
}
