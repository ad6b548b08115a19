/*
 * Fills the sprite catalog that the content builders search by key. RegisterAll is the way in: it
 * adds the scene and shared interface pictures kept here, then passes the same catalog to each
 * table or builder that owns further keys. An entry is a key, a size and a pivot, the pivot
 * counted in fractions from the bottom left. Builders such as Ui look pictures up by the same
 * strings, so a key renamed here must be renamed there too, and registration must come before
 * building.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.Boards;
using Wardens.Game.Content.MainChar;
using Wardens.Game.Content.Tables;
using Wardens.Game.Content.Templates;
using Wardens.Game.Content.Templates.Constructions;
using Wardens.Game.Content.Templates.Enemies;
using Wardens.Game.Content.Templates.Heroes;
using Wardens.Game.Content.Templates.Soldiers;

namespace Wardens.Game.Content;

/// <summary>
/// Every picture the game shows, by key and size. World sprites are sized in world units, interface
/// sprites ("ui/…", "icon/…") in canvas units; the art generator draws each key at start-up.
/// </summary>
public static class SpriteTable
{
    /// <summary>
    /// Nothing is discovered by itself: a content class with pictures of its own needs its call in
    /// this list.
    /// </summary>
    public static void RegisterAll(SpriteCatalog sprites)
    {
        RegisterScene(sprites);
        RegisterInterface(sprites);
        AmuletTable.RegisterIcons(sprites);
        UnitVisuals.RegisterSprites(sprites);
        HeroTemplates.RegisterSprites(sprites);
        SoldierTemplates.RegisterSprites(sprites);
        ConstructionTemplates.RegisterSprites(sprites);
        BuildBoardBuilder.RegisterSprites(sprites);
        VideoPanelBuilder.RegisterSprites(sprites);
        AidBoardBuilder.RegisterSprites(sprites);
        EnemyTemplates.RegisterSprites(sprites);
        MainCharSprites.RegisterAll(sprites);
        Boards.HeroBoardBuilder.RegisterSprites(sprites);
        Boards.ItemBoardBuilder.RegisterSprites(sprites);
        Boards.CollectBuilder.RegisterSprites(sprites);
        Scenes.TutorialBuilder.RegisterSprites(sprites);
    }

    private static void RegisterScene(SpriteCatalog s)
    {
        // The pivot is the point that lands on the object's position: at the top edge the ground
        // hangs below its surface line, while the gate and portal, with y 0, stand on their foot.
        s.Register(new Sprite("scene/ground", new Vector2(12, Layout.GroundDepth), new Vector2(0.5f, 1f)));
        s.Register(new Sprite("scene/castle", new Vector2(Layout.CastleWidth, Layout.CastleHeight), new Vector2(0f, 0f)));
        s.Register(new Sprite("scene/ledge", new Vector2(Layout.CastleWidth * 0.85f, 0.5f), new Vector2(0f, 1f)));
        s.Register(new Sprite("scene/gate", new Vector2(1.6f, 2.6f), new Vector2(0.5f, 0f)));
        s.Register(new Sprite("scene/banner", new Vector2(0.9f, 2.2f), new Vector2(0.5f, 1f)));
        s.Register(new Sprite("scene/portal", Layout.PortalSize, new Vector2(0.5f, 0f)));
        Scenes.SceneryBuilder.RegisterSprites(s);
    }

    private static void RegisterInterface(SpriteCatalog s)
    {
        // Ui.Image gives each element its own size, so this small square can fill any box; the
        // servant's click area stretches it to 4.6 by 3.4.
        s.Register(new Sprite("ui/white", new Vector2(8, 8), new Vector2(0.5f, 0.5f)));
        s.Register(new Sprite("ui/panel", new Vector2(128, 128), new Vector2(0.5f, 0.5f)));
        s.Register(new Sprite(Ui.BoardSprite, new Vector2(128, 128), new Vector2(0.5f, 0.5f)));
        s.Register(new Sprite("ui/button", new Vector2(128, 48), new Vector2(0.5f, 0.5f)));
        s.Register(new Sprite("ui/bar/back", new Vector2(128, 16), new Vector2(0.5f, 0.5f)));
        s.Register(new Sprite("ui/bar/fill", new Vector2(128, 16), new Vector2(0.5f, 0.5f)));
        s.Register(new Sprite("ui/button/start", new Vector2(176, 58), new Vector2(0.5f, 0.5f)));
        s.Register(new Sprite("ui/slot", new Vector2(80, 80), new Vector2(0.5f, 0.5f)));
        s.Register(new Sprite("ui/loading", new Vector2(864, 486), new Vector2(0.5f, 0.5f)));
        // Neither "ui/" nor "icon/", so its half unit is measured in the world, not on the canvas.
        s.Register(new Sprite("fx/soft", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f)));
        // The kinds past the counted ones are only carried in the save and never shown.
        Icons(s, "icon/resource", ResourceKind.Counted, 40);
        // Registers "icon/board/0" to "icon/board/8"; the count is one past the last index.
        Icons(s, "icon/board", 9, 48);
        foreach (var key in new[] { "icon/lock", "icon/dot", "icon/star", "icon/heart", Flow.PauseScreen.PauseIcon, Flow.PauseScreen.ResumeIcon }) s.Register(new Sprite(key, new Vector2(32, 32), new Vector2(0.5f, 0.5f)));
    }

    /// <summary>A numbered icon family, square, in canvas units.</summary>
    private static void Icons(SpriteCatalog s, string folder, int count, float side)
    {
        for (var i = 0; i < count; i++) s.Register(new Sprite($"{folder}/{i}", new Vector2(side, side), new Vector2(0.5f, 0.5f)));
    }
}
