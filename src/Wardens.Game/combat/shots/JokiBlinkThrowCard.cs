using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Combat;

/// <summary>Joki's throwing image: at its clip's throw it fans three cards down from its hand onto the target.</summary>
public sealed class JokiBlinkThrowCard : ProfileBehaviour, ICarriesTemplates
{
    public const float CardLifetime = 5f;
    public static readonly Vector2[] CardVelocities = [new(10, -20), new(20, -20), new(30, -20)];

    public GameObject? posShoot;
    public GameObject? cardTemplate;

    public IEnumerable<GameObject> Carried => cardTemplate is { } card ? [card] : [];

    public void ReplaceCarried(Func<GameObject, GameObject> replace)
    {
        if (cardTemplate != null) cardTemplate = replace(cardTemplate);
    }

    /// <summary>The clip's event: three cards in order, nearest first.</summary>
    public void ThrowCard()
    {
        global.Sound(SoundId.Volley);
        if (cardTemplate == null) return;
        var from = posShoot?.Position ?? Transform.Position;
        foreach (var v in CardVelocities)
        {
            var card = World.Instantiate(cardTemplate, from);
            if (card.GetComponent<Rigidbody>() is { } body) body.velocity = v;
            World.Destroy(card, CardLifetime);
        }
    }
}
