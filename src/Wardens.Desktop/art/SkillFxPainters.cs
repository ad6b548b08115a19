/*
 * Paints the sprites of the fire, ice and lightning skills as vector shapes. Fire, Ice and
 * Lightning are the ways in: each picks a private painter by the last part of the sprite key, and
 * a name without its own branch gets that element's default picture. Painters draw from back to
 * front, so the order of calls decides what covers what. Variation comes only from the canvas's
 * random numbers, seeded by the key, so the same key at the same size repeats its picture, and
 * adding or moving a draw changes what follows it. Sizes are fractions of the canvas, except in
 * Angel, which uses a fixed design box.
 */
using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>
/// What Alice's fire, ice and lightning skills put on the field, "fx/skill/{fire|ice|lightning}/{name}":
/// fire in orange and yellow tongues, ice in cyan crystals with white edges, lightning in white-blue
/// jagged strokes, and the angel who guards the castle.
/// </summary>
public static class SkillFxPainters
{
    private static readonly SKColor FireDeep = new(0xE8, 0x4A, 0x12);
    private static readonly SKColor FireBright = new(0xFF, 0xB0, 0x30);
    private static readonly SKColor FireCore = new(0xFF, 0xF0, 0x90);
    /// <summary>
    /// The ice colours have alpha below 255, so what lies behind shows faintly through, and places
    /// where two spikes overlap come out denser.
    /// </summary>
    private static readonly SKColor IceDeep = new(0x48, 0xA8, 0xE0, 220);
    private static readonly SKColor IcePale = new(0xD8, 0xF6, 0xFF, 230);
    private static readonly SKColor Bolt = new(0xB8, 0xD8, 0xFF);
    /// <summary>
    /// Part transparent, because it serves as the soft halo around or under the brighter Bolt and
    /// white.
    /// </summary>
    private static readonly SKColor BoltGlow = new(0x70, 0xA0, 0xFF, 150);

    public static void Fire(SpriteCanvas c)
    {
        if (c.Key.Name == "meteor") Meteor(c);
        else Frantic(c);
    }

    public static void Ice(SpriteCanvas c)
    {
        switch (c.Key.Name)
        {
            case "strike": Spikes(c); break;
            case "wall": Wall(c); break;
            default: Frost(c); break;
        }
    }

    public static void Lightning(SpriteCanvas c)
    {
        switch (c.Key.Name)
        {
            case "cloud": Cloud(c); break;
            case "spark": Spark(c); break;
            case "angel": Angel(c); break;
            // Every remaining name draws the same streak; the comparison only decides whether its
            // right end gets the bright tip.
            default: Streak(c, c.Key.Name == "bolt"); break;
        }
    }

    /// <summary>A whirling ball of fire: curved tongues around a white-hot core.</summary>
    private static void Frantic(SpriteCanvas c)
    {
        var centre = new SKPoint(c.Width / 2, c.Height / 2);
        var r = Math.Min(c.Width, c.Height) / 2;
        c.Glow(centre, r, FireDeep.WithAlpha(150));
        // The deep layer goes first and reaches further; the shorter bright layer then covers its
        // inner part and leaves the dark tips showing.
        for (var layer = 0; layer < 2; layer++)
        {
            var reach = r * (layer == 0 ? 0.95f : 0.7f);
            for (var i = 0; i < 6; i++)
            {
                // Tongues stand Tau / 6, about 1.05 radians, apart. The second layer is turned by
                // 0.5, nearly half that gap, so its tongues fall between those of the first.
                var a = i * MathF.Tau / 6 + layer * 0.5f;
                using var tongue = new SKPath();
                // Each tongue starts on a small circle of 0.25 r, bends out to a tip 0.9 radians
                // further round, and returns to that circle at a - 0.3. Tip and root lying at
                // different angles is what makes the ball seem to spin.
                tongue.MoveTo(centre.X + MathF.Cos(a) * r * 0.25f, centre.Y + MathF.Sin(a) * r * 0.25f);
                tongue.QuadTo(centre.X + MathF.Cos(a + 0.5f) * reach, centre.Y + MathF.Sin(a + 0.5f) * reach,
                    centre.X + MathF.Cos(a + 0.9f) * reach * 0.95f, centre.Y + MathF.Sin(a + 0.9f) * reach * 0.95f);
                tongue.QuadTo(centre.X + MathF.Cos(a + 0.4f) * reach * 0.5f, centre.Y + MathF.Sin(a + 0.4f) * reach * 0.5f,
                    centre.X + MathF.Cos(a - 0.3f) * r * 0.25f, centre.Y + MathF.Sin(a - 0.3f) * r * 0.25f);
                tongue.Close();
                c.Fill(tongue, layer == 0 ? FireDeep : FireBright, layer == 0 ? 0.6f : 0);
            }
        }
        // The core's radius of 0.3 r is larger than the 0.25 r circle the tongues grow from, so it
        // hides their roots and must be drawn after them.
        using var core = Shapes.Circle(centre.X, centre.Y, r * 0.3f);
        c.Fill(core, FireCore, 0);
        c.Glow(centre, r * 0.35f, SKColors.White.WithAlpha(200));
    }

