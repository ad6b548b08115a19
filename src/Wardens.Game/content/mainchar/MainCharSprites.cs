using Wardens.Engine;

namespace Wardens.Game.Content.MainChar;

/// <summary>The pictures of Alice's spells: skill icons, her cast glow, the aim marker, what each skill puts on the field.</summary>
public static class MainCharSprites
{
    public static void RegisterAll(SpriteCatalog sprites)
    {
        SkillBarBuilder.RegisterSprites(sprites);
        AliceSkillRig.RegisterSprites(sprites);
        MainCharSkillTemplates.RegisterSprites(sprites);
        FireSkillTemplates.RegisterSprites(sprites);
        IceSkillTemplates.RegisterSprites(sprites);
        LightningSkillTemplates.RegisterSprites(sprites);
        StormSkillTemplates.RegisterSprites(sprites);
        PoisonSkillTemplates.RegisterSprites(sprites);
        DarknessSkillTemplates.RegisterSprites(sprites);
    }
}
