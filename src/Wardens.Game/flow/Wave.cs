using System.Collections;
using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Flow;

/// <summary>
/// Builds each campaign's wave (how many enemies, which kinds, at what intervals), spawns it during the
/// battle, and puts the enemies' amulets on and off.
/// </summary>
public sealed class Wave : Behaviour
{
    public const string WaveLabel = "Wave ";
    /// <summary>Above this many the base count of a wave stops growing (before the quantity amulet).</summary>
    public const int MaxBaseCount = 100;

    public GameManager gm = null!;
    public List<int> listEnemyThisWave = new();
    public List<float> listAppearTime = new();
    public int totalEnemy;
    public float enemyQuantityCoefficient;
    public bool fullEnemy;
    public bool endBattle;
    public UIText? textWave;
    public UIImage? imageWave;
    /// <summary>The effects of the occupied amulet slots are added to the coefficients right now.</summary>
    public bool amuletInForce;

    private int Campaign => gm.global.IDCampaign;

    /// <summary>Puts the amulets on and builds the wave of the current campaign.</summary>
    public void LoadWave()
    {
        LoadEffectAmulet(1);
        var c = Campaign;
        var r = World.Random.Int(0, 4);
        var baseCount = c <= 4 ? r + 6 * c + 7 : r + c + 30;
        totalEnemy = (int)((enemyQuantityCoefficient + 1) * Math.Min(MaxBaseCount, baseCount));
        listEnemyThisWave = new List<int>();
        listAppearTime = new List<float>();
        var pattern = c == 0 ? 0 : World.Random.Int(0, 4);
        switch (pattern)
        {
            case 0: BuildEven(); break;
            case 1: BuildQuickening(); break;
            case 2: BuildSquads(mixed: false); break;
            default: BuildSquads(mixed: true); break;
        }
    }

    /// <summary>The enemy kinds of a campaign: three neighbours that move up every five campaigns.</summary>
    private int RandomEnemyID() => CampaignRules.MiniBossGroup(Campaign) + World.Random.Int(0, 2);

    private void BuildEven()
    {
        for (var i = 0; i < totalEnemy; i++) Add(RandomEnemyID(), World.Random.Float(0.5f, 2f));
    }

    /// <summary>The gaps shrink towards the end of the wave, by up to a second.</summary>
    private void BuildQuickening()
    {
        for (var i = 0; i < totalEnemy; i++) Add(RandomEnemyID(), World.Random.Float(1f, 2.5f) - i / (float)totalEnemy);
    }

    /// <summary>Groups of 2 to 6 close together, a 5 s lull after each; a plain squad shares one kind two times in three.</summary>
    private void BuildSquads(bool mixed)
    {
        var sizes = new int[(int)(totalEnemy / 3.5f)];
        for (var s = 0; s < sizes.Length; s++) sizes[s] = World.Random.Int(2, 6);
        foreach (var size in sizes)
        {
            var shared = !mixed && World.Random.IntBelow(0, 3) < 2;
            var squadID = shared ? RandomEnemyID() : 0;
            for (var m = 0; m < size; m++) Add(shared ? squadID : RandomEnemyID(), World.Random.Float(0.5f, 1.5f));
            listAppearTime[^1] += 5f;
        }
        totalEnemy = listEnemyThisWave.Count;
    }

    private void Add(int id, float wait)
    {
        listEnemyThisWave.Add(id);
        listAppearTime.Add(wait);
    }

    /// <summary>
    /// Called as a battle starts. A defeat that kept the wave took its amulets off in the clean-up; they go
    /// back on so the replay is fought as hard as the first try.
    /// </summary>
    public void BeginBattle() => LoadEffectAmulet(1);

    /// <summary>The spawning routine of a battle; the controller runs it, so stopping its routines ends it.</summary>
    public IEnumerator StartWave()
    {
        gm.global.Sound(SoundId.Impact);
        fullEnemy = false;
        endBattle = false;
        ShowWaveText();
        SetProgress(0);
        yield return Wait.Seconds(2f);
        while (!gm.MainCharSkillsReady) yield return Wait.Seconds(1f);
        for (var i = 0; i < totalEnemy; i++)
        {
            gm.LoadEnemy(listEnemyThisWave[i]);
            SetProgress((i + 1) / (float)totalEnemy);
            yield return Wait.Seconds(listAppearTime[i]);
        }
        if (CampaignRules.IsMiniBoss(Campaign)) gm.LoadMiniBoss(CampaignRules.MiniBossGroup(Campaign));
        fullEnemy = true;
        StartCoroutine(gm.CheckTotalEnemy());
    }

    public void ShowWaveText()
    {
        if (textWave != null) textWave.text = WaveLabel + (Campaign + 1);
    }

    private void SetProgress(float fraction)
    {
        if (imageWave != null) imageWave.fillAmount = fraction;
    }

    /// <summary>Draws the amulets of the coming campaign: one from campaign 10, one or two from campaign 70, never twice the same kind.</summary>
    public void RandomAmulet()
    {
        var c = Campaign;
        if (c < AmuletTable.FirstCampaign) return;
        // The slots are about to change: the old kinds' effects must come off while they are still known.
        LoadEffectAmulet(-1);
        var slots = gm.global.listEnemyAmulet;
        var n = World.Random.Int(1, c / AmuletTable.CampaignsPerExtraAmulet + 1);
        for (var i = 0; i < slots.Length; i++) slots[i] = i < n ? DrawNewKind(slots, i) : -1;
        ShowAmuletSlots();
    }

    private int DrawNewKind(int[] slots, int drawnBefore)
    {
        int kind;
        do kind = World.Random.Int(0, AmuletTable.Count - 1);
        while (Array.IndexOf(slots, kind, 0, drawnBefore) >= 0);
        return kind;
    }

    /// <summary>
    /// Puts on (+1) or takes off (-1) the effects of every occupied slot. It never puts them on twice nor takes
    /// off what is not on, so the coefficients stay true whatever order battles, defeats and removers come in.
    /// </summary>
    public void LoadEffectAmulet(int coefficient)
    {
        var c = Math.Sign(coefficient);
        if (c == 0 || (c > 0) == amuletInForce) return;
        amuletInForce = c > 0;
        foreach (var kind in gm.global.listEnemyAmulet)
            if (IsKind(kind)) AmuletTable.Kinds[kind].Effect.Apply(gm, this, c);
    }

    /// <summary>Shows each slot icon of the amulet strip with its kind's picture, hides the empty ones.</summary>
    public void ShowAmuletSlots()
    {
        var slots = gm.global.listEnemyAmulet;
        var sprites = gm.global.listSpriteAmulet;
        for (var i = 0; i < gm.listAmulet.Length; i++)
        {
            var kind = i < slots.Length ? slots[i] : -1;
            var shown = IsKind(kind);
            if (shown && kind < sprites.Length) gm.listAmulet[i].sprite = sprites[kind];
            gm.listAmulet[i].GameObject.SetActive(shown);
        }
    }

    /// <summary>A slot value naming a real kind; -1 (empty) and values a damaged save may hold are not.</summary>
    public static bool IsKind(int kind) => kind >= 0 && kind < AmuletTable.Count;
}
