using Wardens.Desktop.Art;
using Wardens.Game;
using Wardens.Game.Flow;
using Wardens.Game.Platform;
using Wardens.Testing;

namespace Wardens.Desktop.Tests;

public sealed class PainterCoverageTests : IDisposable
{
    private readonly string dataDir = Directory.CreateTempSubdirectory("wardens-art-").FullName;

    /// <summary>Every picture the game registers by the time its home screen is up (a new player's first lesson on it), scene pictures included.</summary>
    private List<string> RegisteredKeys()
    {
        var world = GameBoot.CreateWorld(1, w => PlatformServices.CreateDefault(new PlatformOptions(dataDir) { Console = TextWriter.Null }, w.Post));
        world.UI.ScreenSize = new System.Numerics.Vector2(1280, 720);
        var home = new FrameRunner(world).RunUntil(() => world.Services.Find<GameManager>() is { firstLoad: true } gm && (gm.canChoose || gm.TutorialShown), 60);
        Assert.True(home, "the home screen was never reached");
        return world.Sprites.All.Select(s => s.Key).Order(StringComparer.Ordinal).ToList();
    }

    private static bool DrawnAsBadge(string key) => PainterTable.Standard.For(new SpriteKey(key)) == GenericPainter.Paint;

    [Fact]
    public void Every_sprite_key_the_game_registers_has_its_own_painter()
    {
        Assert.True(DrawnAsBadge("nobody/designed/this"), "an undesigned key should fall to the badge");
        var badges = RegisteredKeys().Where(DrawnAsBadge).ToList();
        Assert.Empty(badges);
    }

    public void Dispose()
    {
        try { Directory.Delete(dataDir, true); }
        catch (IOException) { }
    }
}
