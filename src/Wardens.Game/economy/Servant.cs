using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Flow;

namespace Wardens.Game.Economy;

/// <summary>
/// An aid servant: runs from the portal to the castle with its delivery shown over its head, waits there, and
/// opens the aid board when clicked.
/// </summary>
public sealed class Servant : Behaviour
{
    public const string RunClip = "ServantRun";
    public const string IdleClip = "ServantIdle";

    public GameManager gm = null!;
    public int IDResource;
    public int minRS;
    public int maxRS;
    public UIImage? icon;
    public UIText? textRS;
    public float speed;
    public Animation? anim;
    /// <summary>Clicked once already: a second click in the same frame opens nothing more.</summary>
    public bool leaving;

    public bool Arrived => speed == 0;

    /// <summary>The servant's click area is a world canvas, drawn and clicked through the game camera.</summary>
    protected override void Awake() => gm = World.Services.Get<GameManager>();

    protected override void Start() => anim?.Play(RunClip);

    protected override void Update()
    {
        if (speed > 0) GameObject.Position -= new Vector2(speed * World.Time.DeltaTime, 0);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != Tags.Castle || Arrived) return;
        speed = 0;
        anim?.Play(IdleClip);
    }

    /// <summary>What this servant brings, shown as its resource's icon and the range min "~" max.</summary>
    public void Load(int kind, int low, int high, Sprite? kindIcon)
    {
        (IDResource, minRS, maxRS) = (kind, low, high);
        if (icon != null) icon.sprite = kindIcon;
        if (textRS != null) textRS.text = AidBoard.Range(low, high);
    }

    /// <summary>Clicked: the aid board opens with this delivery and the servant leaves.</summary>
    public void GetAid()
    {
        if (leaving || gm.battleMode || gm.aid is not { } aid) return;
        leaving = true;
        aid.OpenBoardAid(IDResource, minRS, maxRS);
        World.Destroy(GameObject);
    }

    protected override void OnDestroy() => gm.aid?.ServantGone();
}
