/*
 * Shows a heat value and its target zone on one track. Both are placed by GaugeMath.PlaceAlong
 * between the same two marks, so equal fractions line up; callers supply the values and choose the
 * good or bad face.
 */
namespace KitchenDays.Game;

/// <summary>A heat counter against a moving target zone, with one mark per heat level.</summary>
public class PanelChangeHeat : Behaviour
{
    public float CounterUiWitdh = 100;
    public Image? CurrentTargetHeat;
    public Image? Couter;
    public Sprite? GoodEmoji;
    public Sprite? BadEmoji;
    public Transform? FirstPos;
    public Transform? LastPos;
    public Button? UpHeat;
    public Button? DownHeat;
    public List<GameObject> DisableHeatLevels = new();

    public void ChangeCouterValue(float current, float totalValue) => GaugeMath.PlaceAlong(Couter?.transform, FirstPos, LastPos, current, totalValue);

    public void ChangeTargetHeatValue(float current, float totalValue) =>
        GaugeMath.PlaceAlong(CurrentTargetHeat?.transform, FirstPos, LastPos, current, totalValue);

    public void InitPerfectRange(float heatchangevalue, float perfectrange)
    {
        if (CurrentTargetHeat == null) return;
        var rt = CurrentTargetHeat.rectTransform;
        // The zone covers perfectrange on both sides plus one heatchangevalue, scaled by
        // CounterUiWitdh: a range of 0.5 and a change of 1 at width 100 give 200. The height is
        // kept.
        rt.sizeDelta = new Vector2((2 * perfectrange + heatchangevalue) * CounterUiWitdh, rt.sizeDelta.Y);
    }

    public void ChangeHeatLevel(int level)
    {
        // Marks above the level are switched on: level 1 of four marks hides 0 and 1 and shows 2
        // and 3.
        for (int i = 0; i < DisableHeatLevels.Count; i++)
            if (DisableHeatLevels[i] != null) DisableHeatLevels[i].SetActive(level < i);
    }

    public void SetGood()
    {
        if (Couter != null && GoodEmoji != null) Couter.sprite = GoodEmoji;
    }

    public void SetBad()
    {
        if (Couter != null && BadEmoji != null) Couter.sprite = BadEmoji;
    }
}
