using Wardens.Engine;

namespace Wardens.Game.Combat;

/// <summary>
/// A shot that leaves other templates behind when it acts (its explosion, the bomblets of a firework, the
/// rocket a marker calls down): its owner copies them with the shot and writes their damage too.
/// </summary>
public interface ICarriesTemplates
{
    IEnumerable<GameObject> Carried { get; }

    /// <summary>Swaps each carried template for the one the function gives (the owner's copy).</summary>
    void ReplaceCarried(Func<GameObject, GameObject> replace);
}

/// <summary>An area whose heal its owner's set-up writes into the template before copying.</summary>
public interface IShotHeal
{
    int Heal { set; }
}
