using System.Collections;
using System.Globalization;
using Wardens.Engine;
using Wardens.Game.Profile;

namespace Wardens.Game.Flow;

/// <summary>
/// The season title card that is also the loading screen: the bar pauses, creeps, pauses and runs,
/// and only moves at all once the version gate has passed.
/// </summary>
public sealed class SeasonIntro : Behaviour
{
    public UIText? textPercent;
    public UIImage? front;
    public UIText? textSeason;
    public float loading;
    public float speed;
    public GameManager gm = null!;

    public void StartLoad()
    {
        GameObject.SetActive(true);
        StartCoroutine(Intro());
    }

    private IEnumerator Intro()
    {
        var global = Global.Instance;
        loading = 0;
        global.finishLoad = false;
        GameObject.SetActive(true);
        global.Sound(8);
        if (textSeason != null) textSeason.text = "SEASON " + (global.IDCampaign / 30 + 1);
        speed = 0;
        yield return Wait.Realtime(1f);
        speed = 0.2f;
        yield return Wait.Realtime(0.5f);
        speed = 0;
        yield return Wait.Realtime(1f);
        speed = 0.4f;
    }

    protected override void Update()
    {
        var global = Global.Instance;
        if (textPercent != null) textPercent.text = ((int)Math.Min(100, loading * 100)).ToString(CultureInfo.InvariantCulture) + "%";
        if (front != null) front.fillAmount = loading;
        if (global.fuc is { canLoad: true }) loading += World.Time.UnscaledDeltaTime * speed;
        if (loading >= 1 && !global.finishLoad) Finish();
    }

    public void Finish()
    {
        var global = Global.Instance;
        gm.FinishLoad();
        global.finishLoad = true;
        GameObject.SetActive(false);
    }
}
