namespace Wardens.Game.Flow.Autoplay;

/// <summary>
/// The autoplay player follows the lessons: a step on show is answered by a click on its next control (the
/// pointed control's cover, or the message when the step points at nothing), routed as a real click; and the
/// job choice a lesson opens without a way back is answered with the first job it can pay for.
/// </summary>
public sealed class TutorialHabit : IHomeHabit
{
    public bool Act(GameManager gm)
    {
        if (gm.tutorial is not { } lessons) return false;
        if (lessons.IsShown)
        {
            var next = lessons.spotlight.next.GameObject;
            gm.World.UI.Tap(next.ActiveInHierarchy ? next : lessons.spotlight.message.GameObject);
            return true;
        }
        return ChooseLessonJob(gm);
    }

    private static bool ChooseLessonJob(GameManager gm)
    {
        if (gm.infoChar is not { boardJob.ActiveInHierarchy: true, buttonCloseJob.ActiveSelf: false } board) return false;
        if (!board.canChoose) return true;
        var card = Enumerable.Range(0, board.countJob).FirstOrDefault(i => board.JobRefusal(i) == null, -1);
        if (card < 0) return false;
        board.ChooseJob(card);
        return true;
    }
}