    /// <summary>A cracked rock glowing at its seams, trailing flames upwards.</summary>
    private static void Meteor(SpriteCanvas c)
    {
        float w = c.Width, h = c.Height;
        // The rock sits low to leave room for the tail. Its corners reach at most 1.05 * 0.36 =
        // 0.378 of the width from here, with 0.25 of the height below, so it is sure to fit when
        // the sprite is about 1.5 times as tall as wide.
        var rock = new SKPoint(w / 2, h * 0.75f);
        var r = w * 0.36f;
        using (var tail = new SKPath())
        {
            // The tail rises from both sides of the rock to a point at the top edge. Its closing
            // line runs straight through the rock's centre and is covered by the stone painted
            // later.
            tail.MoveTo(rock.X - r, rock.Y);
            tail.QuadTo(w * 0.2f, h * 0.3f, w * 0.5f, 0);
            tail.QuadTo(w * 0.8f, h * 0.3f, rock.X + r, rock.Y);
            tail.Close();
            c.Fill(tail, FireDeep.WithAlpha(210), 0);
        }
        using (var inner = new SKPath())
        {
            inner.MoveTo(rock.X - r * 0.6f, rock.Y);
            inner.QuadTo(w * 0.38f, h * 0.4f, w * 0.5f, h * 0.15f);
            inner.QuadTo(w * 0.62f, h * 0.4f, rock.X + r * 0.6f, rock.Y);
            inner.Close();
            c.Fill(inner, FireBright, 0);
        }
        // Seven corners stand about 0.9 radians apart and each moves by at most 0.2, so neighbours
        // stay at least 0.5 apart and the outline cannot cross itself. Each corner takes two
        // random numbers, angle first and then reach.
        var corners = Enumerable.Range(0, 7).Select(i =>
        {
            var a = i * MathF.Tau / 7 + c.Random.Range(-0.2f, 0.2f);
            var reach = r * c.Random.Range(0.85f, 1.05f);
            return new SKPoint(rock.X + MathF.Cos(a) * reach, rock.Y + MathF.Sin(a) * reach);
        }).ToArray();
        using (var stone = Shapes.Polygon(corners))
            c.Fill(stone, new SKColor(0x6A, 0x48, 0x3A), 1.5f);
        using var seams = new SKPath();
        // Two strokes share the kink just below the centre: a zigzag from left to right and a
        // branch downwards. Their furthest point lies about 0.61 r out, while the flattest
        // possible stone edge is about 0.68 r from the centre, so the seams stay on the rock.
        seams.MoveTo(rock.X - r * 0.5f, rock.Y - r * 0.2f);
        seams.LineTo(rock.X, rock.Y + r * 0.1f);
        seams.LineTo(rock.X + r * 0.4f, rock.Y - r * 0.4f);
        seams.MoveTo(rock.X, rock.Y + r * 0.1f);
        seams.LineTo(rock.X + r * 0.1f, rock.Y + r * 0.6f);
        c.Outline(seams, FireBright, c.Stroke * 1.4f);
    }

    /// <summary>A row of sharp ice spikes along the ground, the tallest at the front.</summary>
    private static void Spikes(SpriteCanvas c)
    {
        float w = c.Width, h = c.Height;
        const int spikes = 9;
        for (var i = 0; i < spikes; i++)
        {
            var x = w * (i + 0.5f) / spikes;
            // A base is 2 * 0.62 = 1.24 columns wide, so neighbours overlap and leave no gap along
            // the ground. The outermost bases run slightly past the sprite's sides and are cut
            // there.
            var half = w / spikes * 0.62f;
            // Height is 55 to 100 percent of the sprite, and y grows downwards, hence the
            // subtraction from 1.
            var top = h * (1 - c.Random.Range(0.55f, 1f));
            var lean = c.Random.Range(-half, half) * 0.5f;
            using var spike = Shapes.Polygon(new SKPoint(x - half, h), new SKPoint(x + lean, top), new SKPoint(x + half, h));
            IceFill(c, spike);
            // Even the shortest spike, with its top at 0.45 h, leaves an oval from 0.65 h to 0.8
            // h, so the highlight never turns upside down.
            c.Highlight(new SKRect(x - half * 0.35f, top + h * 0.2f, x, h * 0.8f), 0.4f);
        }
    }

