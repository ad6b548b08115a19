using Wardens.Engine;
using Wardens.Game.Content.Scenes;

namespace Wardens.Game.Flow;

/// <summary>The first scene's only job: on its first frame it loads the game scene.</summary>
public sealed class StartScene : Behaviour
{
    protected override void Update()
    {
        Enabled = false;
        World.LoadScene(GameSceneBuilder.Build);
    }
}
