using SkiaSharp;
using Wardens.Desktop.Art;
using Wardens.Desktop.Host;
using Wardens.Engine;
using Wardens.Game.Content;

namespace Wardens.Desktop.Tests;

/// <summary>Unit and shot pictures as the atlas draws them: nothing cut by the box, and a sheet of them all to look at.</summary>
public sealed class UnitPictureTests
{
    /// <summary>Alpha above this is drawn ink; soft glows fading out at the edge stay below it.</summary>
    private const byte Ink = 40;

    private static readonly string[] ShotFolders = ["fx/shot/", "fx/blade/", "fx/construct/arrow", "fx/construct/bolt"];

    private static List<Sprite> Registered(Func<string, bool> which)
    {
        var catalog = new SpriteCatalog();
        SpriteTable.RegisterAll(catalog);
        return catalog.All.Where(s => which(s.Key)).OrderBy(s => s.Key, StringComparer.Ordinal).ToList();
    }

    /// <summary>The figures that fight, whole; constructions and the parts of figure rigs are cut to join at their edges.</summary>
    private static bool IsUnit(string key) => key.StartsWith("unit/", StringComparison.Ordinal) && !key.StartsWith("unit/construct/", StringComparison.Ordinal)
        && !key.Contains(SpriteKey.PartMarker, StringComparison.Ordinal);

    private static bool IsShot(string key) => ShotFolders.Any(f => key.StartsWith(f, StringComparison.Ordinal));

    private static (SpriteRequest Request, byte[] Rgba) Drawn(Sprite s)
    {
        var request = GameAssets.Request(s);
        return (request, ArtGenerator.Picture(request));
    }

    /// <summary>The box edges a picture's ink touches; a walker's foot line may touch the bottom.</summary>
    private static IEnumerable<string> Touched(SpriteRequest r, byte[] rgba, bool footLine)
    {
        bool Inked(int x, int y) => rgba[(y * r.PixelWidth + x) * 4 + 3] > Ink;
        var (w, h) = (r.PixelWidth, r.PixelHeight);
        if (Enumerable.Range(0, h).Any(y => Inked(0, y))) yield return "left";
        if (Enumerable.Range(0, h).Any(y => Inked(w - 1, y))) yield return "right";
        if (Enumerable.Range(0, w).Any(x => Inked(x, 0))) yield return "top";
        if (!footLine && Enumerable.Range(0, w).Any(x => Inked(x, h - 1))) yield return "bottom";
    }

    [Fact]
    public void No_unit_picture_is_cut_by_its_box()
    {
        var units = Registered(IsUnit);
        Assert.NotEmpty(units);
        var cut = units.Select(s => (s.Key, edges: Touched(GameAssets.Request(s), ArtGenerator.Picture(GameAssets.Request(s)), s.Pivot.Y < 0.25f).ToList()))
            .Where(t => t.edges.Count > 0).Select(t => $"{t.Key}: {string.Join(", ", t.edges)}").ToList();
        Assert.True(cut.Count == 0, string.Join("\n", cut));
    }

    [Fact]
    public void A_framed_picture_keeps_its_body_size_and_foot_point()
    {
        var body = new System.Numerics.Vector2(1.3f, 2f);
        var framed = UnitPicture.Framed("unit/x", body, new System.Numerics.Vector2(0.5f, 0.02f));
        var inner = framed.Size * new System.Numerics.Vector2(1 - framed.Margin.Left - framed.Margin.Right, 1 - framed.Margin.Top - framed.Margin.Bottom);
        Assert.Equal(body.X, inner.X, 4);
        Assert.Equal(body.Y, inner.Y, 4);
        Assert.Equal(0.5f, framed.Pivot.X, 4);
        Assert.Equal(0.02f * body.Y, framed.Pivot.Y * framed.Size.Y, 4);
        var flyer = UnitPicture.Framed("unit/y", body, new System.Numerics.Vector2(0.5f), flies: true);
        Assert.Equal(0.5f, flyer.Pivot.Y, 4);
    }

