using System.Collections;
using System.Globalization;
using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Flow;

/// <summary>
/// The season title card that is also the loading screen: the bar pauses, creeps, pauses and runs,
/// and only moves at all once the version gate has passed.
/// </summary>
public sealed class SeasonIntro : ProfileBehaviour
{
    public UIText? textPercent;
    public UIImage? front;
    public UIText? textSeason;
    public float loading;
    public float speed;
    public GameManager gm = null!;

    private int shownSeason = -1;

    public void StartLoad()
    {
        GameObject.SetActive(true);
        StartCoroutine(Intro());
    }

    private IEnumerator Intro()
    {
        loading = 0;
        global.finishLoad = false;
        GameObject.SetActive(true);
        global.Sound(SoundId.BattleStart);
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
        ShowSeason(global);
        if (textPercent != null) textPercent.text = ((int)Math.Min(100, loading * 100)).ToString(CultureInfo.InvariantCulture) + "%";
        if (front != null) front.fillAmount = loading;
        if (global.fuc is { canLoad: true }) loading += World.Time.UnscaledDeltaTime * speed;
        if (loading >= 1 && !global.finishLoad) Finish();
    }

    /// <summary>
    /// The season the player lands on: read once the save is in and any start-up change of campaign made,
    /// never the blank profile's that stands before the load.
    /// </summary>
    private void ShowSeason(Global global)
    {
        var season = global.rj is { lastLoad: null } ? 0 : global.IDCampaign / CampaignRules.SeasonLength + 1;
        if (season == shownSeason || textSeason == null) return;
        shownSeason = season;
        textSeason.text = season == 0 ? "" : "SEASON " + season;
    }

    public void Finish()
    {
        gm.FinishLoad();
        global.finishLoad = true;
        GameObject.SetActive(false);
    }
}
