using System.Collections;

namespace KitchenDays.Game;

/// <summary>Keeps a button hidden and dead for a while, then fades it in: the player sees the better offer first.</summary>
public class ButtonSkipFadeIn : Behaviour
{
    public float Delay = 2;
    public CanvasGroup? canvasGroup;

    protected override void Awake()
    {
        if (canvasGroup == null) canvasGroup = GetComponent<CanvasGroup>() ?? gameObject.AddComponent<CanvasGroup>();
    }

    protected override void Start() => StartCoroutine(FadeIn());

    IEnumerator FadeIn()
    {
        var group = canvasGroup!;
        group.alpha = 0;
        group.interactable = false;
        group.blocksRaycasts = false;
        yield return new WaitForSeconds(Delay);
        group.DOFade(1, 1).SetUpdate(true);
        group.interactable = true;
        group.blocksRaycasts = true;
    }
}
