using System.Globalization;
using Wardens.Engine;
using Wardens.Game.Profile;

namespace Wardens.Game.Combat;

/// <summary>
/// Joki's slashing image: it plays one of its four slash clips, chosen when it appears; each clip cuts once
/// with the image's hit object and calls <see cref="Sound"/> at the cut.
/// </summary>
public sealed class JokiBlinkSlash : ProfileBehaviour
{
    public const string ClipPrefix = "JokiBlinkSlash";
    public const int Clips = 4;

    public Animation? anim;

    public static string ClipName(int i) => ClipPrefix + i.ToString(CultureInfo.InvariantCulture);

    /// <summary>The clips differ only in the look of the cut, so the choice is cosmetic.</summary>
    protected override void Start() => anim?.Play(ClipName(World.CosmeticRandom.Int(1, Clips)));

    public void Sound(int i) => global.Sound(i);
}
