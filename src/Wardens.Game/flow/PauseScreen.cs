using Wardens.Engine;

namespace Wardens.Game.Flow;

/// <summary>
/// What the player sees while the game stands still: a dimmed screen reading "Paused" that a click
/// resumes, and the pause button showing the resume sign.
/// </summary>
public sealed class PauseScreen : Component
{
    public const string PauseIcon = "icon/pause";
    public const string ResumeIcon = "icon/resume";

    public UIImage? buttonIcon;

    public bool IsShown => GameObject.ActiveSelf;

    public void Show(bool paused)
    {
        GameObject.SetActive(paused);
        if (buttonIcon != null) buttonIcon.sprite = World.Sprites.Find(paused ? ResumeIcon : PauseIcon);
    }
}
