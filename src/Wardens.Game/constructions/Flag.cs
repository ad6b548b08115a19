using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;

namespace Wardens.Game.Constructions;

/// <summary>A building site's flag: a click opens the build board, or on an occupied site the demolish prompt.</summary>
public sealed class Flag : Behaviour
{
    public GameManager gm = null!;
    public int IDFlag;
    public bool isDestroying;

    /// <summary>The flag's click area is a world canvas, drawn and clicked through the game camera.</summary>
    protected override void Awake() => gm = World.Services.Get<GameManager>();

    public void OpenBoardBuild()
    {
        if (gm.battleMode || gm.buildConstruct is not { } board) return;
        if (isDestroying) gm.global.Sound(ConstructionTable.ClickSound);
        else if (board.IsEmptySite(IDFlag)) board.OpenBoardBuild(IDFlag);
        else board.OpenButtonDestroyConstruct(IDFlag);
    }

    public void RestoreFlag()
    {
        gm.buildConstruct?.BuildSign(IDFlag)?.SetActive(true);
        isDestroying = false;
    }
}
