/*
 * Promotes the hero in the chosen squad slot into another hero, paid in jewels and the new hero's
 * class medals. FillJobs turns the offers into cards and parallel arrays, and ChooseJob checks a
 * card against them, then swaps the slot's data and pays at once. JobEffect only plays the show
 * afterwards and puts the new hero on the field at its end, while Update moves the card whenever
 * jobMove is set. canChoose stays false from the choice to the end of the show, which blocks a
 * second choice, opening or closing the cards, and refilling them.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;
using static Wardens.Game.Content.Tables.HeroUpgradeCosts;

namespace Wardens.Game.Progression.HeroBoard;

/// <summary>Promotion: the heroes on offer as cards, their costs, and the show of the chosen one taking the slot.</summary>
public sealed partial class BoardInfoChar
{
    public const string CannotUpgradeReinforcement = "Reinforceable character cannot be upgraded";
    public const string IconUpSkillClip = "IconUpSkill";
    public const int CardIconScaleDivisor = 13;
    public const float FrameRestScale = 1.35f;
    public const float FrameGrowthPerFrame = 1.02f;
    /// <summary>
    /// Growth is per frame, not per second: from 1.35 at 1.02 a frame the glow reaches this cap on
    /// the 41st frame.
    /// </summary>
    public const float FrameLargestScale = 3f;
    // The promotion's show, in seconds of game time.
    public const float JobRiseSeconds = 1f;
    public const float JobFlashSeconds = 0.3f;
    public const float JobBurstSeconds = 0.7f;
    public const float JobSettleSeconds = 0.3f;
    /// <summary>
    /// The burst appears 1.3 s into the show and its parent boardJob is hidden 1 s later, so it
    /// drops out of sight before this lifetime ends.
    /// </summary>
    public const float JobEffectLifetime = 2f;

    /// <summary>
    /// Set once the cards are filled; OpenBoardChooseJob then reuses them, and CheckHints refills
    /// them after an amount changes.
    /// </summary>
    public bool hadLoadJob;
    /// <summary>
    /// Shares its index with listJewelUpJob, listMedalUpJob and listJobCard. Only entries below
    /// countJob belong to the current offers; later ones may be left from a longer list.
    /// </summary>
    public int[] listJobCanUpgrade = new int[JobOffer.MaxOffers];
    public int countJob;
    public int[] listJewelUpJob = new int[JobOffer.MaxOffers];
    public int[] listMedalUpJob = new int[JobOffer.MaxOffers];
    public int chosenJob = -1;
    public bool jobMove;
    /// <summary>
    /// Starting distance of the chosen card from the middle plus 1; Update moves the card at twice
    /// this per second.
    /// </summary>
    public float distanceMoveJob;
    /// <summary>Spacing of two cards in the row.</summary>
    public float distance = 116f;
    public GameObject? boardJob;
    public UIText? textJobTitle;
    public JobCard?[] listJobCard = new JobCard?[JobOffer.MaxOffers];
    public GameObject? buttonCloseJob;
    /// <summary>The glow behind the chosen card that swells while it rises.</summary>
    public GameObject? slotScale;
    public GameObject? jobEffect;

    /// <summary>The heroes a hero may become now: not already in the squad, and able to stand on the field.</summary>
    public IReadOnlyList<int> Offers(int id) =>
        [.. JobOffer.OnOffer(id, listBoolCharAvailable).Where(target => SquadField.Placeable(global, target))];

    /// <summary>
    /// Jewels depend on the ranks of both heroes, so a C hero becoming a B hero looks up ranks 0
    /// and 1; medals depend on the new hero's rank alone.
    /// </summary>
    public static int JewelCost(int from, int to) => JobJewels(HeroCatalogue.listLevelByInt[from], HeroCatalogue.listLevelByInt[to]);

    public static int MedalCost(int to) => JobMedals(HeroCatalogue.listLevelByInt[to]);

    private bool JewelsCover(int from, int to) => gm.chargeResource.CanAfford(ResourceKind.Jewels, JewelCost(from, to));

    private bool MedalsCover(int to) => gm.chargeResource.CanAfford(HeroCatalogue.ClassOf(to).MedalKind(), MedalCost(to));

    public bool Affordable(int from, int to) => JewelsCover(from, to) && MedalsCover(to);

    public void OpenBoardChooseJob()
    {
        if (!canChoose || !HasHero) return;
        global.Sound(SoundId.Button);
        if (SquadField.IsReinforcement(gm, chosenSerial))
        {
            gm.Warning(CannotUpgradeReinforcement);
            return;
        }
        if (!hadLoadJob) FillJobs();
        boardJob?.SetActive(true);
    }

    public void CloseUpJob()
    {
        if (!canChoose) return;
        global.Sound(SoundId.Button);
        boardJob?.SetActive(false);
    }

    /// <summary>One card per hero on offer, centred in the row; an affordable one lights the job hint.</summary>
    private void FillJobs()
    {
        var offers = Offers(IDChar);
        countJob = offers.Count;
        var any = false;
        for (var i = 0; i < listJobCard.Length; i++)
        {
            var shown = i < countJob;
            if (listJobCard[i] is not { } card) continue;
            card.GameObject.SetActive(shown);
            if (!shown) continue;
            listJobCanUpgrade[i] = offers[i];
            listJewelUpJob[i] = JewelCost(IDChar, offers[i]);
            listMedalUpJob[i] = MedalCost(offers[i]);
            ShowCard(card, offers[i], listJewelUpJob[i], listMedalUpJob[i]);
            // Centres the row on 0: three cards stand at -116, 0 and 116, two at -58 and 58.
            // JobEffect returns the card to this saved place after the show.
            card.posSave = new Vector2(distance * (i - 0.5f * (countJob - 1)), card.posSave.Y);
            if (card.GetComponent<RectTransform>() is { } rt) rt.anchoredPosition = card.posSave;
            any |= Affordable(IDChar, offers[i]);
        }
        hintUpJob?.SetActive(any);
        if (textJobTitle != null) textJobTitle.text = "PROMOTE " + HeroCatalogue.NameOf(IDChar).ToUpperInvariant() + " INTO";
        hadLoadJob = true;
    }

    /// <summary>
    /// The red costs use the same two tests as JobRefusal, so a card showing red is one that
    /// ChooseJob turns down.
    /// </summary>
    private void ShowCard(JobCard card, int target, int jewels, int medals)
    {
        var entry = HeroCatalogue.Entry(target);
        PutIcon(card.posIcon, target, CardIconScaleDivisor);
        if (card.textName != null) card.textName.text = entry.Name;
        if (card.textNickname != null) card.textNickname.text = entry.Nickname;
        if (card.textRank != null) card.textRank.text = entry.RankLetter;
        if (card.classImage != null) card.classImage.sprite = ClassSprite(entry.Class);
        if (card.medalIcon != null) card.medalIcon.sprite = World.Sprites.Find(ResourceLook.IconKey(entry.Class.MedalKind()));
        var owned = global.listResource[entry.Class.MedalKind()];
        if (card.textJewel != null)
        {
            card.textJewel.text = jewels.ToString(CultureInfo.InvariantCulture);
            card.textJewel.color = JewelsCover(IDChar, target) ? Color.White : ShortColor;
        }
        if (card.textMedal != null)
        {
            card.textMedal.text = string.Create(CultureInfo.InvariantCulture, $"{medals} / {owned}");
            card.textMedal.color = MedalsCover(target) ? Color.White : ShortColor;
        }
    }

    /// <summary>Why card i cannot be taken now, or null.</summary>
    public string? JobRefusal(int i)
    {
        // Null here means there is no such card, not that it can be taken, so a caller has to
        // check the range itself, as ChooseJob does.
        if (i < 0 || i >= countJob) return null;
        if (!JewelsCover(IDChar, listJobCanUpgrade[i])) return Shortage.JewelForJob;
        return MedalsCover(listJobCanUpgrade[i]) ? null : Shortage.Medal;
    }

    public void ChooseJob(int i)
    {
        if (!canChoose || !HasHero || i < 0 || i >= countJob) return;
        if (JobRefusal(i) is { } refusal)
        {
            global.Sound(SoundId.Button);
            gm.Warning(refusal);
            return;
        }
        var target = listJobCanUpgrade[i];
        global.listAchievementProgress[AchievementIndex.JobUpgrades]++;
        gm.quest?.CheckHintAchievement(AchievementIndex.JobUpgrades);
        // Locked before the charges below, so a CheckHints run during the payment updates the dots
        // but leaves the cards and their costs alone.
        canChoose = false;
        global.Sound(SoundId.Button);
        var serial = chosenSerial;
        var old = Squad[serial];
        // Must come before the slot gets its new ID, because the unit is found by a field name
        // built from the ID the slot holds.
        SquadField.Remove(gm, serial);
        // The old hero may be offered again from now on. The basic archer keeps its flag, since
        // others may still stand in other slots.
        if (old != HeroCatalogue.BasicArcherID) listBoolCharAvailable[old] = false;
        // The new hero starts at level 0, whatever level the old one had.
        Levels[serial] = 0;
        Squad[serial] = target;
        gm.chargeResource.StartCharge(ResourceKind.Jewels, -listJewelUpJob[i]);
        gm.chargeResource.StartCharge(HeroCatalogue.ClassOf(target).MedalKind(), -listMedalUpJob[i]);
        gm.upgradeMedal?.CheckNewUpgrade((int)HeroCatalogue.ClassOf(target));
        RefreshHints();
        StartCoroutine(JobEffect(i, serial, target));
    }

    /// <summary>The chosen card rises to the middle, flashes and bursts; then the new hero takes the slot and the board closes.</summary>
    private IEnumerator JobEffect(int i, int serial, int target)
    {
        var card = listJobCard[i]!;
        for (var k = 0; k < countJob; k++) listJobCard[k]?.GameObject.SetActive(k == i);
        buttonCloseJob?.SetActive(false);
        chosenJob = i;
        // The added 1 keeps the speed above zero for a card already in the middle. A card at 116
        // gets 117, so it moves 234 a second and arrives in about half a second, well within the 1
        // s rise.
        distanceMoveJob = Math.Abs(card.posSave.X) + 1;
        jobMove = true;
        if (slotScale != null)
        {
            slotScale.SetParent(card.GameObject, false);
            slotScale.Transform.SetSiblingIndex(0);
            slotScale.SetActive(true);
        }
        global.Sound(SoundId.LevelUp);
        yield return Wait.Seconds(JobRiseSeconds);
        global.Sound(SoundId.Blast);
        jobMove = false;
        card.GetComponent<Animation>()?.Replay(IconUpSkillClip);
        yield return Wait.Seconds(JobFlashSeconds);
        if (jobEffect != null && boardJob != null) Destroy(World.Instantiate(jobEffect, boardJob), JobEffectLifetime);
        yield return Wait.Seconds(JobBurstSeconds);
        global.Sound(SoundId.Resource);
        yield return Wait.Seconds(JobSettleSeconds);
        boardJob?.SetActive(false);
        // The card is used again for later offers, so its place, the glow's scale and the close
        // button are all put back.
        if (card.GetComponent<RectTransform>() is { } rt) rt.anchoredPosition = card.posSave;
        if (slotScale != null)
        {
            slotScale.Transform.LocalScale = new Vector2(FrameRestScale);
            slotScale.SetActive(false);
        }
        buttonCloseJob?.SetActive(true);
        canChoose = true;
        chosenJob = -1;
        // Reads the hero from the slot, which ChooseJob has already written, so the swap holds
        // even before the unit appears.
        SquadField.Place(gm, serial);
        gm.StartTutorialOnce(TutorialTable.NewHeroStep, TutorialTable.EventDelay);
        CloseBoard();
    }

    /// <summary>While the chosen card rises it moves towards the middle of the row, and the glow behind it swells.</summary>
    protected override void Update()
    {
        if (!jobMove || chosenJob < 0 || listJobCard[chosenJob]?.GetComponent<RectTransform>() is not { } rt) return;
        var step = 2 * distanceMoveJob * World.Time.DeltaTime;
        var x = rt.anchoredPosition.X;
        // Snaps to 0 when less than a step remains, so the card never swings past the middle. With
        // a step of 3.9, -116 becomes -112.1 and 3 becomes 0.
        rt.anchoredPosition = rt.anchoredPosition with { X = Math.Abs(x) <= step ? 0 : x - Math.Sign(x) * step };
        if (slotScale != null)
            slotScale.Transform.LocalScale = new Vector2(Math.Min(FrameLargestScale, slotScale.Transform.LocalScale.X * FrameGrowthPerFrame));
    }
}
