/*
 * Builds a row of circles from a prototype and shows progress by their scale. Start makes one copy
 * per task, reveals the first at 0.75 and subscribes to task completions. OnCompleteTask counts
 * the big tasks and redraws the row: done circles at full size, the current one at 0.75, later
 * ones hidden. taskCompleteCount is both the number done and the index of the current circle.
 */
namespace KitchenDays.Game;

/// <summary>The HUD's row of task circles, one per big task of the level.</summary>
public class UITaskCircleGroup : BaseBehaviour
{
    public GameObject? ProtoUITaskCircle;
    public Transform? UITaskCircleParent;
    public List<UITaskCircle> _uiTaskCircles = new();
    public int taskCompleteCount;

    protected override void Start()
    {
        if (ProtoUITaskCircle != null)
        {
            // The template is hidden, so each copy has to be activated again below.
            ProtoUITaskCircle.transform.SetEmptyParent();
            ProtoUITaskCircle.SetActive(false);
        }
        _uiTaskCircles.Clear();
        var mode = ModeManager.Instance;
        if (mode != null && ProtoUITaskCircle != null)
        {
            int total = mode.GetTotalTask();
            for (int i = 0; i < total; i++)
            {
                var copy = Instantiate(ProtoUITaskCircle, UITaskCircleParent);
                copy.SetActive(true);
                copy.transform.localScale = Vector3.One;
                copy.transform.localPosition = Vector3.Zero;
                var circle = copy.GetComponent<UITaskCircle>();
                if (circle == null) continue;
                // Also sets the icon's scale to zero, so its first DoScale grows from nothing.
                circle.SetActive(false);
                _uiTaskCircles.Add(circle);
            }
        }
        foreach (var c in _uiTaskCircles) c.SetActive(false);
        // With no circles there is nothing to light up.
        if (_uiTaskCircles.Count > 0)
        {
            _uiTaskCircles[0].SetActive(true);
            _uiTaskCircles[0].DoScale(0.75f);
        }
        EventManager.Instance.AddListener<GameEvents.CompleteTaskEvent>(OnCompleteTask, ref OnEntityDestroy);
    }

    void OnCompleteTask(GameEvents.CompleteTaskEvent e)
    {
        if (!e.IsBigTask) return;
        taskCompleteCount++;
        // With three circles, the first completion grows circle 0 to 1 and reveals circle 1 at
        // 0.75. After the third the count is 3, past the last index, so all are full and none is
        // current.
        for (int j = 0; j < _uiTaskCircles.Count && j <= taskCompleteCount; j++)
        {
            if (j == taskCompleteCount)
            {
                _uiTaskCircles[j].SetActive(true);
                _uiTaskCircles[j].DoScale(0.75f);
            }
            else if (j < taskCompleteCount)
            {
                _uiTaskCircles[j].SetActive(true);
                _uiTaskCircles[j].DoScale(1f);
            }
        }
    }
}