    /// <summary>The interface's icons, the bag's items and chests, and the buff marks over a unit's head.</summary>
    private static readonly string[] IconFolders = ["icon/", "Skill/", "item/", "chest/", "fx/unit/buff/"];

    private static bool IsIcon(string key) => IconFolders.Any(f => key.StartsWith(f, StringComparison.Ordinal));

    /// <summary>Every unit and shot at the atlas's battle density on one sheet, written for a look (see <see cref="ContactSheet.Folder"/>).</summary>
    [Fact]
    public void Contact_sheet_of_units_and_shots_has_ink_in_every_cell()
    {
        var pictures = Registered(k => IsUnit(k) || IsShot(k)).Select(Drawn).ToList();
        var empty = pictures.Where(p => !p.Rgba.Where((_, i) => i % 4 == 3).Any(a => a > Ink)).Select(p => p.Request.Key).ToList();
        Assert.Empty(empty);
        var path = ContactSheet.Write(pictures, "wardens-contact-sheet.png");
        var zoomed = Registered(IsShot).Select(s => GameAssets.Request(s)).Select(r => r with { PixelWidth = r.PixelWidth * 4, PixelHeight = r.PixelHeight * 4 });
        ContactSheet.Write(zoomed.Select(r => (r, ArtGenerator.Picture(r))).ToList(), "wardens-contact-shots-x4.png");
        Assert.True(File.Exists(path));
    }

    /// <summary>Every icon at the size the atlas draws it, on a sheet of its own.</summary>
    [Fact]
    public void Contact_sheet_of_icons_covers_every_icon_family()
    {
        var pictures = Registered(IsIcon).Select(Drawn).ToList();
        Assert.All(IconFolders, f => Assert.Contains(pictures, p => p.Request.Key.StartsWith(f, StringComparison.Ordinal)));
        Assert.True(File.Exists(ContactSheet.Write(pictures, "wardens-contact-icons.png")));
    }
}

/// <summary>Pictures laid out in rows on a mid-grey ground, each over a darker cell showing its box.</summary>
internal static class ContactSheet
{
    private const int Width = 1800;
    private const int Gap = 6;

    /// <summary>Where the sheets go: the folder in WARDENS_CONTACT_SHEETS when set, else the temporary folder.</summary>
    public static string Folder =>
        Environment.GetEnvironmentVariable("WARDENS_CONTACT_SHEETS") is { Length: > 0 } folder ? folder : Path.GetTempPath();

    /// <summary>Writes the sheet under <see cref="Folder"/> and returns its path.</summary>
    public static string Write(IReadOnlyList<(SpriteRequest Request, byte[] Rgba)> pictures, string fileName)
    {
        Directory.CreateDirectory(Folder);
        var path = Path.Combine(Folder, fileName);
        var places = Layout(pictures.Select(p => p.Request).ToList(), out var height);
        using var bitmap = new SKBitmap(new SKImageInfo(Width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(new SKColor(0x80, 0x90, 0xA0));
            using var cell = new SKPaint { Color = new SKColor(0x60, 0x6C, 0x7A) };
            for (var i = 0; i < pictures.Count; i++)
            {
                var (r, rgba) = pictures[i];
                canvas.DrawRect(SKRect.Create(places[i].X, places[i].Y, r.PixelWidth, r.PixelHeight), cell);
                using var image = SKImage.FromPixelCopy(new SKImageInfo(r.PixelWidth, r.PixelHeight, SKColorType.Rgba8888, SKAlphaType.Unpremul), rgba);
                canvas.DrawImage(image, places[i].X, places[i].Y);
            }
        }
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(path, data.ToArray());
        return path;
    }

    private static List<SKPointI> Layout(List<SpriteRequest> requests, out int height)
    {
        var places = new List<SKPointI>();
        var (x, y, row) = (Gap, Gap, 0);
        foreach (var r in requests)
        {
            if (x + r.PixelWidth + Gap > Width) (x, y, row) = (Gap, y + row + Gap, 0);
            places.Add(new SKPointI(x, y));
            x += r.PixelWidth + Gap;
            row = Math.Max(row, r.PixelHeight);
        }
        height = y + row + Gap;
        return places;
    }
}
