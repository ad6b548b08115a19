using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Scenes;
using Wardens.Game.Flow;
using Wardens.Game.Profile;
using Wardens.Game.Tests.Platform;
using Wardens.Testing;

namespace Wardens.Game.Tests.Harness;

/// <summary>
/// The game's own world and scene without its start-up, for fixtures that stage one fight: the world as
/// the game makes it (layers, pictures, fake platform services, the profile with every template), then
/// the game scene from its builder. The profile never reads a save, so it holds what the test writes, and
/// the controller stands by: its object, wave, counters and boards are live, but its start-up (loading
/// card, home screen, squad, first wave) and its frame never run. At rest the clock runs at speed 1.
/// </summary>
internal sealed class StandbyScene : IDisposable
{
    private readonly IDisposable scope;

    public StandbyScene(ulong seed = 1, TestPlatform? platform = null)
    {
        Platform = platform ?? new TestPlatform();
        World = GameBoot.CreateWorld(seed, w => Platform.Build(w));
        scope = World.Enter();
        Global = World.Services.Get<Global>();
        Global.rj = null;
        Global.fuc = null;
        World.LoadScene(GameSceneBuilder.Build);
        Gm = World.Services.Get<GameManager>();
        Gm.Enabled = false;
        // The links the controller makes as it starts.
        Gm.global = Global;
        Global.gm = Gm;
        Runner = new FrameRunner(World);
    }

    public TestPlatform Platform { get; }
    public World World { get; }
    public Global Global { get; }
    public GameManager Gm { get; }
    public FrameRunner Runner { get; }

    public void Dispose() => scope.Dispose();
}
