using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;
using Wardens.Game.Progression;

namespace Wardens.Game.Economy.Items;

/// <summary>The panel that says goodbye to a hero hired for one battle, once the battle is over.</summary>
public sealed class HiredHeroFarewell : ProfileBehaviour
{
    public GameObject? groupGoodbye;
    public GameObject? posCharGoodbye;
    public UIText? textNameCharGoodbye;

    public bool IsShown => groupGoodbye is { ActiveInHierarchy: true };

    /// <summary>The hired hero's button and name; no hero hides the panel.</summary>
    public void Show(int id)
    {
        groupGoodbye?.SetActive(id > 0);
        if (id <= 0) return;
        // It comes with the end notice and stands over it, its OK in reach.
        groupGoodbye?.Transform.SetAsLastSibling();
        UnitButtonCopy.Place(World, global, id, posCharGoodbye);
        if (textNameCharGoodbye != null) textNameCharGoodbye.text = HeroCatalogue.NameOf(id) + " has helped defend the castle and leaves now.";
    }

    public void Close()
    {
        global.Sound(SoundId.Button);
        groupGoodbye?.SetActive(false);
    }
}
