using Wardens.Game.Content.Tables;

namespace Wardens.Game.Flow.Tutorials;

/// <summary>
/// Lessons a profile has outgrown. A campaign's steps count as shown once the profile is past that campaign,
/// so a save from before the tutorial, or a jump ahead, keeps the boards those steps open without replaying
/// them. Such a profile has never seen the first step although it is past the first campaign; it fought
/// with the medal board too, so the first-defeat lesson that opens it is marked as well (without its gift).
/// </summary>
public static class TutorialLessons
{
    public static void MarkPassed(bool[] shown, int campaign)
    {
        var fromBeforeTutorial = !shown[0] && campaign > 0;
        foreach (var (lessonCampaign, steps) in TutorialTable.CampaignLessons)
        {
            if (campaign <= lessonCampaign) continue;
            foreach (var step in steps) shown[step] = true;
        }
        if (!fromBeforeTutorial) return;
        shown[TutorialTable.FirstDefeatStep] = true;
        shown[TutorialTable.GiftStep] = true;
    }
}
