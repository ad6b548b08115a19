using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Content.Templates;
using Wardens.Game.Flow;
using Wardens.Game.Platform;
using Wardens.Game.Profile;

namespace Wardens.Game;

/// <summary>Makes a world ready for the game: its vocabulary, its pictures, its platform and the start scene.</summary>
public static class GameBoot
{
    /// <param name="rigs">Whether units are drawn as rigs of moving parts; a battle plays the same either way.</param>
    public static World CreateWorld(ulong seed, Func<World, PlatformServices> platform, bool rigs = true)
    {
        var world = new World(seed);
        world.Services.Set(new RigSwitch(rigs));
        foreach (var name in SortingLayerNames.InOrder) world.SortingLayers.Register(name);
        world.SortingLayers.KeepStillThrough(SortingLayerNames.StillThrough);
        world.Layers.OnlyTouch(PhysicsLayerNames.Touching);
        SpriteTable.RegisterAll(world.Sprites);
        platform(world).InstallInto(world);
        world.LoadScene(BuildStartScene);
        return world;
    }

    /// <summary>The first scene: the profile, which lives on through every scene, and the loader of the game scene.</summary>
    private static void BuildStartScene(World world)
    {
        var profile = world.CreateObject("Global");
        var global = profile.AddComponent<Global>();
        global.rj = profile.AddComponent<ReadJson>();
        global.wj = profile.AddComponent<WriteJson>();
        global.fuc = profile.AddComponent<ForceUpdateChecker>();
        global.listAudio = Enumerable.Range(0, SoundId.Count).ToArray();
        GameContent.BuildTemplates(world, global);
        world.CreateObject("StartScene").AddComponent<StartScene>();
    }
}
