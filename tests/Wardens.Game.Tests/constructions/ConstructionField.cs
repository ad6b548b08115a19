using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Constructions;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.Profile;
using Wardens.Game.Tests.Harness;
using Wardens.Game.Tests.Platform;

namespace Wardens.Game.Tests.Constructions;

/// <summary>
/// The real game at home at a campaign that has opened every site and kind, with gold and stock set as
/// the test asks. Building goes through the board as a click on a site's flag and a kind's build button would.
/// </summary>
internal sealed class ConstructionField : IDisposable
{
    public const int Gold = ConstructionTable.GoldKind;

    public ConstructionField(int gold = 5000, int stock = 1, int campaign = 60, Action<Global>? setUp = null, TestPlatform? platform = null)
    {
        Game = new GameHarness(1, g =>
        {
            g.IDCampaign = campaign;
            g.listResource[Gold] = gold;
            Array.Fill(g.listAvailableConstruct, stock);
            setUp?.Invoke(g);
        }, platform).Home();
    }

    public GameHarness Game { get; }
    public World World => Game.World;
    public Global Global => Game.Global;
    public GameManager Gm => Game.Gm;
    public BuildConstruct Board => Gm.buildConstruct!;

    /// <summary>Opens the board for the site and clicks the kind's build button (or calls it, when the button is hidden).</summary>
    public void Build(int site, int kind)
    {
        Board.OpenBoardBuild(site);
        Game.Step();
        Board.Build(kind);
        Game.Step();
    }

    public GameObject? On(int site) => Board.ConstructionOn(site);

    public T Part<T>(int site) where T : Component => On(site)!.GetComponent<T>()!;

    /// <summary>An enemy of the roster standing on the ground line at x, under the portal as the wave puts them.</summary>
    public Character Enemy(float x, int id = 0)
    {
        var unit = GroundPlacement.Place(World, Global.listEnemy[id], new Vector2(x, 0), Gm.portal);
        return unit.GetComponent<Character>()!;
    }

    public void Dispose() => Game.Dispose();
}
