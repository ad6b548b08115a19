namespace Wardens.Game.Content.Tables;

/// <summary>
/// The tutorial's words and numbers: each step's message, the campaigns whose lessons are learnt once they
/// are passed, the gift of the medal lesson, and the look of the overlay.
/// </summary>
public static class TutorialTable
{
    public const int Steps = 50;

    /// <summary>The message of each step, in desktop words (the player clicks).</summary>
    public static string[] Messages()
    {
        var texts = new string[Steps];
        for (var i = 0; i < Steps; i++) texts[i] = "";
        texts[0] = "Step 1: Buy more troops to guard castle";
        texts[1] = "Step 2: This is a special skill that you can use in battle, burn entire enemies";
        texts[2] = "Step 3: Click here to start the first wave";
        texts[3] = "Continue to buy more troops and start new wave";
        texts[4] = "You have recruited a first melee unit, swordsman will automatically join battle after 1 delay time";
        texts[5] = "Let's continue fighting";
        texts[6] = "You have just leveled up, can unlock new skills right now";
        texts[7] = "Every time you level up, you will receive 1 pure pearl, use it to separate elemental stones";
        texts[8] = "2nd skill can be unlocked ... create 3 sharp ice push enemies away";
        texts[10] = "Now keep fighting ... don't forget to use your newly learned skills";
        texts[11] = "You have unlocked the first construction, build now";
        texts[12] = "Build a Cross-Bow to increase attack power";
        texts[13] = "Next wave will appear the boss ... You need increase the power by upgrade job for characters";
        texts[14] = "Job upgrades help characters increase their fighting power and can use special skills. Try now";
        texts[15] = "Choose one of the jobs below to upgrade your archer";
        texts[16] = "You have just received a new character, now you can upgrade this character to unlock new skills";
        texts[17] = "Promoting characters will need book materials, up every 2 levels will unlock 1 new skill, can up to 6 levels";
        texts[18] = "You just got the first item ... Please equip now";
        texts[19] = "Each equipment type will increase a certain stat for Alice. Choose this equipment and easily equip it";
        texts[21] = "You have lost the first match, but that's okay. Now you must strengthen the army by upgrading medals";
        texts[22] = "I give you 3000 Gold, please upgrade freely";
        texts[23] = "From campaign 11, in each campaign, the enemy army will receive 1 amulet to increase strength";
        texts[24] = "You can destroy this amulet with the appropriate item, or start a random battle breaking event";
        texts[25] = "You have unlocked new function - collect resource ... Try it now";
        texts[26] = "Press here to start the job, then wait a certain amount of time to collect";
        texts[27] = "You have received 1 rare item";
        texts[28] = "When the enemies is stronger than your army, call for reinforcements ";
        texts[29] = "Use new item -Invitation Cards- and choose the most appropriate assistance";
        return texts;
    }

    /// <summary>The step each campaign's home screen starts; most campaigns start none (step 0, long shown).</summary>
    public static int StepOfCampaign(int campaign) => campaign switch
    {
        >= 0 and <= 10 => new[] { 0, 3, 6, 11, 13, 18, 0, 0, 0, 0, 23 }[campaign],
        15 => 25,
        _ => 0,
    };

    /// <summary>
    /// Each campaign's lesson: the step its home screen starts and the steps that follow from it. A profile
    /// past the campaign has learnt them, whether or not it saw them.
    /// </summary>
    public static IReadOnlyList<(int Campaign, int[] Steps)> CampaignLessons { get; } =
    [
        (0, [0, 1, 2]),
        (1, [3, 4, 5]),
        (2, [6, 7, 8, 9, 10]),
        (3, [11, 12]),
        (4, [13, 14, 15, 16, 17]),
        (5, [18, 19, 20]),
        (10, [23, 24]),
        (15, [25, 26]),
    ];

    /// <summary>Closing the reward board in this campaign (the pure pearl's jewels) brings the lesson on the second skill.</summary>
    public const int SecondSkillCampaign = 2;
    public const int SecondSkillStep = 8;
    /// <summary>Closing the skill board sends the player back to battle with the new skills.</summary>
    public const int SkillsLearntStep = 10;
    /// <summary>A hero's first job upgrade brings the lesson on levelling heroes.</summary>
    public const int NewHeroStep = 16;
    /// <summary>The first invitation card from the consolation board.</summary>
    public const int InvitationStep = 27;
    /// <summary>The lesson of the first defeat, which opens the medal board.</summary>
    public const int FirstDefeatStep = 21;
    public const int GiftStep = 22;
    public const int GiftGold = 3000;
    public const float GiftDelay = 3f;
    /// <summary>Seconds of game time between an event and the step it starts.</summary>
    public const float EventDelay = 1f;
    /// <summary>Real seconds between two typed letters.</summary>
    public const float TypingInterval = 0.005f;

    /// <summary>The home button each gated board sits behind shows once this step has been shown.</summary>
    public static int StepOfButton(int button) => button switch { 0 => 18, 1 => 0, 2 => 21, 3 => 13, 4 => 49, 5 => 6, 6 => 18, 7 => 0, _ => 25 };

    // The overlay, in canvas units.
    public const float DimAlpha = 0.62f;
    public const float FadeSeconds = 0.25f;
    /// <summary>Room left around the control in the dimmer's hole.</summary>
    public const float HolePadding = 6f;
    public const float PointerSide = 64f;
    /// <summary>How far the pointer bobs towards its control, and how fast.</summary>
    public const float PointerBob = 7f;
    public const float PointerBobSpeed = 5f;
    /// <summary>The pointer stands this many world units above a control in the field.</summary>
    public const float FieldPointerLift = 1.5f;
    public const float MessageWidth = 470f;
    public const float MessageHeight = 92f;
    public const float MessageMargin = 18f;
    public const float MessageFont = 16f;
    public const float GuideWidth = 96f;
    public const float GuideHeight = 128f;
    public const string ContinueHint = "Click to continue";

    public const string PointerDownKey = "ui/tutorial/hand";
    public const string PointerUpKey = "ui/tutorial/hand/up";
    /// <summary>Drawn as a slot is, so its corners keep their shape around a control of any size.</summary>
    public const string FrameKey = "ui/slot/tutorial";
    public const string GuideKey = "ui/tutorial/guide";
}
