using Wardens.Game.Content;

namespace Wardens.Game.Flow;

/// <summary>The land and sky around the battlefield: linked once the home screen loads, redrawn at a battle's start and a new season.</summary>
public sealed partial class GameManager
{
    public CloudMove? cloud;
    public Scenery? scenery;

    /// <summary>The skies for the cloud mover and the land of the season the save stands in.</summary>
    private void LinkScenery()
    {
        if (cloud != null) cloud.listSpriteSky = World.Sprites.LoadAll(Content.Scenes.SceneryBuilder.SkyFolder);
        scenery = World.FindWithTag(Tags.Ground).Select(o => o.GetComponent<Scenery>()).FirstOrDefault(s => s != null);
        scenery?.MatchSeason();
    }

    /// <summary>Each battle starts under a fresh sky with its clouds back in place.</summary>
    private void SkyForBattle()
    {
        cloud?.ResetCloud();
        cloud?.LoadColorSky();
    }
}
