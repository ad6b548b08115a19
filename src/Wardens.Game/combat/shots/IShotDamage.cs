namespace Wardens.Game.Combat;

/// <summary>A shot or area whose damage its owner's set-up writes into the template before copying.</summary>
public interface IShotDamage
{
    int Damage { set; }
}
