using System.Collections;
using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Flow.Tutorials;

/// <summary>
/// The chain of lessons, each shown once per profile: the screen dims, the pointer stands on one control, the
/// guide may appear and the message types out. Only that control answers until it is clicked; the click
/// closes the step and usually does what the step pointed at, often opening the next one.
/// </summary>
public sealed class Tutorial : ProfileBehaviour
{
    public GameManager gm = null!;
    /// <summary>Places for the guide character: 0 left of the message, 1 right of it.</summary>
    public GameObject[] listPosChar = [];
    public GameObject? character;
    /// <summary>The overlay: dimmer, pointer, guide, message and the next control.</summary>
    public GameObject tutorial = null!;
    public GameObject? panelTutorial;
    public TutorialSpotlight spotlight = null!;
    public string messageString = "";
    public UIText? messageText;
    public int IDTut = -1;
    public int slotItem;
    public string[] listString = TutorialTable.Messages();
    /// <summary>The home screen's start button, where the battle lessons point.</summary>
    public GameObject? buttonStart;

    private Coroutine? typing;

    public bool IsShown => tutorial.ActiveSelf;

    protected override void Start()
    {
        if (global.language == 0) LoadString();
    }

    public void LoadString() => listString = TutorialTable.Messages();

    /// <summary>Starts a step unless this profile has already seen it; the starters of other boards come through here.</summary>
    public void StartOnce(int step, float delay = 0)
    {
        if (Shown(step)) return;
        if (delay > 0) StartCoroutine(LoadDelayTutorial(step, delay));
        else LoadTutorial(step);
    }

    public bool Shown(int step) => step is >= 0 and < TutorialTable.Steps && global.listTutorialUnlock[step];

    public IEnumerator LoadDelayTutorial(int IDTutorial, float time)
    {
        yield return AtHomeAfter(time);
        // Another starter may have shown it meanwhile.
        if (!Shown(IDTutorial)) LoadTutorial(IDTutorial);
    }

    /// <summary>The medal lesson's gift comes round three seconds after its step, once the player is at home.</summary>
    public IEnumerator GiftAfterDelay()
    {
        yield return AtHomeAfter(TutorialTable.GiftDelay);
        GiftTut22();
    }

    /// <summary>
    /// What is due at home a while after a click waits, if a battle has begun meanwhile, for the player to be home
    /// again, rather than dimming the field or opening a board over the end notice.
    /// </summary>
    private IEnumerator AtHomeAfter(float time)
    {
        yield return Wait.Seconds(time);
        yield return Wait.Until(() => !gm.battleMode);
    }

    public void LoadTutorial(int IDTutorial)
    {
        global.Sound(SoundId.TutorialStep);
        IDTut = IDTutorial;
        StopCoroutine(typing);
        global.listTutorialUnlock[IDTutorial] = true;
        // Kept at once: a player who quits during a step does not meet it again.
        gm.SaveProfile();
        tutorial.SetActive(true);
        TutorialPointer.ShowButtonOf(gm, IDTutorial);
        spotlight.Show(TutorialPointer.Target(this, IDTutorial));
        TutorialPointer.PlaceGuide(this, IDTutorial);
        messageString = IDTutorial < listString.Length ? listString[IDTutorial] : "";
        typing = StartCoroutine(TypeText());
    }

    public IEnumerator TypeText()
    {
        if (messageText == null) yield break;
        messageText.text = "";
        // Broken into lines before it types, so no word jumps to the next line half written.
        var lines = TextWrap.Wrap(messageString, TextWrap.CharsPerLine(TutorialTable.MessageWidth - 2 * TutorialTable.MessageMargin, TutorialTable.MessageFont));
        foreach (var letter in lines)
        {
            messageText.text += letter;
            global.Sound(SoundId.Tick);
            yield return Wait.Realtime(TutorialTable.TypingInterval);
        }
    }

    /// <summary>The step's next control: the overlay closes and the step's action runs.</summary>
    public void NextTutorial()
    {
        if (!IsShown) return;
        Close();
        global.Sound(SoundId.Button);
        gm.canChoose = true;
        TutorialNext.Run(this, IDTut);
    }

    /// <summary>The medal lesson's gift, three seconds after its step: 3000 gold on the reward board.</summary>
    public void GiftTut22()
    {
        panelTutorial?.SetActive(true);
        Close();
        gm.canChoose = true;
        gm.chargeResource.StartCharge(ResourceKind.Gold, TutorialTable.GiftGold);
        gm.getReward?.LoadReward([RewardCode.Resource(ResourceKind.Gold)], [TutorialTable.GiftGold]);
        gm.upgradeMedal?.CheckListHintByGold();
    }

    private void Close()
    {
        StopCoroutine(typing);
        typing = null;
        spotlight.Hide();
        tutorial.SetActive(false);
    }
}
