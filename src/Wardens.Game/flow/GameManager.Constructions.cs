using System.Numerics;
using Wardens.Game.Constructions;
using Wardens.Game.Content;
using Wardens.Game.Economy;

namespace Wardens.Game.Flow;

public sealed partial class GameManager
{
    /// <summary>The building sites and the build board.</summary>
    public BuildConstruct? buildConstruct;
    /// <summary>The rewarded videos of the advertising network.</summary>
    public AdvertControl? advert;

    /// <summary>What the camera keeps whole: the castle to the portal, wherever the sites have pushed it.</summary>
    private (Vector2 Min, Vector2 Max) FieldInView => Layout.FieldReaching(portal is null ? Layout.Portal.X : portal.Position.X);
}
