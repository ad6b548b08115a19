using Wardens.Engine;

namespace Wardens.Game.Economy;

/// <summary>
/// Sends aid servants with resources to the castle. The periodic aid routine of the battle controller
/// calls it; the servant and its delivery arrive with the aid and advertisement features.
/// </summary>
public sealed class AidBoard : Behaviour
{
    public int countAidSent;

    public void SendAid() => countAidSent++;
}
