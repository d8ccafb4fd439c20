/*
 * Fills, shows and hides a HUD panel of ingredient cells. CreateItems clears the old cells, opens
 * the panel through SetActive(true), then copies the cell template once per ingredient in the
 * order IngredientPanelOrder gives. SetActive(false) starts the closing animation and leaves the
 * real hiding to HideLater, whose coroutine is held in pendingHide so that a reopening can cancel
 * it. OnDisable drops the cells, so CreateItems has to run again before the panel has any to show.
 */
using System.Collections;

namespace KitchenDays.Game;

/// <summary>An ingredient choice panel of the HUD: a scrolling row of cells, one per ingredient.</summary>
public class UIPanelIngredient : BaseBehaviour
{
    public const string HideAnimState = "SelectedListAnimRevers";
    public const float HideDelay = 1f;

    public Transform? ScrollView;
    public GameObject? PanelParent;
    public GameObject? ProtoUIItem;
    public Animator? PanelParentAnim;
    public Text? ChooseText;

    Coroutine? pendingHide;

    /// <summary>The cells made by the last <see cref="CreateItems"/>, in shown order.</summary>
    public List<UIItemIngredient> Items { get; } = new();

    protected override void Start()
    {
        EventManager.Instance.AddListener<IngredientEvents.OnSelectIngredient>(OnSelectIngredient, ref OnEntityDestroy);
    }

    void OnSelectIngredient(IngredientEvents.OnSelectIngredient e)
    {
        if (e.Ingredient != null) Log.Info("Item Select: " + e.Ingredient.Key);
    }

    public void CreateItems(List<GameIngredient> ingredients)
    {
        if (ProtoUIItem != null)
        {
            // The template may itself sit under ScrollView, so it is moved out before
            // RemoveAllChilds clears the old cells there.
            ProtoUIItem.transform.SetEmptyParent();
            ProtoUIItem.SetActive(false);
        }
        Items.Clear();
        if (ScrollView != null)
        {
            ScrollView.RemoveAllChilds();
            var content = ScrollView.GetComponent<RectTransform>();
            // Scrolls the row back to its start; only x is reset.
            if (content != null) content.anchoredPosition = new Vector2(0, content.anchoredPosition.Y);
        }
        SetActive(true);
        if (ProtoUIItem == null || ScrollView == null)
        {
            Log.Error("UIPanelIngredient: " + name + " has no cell template or scroll content");
            return;
        }
        var provider = FirebaseRemoteConfigProvider.Instance;
        bool customSort = provider != null && provider.is_enable_custom_sort_ingredient();
        foreach (var ingredient in IngredientPanelOrder.Arrange(ingredients, customSort))
        {
            var cellObject = Instantiate(ProtoUIItem, ScrollView);
            cellObject.SetActive(true);
            cellObject.transform.localPosition = Vector3.Zero;
            cellObject.transform.localScale = Vector3.One;
            var cell = cellObject.GetComponent<UIItemIngredient>();
            if (cell == null) continue;
            cell.Init(ingredient);
            // Items is still empty only for the first cell, so at most one cell gets the finger.
            // Init must come first, as the finger check reads the cell's ingredient.
            if (Items.Count == 0) cell.SetActiveTutorialFinger();
            Items.Add(cell);
        }
    }

    /// <summary>Shows the panel at once; hides it after its closing animation (1 s of game time).</summary>
    public void SetActive(bool enable)
    {
        if (enable)
        {
            // A hide still waiting would otherwise close the panel that was just shown again.
            if (pendingHide != null)
            {
                StopCoroutine(pendingHide);
                pendingHide = null;
            }
            if (PanelParent != null) PanelParent.SetActive(true);
            return;
        }
        // An inactive object cannot run a coroutine, so the hide request is dropped here and
        // PanelParent keeps its state.
        if (!gameObject.activeInHierarchy) return;
        if (PanelParentAnim != null) PanelParentAnim.Play(HideAnimState);
        // A repeated hide restarts the wait: calls at 0 s and 0.6 s hide the panel at 1.6 s.
        if (pendingHide != null) StopCoroutine(pendingHide);
        pendingHide = StartCoroutine(HideLater());
    }

    IEnumerator HideLater()
    {
        yield return new WaitForSeconds(HideDelay);
        pendingHide = null;
        if (PanelParent != null) PanelParent.SetActive(false);
    }

    public void ChangeSuggestText(string? title)
    {
        // A null or empty title keeps the text already shown.
        if (string.IsNullOrEmpty(title) || ChooseText == null) return;
        ChooseText.text = title;
    }

    protected override void OnDisable()
    {
        // Routines stop with the object, so no hide is pending any more.
        pendingHide = null;
        Items.Clear();
        if (ScrollView != null) ScrollView.RemoveAllChilds();
        base.OnDisable();
    }
}