    /// <summary>A six-armed frost star over a ring of cold mist.</summary>
    private static void Frost(SpriteCanvas c)
    {
        var centre = new SKPoint(c.Width / 2, c.Height / 2);
        var r = Math.Min(c.Width, c.Height) / 2;
        c.Glow(centre, r, new SKColor(0xA0, 0xE8, 0xFF, 150));
        using (var ring = Shapes.Circle(centre.X, centre.Y, r * 0.82f))
            c.Outline(ring, IcePale, c.Stroke * 2);
        for (var i = 0; i < 6; i++)
        {
            var a = i * MathF.Tau / 6;
            // The arm ends at 0.78 r, just inside the ring at 0.82 r.
            var tip = new SKPoint(centre.X + MathF.Cos(a) * r * 0.78f, centre.Y + MathF.Sin(a) * r * 0.78f);
            // The two base corners lie 1.2 radians to either side of the arm's direction, close to
            // the centre, which gives a thin triangle that widens slightly at the hub.
            using var arm = Shapes.Polygon(new SKPoint(centre.X + MathF.Cos(a + 1.2f) * r * 0.12f, centre.Y + MathF.Sin(a + 1.2f) * r * 0.12f), tip,
                new SKPoint(centre.X + MathF.Cos(a - 1.2f) * r * 0.12f, centre.Y + MathF.Sin(a - 1.2f) * r * 0.12f));
            IceFill(c, arm);
            var mid = new SKPoint(centre.X + MathF.Cos(a) * r * 0.5f, centre.Y + MathF.Sin(a) * r * 0.5f);
            using var barbs = new SKPath();
            // One open V per arm: from one barb's end to the middle of the arm and out to the
            // other. Both ends point outwards, 0.8 radians off the arm.
            barbs.MoveTo(mid.X + MathF.Cos(a + 0.8f) * r * 0.18f, mid.Y + MathF.Sin(a + 0.8f) * r * 0.18f);
            barbs.LineTo(mid);
            barbs.LineTo(mid.X + MathF.Cos(a - 0.8f) * r * 0.18f, mid.Y + MathF.Sin(a - 0.8f) * r * 0.18f);
            c.Outline(barbs, SKColors.White, c.Stroke * 1.3f);
        }
    }

    /// <summary>A tall wall of stacked ice blocks, frosted at the top.</summary>
    private static void Wall(SpriteCanvas c)
    {
        float w = c.Width, h = c.Height;
        var rows = 7;
        for (var row = 0; row < rows; row++)
        {
            var top = h * row / rows;
            // The top row has a fixed, deeper inset and takes no random number; the rows below
            // vary by up to 0.06 of the width, so the wall's sides look uneven.
            var inset = w * (row == 0 ? 0.12f : c.Random.Range(0, 0.06f));
            // Starting one stroke below the row's top leaves a thin joint between blocks.
            using var block = Shapes.Round(new SKRect(inset, top + c.Stroke, w - inset, top + h / rows), w * 0.1f);
            IceFill(c, block);
            c.Highlight(new SKRect(w * 0.2f, top + h / rows * 0.15f, w * 0.45f, top + h / rows * 0.45f), 0.35f);
        }
        // Painted last so that it covers the upper part of the first row: the crest goes down to
        // 0.08 h, the row to h / 7, about 0.14 h.
        using var crest = Shapes.Polygon(new SKPoint(w * 0.1f, h * 0.05f), new SKPoint(w * 0.3f, 0), new SKPoint(w * 0.5f, h * 0.04f),
            new SKPoint(w * 0.72f, 0), new SKPoint(w * 0.9f, h * 0.05f), new SKPoint(w * 0.9f, h * 0.08f), new SKPoint(w * 0.1f, h * 0.08f));
        c.Fill(crest, SKColors.White, 0);
    }

    /// <summary>A jagged bolt lying along the sprite; a falling bolt ends in a bright tip at the right, a chain bolt is even.</summary>
    private static void Streak(SpriteCanvas c, bool tipped)
    {
        float w = c.Width, h = c.Height;
        // Both ends lie at half height, so streaks laid end to end join without a step.
        var points = new List<SKPoint> { new(0, h / 2) };
        const int kinks = 8;
        // Seven kinks between the ends make eight pieces. They stay between 0.12 h and 0.88 h,
        // which keeps the middle stroke, 0.11 h to each side of the line, just inside the sprite.
        for (var i = 1; i < kinks; i++) points.Add(new SKPoint(w * i / kinks, h * (0.5f + c.Random.Range(-0.38f, 0.38f))));
        points.Add(new SKPoint(w, h / 2));
        using var path = new SKPath();
        path.AddPoly(points.ToArray(), close: false);
        // The same path is stroked three times, widest first; in another order the wide glow would
        // cover the white centre.
        c.Outline(path, BoltGlow, h * 0.55f);
        c.Outline(path, Bolt, h * 0.22f);
        c.Outline(path, SKColors.White, h * 0.08f);
        // The glow's radius is half the height and its centre lies that far from the right edge,
        // so it just touches the end of the sprite.
        if (tipped) c.Glow(new SKPoint(w - h / 2, h / 2), h / 2, SKColors.White.WithAlpha(230));
    }

