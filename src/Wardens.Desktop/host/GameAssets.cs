using Raylib_cs;
using Wardens.Desktop.Art;
using Wardens.Desktop.Render;
using Wardens.Desktop.Sound;
using Wardens.Engine;

namespace Wardens.Desktop.Host;

/// <summary>Everything generated at start-up for the window: atlas textures, the font, the frame's shader, the renderers, the sounds.</summary>
public sealed class GameAssets : IDisposable
{
    /// <summary>World sprites are drawn at this many atlas pixels per world unit.</summary>
    private const float PixelsPerUnit = 56f;
    private const int MaxSide = 1024;

    private readonly GlyphSheet? glyphs;

    private readonly LatePictures late;

    private GameAssets(AtlasTextures textures, LatePictures late, InkBoxes ink, GlyphSheet? glyphs, SoundBank sounds)
    {
        Textures = textures;
        this.late = late;
        this.glyphs = glyphs;
        Sounds = sounds;
        var text = new TextDrawer(glyphs?.Place(textures) ?? new TextFonts(Raylib.GetFontDefault()));
        var lookup = new BlankParts(textures, ink.BlankParts);
        Backdrop = new Backdrop(new StillLooks(lookup), Gl);
        World = new WorldRenderer(lookup, ink, text, Gl, Backdrop);
        Canvas = new CanvasRenderer(textures, text, World);
    }

    public DirectGl Gl { get; } = DirectGl.Load();
    public FramePass Pass { get; } = FramePass.Load();
    public AtlasTextures Textures { get; }
    public SoundBank Sounds { get; }
    public Backdrop Backdrop { get; }
    public WorldRenderer World { get; }
    public CanvasRenderer Canvas { get; }

    /// <summary>
    /// Generates the pictures and sounds away from the window's thread, calling <paramref name="whileWaiting"/>
    /// about once a frame meanwhile (the window keeps drawing), then hands them to the graphics and audio devices.
    /// </summary>
    public static GameAssets Load(World world, bool withAudio, string? fontPath, Action? whileWaiting = null, TextWriter? report = null)
    {
        var requests = world.Sprites.All.Select(Request).ToList();
        var late = new LatePictures(world.Sprites, requests.Count, Request, fontPath);
        var work = Task.Run(() =>
        {
            var glyphs = FontLoader.LoadSheet(fontPath);
            var atlas = ArtGenerator.Generate(requests, fontPath, glyphs?.Pictures);
            return (glyphs, atlas, ink: InkBoxes.Find(atlas), sounds: withAudio ? SoundLibrary.Synthesize() : null);
        });
        while (!work.Wait(FrameWait)) whileWaiting?.Invoke();
        var (glyphs, atlas, ink, sounds) = work.Result;
        var textures = new AtlasTextures(atlas);
        ShapesFromAtlas(textures);
        Premultiply.DefaultFont();
        return new GameAssets(textures, late, ink, glyphs, SoundBank.Create(withAudio, report, sounds));
    }

    /// <summary>Paints and uploads, in one batch, the pictures the game registered since the last frame.</summary>
    public void PaintLatePictures()
    {
        if (late.PaintNew() is { Pages.Count: > 0 } more)
            Textures.Add(more);
    }

    private static readonly TimeSpan FrameWait = TimeSpan.FromMilliseconds(16);

    /// <summary>Plain rectangles, lines and sweeps take their white from the atlas, so they share the sprites' texture.</summary>
    private static void ShapesFromAtlas(AtlasTextures textures)
    {
        if (!textures.TryGet(ArtGenerator.WhiteKey, out var page, out var white)) return;
        var centre = new System.Numerics.Vector2(white.X + white.Width / 2, white.Y + white.Height / 2);
        Raylib.SetShapesTexture(page, new Rectangle(centre.X - 1, centre.Y - 1, 2, 2));
    }

    /// <summary>Interface pictures are sized in canvas units already; world pictures scale by the atlas density.</summary>
    internal static SpriteRequest Request(Sprite s)
    {
        var pixels = IsInterface(s.Key) ? s.Size * 1.5f : s.Size * PixelsPerUnit;
        var w = (int)Math.Clamp(MathF.Round(pixels.X), 2, MaxSide);
        var h = (int)Math.Clamp(MathF.Round(pixels.Y), 2, MaxSide);
        return new SpriteRequest(s.Key, w, h, s.Margin);
    }

    private static bool IsInterface(string key) =>
        key.StartsWith("ui/", StringComparison.Ordinal) || key.StartsWith("icon/", StringComparison.Ordinal) || key.StartsWith("Skill/", StringComparison.Ordinal);

    public void Dispose()
    {
        Sounds.Dispose();
        Backdrop.Dispose();
        Pass.Dispose();
        Textures.Dispose();
        glyphs?.Dispose();
    }
}
