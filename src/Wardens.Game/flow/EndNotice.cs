using Wardens.Engine;

namespace Wardens.Game.Flow;

/// <summary>The "WIN" / "LOSE" card at the end of a battle; a click anywhere on it closes it.</summary>
public sealed class EndNotice : Behaviour
{
    public UIText? text;
    public GameManager gm = null!;
    public Animation? anim;

    public string Text => text?.text ?? "";
    public bool IsShown => GameObject.ActiveSelf;

    public void Show(string s)
    {
        GameObject.SetActive(true);
        if (text != null) text.text = s;
        anim?.Replay("NotiEndWave");
    }

    public void Hide() => GameObject.SetActive(false);

    /// <summary>Bound to the card's full-screen button.</summary>
    public void Close()
    {
        if (IsShown) gm.OffNoti();
    }
}
