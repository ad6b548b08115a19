using Raylib_cs;
using Wardens.Desktop.Art;
using Wardens.Desktop.Render;
using Wardens.Desktop.Sound;
using Wardens.Engine;

namespace Wardens.Desktop.Host;

/// <summary>Everything generated at start-up for the window: atlas textures, the font, the renderers, the sounds.</summary>
public sealed class GameAssets : IDisposable
{
    /// <summary>World sprites are drawn at this many atlas pixels per world unit.</summary>
    private const float PixelsPerUnit = 56f;
    private const int MaxSide = 1024;

    private GameAssets(AtlasTextures textures, Font font, SoundBank sounds)
    {
        Textures = textures;
        Font = font;
        Sounds = sounds;
        var text = new TextDrawer(font);
        World = new WorldRenderer(textures, text);
        Canvas = new CanvasRenderer(textures, text, World);
    }

    public AtlasTextures Textures { get; }
    public Font Font { get; }
    public SoundBank Sounds { get; }
    public WorldRenderer World { get; }
    public CanvasRenderer Canvas { get; }

    public static GameAssets Load(World world, bool withAudio)
    {
        var requests = world.Sprites.All.Select(Request).ToList();
        var atlas = ArtGenerator.Generate(requests, FontLoader.FindSystemFont());
        return new GameAssets(new AtlasTextures(atlas), FontLoader.Load(), SoundBank.Create(withAudio));
    }

    /// <summary>Interface pictures are sized in canvas units already; world pictures scale by the atlas density.</summary>
    private static SpriteRequest Request(Sprite s)
    {
        var pixels = IsInterface(s.Key) ? s.Size * 1.5f : s.Size * PixelsPerUnit;
        var w = (int)Math.Clamp(MathF.Round(pixels.X), 2, MaxSide);
        var h = (int)Math.Clamp(MathF.Round(pixels.Y), 2, MaxSide);
        return new SpriteRequest(s.Key, w, h);
    }

    private static bool IsInterface(string key) => key.StartsWith("ui/", StringComparison.Ordinal) || key.StartsWith("icon/", StringComparison.Ordinal);

    public void Dispose()
    {
        Sounds.Dispose();
        Textures.Dispose();
        FontLoader.Unload(Font);
    }
}