    /// <summary>A dark storm cloud lit from below.</summary>
    private static void Cloud(SpriteCanvas c)
    {
        float w = c.Width, h = c.Height;
        // Each entry is centre x, centre y and radius. Radii follow the height alone, so the puffs
        // stay round; the rightmost, at 0.8 w with radius 0.28 h, fits when the width is at least
        // 1.4 times the height.
        using var cloud = Shapes.Puffs(new[]
        {
            (w * 0.25f, h * 0.6f, h * 0.32f), (w * 0.45f, h * 0.4f, h * 0.38f), (w * 0.68f, h * 0.45f, h * 0.34f), (w * 0.8f, h * 0.62f, h * 0.28f),
            (w * 0.5f, h * 0.66f, h * 0.3f),
        });
        c.Fill(cloud, new SKColor(0x4A, 0x50, 0x6E), 1);
        // Drawn over the cloud, not behind it, so its underside looks lit.
        c.Glow(new SKPoint(w * 0.5f, h * 0.8f), h * 0.35f, BoltGlow);
    }

    /// <summary>The flash where a chain bolt strikes: a white star in a blue glow.</summary>
    private static void Spark(SpriteCanvas c)
    {
        var centre = new SKPoint(c.Width / 2, c.Height / 2);
        var r = Math.Min(c.Width, c.Height) / 2;
        c.Glow(centre, r, BoltGlow);
        using var star = Shapes.Star(centre.X, centre.Y, r * 0.8f, r * 0.22f, 6);
        c.Fill(star, Bolt, 0.5f);
        c.Glow(centre, r * 0.35f, SKColors.White);
    }

    /// <summary>A small angel with a halo and wide white wings, a soft light behind.</summary>
    private static void Angel(SpriteCanvas c)
    {
        // From here on coordinates are units of a 120 by 110 box with x = 60 as the middle line,
        // whatever the sprite's size in pixels.
        c.Fit(120, 110);
        c.Glow(new SKPoint(60, 55), 55, new SKColor(0xFF, 0xF4, 0xC0, 140));
        foreach (var side in new[] { -1f, 1f })
        {
            using var wing = new SKPath();
            // Multiplying each offset from x = 60 by side mirrors one outline into both wings.
            // They go before the robe, which covers the place where they meet the body.
            wing.MoveTo(60 + side * 6, 50);
            wing.CubicTo(60 + side * 30, 18, 60 + side * 56, 22, 60 + side * 58, 40);
            wing.CubicTo(60 + side * 50, 52, 60 + side * 44, 60, 60 + side * 30, 70);
            wing.CubicTo(60 + side * 22, 66, 60 + side * 12, 62, 60 + side * 6, 60);
            wing.Close();
            c.Fill(wing, new SKColor(0xF8, 0xF8, 0xFF), 1.2f);
        }
        using (var robe = Shapes.Polygon(new SKPoint(50, 56), new SKPoint(70, 56), new SKPoint(80, 100), new SKPoint(40, 100)))
            c.Fill(robe, new SKColor(0xFF, 0xFA, 0xEC), 1.2f);
        using (var head = Shapes.Circle(60, 44, 11))
            c.Fill(head, Colours.Skin, 1.2f);
        using (var hair = new SKPath())
        {
            // The arc runs over the upper half of the same circle as the head, centre (60, 44) and
            // radius 11, so moving the head means moving this box too.
            hair.AddArc(new SKRect(49, 33, 71, 55), 180, 180);
            hair.Close();
            c.Fill(hair, Colours.Gold, 1);
        }
        using var halo = Shapes.Oval(new SKRect(47, 22, 73, 30));
        c.Outline(halo, Colours.Gold, 3.2f);
    }

    /// <summary>
    /// Fills a shape with a diagonal pale, deep, pale gradient across its bounding box and edges it
    /// in white, where SpriteCanvas.Fill would shade from top to bottom with an outline made from
    /// the fill colour. The caller keeps ownership of the shape and disposes it.
    /// </summary>
    private static void IceFill(SpriteCanvas c, SKPath shape)
    {
        var b = shape.Bounds;
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(b.Left, b.Top), new SKPoint(b.Right, b.Bottom),
            new[] { IcePale, IceDeep, IcePale.WithAlpha(200) }, null, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
            c.Canvas.DrawPath(shape, paint);
        c.Outline(shape, SKColors.White, c.Stroke);
    }
}
