/*
 * Builds the hidden rewarded-video panel and wires it to its controller. Build puts an
 * AdvertControl on the game manager's object, links the two both ways, then hands the controller
 * the countdown text and the panel it works with. RegisterSprites supplies the picture under the
 * same key that Build gives the screen image.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Economy;
using Wardens.Game.Flow;

namespace Wardens.Game.Content.Boards;

/// <summary>
/// The rewarded video's panel over everything: the advertisement playing, the seconds left before the
/// reward and the close button that gives it up. Its controller sits on the controller's object.
/// </summary>
public static class VideoPanelBuilder
{
    public static readonly Vector2 PanelSize = new(600, 340);
    public const string Title = "Advertisement";
    public const string Playing = "Watch the video to its end for your reward";

    public static AdvertControl Build(World world, GameManager gm)
    {
        var advert = gm.GameObject.AddComponent<AdvertControl>();
        advert.gm = gm;
        gm.advert = advert;
        // Found by position: the overlay must be the manager's fifth child, so reordering those
        // children would hang the panel elsewhere.
        var overlay = gm.GameObject.GetChild(4);
        var panel = Ui.Board(world, overlay, "VideoPanel", Ui.Center, Vector2.Zero, PanelSize, advert, nameof(AdvertControl.CloseVideo)).GameObject;
        Ui.Text(world, panel, "Title", Title, 20, Ui.TopCenter, new Vector2(0, -12), new Vector2(400, 30), color: Ui.Gold).bold = true;
        // Centred 10 up in a panel 340 high, the picture's lower edge is 170 + 10 - 95 = 85 above
        // the bottom, clear of the texts and button, which end at 56.
        var screen = Ui.Image(world, panel, "Screen", VideoKey, Ui.Center, new Vector2(0, 10), new Vector2(480, 190));
        screen.raycastTarget = false;
        Ui.Text(world, panel, "Playing", Playing, 15, Ui.BottomLeft, new Vector2(20, 16), new Vector2(380, 40), TextAnchor.MiddleLeft);
        advert.textCountdown = Ui.Text(world, panel, "Countdown", "", 16, Ui.BottomCenter, new Vector2(40, 16), new Vector2(140, 40));
        Ui.Button(world, panel, "ButtonClose", "Close", Ui.BottomRight, new Vector2(-16, 14), new Vector2(110, 42), advert, nameof(AdvertControl.CloseVideo));
        advert.videoPanel = panel;
        // Hides only the panel; the controller sits on the manager's object and stays active.
        panel.SetActive(false);
        return advert;
    }

    public const string VideoKey = "ui/video";

    public static void RegisterSprites(SpriteCatalog sprites) => sprites.Register(new Sprite(VideoKey, new Vector2(480, 190), new Vector2(0.5f)));
}
