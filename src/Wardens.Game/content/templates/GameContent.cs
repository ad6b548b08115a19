using Wardens.Engine;
using Wardens.Game.Content.Templates.Constructions;
using Wardens.Game.Content.Templates.Enemies;
using Wardens.Game.Content.Templates.Heroes;
using Wardens.Game.Content.Templates.Soldiers;
using Wardens.Game.Profile;

namespace Wardens.Game.Content.Templates;

/// <summary>
/// Builds every template the game copies (units, shots, effects) and hands them to the profile's
/// asset lists. Runs once, with the profile, before the game scene is loaded.
/// </summary>
public static class GameContent
{
    public static void BuildTemplates(World world, Global global)
    {
        UnitVisuals.Build(world, global);
        HeroTemplates.Build(world, global);
        SoldierTemplates.Build(world, global);
        ConstructionTemplates.Build(world, global);
        EnemyTemplates.Build(world, global);
    }
}
