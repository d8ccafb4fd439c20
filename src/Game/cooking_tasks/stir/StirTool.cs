namespace KitchenDays.Game;

/// <summary>
/// How the stirring tasks bring their tool in: it appears at its show-up point (when set) and slides to its start
/// point; on arrival, if the task is still live, the tutorial shows, the tool plays its start state and the task
/// takes over (<c>ready</c>). Without a tool or a start point the task logs and completes, so the day goes on.
/// </summary>
public static class StirTool
{
    public static void SlideIn(ModeTask task, Animator? tool, Transform? showUp, Transform? start, float seconds, GameObject? tutorial, Action ready)
    {
        if (tool == null || start == null)
        {
            Log.Warning(task.name + ": no stirring tool or start point; the task completes");
            task.CompleteTask();
            return;
        }
        if (showUp != null) tool.transform.position = showUp.position;
        tool.transform.DOMove(start.position, seconds).SetEase(Ease.InOutSine).SetTarget(task).OnComplete(() =>
        {
            if (!task.canComplete) return;
            tutorial?.SetActive(true);
            ready();
            tool.Play(MixingTask.StartState, 0, 0);
        });
    }
}
