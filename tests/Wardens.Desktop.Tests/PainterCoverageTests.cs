using Wardens.Desktop.Art;
using Wardens.Desktop.Host;
using Wardens.Engine;
using Wardens.Game;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.Platform;
using Wardens.Game.Profile;
using Wardens.Testing;

namespace Wardens.Desktop.Tests;

/// <summary>
/// The game run once in-process as the window runs it: the atlas is built from what is registered at boot,
/// then the game goes home and plays one battle; the pictures registered by then are the ones to check.
/// </summary>
public sealed class PlayedGame : IDisposable
{
    private const float HomeLimit = 60;
    private const float BattleLimit = 600;

    private readonly string dataDir = Directory.CreateTempSubdirectory("wardens-art-").FullName;

    public PlayedGame()
    {
        var world = GameBoot.CreateWorld(1, w => PlatformServices.CreateDefault(new PlatformOptions(dataDir) { Console = TextWriter.Null }, w.Post));
        world.UI.ScreenSize = new System.Numerics.Vector2(1280, 720);
        AtBoot = Keys(world);
        var late = new LatePictures(world.Sprites, world.Sprites.Count, GameAssets.Request, null);
        var runner = new FrameRunner(world);
        HomeReached = runner.RunUntil(() => world.Services.Find<GameManager>() is { firstLoad: true } gm && (gm.canChoose || gm.TutorialShown), HomeLimit);
        AtHome = Keys(world);
        LatePages.Add(late.PaintNew());
        var pilot = Autopilot.Install(world, 1, shop: false);
        BattlePlayed = runner.RunUntil(() => pilot.Done, BattleLimit);
        AfterBattle = Keys(world);
        LatePages.Add(late.PaintNew());
        Registered = world.Sprites.All.ToList();
        Missed = world.Sprites.Missed.Order(StringComparer.Ordinal).ToList();
        Manager = world.Services.Find<GameManager>();
        Profile = world.Services.Find<Global>();
    }

    public bool HomeReached { get; }
    public bool BattlePlayed { get; }
    public IReadOnlyList<string> AtBoot { get; }
    public IReadOnlyList<string> AtHome { get; }
    public IReadOnlyList<string> AfterBattle { get; }
    public IReadOnlyList<Sprite> Registered { get; }
    public IReadOnlyList<string> Missed { get; }
    public GameManager? Manager { get; }
    public Global? Profile { get; }

    /// <summary>What the window would have painted late, after going home and after the battle (null: nothing new).</summary>
    public List<Atlas?> LatePages { get; } = new();

    private static List<string> Keys(World world) => world.Sprites.All.Select(s => s.Key).Order(StringComparer.Ordinal).ToList();

    public void Dispose()
    {
        try { Directory.Delete(dataDir, true); }
        catch (IOException) { }
    }
}

/// <summary>Every picture the game registers, whenever it registers it, is drawn as itself.</summary>
public sealed class PainterCoverageTests(PlayedGame game) : IClassFixture<PlayedGame>
{
    [Fact]
    public void The_game_reaches_home_and_plays_a_battle()
    {
        Assert.True(game.HomeReached, "the home screen was never reached");
        Assert.True(game.BattlePlayed, "the battle never ended");
        Assert.Subset(game.AtHome.ToHashSet(), game.AtBoot.ToHashSet());
        Assert.Subset(game.AfterBattle.ToHashSet(), game.AtHome.ToHashSet());
    }

    [Fact]
    public void Every_sprite_key_the_game_registers_has_its_own_painter()
    {
        Assert.True(PictureCheck.DrawnAsBadge("nobody/designed/this"), "an undesigned key should fall to the badge");
        Assert.DoesNotContain(game.AfterBattle, PictureCheck.DrawnAsBadge);
    }

    [Fact]
    public void Every_key_the_game_looks_up_is_registered()
    {
        Assert.Empty(game.Missed);
    }

    /// <summary>The bag's and the heroes' skill pictures are read by folder; every item kind and skill the game shows finds its own.</summary>
    [Fact]
    public void The_item_and_skill_folders_hold_a_picture_for_everything_shown()
    {
        var gm = Assert.IsType<GameManager>(game.Manager);
        var global = Assert.IsType<Global>(game.Profile);
        Assert.Equal(HeroTable.listStringSkillInfo.Length, gm.listSkillSprite.Length);
        Assert.Equal(ItemTable.IconCount, gm.listItemSprite.Length);
        var noIcon = Enumerable.Range(0, ItemKind.Count).Where(k => RewardCode.Icon(global, RewardCode.Item(k)) == null).ToList();
        Assert.Empty(noIcon);
        var wrongIcon = Enumerable.Range(0, ItemKind.Count)
            .Where(k => RewardCode.Icon(global, RewardCode.Item(k))!.Key != ItemTable.IconKey(ItemTable.IconIndex(k))).ToList();
        Assert.Empty(wrongIcon);
    }

    /// <summary>
    /// Drawn at the size the atlas draws it: no picture comes out empty, flat, or as the labelled badge. A rig part
    /// may be empty (a figure without a cape has nothing behind it); the window skips those, and the whole picture
    /// they are cut from is checked like any other.
    /// </summary>
    [Fact]
    public void No_registered_picture_is_blank_or_the_generic_badge()
    {
        var faults = game.Registered.AsParallel().Select(s => (s.Key, Fault: PictureCheck.Fault(GameAssets.Request(s))))
            .Where(t => t.Fault != null && !(t.Fault == "blank" && new SpriteKey(t.Key).RigPart != null)).OrderBy(t => t.Key, StringComparer.Ordinal).Select(t => $"{t.Key}: {t.Fault}").ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>A key first registered after the atlas was built is on a late page, not left to a white square.</summary>
    [Fact]
    public void Every_key_registered_after_the_atlas_is_on_a_late_page()
    {
        var onLatePages = game.LatePages.Where(a => a != null).SelectMany(a => a!.Regions.Keys).ToHashSet();
        var missing = game.AfterBattle.Except(game.AtBoot).Where(k => !onLatePages.Contains(k)).ToList();
        Assert.Empty(missing);
        Assert.Empty(onLatePages.Intersect(game.AtBoot));
    }
}
