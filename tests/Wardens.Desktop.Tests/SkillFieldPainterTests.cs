/*
 * Registers the storm, poison and darkness skill pictures and checks that the standard painter
 * table gives each one a painter that is neither GenericPainter.Paint nor shared with another.
 */
using Wardens.Desktop.Art;
using Wardens.Engine;
using Wardens.Game.Content;

namespace Wardens.Desktop.Tests;

public class SkillFieldPainterTests
{
    [Fact]
    public void Every_storm_poison_and_darkness_picture_has_a_painter_of_its_own()
    {
        var sprites = new SpriteCatalog();
        StormSkillTemplates.RegisterSprites(sprites);
        PoisonSkillTemplates.RegisterSprites(sprites);
        DarknessSkillTemplates.RegisterSprites(sprites);
        // A rig's parts are drawn by their unit's painter.
        var painters = sprites.All.Where(s => !s.Key.Contains(SpriteKey.PartMarker, StringComparison.Ordinal)).Select(s => PainterTable.Standard.For(new SpriteKey(s.Key))).ToList();
        Assert.DoesNotContain(painters, p => p == GenericPainter.Paint);
        // Distinct merges equal delegates, so the counts match only when no two keys share a
        // painter.
        Assert.Equal(painters.Count, painters.Distinct().Count());
    }
}
