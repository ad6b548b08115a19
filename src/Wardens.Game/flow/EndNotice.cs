using Wardens.Engine;

namespace Wardens.Game.Flow;

/// <summary>The "WIN" / "LOSE" card at the end of a battle, with the battle's damage chart; a click anywhere on it closes it.</summary>
public sealed class EndNotice : Behaviour
{
    public UIText? text;
    public GameManager gm = null!;
    public Animation? anim;
    public DamageChart? chart;

    public string Text => text?.text ?? "";
    public bool IsShown => GameObject.ActiveSelf;

    /// <summary>
    /// The card comes up over every board still open (one a lesson opened and a battle lesson left standing), so
    /// the click and the keys that close it always reach it.
    /// </summary>
    public void Show(string s)
    {
        Transform.SetAsLastSibling();
        GameObject.SetActive(true);
        if (text != null) text.text = s;
        chart?.Show(gm?.damageReport?.Ranking() ?? []);
        anim?.Replay("NotiEndWave");
    }

    public void Hide() => GameObject.SetActive(false);

    /// <summary>Bound to the card's full-screen button.</summary>
    public void Close()
    {
        if (IsShown) gm.OffNoti();
    }
}
