using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Profile;

namespace Wardens.Game.Flow;

/// <summary>
/// The controller of the one game scene: start-up, the home screen, battles, waves. Its object is the
/// screen canvas; children 0 to 4 are the screen panels (home, battle, the bar with the warning lines, pop-ups and boards, overlay).
/// </summary>
public sealed partial class GameManager : ProfileBehaviour
{
    public Animator? anim;
    public Wave wave = null!;

    public GameObject castle = null!;
    public GameObject portal = null!;
    public GameObject posDoor = null!;
    public GameObject posMainChar = null!;
    public GameObject rangeGroup = null!;
    public GameObject[] listPosCreateChar = [];
    public UIText[] listText = [];
    public GameObject? warningTemplate;
    public GameObject? warning;
    public GameObject? iconEffect;
    public Sprite[] listSpriteEffect = [];
    public Sprite[] listSkillSprite = [];
    public Sprite[] listItemSprite = [];

    /// <summary>Seconds of real time since the controller started, untouched by game speed or pause.</summary>
    public float timeInGame;
    public bool canChoose;
    public bool firstLoad;
    public int countTapDebugLog;
    public int totalRangeTroop;
    public int IDCharReinforce;
    public bool mainCharUpLevel;

    private Vector2 laidOutFor;

    protected override void Update()
    {
        timeInGame += World.Time.UnscaledDeltaTime;
        if (World.UI.ScreenSize != laidOutFor) ApplyLayout();
        ReadKeys();
    }
}
